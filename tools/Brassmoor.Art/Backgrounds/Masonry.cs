/*
 * Paints buildings and ironwork for the backgrounds from a few shared pieces. Block and Round
 * shade a mass, Taper, Archway and Lancet only return outlines to fill or cut away, and House,
 * Viaduct and Chimney stack these. Heights grow upwards, so the y of a shape is its foot. No state
 * is kept between calls; variety comes from the caller's Random, so reordering calls that share
 * one changes the picture. Later strokes cover earlier ones, and several parts begin inside what
 * will hide their ends.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;

namespace Brassmoor.Art.Backgrounds;

/// <summary>Far architecture: lit from the left and without ink, so that it stays behind the battle.</summary>
public static class Masonry
{
    /// <summary>A square-cornered mass, its right side in shade.</summary>
    public static void Block(Brush b, float x, float y, float w, float h, Material m, float side = .26f)
    {
        b.Wash(Box(x, y, w, h, 0), Tone(m, .8f), Tone(m, .5f));
        b.Wash(Box(x + w * (1 - side), y, w * side, h, 0), Tone(m, .18f), m.Shade);
        b.Wear(Box(x, y, w, h, 0), .7f);
    }

    /// <summary>Anything turned on a lathe: a drum, a dome, a chimney.</summary>
    public static void Round(Brush b, SKPath shape, Material m)
    {
        // Tight bounds follow the curve and leave out its control points, which can lie outside a
        // bulging dome and would shift the highlight from 16% of its width.
        var bounds = shape.TightBounds;
        b.Fill(shape, Brush.Ramp(new(bounds.Left, 0), new(bounds.Right, 0), [Tone(m, .7f), m.Light, m.Body, m.Shade, Tone(m, .12f)], [0, .16f, .48f, .85f, 1]));
        b.Wear(shape, .7f);
    }

    /// <summary>Picks out single stones or bricks on a wall that is already painted.</summary>
    public static void Courses(Brush b, SKPath wall, float length, Material m, Random random) => b.Within(wall, () =>
    {
        // The length must be above zero, since both loops advance by it. Rows climb from the
        // wall's foot, each .45 of a length high, and the clip trims the overhang.
        var (bounds, course) = (wall.TightBounds, length * .45f);
        for (var y = bounds.Top; y < bounds.Bottom; y += course)
        {
            b.Fill(Box(bounds.Left, y, bounds.Width, .45f, 0), m.Shade.Faded(.35f));
            // Starting up to one length left of the wall staggers the joints without leaving a gap
            // at the edge.
            for (var x = bounds.Left - random.Range(0, length); x < bounds.Right; x += length)
                b.Fill(Box(x, y + .5f, length - .7f, course - .6f, .5f), (random.Next(2) == 0 ? m.Light : m.Shade).Faded(random.Range(0, .3f)));
        }
    });

    public static SKPath Taper(float x, float y, float footHalf, float topHalf, float height) =>
        Poly(new(x - footHalf, y), new(x - topHalf, y + height), new(x + topHalf, y + height), new(x + footHalf, y));

    /// <summary>A round-headed opening standing on (x, y).</summary>
    public static SKPath Archway(float x, float y, float half, float height) =>
        Svg($"M{x - half} {y}v{height - half}a{half} {half} 0 0 0 {2 * half} 0v{half - height}z");

    /// <summary>
    /// A pointed opening whose jambs stop two halves below the top, where two curves lean in to
    /// meet. Lancet(0, 20, 5, 50) has jambs up to 60 and its point at 70.
    /// </summary>
    public static SKPath Lancet(float x, float y, float half, float height) =>
        Svg($"M{x - half} {y}v{height - half * 2}q0 {half * 1.3f} {half} {half * 2}q{half} {-half * .7f} {half} {-half * 2}v{half * 2 - height}z");

    /// <summary>
    /// The dark outline is filled whole, then light is laid over the left 65% of its foot,
    /// narrowing to the tip. The finial goes first so that the spire covers its lower end.
    /// </summary>
    public static void Spire(Brush b, float x, float y, float half, float height, Material m)
    {
        b.Line(Svg($"M{x} {y + height - 2}v{3 + half * .5f}"), m.Shade, .8f);
        b.Fill(Svg($"M{x - half} {y}Q{x - half * .3f} {y + height * .3f} {x} {y + height}Q{x + half * .3f} {y + height * .3f} {x + half} {y}Z"), Tone(m, .1f));
        b.Wash(Svg($"M{x - half} {y}Q{x - half * .3f} {y + height * .3f} {x} {y + height}L{x + half * .3f} {y}Z"), m.Light, m.Body);
    }

    public static void Cupola(Brush b, float x, float y, float radius, Material m, float bulge = 1) => b.At(x, y, () =>
    {
        // Drawn for a radius of 10 and scaled afterwards. The bulge swells the sides and lifts the
        // tip, to 15 at bulge 1 and 18 at 1.5.
        var dome = Svg($"M-10 0C{-10 * bulge - 1} 9 -4 11 0 {9 + 6 * bulge}C4 11 {10 * bulge + 1} 9 10 0Z");
        b.Line(Svg($"M0 10V{15 + 7 * bulge}"), Tone(m, .4f), .5f);
        Round(b, dome, m);
        b.Within(dome, () => b.Line(Svg("M-6 0Q-8 8 0 15Q8 8 6 0M-2 0Q-3 8 0 15Q3 8 2 0"), m.Shade.Faded(.4f), .3f));
    }, scale: radius / 10);

    public static void Battlements(Brush b, float x, float y, float w, float merlon, Material m)
    {
        // At least two, because the spacing divides by count - 1. The outer merlons sit flush with
        // the ends: w 50 and merlon 5 give five blocks, 11.25 apart.
        var count = Math.Max(2, (int)(w / merlon / 1.7f));
        for (var i = 0; i < count; i++)
            Block(b, x + (w - merlon) * i / (count - 1), y, merlon, merlon * 1.1f, m);
    }

    public static void Chimney(Brush b, float x, float y, float half, float height, Material m)
    {
        Round(b, Taper(x, y, half, half * .62f, height), m);
        foreach (var share in new[] { .55f, .8f, .97f })
        {
            // Follows the shaft's own taper, so this .62 must match the one above, and adds an
            // overhang of .8. For half 10, the ring at .55 gets 8.71.
            var girth = half * float.Lerp(1, .62f, share) + .8f;
            Round(b, Box(x - girth, y + height * share, girth * 2, share > .9f ? height * .035f : 1.6f, .5f), m.Darker(.18f));
        }
    }

    /// <summary>Rows of windows over an area; some share of them has a lamp behind.</summary>
    public static void Windows(Brush b, SKRect area, float pitch, SKColor dark, SKColor lit, float litShare, Random random)
    {
        // A row takes 1.4 pitches, and even a tiny area gets one window. An area of 16 by 32 at
        // pitch 10 holds one column of two.
        var (columns, rows) = (Math.Max(1, (int)(area.Width / pitch)), Math.Max(1, (int)(area.Height / pitch / 1.4f)));
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var (x, y) = (area.Left + area.Width * (column + .5f) / columns, area.Top + area.Height * (row + .25f) / rows);
                // One number is drawn per window, lit or not, so changing the share does not
                // disturb later draws. A share of 1 lights them all, as NextSingle stays below 1.
                var isLit = random.NextSingle() < litShare;
                if (isLit) b.Glow(x, y + pitch * .35f, pitch * 1.1f, lit.Faded(.4f));
                b.Fill(Archway(x, y, pitch * .2f, pitch * .72f), isLit ? lit : dark);
            }
    }

    /// <summary>A house standing on the origin with its gable to the eye and its long side running off to the right.</summary>
    public static void House(Brush b, float w, float h, float length, Material wall, Material roof, Random random, bool timbered = false)
    {
        var (half, pitch) = (w / 2, w * .62f);
        var gable = Svg($"M{-half} 0v{h}l{half} {pitch}l{half} {-pitch}V0z");
        var slates = Svg($"M0 {h + pitch + .6f}h{length}l{half + 2} {-pitch - 3}h{-length}z");
        // The stack goes in before the slates, which then hide its foot.
        Block(b, length * .55f, h + pitch * .6f, w * .16f, pitch * .4f + w * .2f, wall.Darker(.15f), .4f);
        b.Wash(Box(half, 0, length, h, 0), Tone(wall, .08f), Tone(wall, .34f));
        b.Wash(gable, wall.Light, Tone(wall, .6f));
        b.Wear(gable, .7f);
        if (timbered)
            b.Line(Svg($"M{-half} {h}h{w}M{-half} {h / 2}h{w + length}M0 {h / 2}V{h + pitch}M{-half} {h / 2}l{half * .5f} {h / 2}M{half} {h / 2}l{-half * .5f} {h / 2}"),
                roof.Shade.Faded(.7f), w / 30);
        b.Wash(slates, Tone(roof, .75f), Tone(roof, .35f));
        Courses(b, slates, MathF.Max(4, w / 7), roof, random);
        b.Line(Svg($"M{-half - 1.5f} {h - 1.5f}L0 {h + pitch}L{half + 1.5f} {h - 1.5f}"), roof.Shade, .6f + w / 28);
        var (pane, glass, lamp) = (Math.Clamp(w / 3.2f, 5, 11), Mix(roof.Shade, 0xFF2C3850, .6f), new SKColor(0xFFFFDF94));
        Windows(b, SKRect.Create(-half + 1, 1, w - 2, h - 1), pane, glass, lamp, .14f, random);
        Windows(b, SKRect.Create(half + 1, 1, length - 2, h - 3), pane, glass, lamp, .25f, random);
        b.Fill(Disc(0, h + pitch * .36f, pane * .22f), glass);
    }

    /// <summary>A row of arches under a deck, from <paramref name="left"/> onwards.</summary>
    public static void Viaduct(Brush b, float left, float foot, float deck, float span, int arches, Material m, Random random)
    {
        var (length, half) = (span * arches, span * .38f);
        // Both start as the same slab. The soffits get narrower, lower arches set further right,
        // so the dark slab shows past the front wall as the inner left side and underside of each
        // opening. At span 58 that side is about 8.4 wide.
        var (wall, soffits) = (Box(left, foot, length, deck - foot, 0), Box(left, foot, length, deck - foot, 0));
        for (var x = left + span / 2; x < left + length; x += span)
        {
            wall = wall.Minus(Archway(x, foot - 1, half, deck - foot - span * .14f));
            soffits = soffits.Minus(Archway(x + half * .2f, foot - 1, half * .82f, deck - foot - span * .2f));
        }
        b.Fill(soffits, m.Shade);
        b.Wash(wall, Tone(m, .8f), Tone(m, .4f));
        Courses(b, wall, span / 8, m, random);
        for (var x = left; x <= left + length; x += span)
            Block(b, x - span * .05f, foot, span * .1f, deck - foot, m, .4f);
        b.Wash(Box(left, deck - 4, length, 5, 0), m.Light, m.Body, m.Shade);
    }

    /// <summary>A braced iron girder between two points.</summary>
    public static void Girder(Brush b, SKPoint from, SKPoint to, float width, SKColor color)
    {
        var length = SKPoint.Distance(from, to);
        // Two bays at least, so that a short girder still has a zigzag. A length of 100 and a
        // width of 10 give ten bays and eleven points.
        var bays = Math.Max(2, (int)(length / width));
        b.At(from.X, from.Y, () =>
        {
            b.Line(Box(0, -width / 2, length, width, 0), color, width * .17f);
            b.Line(Polyline(Enumerable.Range(0, bays + 1).Select(i => new SKPoint(length * i / bays, (i % 2 - .5f) * width))), color, width * .11f);
        }, turn: float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
    }

    public static void LampPost(Brush b, float height, Material iron, SKColor flame) => b.At(0, 0, () =>
    {
        // The parts are measured for a post 74 high, which the scale below turns into the height
        // asked for.
        Round(b, Svg("M-4 0l1.5 9L-1.2 12V56h2.4V12L2.5 9L4 0Z"), iron);
        b.Line(Svg("M-6 51H6"), iron.Shade, 1.1f);
        b.Wash(Taper(0, 56, 2.6f, 5, 10), SKColors.White, flame);
        b.Line(Taper(0, 56, 2.6f, 5, 10), iron.Shade, .8f);
        Round(b, Svg("M-6.5 66L-1 70L0 74L1 70L6.5 66Z"), iron);
        b.Glow(0, 61, 30, flame.Faded(.6f));
    }, scale: height / 74);
}
