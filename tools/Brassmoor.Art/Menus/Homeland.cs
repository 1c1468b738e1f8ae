/*
 * Paints the landscape around the tower, under either a sunrise or a night sky. Land works from
 * far to near: two mountain ranges, a hazy hill, the near bank, the crag with the tower, and the
 * growth in front. A single seeded random passes through all the scattering, so a draw added early
 * on shifts the plants after it. Skies are separate from the land so that the same ground can
 * serve both scenes.
 */
using Brassmoor.Art.Backgrounds;
using Brassmoor.Art.Cannons;
using Brassmoor.Art.Tower;
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;

namespace Brassmoor.Art.Menus;

/// <summary>The tower on its crag above the moor: the view behind the title, and behind the celebration at the end.</summary>
public static class Homeland
{
    /// <summary>The screen, and what the widest phone adds to it.</summary>
    public static readonly SKRect Area = Centred(1208, 800);

    public static readonly Material Granite = new(0xFFF2CB9C, 0xFF857A7C, 0xFF3C3850);

    static readonly Material Turf = new(0xFFE2C86A, 0xFF6F7E40, 0xFF22301E), Bloom = new(0xFFF7B4D2, 0xFF9C4E94, 0xFF3C2450);
    static readonly SKColor Haze = 0xFFF6BE86;

    public static void Sunrise(Brush b)
    {
        Skies.Vault(b, 0xFF14284A, 0xFF24507A, 0xFF5E86A0, 0xFFD9A98C, 0xFFFBB866, 0xFFF79A4A);
        Skies.Stars(b, 220, 110, 2);
        Veil(b, Band(120, 400), 0x40F0B8B0, new(280, 34), .42f, .9f, 6, slant: -.07f);
        b.Glow(0, -90, 560, 0xD0FFC878);
        Skies.Sun(b, 0, -84, 74, 0xFFFFFBE4, 0xE0FFD484);
        // Both veils follow the sun so that they drift across it. They share scale, slant and the
        // number 12, and the golden one lies 3 lower; change them together or they no longer
        // match.
        Veil(b, Band(-70, 90), 0xA0A87A92, new(260, 15), .36f, .3f, 12, slant: .012f);
        Veil(b, Band(-73, 87), 0xC0FFDCA0, new(260, 15), .3f, .35f, 12, slant: .012f);
    }

    public static void Night(Brush b)
    {
        Skies.Vault(b, 0xFF070B20, 0xFF0E1A3C, 0xFF1A2C58, 0xFF33406E, 0xFF6A5484, 0xFFB06C78);
        Skies.Stars(b, -60, 420, 5);
        Veil(b, Band(0, 400), 0x307C8CD0, new(240, 60), .45f, .9f, 9, slant: .3f);
    }

    /// <param name="valley">Whoever is on the far hill, painted into its haze.</param>
    public static void Land(Brush b, Action valley) => b.Within(Shape(Area), () =>
    {
        new MountainRange(-140, [(-560, 200, 260), (-270, 120, 220), (0, 34, 260), (280, 128, 220), (520, 210, 270)],
            new(0xFFFAC294, 0xFFA8849C, 0xFF6E6C98), Haze, 8)
        { Distance = .26f, Roughness = .7f }.Paint(b);
        new MountainRange(-176, [(-420, 110, 280), (-120, 50, 240), (190, 64, 240), (600, 120, 320)],
            new(0xFFE8B478, 0xFF807478, 0xFF4E5274), 0xFFE2A888, 21)
        { Roughness = .4f, Distance = .12f, Cover = new(0xFFE29A94, 0xFF8C6890, 0xFF524A7A), CoverLine = 60 }.Paint(b);

        var random = new Random(5);
        var hill = new Hillside((-604, -196), (-150, -214), (110, -210), (330, -178), (604, -150));
        // The haze covers all painted inside it, so hill, copses and the caller's figures fade
        // into the distance together.
        b.Tinted(Haze.Faded(.2f), () =>
        {
            hill.Paint(b, new(0xFFE8C47C, 0xFF6C7048, 0xFF3C4840), -300, () => Veil(b, Band(-300, -140), 0xB0744C80, new(70, 9), .46f, .15f, 5));
            hill.Scatter(b, 16, -260, 150, 26, random, _ => Flora.Copse(b, random.Range(12, 22), Turf, random));
            // Runs before the near bank, which can overlap what it paints. It is not handed the
            // random, so an empty action leaves the rest of the land unchanged.
            valley();
        });

        var bank = new Hillside((-604, -236), (-260, -262), (40, -286), (330, -280), (604, -256));
        bank.Paint(b, Turf, -400, () => Veil(b, Band(-400, -230), 0xA06E4078, new(80, 12), .46f, .2f, 31));
        // Plants grow larger and darker as near rises: size .4 and light .8 at 0, .65 and .55 at
        // 1. The foreground below goes on from there, up to 1.4 and .3.
        bank.Scatter(b, 420, -600, 600, 40, random, near => Growth(b, .4f + near * .25f, .8f - near * .25f, random));
        Crag(b, random);
        Strew(b, 700, -318, -408, random, near => Growth(b, .7f + near * .7f, .6f - near * .3f, random));
        ForegroundShade(b, 0xB0141226);
    });

    /// <summary>
    /// Public because the finale paints the tower a second time over its darkened land. It brings
    /// its own position, so callers must not move it.
    /// </summary>
    public static void Keep(Brush b) => b.At(-446, -118, () =>
    {
        TowerPicture.Whole(b, storeys: 3, steam: false);
        (string Code, int Side, int Storey, float Aim)[] battery =
            [("h4-1", 1, 0, 8), ("m4-1", 1, 1, 4), ("l3-1", 1, 2, 12), ("s3-1", -1, 0, 0), ("m3-2", -1, 1, 10), ("h2", -1, 2, 16)];
        // Each of the three storeys has one gun per side. Those on the left are mirrored to point
        // outwards.
        foreach (var (code, side, storey, aim) in battery)
            b.At(side * 94, storey * Storeys.Height + 3, () => Turrets.Cannon(b, code, aim), mirror: side < 0);
    }, scale: .86f);

    /// <summary>
    /// The table's order matters: the first three rocks are painted behind the tower and the other
    /// five in front of it, so moving a row past the third changes which side it is on.
    /// </summary>
    static void Crag(Brush b, Random random)
    {
        (float X, float Y, float Half, float Height)[] rocks =
        [
            (-570, -262, 80, 104), (-330, -268, 66, 98), (-450, -262, 130, 98), (-262, -292, 46, 62), (-540, -312, 74, 104),
            (-400, -316, 96, 128), (-300, -318, 48, 60), (-222, -318, 28, 28),
        ];
        foreach (var (x, y, half, height) in rocks[..3])
            b.At(x, y, () => Boulder(b, half, height, Granite, (int)-x, Turf));
        // The turf ledge lies over the back rocks and under the tower, so it must be painted
        // between them.
        b.Wash(Svg("M-604 -170Q-450 -150 -316 -174Q-296 -186 -322 -198Q-450 -214 -604 -200Z"), Tone(Turf, .75f), Tone(Turf, .3f));
        Keep(b);
        foreach (var (x, y, half, height) in rocks[3..])
            b.At(x, y, () => Boulder(b, half, height, Granite.Darker(.1f), (int)-x, Turf));
        // Sown along the ledge's lower edge, after the front rocks, to break up the line where
        // turf and stone meet.
        for (var i = 0; i < 46; i++)
            b.At(random.Range(-600, -310), random.Range(-202, -190), () => Growth(b, .45f, .7f, random));
    }

    /// <summary>
    /// About one plant in three is heather, the rest are tufts.
    /// </summary>
    static void Growth(Brush b, float size, float light, Random random)
    {
        if (random.Next(3) == 0)
            Flora.Heather(b, random.Range(12, 22) * size, Bloom.Toward(Bloom.Shade, .6f - light * .75f), Tone(Turf, light * .25f), random);
        else
            Flora.Tuft(b, random.Range(14, 25) * size, Tone(Turf, light + random.Range(-.25f, .25f)), random);
    }
}
