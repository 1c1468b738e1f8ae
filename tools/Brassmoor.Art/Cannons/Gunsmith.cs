/*
 * Holds the shared parts from which a cannon kind is put together, drawn with the one Brush that
 * the subclass passes in. A subclass supplies Frames, Gun and Mount, and calls the helpers from
 * back to front, since later paint covers earlier. Gun parts such as Barrel and Band lie on the
 * axis y = Bore unless told otherwise, with y pointing up from the trunnion at the origin, while
 * Plinth builds up from Ground. The mark sets size and finish through Tier, IsSecondBranch and
 * Trim.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>
/// The parts bin of the four cannon kinds. Guns are drafted facing right about their trunnion, larger than
/// life so that the ink line comes out finer; <see cref="Turrets"/> brings them down to size.
/// </summary>
public abstract class Gunsmith(Brush brush)
{
    /// <summary>The height of a single barrel's axis above the trunnion, and of the shelf under it.</summary>
    public const float Bore = 7, Ground = -38;

    public static readonly SKColor Ember = 0xFFFF8A1E, Violet = Lightning.Violet;

    protected static readonly Material Gilt = Hud.Medals.Gilt;
    protected static readonly Material Navy = new(0xFF93B4D6, 0xFF3B5A80, 0xFF16213A);
    protected static readonly Material Oak = new(0xFFD39E64, 0xFF93602F, 0xFF432511);
    protected static readonly Material Porcelain = new(0xFFFFFFFF, 0xFFE6DFCC, 0xFF8D8672);

    protected readonly Brush b = brush;

    public abstract int Frames { get; }

    /// <summary>The part that turns, on one frame of its firing clip.</summary>
    public abstract void Gun(Mark mark, int frame);

    /// <summary>The part that stands on the shelf, in front of the gun.</summary>
    public abstract void Mount(Mark mark, int step);

    /// <summary>
    /// Both branches of a rank share a tier. The last arm gives 3 to FourA, FourB and any value not
    /// named before it.
    /// </summary>
    protected static int Tier(Mark mark) => mark switch { Mark.One => 0, Mark.Two => 1, Mark.ThreeA or Mark.ThreeB => 2, _ => 3 };

    protected static bool IsSecondBranch(Mark mark) => mark is Mark.ThreeB or Mark.FourB;

    protected static Material Trim(Mark mark) => Tier(mark) == 3 ? Gilt : Brass;

    protected void Slide(float x, Action paint) => b.At(x, 0, paint);

    protected void Barrel(float from, float to, float radius, Material m, float y = Bore, float corner = 1.5f) =>
        b.Tube(Box(from, y - radius, to - from, radius * 2, corner), m);

    protected void Cone(float from, float to, float fromRadius, float toRadius, Material m, float y = Bore) =>
        b.Tube(Poly(new(from, y - fromRadius), new(to, y - toRadius), new(to, y + toRadius), new(from, y + fromRadius)), m);

    /// <summary>
    /// The band is centred on x: at x = 14 a width of 3.6 spans 12.2 to 15.8.
    /// </summary>
    protected void Band(float x, float radius, Material m, float y = Bore, float width = 4.5f) =>
        Barrel(x - width / 2, x + width / 2, radius, m, y, 1.8f);

    protected void Holes(float from, float to, float y, int count, SKColor color, float rx = 1.5f, float ry = 1.5f)
    {
        for (var i = 0; i < count; i++)
        {
            // The first and last holes sit exactly on from and to. That needs a count of at least
            // 2, since a count of 1 divides 0 by 0 and gives NaN as the place.
            var hole = Oval(float.Lerp(from, to, i / (count - 1f)), y, rx, ry);
            b.Line(hole, Ink.WithAlpha(200), .9f);
            b.Fill(hole, color);
        }
    }

    protected void Gauge(float x, float y, float radius, float needle) => b.At(x, y, () =>
    {
        b.Dome(Disc(0, 0, radius), Brass);
        b.Fill(Disc(0, 0, radius * .7f), Parchment.Light);
        b.Line(Arc(radius * .52f, -10, 55), Red, radius * .2f);
        // The needle value runs from 0 to 1 and swings the hand from 170 degrees over the top to
        // 20, on the red arc. A value of .25 gives 132.5 degrees.
        b.Line(Polyline(new(0, 0), Polar(radius * .62f, 170 - 150 * needle)), Ink, .9f);
        b.Fill(Disc(0, 0, .9f), Ink);
    });

    protected void Wheel(float x, float y, float radius, Material m, float turn = 0, int spokes = 5) => b.At(x, y, () =>
    {
        // Spokes go first, so that the rim and the hub cover their ends.
        for (var i = 0; i < spokes; i++) b.Pipe(Polyline(new(0, 0), Polar(radius, turn + i * 360f / spokes)), m, 1.5f);
        b.Pipe(Disc(0, 0, radius), m, 2.4f);
        b.Dome(Disc(0, 0, radius * .28f), Steel);
    });

    /// <summary>Turns of wire or cooling fins, seen edge on.</summary>
    protected void Coil(float from, float to, int turns, float fromRadius, float toRadius, Material m, float y = Bore)
    {
        for (var i = 0; i < turns; i++)
        {
            // As with Holes, turns has to be at least 2 for this division to give a number.
            var t = i / (turns - 1f);
            b.Tube(Oval(float.Lerp(from, to, t), y, 2.4f, float.Lerp(fromRadius, toRadius, t)), m);
        }
    }

    /// <summary>
    /// A zigzag with two points to a turn, plus one: 6 turns make 13 points, alternately a radius
    /// below and above y. The number of points does not depend on the length, so moving one end
    /// stretches or squeezes the spring.
    /// </summary>
    protected void Spring(float from, float to, float y, float radius, int turns = 6) => b.Pipe(Polyline(
        Enumerable.Range(0, turns * 2 + 1).Select(i => new SKPoint(float.Lerp(from, to, i / (turns * 2f)), y + (i % 2 * 2 - 1) * radius))),
        Steel, 1.5f);

    /// <summary>A glass vessel full of something that shines.</summary>
    protected void Glass(SKPath shape, SKColor light, float brightness)
    {
        var box = shape.TightBounds;
        // Brightness is meant to run from 0 to 1. Over that range the share of ink in the first
        // tone falls from .6 to .1, and the share of white in the second rises from 0 to .55.
        b.Wash(shape, Mix(light, Ink, .6f - .5f * brightness), Mix(light, SKColors.White, .55f * brightness), Mix(light, Ink, .45f));
        b.Within(shape, () =>
        {
            b.Glow(box.MidX, box.MidY, MathF.Max(box.Width, box.Height) * .55f, SKColors.White.Faded(.25f + .7f * brightness));
            b.Line(shape, Mix(light, Ink, .6f).WithAlpha(150), 2.5f, 1);
            // Bottom is the larger y, so this highlight lies near the upper edge. The added .3
            // keeps it from vanishing in a very flat shape.
            b.Fill(Oval(box.Left + box.Width * .38f, box.Bottom - box.Height * .22f, box.Width * .22f, box.Height * .07f + .3f),
                SKColors.White.WithAlpha(220), .3f);
        });
        // The outline is drawn outside the clip, or only the inner half of its stroke would show.
        b.Line(shape, Ink, 1.15f);
    }

    /// <summary>A firebox door with its bars.</summary>
    protected void Grate(float x, float y, float radius, float heat)
    {
        b.Dome(Disc(x, y, radius + 2.5f), Brass);
        var fire = Disc(x, y, radius);
        Glass(fire, Ember, heat);
        b.Within(fire, () =>
        {
            for (var bar = -1; bar <= 1; bar++) b.Fill(Box(x + bar * radius * .55f - .7f, y - radius, 1.4f, radius * 2, 0), Ink);
        });
    }

    protected void Chimney(float x, float y, float height, Material m, float lean = 0) => b.At(x, y, () =>
    {
        b.Tube(Box(-3, 0, 6, height, 1), m, upright: true);
        // The cap overlaps the pipe, so no gap can open between them: at height 12 it runs from 8
        // to 13. Both lean about the foot at x, y.
        b.Tube(Poly(new(-3, height - 4), new(3, height - 4), new(5.5f, height + 1), new(-5.5f, height + 1)), Brass, upright: true);
    }, lean);

    /// <summary>A gilded flourish, 20 units long.</summary>
    protected void Scroll(float x, float y, float scale = 1) => b.At(x, y, () =>
    {
        var curl = Svg("M-7 -.5q-1 -2 -3 0q0 4 4 3q3 -1 6 -2.5t6 -2.5q4 -1 4 3q-2 2 -3 0M-1 .5q1 3 4 3M1 -.5q-1 -3 -4 -3");
        b.At(.4f, -.5f, () => b.Line(curl, Ink.WithAlpha(170), 1.3f));
        b.Line(curl, Gilt.Light, 1);
    }, scale: scale);

    protected void Plinth(Mark mark, float halfWidth, Material m)
    {
        b.Tube(Box(-halfWidth, Ground, halfWidth * 2, 7), m);
        b.Rivets(-halfWidth + 4, Ground + 3.5f, halfWidth - 4, Ground + 3.5f, 4 + Tier(mark), Trim(mark), 1.2f);
    }

    protected void Hub(Mark mark, SKColor jewel)
    {
        var tier = Tier(mark);
        // The gear's radius grows from 6.5 at tier 0 to 8.9 at tier 3, and the jewel comes in at
        // tier 2.
        b.Gear(0, -1, 6.5f + tier * .8f, 8 + tier, Trim(mark));
        if (tier >= 2) b.Dome(Disc(0, -1, 3.8f), Enamel(jewel));
    }
}
