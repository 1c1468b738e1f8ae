namespace Brassmoor.Game.Scenes;

/// <summary>A thigh, a shin and a foot that hang from a sprite at the hip, and take their facing and opacity from it.</summary>
public sealed class WalkerLeg
{
    readonly WalkerFrame frame;
    readonly Sprite hip, thigh, shin, foot;

    public WalkerLeg(WalkerFrame frame, Sprite hip, float depth, float light)
    {
        (this.frame, this.hip) = (frame, hip);
        Sprite Part(string name) =>
            new Sprite(Kit.Frame($"{frame.Atlas}/{name}")) { Color = new(light, light, light) }.Named(name).Depth(depth);
        hip.Holding(thigh = Part("thigh"), shin = Part("shin"), foot = Part("foot"));
    }

    /// <summary>Bends the leg so that its ankle comes to a point, given from the hip as for a walker that faces left.</summary>
    public void Reach(Vector2 ankle)
    {
        var span = Math.Clamp(ankle.Length(), MathF.Abs(frame.Thigh - frame.Shin) + 1, frame.Thigh + frame.Shin - 1);
        var bend = MathF.Acos((frame.Thigh * frame.Thigh + span * span - frame.Shin * frame.Shin) / (2 * frame.Thigh * span));
        var (sin, cos) = MathF.SinCos(MathF.Atan2(ankle.Y, ankle.X) + frame.KneeSide * bend);
        var knee = frame.Thigh * new Vector2(cos, sin);
        Hang(thigh, Vector2.Zero, knee);
        Hang(shin, knee, ankle);
        Hang(foot, ankle, ankle - Vector2.UnitY);
    }

    void Hang(Sprite part, Vector2 from, Vector2 to)
    {
        var facing = hip.Scale.X;
        part.At(facing * from.X, from.Y).Turned(facing * float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y)));
        part.Alpha = hip.Alpha;
    }
}
