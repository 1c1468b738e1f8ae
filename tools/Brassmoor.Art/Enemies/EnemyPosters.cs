/*
 * Composes an enemy's poster in layers: sky, then clouds or moor, then the figure, all kept inside
 * Window, and last the brass frame with its threat diamonds. Poster first renders the figure to
 * measure it, then scales and places it from that area. Unknown shares the sky and frame but shows
 * a question mark instead. Scenery uses seeded random numbers, so it comes out the same each time.
 */
namespace Brassmoor.Art.Enemies;

/// <summary>The framed picture in which an enemy is introduced, about the origin.</summary>
public static class EnemyPosters
{
    public static readonly SKRect Size = Centred(200, 260);

    /// <summary>
    /// Heights count upwards from the middle of the picture. Floor is where a standing figure's own
    /// zero height falls, below the Horizon because it stands in the foreground.
    /// </summary>
    const float Horizon = -42, Floor = -78;
    /// <summary>
    /// Both the clip for the painting and the hole cut in the brass, so picture and frame stay
    /// matched. Against the 196 by 256 plate it leaves a border 8 wide.
    /// </summary>
    static readonly SKPath Window = Slab(180, 240, 7);

    /// <summary>The hour of day behind a figure, from the top of the sky down.</summary>
    public sealed record Sky(SKColor High, SKColor Middle, SKColor Low, SKColor Hills)
    {
        public static readonly Sky Morning = new(0xFF3F7F88, 0xFFA9C7A8, 0xFFFBE7AE, 0xFF6C8F82);
        public static readonly Sky Evening = new(0xFF3A4668, 0xFFC99A7C, 0xFFFFD68A, 0xFF7A6A7C);
        public static readonly Sky Storm = new(0xFF2A2238, 0xFF9A5A48, 0xFFFFBE5E, 0xFF5A3E48);
        public static readonly Sky Noon = new(0xFF28568A, 0xFF74AECB, 0xFFEDE9CF, 0xFF8AA4B4);
    }

    /// <summary>A figure on the moor, or over it, as large as fits. Its <paramref name="threat"/> is shown in five diamonds.</summary>
    /// <param name="zoom">Above 1, the figure's tail runs out of the picture.</param>
    public static void Poster(Brush b, Action<Brush> figure, Sky sky, int threat, bool flies, float tilt = 0, float zoom = 1)
    {
        // Used for measuring and for painting, so the fit allows for the tilt.
        void Posed(Brush brush) => brush.At(0, 0, () => figure(brush), tilt);
        // The figure is painted here only for its bounds and again below, so it must paint the
        // same thing both times.
        var area = Raster.Of(new("figure", Posed, null, Density: 1)).Area;
        // The largest scale that fits both ways, capped at 3.3 for small figures. A standing
        // figure 84 by 58 gets 178 / 84, about 2.12, since its height would allow 3.31.
        var fit = MathF.Min(3.3f, MathF.Min(178 / area.Width, (flies ? 200 : 192) / area.Height));
        var scale = fit * zoom;

        b.Within(Window, () =>
        {
            Heavens(b, sky);
            if (flies) Clouds(b, sky);
            else Moor(b, sky);
            if (!flies) b.Fill(Oval(0, Floor + 1, area.Width * scale * .48f, 8), Ink.WithAlpha(150), 3.5f);
            // The left edge lands at half the unzoomed width, so zoom 1 centres the figure and a
            // larger zoom grows only to the right. Width 100, fit 1.5 and zoom 1.7 run from -75 to
            // 180. Fliers are centred on height 12.
            b.At(-area.Width / 2 * fit - area.Left * scale, flies ? 12 - area.MidY * scale : Floor, () => Posed(b), scale: scale);
        });
        Frame(b, threat);
    }

    /// <summary>The poster of an enemy that has not been met yet.</summary>
    public static void Unknown(Brush b)
    {
        b.Within(Window, () =>
        {
            Heavens(b, new(0xFF17141C, 0xFF342D3A, 0xFF4A4050, Ink), light: .22f);
            b.Line(Diamond(0, 12, 84), 0x30FFF0B4, 3);
            b.Plate(Brush.Lettering("?", 0, -26, 108), Stone);
        });
        Frame(b, threat: 0);
    }

    static void Heavens(Brush b, Sky sky, float light = 1)
    {
        b.Wash(Window, sky.High, sky.Middle, sky.Low, sky.Low);
        b.At(0, -10, () =>
        {
            // Eighteen rays, each 9 degrees wide with 11 between them. Their length of 190 passes
            // the window's farthest corner, about 158 away.
            for (var ray = 0; ray < 360; ray += 20)
                b.Fill(Poly(default, Polar(190, ray - 4.5f), Polar(190, ray + 4.5f)), Gold.Faded(.13f * light));
        });
        b.Glow(0, -6, 105, Gold.Faded(.75f * light));
    }

    static void Moor(Brush b, Sky sky)
    {
        b.Wash(Svg("M-92 -60V-18L-70 -4L-52 -20L-34 -12L-6 -32L26 -16L44 -24L70 2L92 -16V-60Z"), Mix(sky.Hills, sky.Low, .3f), sky.Low);
        // The steps of the path add up to the given height: 40 tops out at -2. The moor is painted
        // afterwards, over the feet.
        foreach (var (x, height) in new[] { (-78, 40), (-68, 26), (66, 30), (76, 46) })
            b.Wash(Svg($"M{x - 7} {Horizon}v10l5 4l1 {height - 14}h3l1 {12 - height}l5 -3v-9z"), sky.Hills, Mix(sky.Hills, sky.Low, .4f));
        b.Wash(Svg($"M-92 -122V{Horizon}q40 7 90 0t94 2V-122Z"), Mix(0xFF7C8A48, sky.Hills, .35f), 0xFF4A5A2C, 0xFF222C18);
        b.Fill(Svg("M-96 -58Q0 -50 96 -60V-94Q0 -100 -96 -92Z"), Mix(0xFFB08E60, sky.Low, .15f), 2.5f);
        // The streaks and then the grass draw from this one sequence, so an extra draw changes
        // everything after it.
        var random = new Random(4);
        for (var i = 0; i < 40; i++)
            b.Fill(Oval(random.Range(-90, 90), random.Range(-92, -58), random.Range(3, 14), .8f), i % 2 == 0 ? 0x30452B18u : 0x30FFE0A6u, .4f);
        for (var i = 0; i < 220; i++)
        {
            // Tufts go from -102 down to -123.9, so nearer ones cover those behind.
            var (x, y, lean) = (random.Range(-92, 92), -102 - i / 10f, random.Range(-4, 4));
            b.Line(Svg($"M{x} {y}q0 6 {lean} 10"), Mix(0xFF2C3D1F, 0xFF8E9A4A, random.NextSingle()), 1);
            if (i % 4 == 0) b.Fill(Oval(x + lean, y + 10, 1.3f, 2.4f), Mix(0xFF74407C, 0xFFC88BC0, random.NextSingle()));
        }
    }

    static void Clouds(Brush b, Sky sky)
    {
        b.Faded(.45f, () =>
        {
            b.At(-58, 74, () => Bank(b, 44, 7, SKColors.White, sky.Middle));
            b.At(66, 26, () => Bank(b, 36, 6, SKColors.White, sky.Middle));
        });
        b.At(24, -112, () => Bank(b, 170, 23, Mix(sky.Low, SKColors.White, .5f), Mix(sky.Hills, sky.Low, .4f)));
        b.At(-74, -124, () => Bank(b, 90, 26, Mix(sky.Low, SKColors.White, .85f), Mix(sky.Hills, sky.Low, .3f)));
        b.At(78, -126, () => Bank(b, 84, 25, Mix(sky.Low, SKColors.White, .85f), Mix(sky.Hills, sky.Low, .3f)));
    }

    static void Bank(Brush b, float half, float lobe, SKColor light, SKColor shade)
    {
        // Seeded by the width, so two banks of equal half would get the same run of random
        // numbers.
        var random = new Random((int)half);
        var bank = Oval(0, 0, half, lobe * .35f);
        for (var x = -half * .8f; x < half * .8f; x += lobe * .8f)
        {
            // Lobes shrink from 1.1 of their size in the middle to about .3 at the ends, before
            // the random factor.
            var radius = lobe * (1.1f - MathF.Abs(x) / half) * random.Range(.6f, 1.15f);
            bank = bank.Plus(Oval(x, radius * .7f, radius * 1.1f, radius));
        }
        b.Wash(bank, light, Mix(light, shade, .3f), shade);
    }

    static void Frame(Brush b, int threat)
    {
        b.Within(Window, () =>
        {
            b.Wear(Window, .6f);
            b.Line(Window, Ink.WithAlpha(170), 12, 6);
        });
        b.Plate(Slab(196, 256, 12).Minus(Window), Brass);
        Interface.Fittings.Corners(1, 1, (x, y) => b.Squashed(x, y, () =>
        {
            b.Plate(Svg("M98 98V116Q98 128 86 128H68Q72 102 98 98Z"), Gunmetal);
            b.Rivet(87, 117, Steel, 2.6f);
        }));
        b.Plate(Svg("M-56 -128L-47 -106H47L56 -128Z"), Gunmetal);
        for (var i = 0; i < 5; i++)
        {
            // Pips stand at -34, -17, 0, 17 and 34 and light from the left; a threat of 0 lights
            // none.
            var pip = Diamond(i * 17 - 34, -117, 7.5f);
            if (i < threat) b.Dome(pip, Enamel(Red));
            else b.Recess(pip, Soot, 1.5f);
        }
    }
}
