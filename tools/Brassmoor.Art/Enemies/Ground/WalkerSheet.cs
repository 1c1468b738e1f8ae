/*
 * Turns a few measures and a subclass's Head into the sprites of a two-legged walker. Compose
 * paints each limb hanging straight down from its own joint at the origin, so the joints can be
 * turned freely. Assembled puts the same painters together into a standing figure, with Leg
 * finding the knee and turning each limb towards its lower joint. Head serves both the standing
 * head and the "death" clip, and tells them apart by the pose's Ruin.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>
/// A walker in parts, which the game joints together. "thigh", "shin" and "foot" hang down from their upper joints;
/// "hip", "head" and the head's "death" are drawn about the hip.
/// </summary>
/// <param name="girth">The thickness of a thigh.</param>
public abstract class WalkerSheet(string name, SKPoint hip, float thigh, float shin, float girth, int kneeSide) : Sheet(name)
{
    const int HipFrames = 10, DeathFrames = 8;

    /// <summary>
    /// The ankle's height above the ground. Foot is drawn with its sole 14 below the joint and
    /// scaled by Ankle / 14, which brings the sole to exactly 0.
    /// </summary>
    float Ankle => girth * .85f;

    protected abstract void Head(Brush b, VehiclePose pose);

    protected void Assembled(Brush b)
    {
        // The far leg is darkened and goes first, the near one over it; the head and then the
        // hip's gear cover the tops of both.
        b.Tinted(Ink.WithAlpha(90), () => Leg(b, girth * 1.5f));
        Leg(b, -girth * 1.5f);
        b.At(hip.X, hip.Y, () =>
        {
            Head(b, VehiclePose.AtRest);
            Hip(b, 0);
        });
    }

    protected override void Compose()
    {
        Sprite("shadow", b => b.GroundShadow(hip.X, 1, girth * 3.6f), SKRect.Create(hip.X - girth * 3.4f, 0, girth * 6.8f, hip.Y), 1);
        Sprite("thigh", Thigh);
        Sprite("shin", Shin);
        Sprite("foot", Foot);
        // The phase runs from 0 to .9. A full phase would be 72 degrees, two of the gear's ten
        // teeth, so the last frame leads back into the first.
        Clip("hip", HipFrames, (b, frame) => Hip(b, (frame - 1f) / HipFrames));
        Sprite("head", b => Head(b, VehiclePose.AtRest));
        Clip("death", DeathFrames, (b, frame) =>
        {
            // The cast comes before the division, or each frame but the last would give 0. Ruin
            // runs from 1/8 to 1, so there is no whole head in this clip.
            var pose = new VehiclePose(Ruin: (float)frame / DeathFrames);
            pose.Whole(b, (0, girth * 2.2f), girth * 2.9f, () => Head(b, pose));
        }, density: VehicleSheet.WreckDensity);
    }

    void Leg(Brush b, float stride)
    {
        var foot = new SKPoint(hip.X + stride, Ankle);
        // The thigh and shin together must be longer than the way from hip to foot. The strider
        // has 134 for about 121, the colossus 238 for about 232.
        var knee = Knee(hip, foot, thigh, shin, kneeSide);
        void Hang(SKPoint from, SKPoint to, Action<Brush> paint) =>
            b.At(from.X, from.Y, () => paint(b), float.RadiansToDegrees(MathF.Atan2(to.X - from.X, from.Y - to.Y)));
        // Hang measures the turn from straight down: a joint right below gives 0, one as far to
        // the right as it is below gives 45.
        Hang(hip, knee, Thigh);
        Hang(knee, foot, Shin);
        b.At(foot.X, foot.Y, () => Foot(b));
    }

    void Hip(Brush b, float phase)
    {
        b.Gear(0, 0, girth, 10, Steel, phase * 72);
        b.Dome(Disc(0, 0, girth * .34f), Brass);
    }

    void Thigh(Brush b)
    {
        var half = girth / 2;
        b.Pipe(Polyline(new(half * 1.35f, -thigh * .3f), new(half * 1.1f, -thigh * .92f)), Steel, girth * .14f);
        b.Pipe(Polyline(new(half * 1.45f, -thigh * .15f), new(half * 1.28f, -thigh * .55f)), Brass, girth * .28f);
        b.Tube(Box(-half * .7f, -thigh, half * 1.4f, thigh), Gunmetal, upright: true);
        // The marks start where the casing ends, at .7 of the thigh. A length of 62 gets four, at
        // 43.4 to 55.4.
        for (var y = thigh * .7f; y < thigh * .9f; y += 4)
            b.Line(Polyline(new(-half * .65f, -y), new(half * .65f, -y)), Ink, 1);
        b.Tube(Poly(new(-half * 1.3f, 0), new(-half * 1.4f, -thigh * .25f), new(-half * .9f, -thigh * .62f), new(0, -thigh * .7f),
            new(half * .9f, -thigh * .62f), new(half * 1.2f, 0)), Crimson, upright: true);
        b.Rivets(0, -girth * 1.3f, 0, -thigh * .6f, (int)(thigh / 18), Steel, 1.1f);
    }

    void Shin(Brush b)
    {
        var half = girth / 2;
        b.Tube(Box(-half * .36f, -shin, half * .72f, shin), Steel, upright: true);
        // The coils stop half a girth short of the ankle. The strider's shin of 72 gets four, from
        // 47.5 to 61.
        for (var y = shin * .66f; y < shin - girth * .5f; y += 4.5f)
            b.Pipe(Polyline(new(-half * .52f, -y), new(half * .52f, -y - 1.8f)), Copper, 1.6f);
        b.Tube(Poly(new(-half, 0), new(-half * .62f, -shin * .6f), new(half * .62f, -shin * .6f), new(half, 0)), Armour, upright: true);
        for (var y = girth * 1.1f; y < shin * .54f; y += girth * .55f)
            b.Recess(Disc(0, -y, half * .3f), Soot, .6f);
        b.Tube(Box(-half * .8f, -shin * .63f, half * 1.6f, 5, 1), Brass, upright: true);
        // The knee's gear goes on last, over the shin's top, and hides the joint with the thigh
        // when the shin is painted after it.
        b.Gear(0, 0, girth * .68f, 9, Brass);
        b.Dome(Disc(0, 0, girth * .4f), Crimson);
        b.Rivet(0, 0, Steel, girth * .12f);
    }

    void Foot(Brush b) => b.At(0, 0, () =>
    {
        b.Dome(Svg("M6 -4Q17 -4 20 -14H6Z"), Steel);
        b.Dome(Svg("M-12 -5Q-24 -5 -28 -14H-10Z"), Steel);
        b.Dome(Svg("M-17 -12Q-14 2 0 3Q11 2 13 -12Z"), Crimson);
        b.Plate(Box(-19, -14, 33, 4, 1), Gunmetal);
        b.Dome(Disc(0, 0, 4.6f), Brass);
    }, scale: Ankle / 14);
}
