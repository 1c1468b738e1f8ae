namespace Brassmoor.Art.Enemies.Ground;

/// <summary>A foot soldier's whole clip: the frames of his life, then one death after another.</summary>
public abstract class InfantrySheet(string name, Uniform uniform, int lastAlive) : Sheet(name)
{
    /// <summary>The deaths in the order they follow the living frames, each with its last frame.</summary>
    protected abstract (int Last, SoldierDeaths.Death Paint)[] Deaths { get; }

    protected abstract SoldierPose Alive(int frame);

    /// <summary>The stance of a soldier whose gun is levelled, <paramref name="shot"/> frames after it went off.</summary>
    protected static SoldierPose Kicked(SoldierPose aiming, float shot)
    {
        var kick = Fumes.Recoil(shot, frames: 4);
        return aiming with
        {
            Shot = shot,
            Lean = aiming.Lean - 9 * kick,
            Nod = aiming.Nod - 6 * kick,
            Grip = aiming.Grip + new SKPoint(3 * kick, 0),
        };
    }

    protected override void Compose() => Clip("body", Deaths[^1].Last, (b, frame) => Soldiers.Sized(b, uniform, () =>
    {
        if (frame <= lastAlive)
        {
            b.GroundShadow(5, 0, 19);
            Soldiers.Doll(b, uniform, Alive(frame));
            return;
        }
        var index = Array.FindIndex(Deaths, death => frame <= death.Last);
        Deaths[index].Paint(b, uniform, Between(frame, index == 0 ? lastAlive : Deaths[index - 1].Last, Deaths[index].Last));
    }), SKRect.Create(-16, 0, 39, 48));
}
