/*
 * Paints an ironworks at sunset from back to front: sky, two rows of works with haze between, a
 * yard wall, the main buildings, then slag heaps, road and foreground. Works puts together Shed,
 * Chimney and other shapes at random, while Far places the furnace, pithead and gasometer by hand.
 * Pithead leaves out its wheel, which Wheel draws for ComposeMovers and AtRest; Sheave sets both
 * the tower's height and the wheel's centre. The furnace stands in Far but its runnel and road
 * light are in Near, so their positions belong together.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;
using static Brassmoor.Art.Backgrounds.Masonry;

namespace Brassmoor.Art.Backgrounds;

/// <summary>Where the League's machines are made: furnaces, a pithead and running slag under a smoky sunset.</summary>
public sealed class FoundryAtDusk() : Landscape(5)
{
    static readonly SKPoint Sheave = new(-300, -28);
    static readonly SKColor Smog = 0xFFD88C5C, Fire = 0xFFFF9A30, Melt = 0xFFFFE28A;
    static readonly Material Brick = new(0xFFD88C5E, 0xFF7E4C48, 0xFF3A2A40), Boilerplate = new(0xFFD09C78, 0xFF5E5262, 0xFF2A2638),
        Slag = new(0xFFB0785C, 0xFF54424E, 0xFF272232), Rust = new(0xFFE09858, 0xFF84502F, 0xFF33222A);

    protected override Material CloudTones => new(0xFFF2A474, 0xFF94607A, 0xFF54446C);

    protected override void Sky(Brush b)
    {
        Skies.Vault(b, 0xFF232650, 0xFF4C4074, 0xFF986484, 0xFFE89468, 0xFFFFBE64, 0xFFFF9C48);
        Skies.Stars(b, 230, 90, 5);
        Skies.Rays(b, -190, -10, 700, 0x34FFC880, 23);
        Skies.Sun(b, -196, -10, 50, 0xFFFFE8A8, 0x90FF9C48);
        // The two veils share seed, size and slant, so that their patterns match; the darker one
        // lies 5 higher and has .4 in place of .42. Change the pair together.
        Veil(b, Band(-60, 250), 0xB0FFAC68, new(300, 24), .42f, .35f, 52, slant: .05f);
        Veil(b, Band(-55, 255), 0xE0785478, new(300, 24), .4f, .35f, 52, slant: .05f);
    }

    protected override void Far(Brush b)
    {
        var random = new Random(2);
        // The tint weakens from this row to the main buildings, .7 down to .13. The washes between
        // go over one row and under the next, which sets them apart in depth.
        b.Tinted(Smog.Faded(.7f), () => Works(b, -128, .62f, random));
        b.Wash(Shape(Band(-222, -70)), Smog.WithAlpha(0), 0xFFF4A45C, 0xFFF4A45C);
        b.Tinted(0x7AB8705C, () => Works(b, -166, .9f, random));
        b.Wash(Shape(Band(-222, -120)), Fire.WithAlpha(0), Fire.Faded(.6f));
        b.Tinted(Smog.Faded(.36f), () => Gantry(b, random));
        b.Tinted(Smog.Faded(.13f), () =>
        {
            b.At(-500, -196, () => Gasometer(b));
            // The tower gets a height of 168, from -28 + 196, so the wheel's centre sits at its
            // top.
            b.At(Sheave.X, -196, () => Pithead(b, Sheave.Y + 196));
            Chimney(b, -398, -196, 12, 268, Brick);
            b.At(-250, -198, () => Shed(b, 4, 34, 46, random));
            Chimney(b, 250, -196, 11, 232, Brick);
            Chimney(b, 566, -196, 13, 300, Brick);
            b.At(120, -198, () => Shed(b, 5, 30, 40, random));
            b.At(400, -198, () => Furnace(b));
        });
    }

    protected override void Near(Brush b)
    {
        var random = new Random(23);
        var heaps = new Hillside((-604, -158), (-470, -192), (-330, -186), (-100, -200), (200, -198), (400, -200), (520, -184), (604, -166));
        heaps.Paint(b, Slag, -230, () => Veil(b, Band(-230, -150), Slag.Light.Faded(.3f), new(14, 4), .36f, .15f, 3));
        // Starts beside the furnace mouth at x = 396 and is painted three times, narrower and
        // brighter each time, for a hot core in a soft glow.
        var runnel = Svg("M392 -196q-6 -8 -50 -9t-90 -3t-110 -2");
        b.Line(runnel, Fire.Faded(.8f), 12, 7);
        b.Line(runnel, Fire, 4.4f);
        b.Line(runnel, Melt, 1.8f, .4f);
        heaps.Scatter(b, 170, -600, 600, 22, random, _ => Pebble(b, random.Range(1, 3), Slag));

        Track(b, new(0xFFDDB088, 0xFF9C7C6C, 0xFF4C3C48), 0xFF54424E, 0xFFF0A868, 17);
        for (var x = -600; x < 600; x += 13)
            b.Fill(Svg($"M{x} -222l3 9h5l-3 -9z"), Rust.Shade);
        // The rails lie over the sleepers, so they come second.
        foreach (var y in new[] { -214.5f, -220 })
            b.Wash(Shape(Band(y - 1, y + 1.2f)), 0xFFFFCC94, Boilerplate.Shade);
        // Tubs right of the middle, on the furnace side, carry melt and the others slag.
        foreach (var x in new[] { -478, -432, -386, 470, 516 })
            b.At(x, -216, () => Tub(b, molten: x > 0, random));
        foreach (var x in new[] { -214, 300 })
            b.At(x, -210, () => LampPost(b, 70, Boilerplate, Fire));
        // The squash turns a round glow of radius 260 into one that reaches about 57 up and down,
        // so it lies flat on the road.
        b.At(380, -250, () => b.Squashed(1, .22f, () => b.Glow(0, 0, 260, Fire.Faded(.35f))));

        b.Wash(Poly([.. Edge(RoadBottom - 3, 6, 2), new(605, -404), new(-605, -404)]), Slag.Body, Slag.Shade);
        Strew(b, 520, RoadBottom - 6, -402, random, near =>
        {
            // Size grows towards 2.6 times as near rises. A boulder takes one seed from this
            // generator and makes its own, so its inner draws leave the later stones alone.
            var size = random.Range(2, 6) * (1 + near * 1.6f);
            if (random.Next(16) == 0) Ember(b, size);
            else Boulder(b, size, size * .8f, Slag.Darker(near * .3f), random.Next());
        });
        b.Tinted(0x60301C30, () =>
        {
            b.Gear(-520, -384, 62, 18, Rust, 8);
            b.Gear(-436, -396, 38, 12, Boilerplate, 3);
            b.Gear(396, -398, 40, 12, Rust);
            b.Pipe("M-620 -388H-250q16 0 16 -16M620 -356H490q-22 0 -22 -22v-30", Boilerplate, 17);
            // The collars are 24 tall and centred on the pipe lines at -388 and -356, so they must
            // move with the path above.
            foreach (var (x, y) in new[] { (-570, -388), (-380, -388), (-280, -388), (520, -356), (580, -356) })
                b.Tube(Box(x, y - 12, 8, 24), Rust);
        });
        ForegroundShade(b, 0xA0180E20);
    }

    protected override void ComposeMovers()
    {
        Sprite("sheave", Wheel);
        Sprite("mist", b => Mist(b, 620, 90, 0x90E8A070, 9), density: .5f);
    }

    protected override void AtRest(Brush b) => b.At(Sheave.X, Sheave.Y, () => Wheel(b));

    static void Works(Brush b, float ground, float scale, Random random)
    {
        // The step shrinks with scale as the buildings do, which keeps the far row as dense as the
        // near one.
        for (var x = -620f; x < 620; x += random.Range(46, 84) * scale)
            b.At(x, ground, () =>
            {
                // Of six equal chances, two give a smoking chimney, one an arched vessel, one a
                // crane and two nothing. The shed follows in each case and covers the foot of what
                // stands behind it.
                switch (random.Next(6))
                {
                    case < 2:
                        var height = random.Range(110, 210);
                        Plume(b, height, random);
                        Chimney(b, 0, 0, 8, height, Brick);
                        break;
                    case 2:
                        Round(b, Archway(0, 0, 19, random.Range(70, 110)), Boilerplate);
                        break;
                    case 3:
                        Girder(b, new(0, 0), new(0, 112), 8, Boilerplate.Shade);
                        Girder(b, new(-22, 100), new(64, 128), 6, Boilerplate.Shade);
                        b.Line(Svg("M60 126V84"), Boilerplate.Shade, 1);
                        break;
                }
                Shed(b, random.Next(2, 5), 22, random.Range(24, 56), random);
            }, scale: scale);
        b.Fill(Shape(Band(RoadTop, ground + 1)), Brick.Shade);
    }

    static void Plume(Brush b, float from, Random random)
    {
        // Drift grows with the square of i, so the smoke bends over: the last puff lies about 97
        // across and 81 up, its radius grown from 4 to 23 and its opacity down from .3 to .025.
        for (var i = 0; i < 12; i++)
            b.Fill(Disc(i * i * .8f + random.Range(-2, 2), from + 4 + i * 7, 4 + i * 1.7f), Brick.Shade.Faded(.3f * (1 - i / 12f)), 2 + i * .6f);
    }

    static void Shed(Brush b, int bays, float bay, float height, Random random)
    {
        Block(b, 0, 0, bays * bay, height, Brick, .1f);
        Courses(b, Box(0, 0, bays * bay, height, 0), 7, Brick, random);
        // Each bay is a saw tooth with its upright on the left. Stopping 1 short of the full width
        // keeps rounding in the summed x from adding a tooth.
        for (var x = 0f; x < bays * bay - 1; x += bay)
        {
            b.Wash(Svg($"M{x} {height}v{bay * .5f}l{bay} {-bay * .5f}z"), Boilerplate.Body, Boilerplate.Shade);
            b.Line(Svg($"M{x} {height}v{bay * .5f}"), Brick.Light, 1.2f);
        }
        Windows(b, SKRect.Create(2, 6, bays * bay - 4, height - 8), bay / 2.2f, Brick.Shade, 0xFFFFC45C, .7f, random);
    }

    /// <summary>The yard wall, with the gas main carried over it.</summary>
    static void Gantry(Brush b, Random random)
    {
        var wall = Shape(Band(RoadTop, -176));
        b.Wash(wall, Tone(Brick, .6f), Brick.Shade);
        Courses(b, wall, 7, Brick, random);
        for (var x = -590; x < 600; x += 62)
            Girder(b, new(x, -200), new(x, -152), 6, Boilerplate.Shade);
        // The upper pipe fills -152 to -143, so it rests on the girder tops and the clamps, from
        // -153 to -142, close round it. Clamps stand at half the girder spacing, so every second
        // one is over a girder.
        foreach (var (y, girth) in new[] { (-152, 9), (-163, 5) })
            b.Wash(Shape(Band(y, y + girth)), Boilerplate.Light, Boilerplate.Body, Boilerplate.Shade, Rust.Body);
        for (var x = -590; x < 600; x += 31)
            Round(b, Box(x - 1.5f, -153, 3, 11, 1), Rust);
    }

    static void Gasometer(Brush b)
    {
        // The roof's curve peaks at 114, halfway between its ends at 104 and its control point at
        // 124.
        Round(b, Svg("M-66 0V104Q0 124 66 104V0Z"), Boilerplate);
        for (var y = 18; y < 104; y += 17)
            b.Line(Svg($"M-66 {y}H66"), Boilerplate.Shade.Faded(.5f), .8f);
        foreach (var x in new[] { -70, -50, -18, 18, 50, 70 })
            Round(b, Box(x - 2, 0, 4, 146, 1), Rust.Darker(.2f));
        foreach (var y in new[] { 48, 94, 138 })
            Girder(b, new(-70, y), new(70, y), 7, Rust.Shade);
    }

    static void Pithead(Brush b, float height)
    {
        Girder(b, new(-20, 0), new(-10, height - 6), 8, Boilerplate.Shade);
        Girder(b, new(20, 0), new(10, height - 6), 8, Boilerplate.Shade);
        Girder(b, new(104, 0), new(14, height - 10), 8, Boilerplate.Shade);
        for (var y = 36; y < height; y += 40)
            Girder(b, new(-20, y), new(20, y), 6, Boilerplate.Shade);
        Block(b, -26, height - 8, 52, 6, Boilerplate);
        // The ropes end on the wheel's rim, about 30 from its centre at (0, height): one 30 to the
        // left, the other 20 across and 22 up on the right.
        b.Line(Svg($"M-30 {height}V0M20 {height + 22}L130 40"), Boilerplate.Shade, .9f);
    }

    static void Wheel(Brush b)
    {
        SKColor iron = 0xFF4A3640;
        b.Line(Disc(0, 0, 29), iron, 4);
        b.Line(Disc(0, 0, 30.4f), 0xFFA8704F, .8f);
        for (var spoke = 0; spoke < 10; spoke++)
            b.Line(Polyline(default, Polar(28, spoke * 36)), iron, 1.6f);
        b.Fill(Disc(0, 0, 5), iron);
    }

    static void Furnace(Brush b)
    {
        foreach (var (x, height) in new[] { (128, 150), (84, 176) })
        {
            Round(b, Archway(x, 0, 21, height), Boilerplate);
            for (var y = 24; y < height - 20; y += 24)
                Round(b, Box(x - 22, y, 44, 2.4f, 0), Rust);
        }
        var downcomer = Svg("M-12 190v40q0 10 12 10t16 -8L62 150V40M14 190v30");
        b.Line(downcomer, Boilerplate.Shade, 11);
        b.At(-2, 1, () => b.Line(downcomer, Tone(Boilerplate, .65f), 3.5f, 1));
        Girder(b, new(-128, 0), new(-20, 186), 11, Boilerplate.Shade);
        var stack = Svg("M-34 0V40L-44 74L-26 176V194H26V176L44 74L34 40V0Z");
        Round(b, stack, Boilerplate);
        // The rivet rows are nearly as wide as the stack at its widest and rely on Within to keep
        // them inside its taper.
        b.Within(stack, () =>
        {
            for (var y = 74; y < 190; y += 17)
                b.Rivets(-42, y, 42, y, 15, Rust, .8f);
        });
        foreach (var (y, half) in new[] { (120, 48), (178, 38) })
            Girder(b, new(-half, y), new(half, y), 8, Rust.Shade);
        b.Wash(Box(-54, 52, 108, 14, 7), Rust.Light, Rust.Body, Fire);
        b.Wash(Archway(-4, 0, 16, 38), Fire, Melt, SKColors.White);
        b.Glow(-4, 16, 100, Fire.Faded(.8f));
    }

    static void Tub(Brush b, bool molten, Random random)
    {
        // The load is centred on the tub's upper edge at 25 and painted first, so the body hides
        // its lower half.
        if (molten)
        {
            b.Fill(Oval(0, 25, 17, 3), Melt);
            b.Glow(0, 27, 36, Fire.Faded(.7f));
        }
        else Flora.Foliage(b, 0, 25, 16, 6, Slag, random, 2);
        Round(b, Taper(0, 6, 15, 20, 19), Rust);
        Round(b, Box(-21, 22, 42, 3, 1), Boilerplate);
        foreach (var x in new[] { -9, 9 })
            Round(b, Disc(x, 4.5f, 5), Boilerplate);
    }

    static void Ember(Brush b, float size)
    {
        b.Glow(0, 1, size * 4, Fire.Faded(.55f));
        b.Wash(Oval(0, 0, size, size * .4f), Melt, Fire, 0xFFB83C18);
    }
}
