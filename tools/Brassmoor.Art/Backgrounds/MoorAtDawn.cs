/*
 * Supplies the sky, far and near layers of the first battlefield, which the base class either
 * paints together or bakes apart, and the mist and bird that the scene moves. Each layer works
 * from back to front, so the order of calls decides what hides what. Far and Near each seed their
 * own Random, which keeps the picture repeatable and lets one layer change without disturbing the
 * other. Inside a layer the scattered things share that generator, so an added draw alters those
 * after it.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;
using static Brassmoor.Art.Backgrounds.Masonry;

namespace Brassmoor.Art.Backgrounds;

/// <summary>Home: heather, a tarn under the rising sun, a ruined abbey and a ring of stones.</summary>
public sealed class MoorAtDawn() : Landscape(1)
{
    /// <summary>
    /// The rays, the disc and the reflection in the tarn all take their place from here, so the sun
    /// can be moved sideways without parting them.
    /// </summary>
    const float SunX = -372, SunY = -22;
    static readonly SKColor Dawn = 0xFFF7CFA0;
    static readonly Material Granite = new(0xFFF0CFA6, 0xFF8E8484, 0xFF474358), Turf = new(0xFFD6CC6E, 0xFF7C8A44, 0xFF27381F),
        Bloom = new(0xFFF7BBDD, 0xFFA9589F, 0xFF452A58), Gorse = new(0xFFFFDF5A, 0xFF66772E, 0xFF22331E);

    protected override Material CloudTones => new(0xFFFFEBCB, 0xFFEBB3A4, 0xFF8482A8);

    protected override void Sky(Brush b)
    {
        Skies.Vault(b, 0xFF27456F, 0xFF4A76A0, 0xFF9BA6B8, 0xFFEFBFA2, 0xFFFBC584, 0xFFF7B070);
        Skies.Stars(b, 250, 70, 1);
        Veil(b, Band(150, 400), 0x48F6C6C8, new(260, 30), .42f, .9f, 3, slant: .09f);
        Skies.Rays(b, SunX, SunY, 760, 0x46FFEBC0, 4);
        Skies.Sun(b, SunX, SunY, 31, 0xFFFFFCEA, 0xE0FFD890);
        // Both veils come after the sun, whose disc spans y -53 to 9, so their haze crosses its
        // upper part. The second repeats the first 3 lower in a warmer colour; change them as a
        // pair.
        Veil(b, Band(-30, 130), 0xA8B690A8, new(250, 14), .37f, .3f, 8, slant: .015f);
        Veil(b, Band(-33, 127), 0xC0FFE2B4, new(250, 14), .31f, .35f, 8, slant: .015f);
    }

    protected override void Far(Brush b)
    {
        new MountainRange(-110, [(-620, 130, 300), (-170, 84, 270), (70, 110, 300), (290, 165, 380), (580, 130, 300)],
            new(0xFFF7C6A8, 0xFFB096B0, 0xFF7F7FA8), 0xFFEFC3A4, 3)
        { Distance = .3f, Roughness = .5f }.Paint(b);
        new MountainRange(-140, [(-640, 110, 250), (-110, 62, 250), (200, 84, 260), (590, 112, 300)],
            new(0xFFE3BC84, 0xFF8C8578, 0xFF5F6382), 0xFFDDB49E, 12)
        { Roughness = .4f, Distance = .14f, Cover = new(0xFFE0A2A0, 0xFF977498, 0xFF625A88), CoverLine = 56 }.Paint(b);
        Tarn(b);

        var random = new Random(7);
        // The number of points also seeds the small bumps that Hillside adds to its crest, so
        // adding a point alters the whole outline and lifts or lowers what stands on it.
        var knoll = new Hillside((-604, -200), (-170, -178), (40, -158), (200, -146), (385, -112), (604, -150));
        b.Tinted(Dawn.Faded(.18f), () =>
        {
            // The abbey is painted before the knoll to bury its foot: the walls reach down to
            // -132, while the crest beneath its middle is near -112.
            b.At(380, -118, () => Abbey(b, random));
            knoll.Paint(b, new(0xFFE8CD84, 0xFF74794E, 0xFF4F5B4C), -200, () =>
            {
                Veil(b, Band(-215, -105), 0xC07E5688, new(64, 8), .48f, .15f, 5, slant: .04f);
                Veil(b, Band(-215, -105), 0x70D3A65C, new(50, 5), .36f, .15f, 15, slant: .04f);
            });
            // Bends the crest line into a wall that climbs the face: it runs 36.6 below the crest
            // at x 110 and only 8 below at x 330.
            FieldWall(b, knoll.Crest(0, 110, 330, 2.4f).Select(at => at with { Y = at.Y - (330 - at.X) * .13f - 8 }), 1.1f, Granite, random);
            knoll.Scatter(b, 7, 470, 600, 10, random, _ => Flora.Copse(b, random.Range(16, 28), Turf, random));
            knoll.Scatter(b, 11, 190, 470, 46, random, near => b.At(0, -6, () => Sheep(b), scale: .55f + near * .25f, mirror: random.Next(2) == 0));
        });
    }

    protected override void Near(Brush b)
    {
        var random = new Random(11);
        var bank = new Hillside((-604, -166), (-470, -176), (-300, -196), (0, -192), (300, -190), (604, -176));
        bank.Paint(b, new(0xFFEBD884, 0xFF8B924C, 0xFF4B5F34), -240, () => Veil(b, Band(-232, -160), 0x90855A86, new(70, 7), .42f, .2f, 21));
        (float X, float Y, float Half, float Height)[] stones =
            [(-548, -176, 9, 44), (-505, -178, 8, 36), (-462, -184, 9, 42), (-574, -194, 13, 62), (-484, -203, 14, 66), (-432, -198, 10, 33)];
        // Painted as listed, so the three stones with the higher feet stand behind the rest. The
        // last argument comes from x and differs for each stone.
        foreach (var (x, y, half, height) in stones)
            b.At(x, y, () => Boulder(b, half, height, Granite, (int)-x));
        // The oak has its own Random, so altering it leaves the growth scattered next unchanged.
        b.At(524, -196, () => Flora.Oak(b, 150, new(0xFFE9C868, 0xFF7C8440, 0xFF2F3F34), new(0xFFC49A70, 0xFF6A5048, 0xFF372C34), new(4), lean: 13));
        bank.Scatter(b, 330, -600, 600, 26, random, near => Growth(b, .3f + near * .16f, .8f - near * .2f, random));
        FieldWall(b, Edge(-213, 3, 2).Where(at => at.X is > 215 and < 470), 3.4f, Granite, random);
        b.At(-236, -214, () => Signpost(b));

        Track(b, new(0xFFEBCB98, 0xFFB08C62, 0xFF664A3C), 0xFF66793C, 0xFFD8BCB4, 1);
        // Tufts from 3 above to 3 below the road's far edge break up the seam between bank and
        // track, so they must follow the track.
        Strew(b, 210, RoadTop + 3, RoadTop - 3, random, _ => Flora.Tuft(b, random.Range(4, 9), Tone(Turf, random.Range(.35f, .85f)), random));
        b.Wash(Poly([.. Edge(RoadBottom - 3, 5, 9), new(605, -404), new(-605, -404)]), Tone(Turf, .42f), Turf.Shade);
        Strew(b, 620, RoadBottom - 4, -368, random, near => Growth(b, .5f + near * .5f, .75f - near * .3f, random));
        foreach (var (x, y, half, height) in new[] { (-528, -384, 62, 58), (-448, -388, 34, 30), (470, -380, 30, 26), (548, -388, 56, 52) })
            b.At(x, y, () => Boulder(b, half, height, Granite.Darker(.16f), x + 900, Turf));
        Strew(b, 210, -380, -408, random, _ => Growth(b, 1.2f, .4f, random));
        ForegroundShade(b, 0x90161428);
    }

    protected override void ComposeMovers()
    {
        Sprite("mist", b => Mist(b, 620, 70, 0xD0FFE6CE, 2), density: .5f);
        Clip("bird", 10, (b, frame) => Skies.Bird(b, frame / 10f, 0xFF4B4660));
    }

    /// <summary>
    /// Of 24 equal chances, 6 give heather, 1 gorse and 17 a tuft of grass. The light should not
    /// pass .8, the highest used here, where the heather's blend towards shade reaches 0; at .4 it
    /// is .3.
    /// </summary>
    static void Growth(Brush b, float size, float light, Random random)
    {
        switch (random.Next(24))
        {
            case < 6:
                Flora.Heather(b, random.Range(12, 22) * size, Bloom.Toward(Bloom.Shade, .6f - light * .75f), Tone(Turf, light * .25f), random);
                break;
            case 6:
                Flora.Foliage(b, 0, 6 * size, 16 * size, 10 * size, Gorse, random, .7f + size * .8f);
                break;
            default:
                Flora.Tuft(b, random.Range(14, 25) * size, Tone(Turf, light + random.Range(-.25f, .25f)), random);
                break;
        }
    }

    static void Tarn(Brush b)
    {
        var water = Svg("M-604 -146C-500 -140 -420 -143 -330 -142S-170 -146 -120 -154S-20 -170 20 -200H-604Z");
        b.Wash(water, 0xFFFBD9A6, 0xFFE3B8A8, 0xFF8F9FBC);
        b.Within(water, () =>
        {
            Veil(b, Band(-204, -136), 0x607C7CA4, new(90, 2.6f), .42f, .25f, 6);
            b.At(SunX, -160, () => b.Squashed(1, .6f, () => b.Glow(0, 0, 90, 0xE0FFE0A0)));
            var random = new Random(3);
            // The glitter widens towards the eye: its half spread grows from 12 to 46.5 while y
            // falls from -144 to about -196.
            for (var i = 0; i < 70; i++)
                b.Fill(Oval(SunX + random.Range(-1, 1) * (12 + i * .5f), -144 - i * .75f, random.Range(3, 13), .45f), 0xE0FFFBE6);
        });
        // Never painted itself; it only gives the trees their height. They leave x -430 to -300
        // bare, so that the sun's reflection, at -372, meets the far shore unhidden.
        var shore = new Hillside((-604, -145), (-330, -143), (-170, -147), (-100, -156), (-20, -172));
        var trees = new Random(8);
        b.Tinted(0x98D2A898, () =>
        {
            shore.Scatter(b, 60, -604, -430, 2, trees, _ => Flora.Copse(b, trees.Range(5, 12), Gorse with { Light = Turf.Light }, trees));
            shore.Scatter(b, 110, -300, -20, 2, trees, _ => Flora.Copse(b, trees.Range(5, 14), Gorse with { Light = Turf.Light }, trees));
        });
    }

    static void Abbey(Brush b, Random random)
    {
        var nave = Svg("M-92 -14V22l7 3l3 12l12 -2l4 13H-30V-14Z");
        // The wall has crumbled to about 36 at x -76, so a window of 30 standing on 8 would break
        // through its top; 20 stops at 28.
        foreach (var x in new[] { -76, -58, -41 })
            nave = nave.Minus(Lancet(x, 8, 5, x == -76 ? 20 : 30));
        var gable = Svg("M-32 -10V70L0 112L17 90l3 -12l12 -6V-10Z").Minus(Lancet(-12, 20, 4, 42)).Minus(Lancet(0, 20, 5, 50))
            .Minus(Lancet(12, 20, 4, 42)).Minus(Disc(0, 84, 7));
        var choir = Svg("M30 -12V44l14 -3l3 -11l13 -2l5 -15l12 -4V-12Z").Minus(Lancet(44, 6, 5, 22));
        foreach (var (wall, light) in new[] { (nave, .34f), (choir, .14f), (gable, .36f) })
        {
            // The same outline, shifted right in shade and left in light, gives the wall a visible
            // thickness at its edges and inside its windows.
            b.At(2.5f, 0, () => b.Fill(wall, Granite.Shade));
            b.At(-1, .4f, () => b.Fill(wall, Granite.Light));
            b.Wash(wall, Tone(Granite, light), Tone(Granite, light - .25f));
            Courses(b, wall, 7, Granite, random);
        }
        // The two buttresses cover the joints where the gable overlaps the nave and the choir.
        Block(b, -38, -10, 10, 92, Granite, .4f);
        Spire(b, -33, 82, 6, 22, Granite);
        Block(b, 27, -10, 9, 72, Granite, .4f);
        foreach (var (x, y, r) in new[] { (-88, 2, 12), (-30, 12, 8), (-33, 28, 5), (34, 8, 10), (66, 0, 11) })
            Flora.Foliage(b, x, y, r, r * 1.1f, Turf, random, 1.4f);
    }

    static void Sheep(Brush b)
    {
        b.Line(Svg("M-4 0v4M4 0v4"), Granite.Shade, 1.2f);
        b.Wash(Oval(0, 6, 7, 4.2f), 0xFFFFF4DC, 0xFFB8A8A4);
        b.Fill(Oval(-7, 4.5f, 2, 2.4f), 0xFF3A3444);
    }

    static void Signpost(Brush b)
    {
        Material wood = new(0xFFE6C08C, 0xFF96704E, 0xFF4E3A36);
        Round(b, Box(-2, 0, 4, 50, 1), wood);
        b.At(0, 41, () => b.Wash(Svg("M-8 -4H20l6 4l-6 4H-8z"), wood.Light, wood.Body), turn: 4);
        b.At(0, 30, () => b.Wash(Svg("M8 -4H-18l-6 4l6 4H8z"), wood.Light, Tone(wood, .3f)), turn: 7);
    }
}
