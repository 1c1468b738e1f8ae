/*
 * Draws the jointed doll from a SoldierPose, which says where the joints go, and a Uniform, which
 * says what they wear. Sized sets the scale; Doll moves the origin to the hip and paints from the
 * far side to the near, leaving head, gun and near arm to Trunk. Limbs are given only by where
 * they end, and the elbow or knee is worked out from that.
 */
namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The League's wind-up infantry: one jointed doll, dressed by a <see cref="Uniform"/>.</summary>
public static class Soldiers
{
    /// <summary>The doll is drawn large and shrunk, which keeps its ink lines fine.</summary>
    public const float Scale = .64f;

    static readonly SKPoint Shoulder = new(1, 16.5f), Neck = new(-.5f, 27.5f);

    /// <summary>About 48 units high, standing on the origin, without a shadow.</summary>
    public static void Rifleman(Brush b, SoldierPose pose) => Sized(b, Uniform.Rifleman, () => Doll(b, Uniform.Rifleman, pose));

    /// <summary>About 52 units high, standing on the origin, without a shadow.</summary>
    public static void Grenadier(Brush b, SoldierPose pose) => Sized(b, Uniform.Grenadier, () => Doll(b, Uniform.Grenadier, pose));

    public static void Sized(Brush b, Uniform uniform, Action paint) => b.At(0, 0, paint, scale: Scale * uniform.Size);

    public static void Doll(Brush b, Uniform uniform, SoldierPose pose) => b.At(pose.Hip.X, pose.Hip.Y, () =>
    {
        // An armed man's far hand goes 10 units up the barrel from the grip: at elevation 50 that
        // is 6.4 forward and 7.7 up.
        var (nearHand, farHand) = pose.Armed
            ? (pose.Grip, pose.Grip + Polar(10, 180 - pose.Elevation))
            : (pose.NearHand, pose.FarHand);
        // Lean tips trunk and arms about the hip but not the legs. The legs come between far arm
        // and trunk, so the angle is applied twice and must be the same both times.
        if (pose.HasTrunk) b.At(0, 0, () => Arm(b, uniform, farHand, shade: .3f), pose.Lean);
        if (pose.HasLegs)
        {
            Leg(b, uniform, pose.FarFoot, shade: .3f);
            Leg(b, uniform, pose.NearFoot, shade: 0);
        }
        if (pose.HasTrunk) b.At(0, 0, () => Trunk(b, uniform, pose, nearHand), pose.Lean);
        else b.Plate(Box(-7, -3, 14, 6), Walnut);
    }, pose.Turn);

    /// <summary>A bare head of radius 8 about the origin, for crews as well as infantry.</summary>
    public static void Head(Brush b, bool dazed = false)
    {
        b.Dome(Disc(0, 0, 8).Plus(Oval(-8, -1, 2.8f, 2.2f)), Skin);
        b.Fill(Svg("M1 7.5Q8 7 8 -1L6 -5L4 0L1.5 -2Z"), Walnut.Body);
        b.Fill(Disc(-1.5f, -3, 2.3f), Crimson.Light.WithAlpha(170), .5f);
        b.Fill(Svg("M-9.5 -3.2Q-5 -2 -3 -4Q-1 -5 .5 -2.5Q.5 -7.5 -4.5 -6.3Q-8 -6 -9.5 -3.2Z"), Ink);
        if (dazed) b.Line(Svg("M-6 3l3.4 -3.4m0 3.4l-3.4 -3.4"), Ink, 1.1f);
        else b.Fill(Oval(-4.4f, .4f, 1.15f, 1.5f), Ink);
    }

    public static void Spring(Brush b, SKPoint from, SKPoint to)
    {
        const int Coils = 9;
        var along = to - from;
        var across = Polar(3, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)) + 90);
        b.Pipe(Polyline(Enumerable.Range(0, Coils + 1).Select(i =>
        {
            // The two ends stay on the line; between them odd points step 3 to one side and even
            // points 3 to the other, which makes the zigzag.
            var side = i is 0 or Coils ? 0 : i % 2 * 2 - 1;
            return from + new SKPoint(along.X * i / Coils + across.X * side, along.Y * i / Coils + across.Y * side);
        })), Brass, 1.2f);
    }

    static void Trunk(Brush b, Uniform uniform, SoldierPose pose, SKPoint nearHand)
    {
        b.At(uniform.Limb * 3, 11, () => Key(b, pose.Key));
        uniform.Pack(b);
        uniform.Trunk(b);
        var head = Neck + pose.Sprung;
        // The spring starts inside the chest at 20, below the neck at 27.5, and is painted before
        // the head so that the head hides its top.
        if (!pose.Sprung.IsEmpty) Spring(b, new(0, 20), head);
        b.At(head.X, head.Y, () =>
        {
            Head(b, pose.Dazed);
            if (pose.Hatted) uniform.Hat(b);
        }, pose.Nod);
        if (pose.Armed)
            b.At(Shoulder.X + pose.Grip.X, Shoulder.Y + pose.Grip.Y, () =>
            {
                uniform.Gun(b);
                // The far hand's fingers, closed over the gun at the same 10 units that Doll uses
                // for the hand; change both together.
                b.Dome(Disc(-10, -1, 2.6f), Parchment);
                b.At(uniform.Muzzle.X, uniform.Muzzle.Y, () => Fumes.Gunfire(b, uniform.Flash, pose.Shot));
            }, -pose.Elevation);
        Arm(b, uniform, nearHand, shade: 0);
        b.At(Shoulder.X, Shoulder.Y, () => uniform.Shoulder(b));
    }

    static void Key(Brush b, float turns)
    {
        b.Pipe("M-2 0H5", Brass, 1.6f);
        // Edge on, the bow shrinks to a quarter and not to nothing. Dropping the sign makes half a
        // turn look like none, so Marching, which turns the key by half per loop, ends as it
        // began.
        var open = .25f + .75f * MathF.Abs(Swing(turns + .25f));
        var bow = Oval(7, 3.4f * open, 3, 3.6f * open).Plus(Oval(7, -3.4f * open, 3, 3.6f * open));
        b.Plate(bow, Brass);
        b.Fill(Oval(7, 3.8f * open, 1, 1.2f * open).Plus(Oval(7, -3.8f * open, 1, 1.2f * open)), Ink);
    }

    static void Arm(Brush b, Uniform uniform, SKPoint reach, float shade)
    {
        var hand = Shoulder + reach;
        b.Pipe(Polyline(Shoulder, Knee(Shoulder, hand, 9, 9, 1), hand), uniform.Sleeve.Darker(shade), uniform.Limb);
        b.Dome(Disc(hand.X, hand.Y, uniform.Limb * .56f), Parchment.Darker(shade));
    }

    static void Leg(Brush b, Uniform uniform, SKPoint foot, float shade)
    {
        // Thigh and shin are 11 each, so a foot 22 from the hip needs a straight leg. The -1 bends
        // the knee the opposite way to the elbow, which has 1.
        var knee = Knee(default, foot, 11, 11, -1);
        var shin = foot - knee;
        b.Pipe(Polyline(default, knee, foot), uniform.Breeches.Darker(shade), uniform.Limb + 1);
        // The boot's leg covers the lower .6 of the shin, over the breeches.
        b.Pipe(Polyline(knee + new SKPoint(shin.X * .4f, shin.Y * .4f), foot), Soot, uniform.Limb + .8f);
        // Zero when the shin hangs straight down. The foot follows .4 of its slope, so a shin 30
        // degrees off tilts the boot by 12.
        var pitch = float.RadiansToDegrees(MathF.Atan2(shin.X, -shin.Y)) * .4f;
        b.At(foot.X, foot.Y, () => b.Dome(Svg("M3.4 1.5V-3.5H-8.5Q-9 1 -3 1.5Z"), Gunmetal.Darker(.35f + shade)), pitch, uniform.Size);
    }
}
