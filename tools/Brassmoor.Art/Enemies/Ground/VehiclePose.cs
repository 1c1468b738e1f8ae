namespace Brassmoor.Art.Enemies.Ground;

/// <summary>One moment of a machine's life.</summary>
/// <param name="Roll">Its travel loop, from 0 to 1.</param>
/// <param name="Shot">Frames since its gun went off; negative while it has not.</param>
/// <param name="Ruin">How far it has come apart, from 0 to 1.</param>
/// <param name="Deployed">How far it has set itself up to fire, from 0 to 1.</param>
public readonly record struct VehiclePose(float Roll = 0, float Shot = -1, float Ruin = 0, float Deployed = 0)
{
    public static readonly VehiclePose AtRest = new(Roll: 0);

    // The fire in the breach spreads aft and then forward, and each burns out before the wreck's last frame.
    static readonly (float Along, float Size, float From, float To)[] Fires = [(.5f, .62f, .15f, .9f), (-.42f, .5f, .35f, 1), (0, 1, 0, 1)];

    public float Recoil => Fumes.Recoil(Shot);

    /// <summary>The hull's shudder on its springs.</summary>
    public float Bounce => .6f * Swing(Roll);

    /// <summary>The pose on a clip that travels up to <paramref name="lastRoll"/>, then fires, then breaks up.</summary>
    public static VehiclePose On(int frame, int lastRoll, int shot, int lastShot, int last) =>
        frame <= lastRoll ? new(Roll: frame % lastRoll / (float)lastRoll)
        : frame <= lastShot ? new(Shot: frame - shot)
        : new(Ruin: Between(frame, lastShot, last));

    /// <summary>
    /// Paints a part where it belongs or, in a wreck, on its way from <paramref name="pivot"/> to where it comes to
    /// <paramref name="rest"/>. The painter works in the machine's own coordinates either way.
    /// </summary>
    public void Part(Brush b, (float X, float Y) pivot, (float X, float Y) rest, float turn, float hop, Action paint)
    {
        var flight = Between(Ruin, 0, .78f);
        var lift = hop * (Hump(flight) + .14f * Hump(Between(Ruin, .78f, 1)));
        b.At(float.Lerp(pivot.X, rest.X, flight), float.Lerp(pivot.Y, rest.Y, flight * flight) + lift,
            () => b.At(-pivot.X, -pivot.Y, paint), turn * flight);
    }

    /// <summary>Paints the whole machine, about <paramref name="middle"/>; a wreck is blackened, burns out and sheds its cogs.</summary>
    public void Whole(Brush b, (float X, float Y) middle, float halfWidth, Action paint)
    {
        if (Ruin <= 0)
        {
            paint();
            return;
        }
        var random = new Random((int)halfWidth);
        var pose = this;
        b.Tinted(new SKColor(0xFF1E1719).Faded(.25f + .37f * Between(Ruin, 0, .4f)), () =>
        {
            paint();
            b.At(middle.X, middle.Y, () => Breach(b), scale: halfWidth / 42 * (.5f + .5f * Between(pose.Ruin, 0, .3f)));
            for (var i = 0; i < 5; i++)
            {
                var (side, size, metal) = (i / 2f - 1, random.Range(2.6f, 4.6f), i % 2 == 0 ? Brass : Steel);
                pose.Part(b, middle, (middle.X + side * halfWidth * random.Range(.8f, 1.1f), random.Range(-2, 3)), 400 * side,
                    random.Range(.3f, .6f) * halfWidth, () => b.Gear(middle.X, middle.Y, size, 6, metal));
            }
        });
        b.Glow(middle.X, middle.Y - halfWidth * .1f, halfWidth * .3f, 0xE0FF5A14);
        foreach (var (along, size, from, to) in Fires)
        {
            var blaze = halfWidth / 40 * size * MathF.Sqrt(MathF.Max(0, Hump(Between(Ruin, from, to))));
            if (blaze > .05f)
                b.At(middle.X + along * halfWidth, middle.Y - halfWidth * .14f, () => Blasts.Flames(b, pose.Ruin * 2 + size), scale: blaze);
        }
    }

    // A torn hole with cracks running from it, which shows only where something is already painted.
    static void Breach(Brush b)
    {
        var hole = Svg("M-13 -3L-8 0L-10 6L-3 4L1 9L4 3L12 4L9 -2L14 -7L5 -7L1 -11L-3 -7L-10 -9Z");
        var cracks = Svg("M-10 6l-5 1l-4 6M12 4l6 4l1 6M14 -7l7 1l5 -4M-13 -3l-7 -2l-6 3M1 9l-2 6l3 5");
        using var pen = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.SrcATop, Color = SKColors.Black };
        b.Canvas.DrawPath(hole, pen);
        (pen.Style, pen.StrokeWidth) = (SKPaintStyle.Stroke, 1.1f);
        b.Canvas.DrawPath(cracks, pen);
        (pen.Color, pen.StrokeWidth) = (Steel.Light, .9f);
        b.Canvas.DrawPath(hole, pen);
    }
}
