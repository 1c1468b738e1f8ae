namespace Brassmoor.Art.Enemies.Ground;

/// <summary>
/// A tank too large to paint anew for every frame. Its "shadow", "gun", "body" and "tracks" lie over one another in that
/// order, all about the tank's origin, and "death" takes the place of them all.
/// </summary>
public abstract class HeavyTankSheet(string name, SKRect box) : Sheet(name)
{
    const int TrackFrames = 8, GunFrames = 9, ShotFrame = 2, DeathFrames = 10;

    protected abstract void Gun(Brush b, VehiclePose pose);

    protected abstract void Body(Brush b, VehiclePose pose);

    protected abstract void Tracks(Brush b, VehiclePose pose);

    protected void Assembled(Brush b, VehiclePose pose) => pose.Whole(b, (box.MidX, 46), box.Width * .46f, () =>
    {
        Gun(b, pose);
        Body(b, pose);
        pose.Part(b, (box.MidX, 0), (box.MidX - 1, -2), 1.5f, 2, () => Tracks(b, pose));
    });

    protected override void Compose()
    {
        void Shadow(Brush b) => b.GroundShadow(box.MidX + 2, 1, box.Width * .56f);
        Sprite("shadow", Shadow, box);
        Clip("gun", GunFrames, (b, frame) => Gun(b, new(Shot: frame - ShotFrame)));
        Sprite("body", b => Body(b, VehiclePose.AtRest), box);
        Clip("tracks", TrackFrames, (b, frame) => Tracks(b, new(Roll: (frame - 1f) / TrackFrames)));
        Clip("death", DeathFrames, (b, frame) =>
        {
            Shadow(b);
            Assembled(b, new(Ruin: (float)frame / DeathFrames));
        }, density: VehicleSheet.WreckDensity);
    }
}
