/*
 * Paints a walled city on a stormy night, from back to front: sky and moon, distant roofs and
 * citadel, then ramparts, wet paving and foreground, with bolt, raindrop and light beam as
 * separate movers. Heights grow upwards, and whatever is painted later covers what came before.
 * Most helpers draw a building about its own origin, and b.At sets it in place. Random numbers
 * come from fixed seeds and are shared along a layer, so one more or one fewer draw changes
 * everything painted after it in that layer.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;
using static Brassmoor.Art.Backgrounds.Masonry;

namespace Brassmoor.Art.Backgrounds;

/// <summary>Under the walls of Karsgrad on a stormy night. Moonlit cloud and wet stone keep dark enemies readable.</summary>
public sealed class CapitalInStorm() : Landscape(6)
{
    /// <summary>
    /// Murk is the haze laid over buildings: .66 on the farthest roofs, about a third on the
    /// citadel and nearer roofs, .16 on the ramparts.
    /// </summary>
    static readonly SKColor Murk = 0xFF54748E, Lamplight = 0xFFFFB45C;
    static readonly Material Basalt = new(0xFF8CA4BC, 0xFF46546E, 0xFF1E2438), Lacquer = new(0xFFD87870, 0xFF842C3C, 0xFF341628),
        Ironwork = new(0xFF7890A8, 0xFF2C3448, 0xFF10141F);

    protected override Material CloudTones => new(0xFFA4BCD0, 0xFF506888, 0xFF2C3A58);

    protected override void Sky(Brush b)
    {
        Skies.Vault(b, 0xFF1C2848, 0xFF35507A, 0xFF567CA4, 0xFF7C9CB4, 0xFFA8A4A8, 0xFFC89078);
        foreach (var (bottom, top, cover, seed) in new[] { (20, 260, .38f, 61), (210, 480, .6f, 67) })
        {
            // Both veils share seed, patch and slant, so their patches coincide. The pale one goes
            // first, with a crisper edge and its band 4 higher, and shows through where the dark
            // one is still thin.
            Veil(b, Band(bottom + 4, top + 4), 0x8094B4D0, new(190, 44), cover, .32f, seed, slant: .07f);
            Veil(b, Band(bottom, top), 0xD02C3C60, new(190, 44), cover, .7f, seed, slant: .07f);
        }
        Skies.Sun(b, -230, 150, 40, 0xFFEEF6F4, 0x8098C4E4);
        // Spots on the moon; each lies wholly within 40 of its centre at (-230, 150).
        foreach (var (x, y, r) in new[] { (-242, 162, 11), (-216, 144, 8), (-236, 132, 6), (-218, 168, 5) })
            b.Fill(Disc(x, y, r), 0x388098B4, 1.6f);
        // Painted after the moon and reaching up to its centre, so cloud drifts across the lower
        // half only.
        Veil(b, Band(96, 150), 0xE03C5478, new(150, 14), .5f, .5f, 3, slant: .03f);
    }

    protected override void Far(Brush b)
    {
        var random = new Random(9);
        new MountainRange(-110, [(-520, 190, 240), (-200, 130, 220), (120, 150, 220), (600, 170, 240)], Basalt, 0xFF74889E, 44)
        { Roughness = 1, Distance = .55f }.Paint(b);
        b.Tinted(Murk.Faded(.66f), () => Quarter(b, -120, .7f, random));
        // Laid after the far roofs and before the citadel, so the glow veils the first and leaves
        // the second clear.
        b.Wash(Shape(Band(-222, -60)), 0x00C08470, 0xC0C08470, 0xC0C08470);
        b.Tinted(Murk.Faded(.3f), () => b.At(384, -130, () => Citadel(b, random)));
        b.Tinted(Murk.Faded(.36f), () => Quarter(b, -166, 1, random));
    }

    protected override void Near(Brush b)
    {
        var random = new Random(27);
        b.Tinted(Murk.Faded(.16f), () => Ramparts(b, random));
        Paving(b, new(0xFFB8CCDC, 0xFF74849C, 0xFF2C3450), 44, -208, -350, 8);
        // An edge below .3 also makes Veil spray at its finer density, which these thin, flat
        // patches need to stay crisp.
        Veil(b, Band(-340, -206), 0x90A8C8E4, new(90, 9), .33f, .1f, 5);
        Veil(b, Band(-330, -200), 0x50202844, new(140, 16), .4f, .7f, 15);
        // A shadow along the foot of the wall, which stands at -210.
        b.Wash(Shape(Band(-226, -207)), 0xA0141828, 0x00141828);
        foreach (var x in new[] { -450, -290, 290, 450 })
        {
            // Squashed to .42 of its height, so the light lies flat on the paving.
            b.At(x, -256, () => b.Squashed(1, .42f, () => b.Glow(0, 0, 130, Lamplight.Faded(.42f))));
            // The lamp's reflection: 26 short strokes from -220 down to -295, fading from .6 to
            // about .02. The post is painted afterwards and stands in front.
            for (var i = 0; i < 26; i++)
                b.Fill(Oval(x + random.Range(-5, 5), -220 - i * 3, random.Range(3, 12), .7f), Lamplight.Faded(.6f * (1 - i / 26f)));
            b.At(x, -214, () => LampPost(b, 82, Ironwork, Lamplight));
        }

        b.Wash(Poly([.. Edge(-334, 9, 4), new(605, -404), new(-605, -404)]), Tone(Basalt, .3f), Basalt.Shade);
        Strew(b, 330, -328, -402, random, near =>
        {
            // A boulder at near 1 is 2.4 times as large as at near 0, and darker.
            var size = random.Range(3, 9) * (1 + near * 1.4f);
            Boulder(b, size, size * .75f, Basalt.Darker(near * .3f), random.Next());
        });
        foreach (var (x, size) in new[] { (-540, 1.3f), (-420, 1), (-290, .8f), (330, .85f), (450, 1.05f), (560, 1.3f) })
            b.At(x, -392, () => TankTrap(b), turn: random.Range(-9, 9), scale: size);
        // A coil of wire. Each point moves the centre on by .78 and turns 17 degrees, so a loop
        // takes about 21 points and advances some 16.5, less than its width of 30, and the loops
        // overlap.
        foreach (var from in new[] { -610, 300 })
            b.Line(Polyline(Enumerable.Range(0, 420).Select(i => new SKPoint(from + i * .78f, -376) + Polar(15, i * 17))), Tone(Ironwork, .7f), .8f);
        ForegroundShade(b, 0xA0080C1C);
    }

    protected override void ComposeMovers()
    {
        // The seed differs from frame to frame, so each shows another bolt.
        Clip("bolt", 2, (b, frame) => Bolt(b, default, -90, 34, 3, new(frame * 7)), density: 1);
        Sprite("drop", b => b.Wash(Oval(0, 0, .7f, 15), 0x00D8E8FF, 0xFFD8E8FF));
        // The beam widens upwards: at 520 it is solid to about 21 from the middle and gone at
        // 58.6, just inside the sprite's half width of 60. Its strength falls from full at the
        // bottom to nothing at the top.
        Sprite("beam", b => Spray(b, new(-60, 0, 60, 520), .4f, (x, y) =>
            Gold.Faded(Smooth(Between(MathF.Abs(x), 4 + y * .105f, y * .04f)) * Between(y, 520, 0))), density: .4f);
    }

    static void Quarter(Brush b, float ground, float scale, Random random)
    {
        // The step shrinks with the scale, so smaller houses stand closer together.
        for (var x = -610f; x < 620; x += random.Range(24, 44) * scale)
            b.At(x, ground, () =>
            {
                if (random.Next(3) == 0) Turret(b, 0, 0, random.Range(8, 13), random.Range(70, 140), random);
                else House(b, random.Range(22, 32), random.Range(36, 72), 16, Basalt.Darker(.15f), Ironwork, random);
            }, scale: scale);
        // Solid ground from the road up to 1 above the houses' feet, so no gap shows beneath them.
        b.Fill(Shape(Band(RoadTop, ground + 1)), Basalt.Shade);
    }

    static void Turret(Brush b, float x, float y, float half, float height, Random random)
    {
        Round(b, Box(x - half, y, half * 2, height, 0), Basalt);
        Windows(b, SKRect.Create(x - half * .8f, y + height * .35f, half * 1.6f, height * .6f), 10, Basalt.Shade, Lamplight, .5f, random);
        // The ledge ends 1 above the wall's top, exactly where either roof begins.
        Round(b, Box(x - half - 2, y + height - 4, half * 2 + 4, 5, 1), Basalt);
        if (random.Next(2) == 0) Cupola(b, x, y + height + 1, half * 1.05f, Lacquer, 1.6f);
        else Spire(b, x, y + height + 1, half + 3, half * 4.6f, Ironwork);
    }

    static void Citadel(Brush b, Random random)
    {
        // Towers go first, so that the blocks stand in front of them.
        foreach (var (x, half, height) in new[] { (-58, 13, 208), (62, 14, 222), (-112, 15, 140), (118, 16, 156) })
            Turret(b, x, 0, half, height, random);
        // Painted from the top tier down: each lower block reaches 10 or 14 above the foot of the
        // one before and hides it.
        foreach (var (half, foot, top) in new[] { (30, 170, 250), (48, 90, 180), (98, 0, 104) })
        {
            Block(b, -half, foot, half * 2, top - foot, Basalt, .2f);
            Courses(b, Box(-half, foot, half * 2, top - foot, 0), 10, Basalt, random);
            Battlements(b, -half - 2, top, half * 2 + 4, 6, Basalt);
            // The middle tier stays without windows, as the glowing disc is set there.
            if (half != 48) Windows(b, SKRect.Create(-half + 4, foot + 22, half * 2 - 8, top - foot - 28), 14, Basalt.Shade, Lamplight, .6f, random);
        }
        // The top block ends at 250 and its battlements add 6, so the cupola rests on them.
        Cupola(b, 0, 256, 29, Lacquer, 1.6f);
        b.Fill(Disc(-8, 144, 25), Ironwork.Shade);
        b.Wash(Disc(-8, 144, 21), 0xFFFF7858, 0xFFB82830);
        b.Fill(Diamond(-8, 144, 15), Gold);
        b.Glow(-8, 144, 76, 0xA0FF5838);
    }

    static void Ramparts(Brush b, Random random)
    {
        var curtain = Shape(Band(-210, -152));
        // Painted before the curtain, whose top at -152 covers the lowest unit of the battlements.
        Battlements(b, -604, -153, 1208, 10, Basalt);
        b.Wash(curtain, Tone(Basalt, .62f), Tone(Basalt, .3f));
        Courses(b, curtain, 17, Basalt, random);
        b.Wash(Shape(Band(-164, -157)), Basalt.Light, Basalt.Shade, Basalt.Shade.WithAlpha(0));
        foreach (var (x, height) in new[] { (-530, 132), (-370, 104), (-210, 86), (210, 86), (540, 120) })
        {
            var bastion = Taper(x, -210, 33, 27, height);
            Round(b, bastion, Basalt);
            Courses(b, bastion, 13, Basalt, random);
            Battlements(b, x - 33, height - 204, 66, 9, Basalt);
            // A collar that flares from the tower's upper half width of 27 to the 33 of the
            // battlements. With height 132 it runs from -86 to -71 and covers their foot at -72.
            Round(b, Taper(x, height - 218, 27, 33, 15), Basalt);
            b.At(x - 3, height - 220, () => Banner(b, height * .52f));
        }
    }

    static void Banner(Brush b, float drop)
    {
        // The cloth hangs from the origin and sways 2 to the right at its hem, where two strokes
        // of 9 up and down cut a notch.
        Round(b, Svg($"M-11 0q2 {-drop / 2} 2 {-drop}l11 9l11 -9q0 {drop / 2} -2 {drop}z"), Lacquer);
        b.Fill(Diamond(1, -drop * .4f, 8), 0xFFE0D0B4);
        b.Line(Svg("M-14 0H14"), Brass.Body, 1.6f);
    }

    static void TankTrap(Brush b)
    {
        // One spike turned three ways about a point 22 above the ground. It reaches 34 below that
        // point, so the ends sink in.
        foreach (var turn in new[] { 4, -42, 44 })
            b.At(0, 22, () => Round(b, Svg("M-3.5 -34V26L0 38L3.5 26V-34Z"), Ironwork), turn);
    }

    static void Bolt(Brush b, SKPoint from, float heading, int strokes, float width, Random random)
    {
        List<SKPoint> path = [from];
        for (var i = 0; i < strokes; i++)
        {
            // Each stroke strays from the fixed heading and not from the last stroke, so the bolt
            // zigzags but keeps its course.
            path.Add(path[^1] + Polar(random.Range(8, 20), heading + random.Range(-48, 48)));
            // Branches get a quarter of the strokes and .45 of the width. A bolt of 3 forks into
            // 1.35 and that into .6, which is below 1 and forks no more, so the recursion ends.
            if (width > 1 && random.Next(7) == 0) Bolt(b, path[^1], heading + random.Range(-45, 45), strokes / 4, width * .45f, random);
        }
        b.Line(Polyline(path), 0xC08CB4FF, width * 4, width * 2.4f);
        // The white core goes over the blurred blue glow; branches are finished earlier, inside
        // the loop, so the trunk covers their roots.
        b.Line(Polyline(path), SKColors.White, width);
    }
}
