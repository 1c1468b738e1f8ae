/*
 * Paints the fittings that the tank sheets put together into vehicles, each method drawing
 * straight on to the brush it is given. Nothing is remembered between calls, so movement comes
 * from the numbers passed in: shot slides a barrel, roll moves wheels and tracks, turn and phase
 * move spokes and pennants. Y runs upwards and positive angles turn anticlockwise. Later paint
 * covers earlier, so the order of calls inside a method is part of the drawing.
 */
namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The parts that the League's workshops bolt on to everything. Machines face left.</summary>
public static class Machinery
{
    /// <summary>Gunmetal worn bright, for plates too large to be left dark.</summary>
    public static readonly Material Armour = new(0xFFBDB6C9, 0xFF6C657C, 0xFF2A2536);
    public static readonly Material Rubber = new(0xFF5E5866, 0xFF2E2A35, 0xFF121016);

    public static void Emblem(Brush b, float x, float y, float halfHeight)
    {
        b.Line(Diamond(x, y, halfHeight), Ink.WithAlpha(150), 1.2f);
        b.Wash(Diamond(x, y, halfHeight), Parchment.Light, Parchment.Body);
    }

    /// <summary>The joins between armour plates.</summary>
    public static void Seams(Brush b, string svg)
    {
        // The white copy lies .6 to the right and .6 below and must come first, so that the ink
        // covers its near side and the join reads as a groove.
        b.At(.6f, -.6f, () => b.Line(Svg(svg), SKColors.White.WithAlpha(55), .7f));
        b.Line(Svg(svg), Ink.WithAlpha(170), .8f);
    }

    public static void Louvres(Brush b, float x, float y, int count, float height, float pitch = 3.2f)
    {
        for (var i = 0; i < count; i++)
        {
            // The light stroke spans .4 to 1.4 right of the slot and the ink painted next reaches
            // .65, which leaves a thin bright edge.
            b.Line(Polyline(new(x + i * pitch + .9f, y), new(x + i * pitch + .9f, y + height)), SKColors.White.WithAlpha(60), 1);
            b.Line(Polyline(new(x + i * pitch, y), new(x + i * pitch, y + height)), Ink.WithAlpha(220), 1.3f);
        }
    }

    /// <summary>A vision slit with the cabin's lamplight behind it.</summary>
    public static void Slit(Brush b, float x, float y, float width, bool lit = true)
    {
        // The ink stands .9 out at the ends and 1 above and below the light, so it frames a lit
        // slit and is the whole of a dark one.
        b.Fill(Box(x - .9f, y - 1.9f, width + 1.8f, 3.8f, 1.5f), Ink);
        if (!lit) return;
        b.Fill(Box(x, y - .9f, width, 1.8f, .9f), Yellow);
        b.Glow(x + width / 2, y, width * .8f, Amber.WithAlpha(110));
    }

    public static void Porthole(Brush b, float x, float y, float radius, bool lit = true)
    {
        b.Dome(Disc(x, y, radius), Brass);
        if (lit) b.Lamp(x, y, radius * .66f, Yellow);
        else b.Dome(Disc(x, y, radius * .66f), Soot);
    }

    public static void Gauge(Brush b, float x, float y, float radius, float needle = 50)
    {
        b.Dome(Disc(x, y, radius), Brass);
        b.Fill(Disc(x, y, radius * .66f), Parchment.Light);
        b.Line(Polyline(new(x, y), new SKPoint(x, y) + Polar(radius * .6f, needle)), Crimson.Shade, .8f);
    }

    /// <summary>A flared funnel standing on the point.</summary>
    public static void Funnel(Brush b, float x, float y, float width, float height, float rake = 0) => b.At(x, y, () =>
    {
        // The flare begins one width below the top, so height must exceed width or the outline
        // folds below its own foot.
        var half = width / 2;
        b.Tube(Poly(new(-half, 0), new(-half, height - width), new(-half * 1.55f, height), new(half * 1.55f, height),
            new(half, height - width), new(half, 0)), Gunmetal, upright: true);
        b.Tube(Box(-half * 1.75f, height - 1, half * 3.5f, 2 + width * .14f, 1), Brass, upright: true);
        if (width > 6) b.Tube(Box(-half - .5f, height - width * 1.55f, width + 1, width * .45f, .5f), Crimson, upright: true);
    }, -rake);

    /// <summary>A gun barrel from the origin to the left, sliding back in its sleeve when it fires.</summary>
    public static void Barrel(Brush b, float length, float bore, float shot, float frames = 5)
    {
        // Barrel, rings and flash slide back together; a recoil of 1 would move a barrel 33 long
        // by 7.9.
        b.At(Fumes.Recoil(shot, frames) * length * .24f, 0, () =>
        {
            b.Tube(Poly(new(-length * .2f, bore * .58f), new(-length, bore * .46f), new(-length, -bore * .46f),
                new(-length * .2f, -bore * .58f)), Steel.Darker(.2f));
            b.Tube(Box(-length * .68f, -bore * .62f, bore * .4f, bore * 1.24f, .6f), Brass);
            b.Tube(Box(-length, -bore * .72f, bore * .95f, bore * 1.44f, bore * .25f), Steel);
            b.At(-length, 0, () => Fumes.Gunfire(b, 7 + bore * 2.2f, shot, frames));
        });
        // The sleeve is painted last and outside the sliding group, so it stands still and covers
        // the barrel's inner end.
        b.Tube(Box(-length * .4f, -bore * .8f, length * .4f + 2, bore * 1.6f, bore * .3f), Armour);
    }

    public static void SpokedWheel(Brush b, float x, float y, float radius, int spokes, float turn, Material? paint = null) => b.At(x, y, () =>
    {
        // A radius of 20 gives a tyre 4 wide: rubber from 16 to 20, and a rim from 13.4 to 16.5
        // that tucks under it. The spokes stop at 16 and come first, so the rim hides their ends.
        var tyre = 2 + radius * .1f;
        for (var i = 0; i < spokes; i++)
        {
            var spoke = Polyline(default, Polar(radius - tyre, turn + i * 360f / spokes));
            b.Line(spoke, Ink, 2.7f);
            b.Line(spoke, (paint ?? Brass).Body, 1.3f);
        }
        b.Dome(Disc(0, 0, radius - tyre + .5f).Minus(Disc(0, 0, radius - tyre * 1.65f)), paint ?? Brass);
        b.Dome(Disc(0, 0, radius).Minus(Disc(0, 0, radius - tyre)), Rubber);
        for (var i = 0; i < spokes * 2; i++)
        {
            var stud = Polar(radius - tyre / 2, turn + i * 180f / spokes);
            b.Fill(Disc(stud.X, stud.Y, .7f), Steel.Body);
        }
        b.Dome(Disc(0, 0, 1.4f + radius * .16f), Steel);
    });

    /// <summary>A solid wheel whose bolts come round to the same places once per loop of <paramref name="roll"/>.</summary>
    public static void RoadWheel(Brush b, float x, float y, float radius, float roll, int bolts = 5)
    {
        b.Dome(Disc(x, y, radius), Iron);
        b.Line(Disc(x, y, radius * .78f), Ink.WithAlpha(120), .7f);
        for (var i = 0; i < bolts; i++)
        {
            // A roll of 1 puts each bolt where the next one stood, a turn of 72 degrees for five
            // bolts, so the loop closes without a jump.
            var hole = Polar(radius * .54f, (i + roll) * 360 / bolts);
            b.Fill(Disc(x + hole.X, y + hole.Y, radius * .14f), Ink);
        }
        b.Rivet(x, y, Brass, radius * .26f);
    }

    /// <summary>A caterpillar track round an anticlockwise outline; it creeps on by <paramref name="links"/> per loop.</summary>
    public static void Track(Brush b, SKPath outline, float pitch, float roll, Action inside, int links = 1)
    {
        b.Fill(outline, Soot.Shade);
        // This goes over the dark filling but under the band and shoes, which therefore overlap
        // the wheels.
        inside();
        b.Line(outline, Ink, pitch * .62f + 1.2f);
        using var measure = new SKPathMeasure(outline, forceClosed: true);
        // The count is rounded and the true length shared out evenly, so no gap is left at the
        // join. A round-ended box 120 by 27 measures about 271; at pitch 9 that gives 30 shoes
        // some 9.03 apart.
        var count = (int)MathF.Round(measure.Length / pitch);
        for (var i = 0; i < count; i++)
        {
            // The remainder brings a shoe that has passed the end back to the start. As links is
            // whole, a roll of 1 sets each shoe where another stood at 0.
            measure.GetPositionAndTangent((i + roll * links) % count * measure.Length / count, out var at, out var along);
            // The outline runs left along the top and right along the ground, so the last number
            // is .7 above, .35 at the ends and 0 below.
            var metal = Mix(Iron.Body, Steel.Body, .35f - .35f * along.X);
            b.At(at.X, at.Y, () =>
            {
                // The cleat hangs on the shoe's negative y side, which faces outwards only while
                // the outline is anticlockwise; otherwise it would point at the wheels.
                var shoe = Slab(pitch * .8f, pitch * .48f, .6f).Plus(Box(-pitch * .15f, -pitch * .48f, pitch * .3f, pitch * .4f, .3f));
                b.Line(shoe, Ink, 1.1f);
                b.Fill(shoe, metal);
                b.Fill(Disc(0, 0, pitch * .1f), Ink.WithAlpha(170));
            }, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
        }
    }

    /// <summary>The League's swallow-tailed pennant on a staff standing on the point.</summary>
    public static void Pennant(Brush b, float x, float y, float height, float phase) => b.At(x, y + height, () =>
    {
        // Only the bends of the two long edges move, in opposite ways: a wave of 1.6 draws them to
        // 1.6 and -9.6, while the staff side and the tails hold still.
        var wave = 1.6f * Swing(phase);
        b.Line(Polyline(new(0, 1), new(0, -height)), Ink, 1.3f);
        b.Plate(Svg($"M0 0Q5 {wave:0.0} 9 0T17 -1L12 -4.5L17 -8Q13 {-8 - wave:0.0} 9 -8T0 -8Z"), Crimson);
        b.Fill(Diamond(5, -4, 2.4f), Parchment.Light);
        b.Rivet(0, 1.5f, Brass);
    });

    /// <summary>A crewman's goggled head and shoulders, rising from the point.</summary>
    public static void Crewman(Brush b, float x, float y, float scale = .6f) => b.At(x, y + 12 * scale, () =>
    {
        b.Dome(Svg("M-9 -14Q-9 -5 0 -5Q10 -5 10 -14Z"), Crimson.Darker(.2f));
        Soldiers.Head(b);
        b.Dome(Svg("M-8.5 3Q-8 11 0 11Q9.5 11 9.5 0L8 -7H3.5L2 2.5Z"), Copper.Darker(.4f));
        b.Line(Svg("M-4 2.5L9 3.5"), Ink, 1.8f);
        // This covers the eye that Head paints at (-4.4, .4), so it must come after it.
        b.Dome(Disc(-5, 2, 3.8f), Brass);
        b.Fill(Disc(-5.3f, 2, 2.2f), 0xFFBDEBF5);
    }, scale: scale);
}
