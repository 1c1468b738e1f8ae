/*
 * Paints a river quay in autumn from back to front: sky, then mountains, town and river, then the
 * quay with the grass before it, and besides these the sprites that move. The town is painted
 * twice, upright and mirrored in the water, and each time starts its own random generator from the
 * same seed, so that both match. Helpers that are handed a generator share the caller's sequence,
 * so the order of calls decides what they draw. Heights grow upwards.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;
using static Brassmoor.Art.Backgrounds.Masonry;

namespace Brassmoor.Art.Backgrounds;

/// <summary>An autumn afternoon on a cobbled quay, with the town mirrored in the river.</summary>
public sealed class RiverTown() : Landscape(3)
{
    /// <summary>
    /// Foot of the quay walls, upper edge of the river and axis of the mirror image, which must all
    /// agree.
    /// </summary>
    const float Waterline = -146;
    static readonly SKColor Air = 0xFFF0DDB4;
    static readonly Material Sandstone = new(0xFFFFE8B8, 0xFFC49C74, 0xFF685A6C), Patina = new(0xFFB6E6C8, 0xFF5CA092, 0xFF33606A),
        Maple = new(0xFFFFD25E, 0xFFDD7C2C, 0xFF73382C), Lime = new(0xFFF2E27A, 0xFFA0A040, 0xFF44502E),
        Oak = new(0xFFD8AC74, 0xFF8C6240, 0xFF42302A), CastIron = new(0xFF6E8C88, 0xFF34484C, 0xFF1C262E);
    static readonly Material[] Walls =
    [
        new(0xFFFFF2D4, 0xFFE6D0AC, 0xFF94889A), new(0xFFFFDC94, 0xFFE0B068, 0xFF8E7068), new(0xFFF7C2A4, 0xFFD49478, 0xFF84606C),
        new(0xFFDCE8D4, 0xFFA8C0B4, 0xFF647890),
    ];
    static readonly Material[] Roofs =
        [new(0xFFEE9E68, 0xFFB4603E, 0xFF62383A), new(0xFFA0AEBC, 0xFF647088, 0xFF383E58), new(0xFFD08860, 0xFF94523E, 0xFF52323A)];

    protected override Material CloudTones => new(0xFFFFF8DC, 0xFFF2D6B0, 0xFF94A2B4);

    protected override void Sky(Brush b)
    {
        Skies.Vault(b, 0xFF2F7088, 0xFF5A9CA4, 0xFFA4C6B4, 0xFFF0DEAC, 0xFFFCD490);
        Skies.Rays(b, -500, 170, 900, 0x3CFFF2C4, 17);
        Skies.Sun(b, -500, 170, 26, 0xFFFFFEF0, 0xC0FFE4A0);
        Veil(b, Band(120, 390), 0x58FFF0D0, new(190, 20), .36f, .9f, 31, slant: .1f);
        Skies.CloudBank(b, -30, 130, CloudTones.Toward(Air, .35f), .7f, 11);
    }

    protected override void Far(Brush b)
    {
        new MountainRange(-90, [(-300, 100, 300), (60, 60, 260), (470, 128, 320)], new(0xFFE8D09C, 0xFFA8AC9C, 0xFF8496A8), Air, 33)
        { Roughness = .4f, Distance = .34f }.Paint(b);
        Town(b);
        var river = Shape(Band(RoadTop, Waterline));
        b.Wash(river, 0xFFC4CCB0, 0xFF5C9498);
        b.Within(river, () =>
        {
            // The reflection is gathered in a layer, then blurred and faded as a whole at Restore.
            // If each shape were faded by itself, houses would show through one another.
            using var ripple = new SKPaint { Color = SKColors.White.Faded(.62f), ImageFilter = SKImageFilter.CreateBlur(2.4f, .7f) };
            b.Canvas.SaveLayer(ripple);
            // Mirrors about the waterline and shortens to 55 percent: a roof at -46, 100 above the
            // line, lands at -146 - 55 = -201, while the line itself stays put.
            b.At(0, Waterline, () => b.Squashed(1, -.55f, () => b.At(0, -Waterline, () => Town(b))));
            b.Canvas.Restore();
            b.Wash(river, 0x302C5C68, 0x90357884);
            Veil(b, Band(RoadTop - 10, Waterline + 6), 0x80FFF0C8, new(34, 1.7f), .3f, .15f, 4);
            Veil(b, Band(RoadTop - 10, Waterline + 6), 0x50285868, new(50, 2.2f), .36f, .15f, 9);
        });
    }

    protected override void Near(Brush b)
    {
        // One sequence runs through the foreground, so an extra draw shifts the leaves, tufts and
        // bushes after it. The oak has a generator of its own.
        var random = new Random(14);
        Paving(b, new(0xFFF8E4BC, 0xFFC0AA8E, 0xFF584E54), 22, -208, -326, 3);
        Veil(b, Band(-330, -204), 0x38403850, new(120, 14), .4f, .6f, 12);
        for (var x = -610; x < 600; x += 38)
            b.Wash(Box(x, -213, 37, 9, 1.5f), Sandstone.Light, Sandstone.Body, Sandstone.Shade);
        // Each chain hangs from this post to the next and sags by 9, half the 18 of its control
        // point. The post comes after its chain, and so covers the chain ends that meet there.
        for (var x = -570; x < 600; x += 76)
        {
            b.Line(Svg($"M{x} -190q38 -18 76 0"), CastIron.Body, 1.3f);
            Round(b, Svg($"M{x - 4} -206l1 14l-2 2q5 8 10 0l-2 -2l1 -14z"), CastIron);
        }
        foreach (var x in new[] { -456, -228, 228, 456 })
            b.At(x, -210, () => LampPost(b, 84, CastIron, 0xFFFFD27A));
        b.At(-566, -216, () => Flora.Oak(b, 168, Maple, Oak, new(9), lean: -6));
        // A crate of side 24 is 22 high, so the third, at -216 + 22 = -194, stands on top of the
        // first.
        foreach (var (x, y) in new[] { (520, -216), (546, -218), (533, -194) })
            b.At(x, y, () => Crate(b, 24));
        foreach (var x in new[] { 486, 574, 592 })
            b.At(x, -218, () => Barrel(b), scale: .6f);
        Strew(b, 170, RoadTop, RoadBottom, random, near => Leaf(b, 1.6f + near, random));

        b.Wash(Shape(Band(-404, -326)), 0xFF5C6632, 0xFF2A3420);
        for (var x = -620; x < 600; x += 54)
            b.Wash(Box(x, -333, 53, 12, 2), Sandstone.Light, Sandstone.Body, Sandstone.Shade);
        Strew(b, 900, -340, -404, random, near =>
        {
            Flora.Tuft(b, 10 + near * 12, Tone(Lime, random.Range(.05f, .7f) - near * .2f), random);
            if (random.Next(3) == 0) Leaf(b, 2.8f + near * 1.6f, random);
        });
        // The place picks the colour: multiples of 20 (-520, -440, -300, 420) are maple and the
        // rest lime, so moving a bush may recolour it.
        foreach (var x in new[] { -590, -520, -440, -300, 330, 420, 585 })
            Flora.Foliage(b, x, -388, random.Range(44, 60), random.Range(30, 44), (x % 20 == 0 ? Maple : Lime).Darker(.12f), random, 3.2f);
        b.At(486, -396, () => Barrel(b), scale: 1.5f);
        b.At(534, -404, () => Crate(b, 56), turn: 4);
        ForegroundShade(b, 0x90201420);
    }

    protected override void ComposeMovers()
    {
        Clip("steamer", 4, (b, frame) => b.Tinted(Air.Faded(.14f), () => Steamer(b, frame / 4f)));
        Clip("bird", 10, (b, frame) => Skies.Bird(b, frame / 10f, 0xFFFFFBEE));
        Sprite("leaf", b => Leaf(b, 3.4f, new(1)));
    }

    static void Town(Brush b)
    {
        var random = new Random(6);
        var hill = new Hillside((-604, -66), (-380, -48), (-100, -104), (130, -112), (420, -84), (604, -70));
        b.Tinted(Air.Faded(.3f), () =>
        {
            hill.Paint(b, Lime, Waterline);
            hill.Scatter(b, 110, -600, 600, 20, random, _ => Flora.Copse(b, random.Range(14, 22), random.Next(2) == 0 ? Maple : Lime, random));
            b.At(-380, -62, () => Minster(b, random));
            Street(b, x => hill.HeightAt(x) - 26, 15, -610, 600, random);
        });
        b.Tinted(Air.Faded(.2f), () =>
        {
            b.At(452, -124, () => ClockTower(b, random));
            // This row keeps two fifths of the hill's relief: where the hill is at -48 the houses
            // stand at -109.2, and where it is at -112, at -134.8.
            Street(b, x => hill.HeightAt(x) * .4f - 90, 20, -610, 60, random);
            Street(b, _ => -126, 20, 330, 600, random);
        });
        b.Tinted(Air.Faded(.14f), () =>
        {
            // The houses stand 1 below the quay's top at Waterline + 10, and the quay, painted
            // after them, covers their feet.
            Street(b, _ => Waterline + 9, 27, -620, 10, random);
            Street(b, _ => Waterline + 9, 27, 400, 620, random);
            foreach (var quay in new[] { Box(-604, Waterline, 676, 10, 0), Box(380, Waterline, 230, 10, 0) })
            {
                b.Wash(quay, Sandstone.Light, Sandstone.Body, Sandstone.Shade);
                Courses(b, quay, 8, Sandstone, random);
            }
            b.Wash(Box(72, Waterline, 308, 32, 0), 0xFFE4E0BC, 0xFFA4C0B0);
            Viaduct(b, 70, Waterline, Waterline + 38, 63, 5, Sandstone, random);
        });
    }

    static void Street(Brush b, Func<float, float> ground, float size, float from, float to, Random random)
    {
        // At size 27 the next place is 34 to 46 further on. About one place in seven gets trees
        // instead of a house.
        for (var x = from; x < to; x += size * random.Range(1.25f, 1.7f))
            b.At(x, ground(x), () =>
            {
                if (random.Next(7) == 0) Flora.Copse(b, size * 1.5f, Maple, random);
                else House(b, size * random.Range(.85f, 1.1f), size * random.Range(.8f, 1.55f), size * .7f,
                    Walls[random.Next(Walls.Length)], Roofs[random.Next(Roofs.Length)], random, timbered: random.Next(3) == 0);
            });
    }

    /// <summary>
    /// Built from back to front. The nave roof, up to 56, hides the foot of the drum, whose windows
    /// therefore begin there. The towers overlap the gable by 3 on each side, which hides the
    /// joins.
    /// </summary>
    static void Minster(Brush b, Random random)
    {
        Round(b, Box(58, 40, 44, 34, 0), Sandstone);
        Windows(b, SKRect.Create(60, 56, 40, 16), 9, Sandstone.Shade, Gold, 0, random);
        Cupola(b, 80, 74, 25, Patina);
        Block(b, 20, -20, 104, 60, Sandstone, .12f);
        b.Wash(Svg("M20 40v16h92l14 -16z"), Patina.Light, Patina.Body);
        for (var x = 42; x < 110; x += 15)
            b.Fill(Lancet(x, 8, 3.6f, 25), Sandstone.Shade);
        b.Wash(Svg("M-16 -20V60L0 80L16 60V-20Z"), Sandstone.Light, Sandstone.Body);
        b.Fill(Disc(0, 46, 8.5f), Sandstone.Shade);
        b.At(0, 46, () => b.Line(Star(8, 2, 8), Sandstone.Light, .7f));
        b.Fill(Lancet(0, 0, 7, 28), Sandstone.Shade);
        foreach (var x in new[] { -24, 24 })
        {
            Block(b, x - 11, -20, 22, 112, Sandstone);
            Courses(b, Box(x - 11, -20, 22, 112, 0), 7, Sandstone, random);
            b.Fill(Lancet(x - 3, 62, 3.6f, 23).Plus(Lancet(x - 3, 26, 3, 22)), Sandstone.Shade);
            Spire(b, x, 92, 12, 62, Patina);
            Spire(b, x - 10, 92, 3, 16, Sandstone);
            Spire(b, x + 10, 92, 3, 16, Sandstone);
        }
    }

    static void ClockTower(Brush b, Random random)
    {
        Block(b, -16, 0, 32, 120, Sandstone);
        Courses(b, Box(-16, 0, 32, 120, 0), 8, Sandstone, random);
        Windows(b, SKRect.Create(-14, 50, 22, 64), 11, Sandstone.Shade, Gold, .2f, random);
        Block(b, -20, 118, 40, 36, Sandstone);
        b.Fill(Disc(-5, 136, 12.5f), Patina.Shade);
        b.Fill(Disc(-5, 136, 10.5f), 0xFFFFF8DC);
        // One hand goes 8 straight up, the other 5.8 down to the right, 121 degrees round from the
        // top: four o'clock.
        b.Line(Svg("M-5 144V136l5 -3"), Patina.Shade, 1.3f);
        Round(b, Taper(0, 154, 23, 11, 16), Patina);
        Block(b, -9, 170, 18, 13, Sandstone);
        b.Fill(Archway(-2, 171, 3, 10), Sandstone.Shade);
        Cupola(b, 0, 183, 11, Patina, 1.5f);
    }

    static void Steamer(Brush b, float turn)
    {
        b.Fill(Oval(-8, -3, 58, 4), 0x60203C48, 1.5f);
        Round(b, Box(8, 16, 7, 25, 0), CastIron);
        Round(b, Box(7, 35, 9, 3, 0), Brass);
        Block(b, -34, 7, 62, 12, Walls[0], .08f);
        Windows(b, SKRect.Create(-32, 8, 56, 10), 7, CastIron.Body, Gold, .4f, new(2));
        b.Wash(Box(-38, 19, 70, 2.6f, 1), Patina.Light, Patina.Shade);
        b.Line(Svg("M40 8V34L54 11M40 34L14 38"), CastIron.Shade, .6f);
        b.Wash(Svg("M-48 9L-43 -1H44L56 12Q20 6 -48 9Z"), Patina.Body, CastIron.Shade);
        // The clip cuts the wheel off below -1, so that it seems to dip into the water. Its eight
        // blades repeat every 45 degrees, so turn 1 would look like turn 0 and the loop closes.
        b.Within(Box(-30, -1, 40, 30, 0), () => b.At(-10, 4, () =>
        {
            b.Fill(Disc(0, 0, 13), Walls[0].Light);
            b.Fill(Disc(0, 0, 10.5f), CastIron.Shade);
            b.At(0, 0, () => b.Fill(Star(11, 2.2f, 8), Maple.Body), turn: -turn * 45);
        }));
        // As turn nears 1, each patch of foam slides to the place and strength of the next: patch
        // 0 ends where patch 1 began, at -30 with .69. The last fades to nothing.
        for (var i = 0; i < 7; i++)
            b.Fill(Oval(-22 - (i + turn) * 8, -1, 5, 1.1f), SKColors.White.Faded(.8f * (1 - (i + turn) / 7)));
    }

    /// <summary>
    /// Flattened after it is turned, so that it lies on the ground at any angle. Five points look
    /// the same after 72 degrees, so the range covers every position.
    /// </summary>
    static void Leaf(Brush b, float size, Random random) =>
        b.Squashed(1, .65f, () => b.At(0, 0, () => b.Fill(Star(size * 1.3f, size * .7f), Tone(Maple, random.Range(.3f, 1))), turn: random.Range(0, 72)));

    static void Crate(Brush b, float side) => b.At(0, 0, () =>
    {
        Block(b, -12, 0, 24, 22, Oak, .2f);
        b.Line(Svg("M-11 7H12M-11 15H12"), Oak.Shade.Faded(.6f), .5f);
        b.Line(Svg("M-11 1H6V21H-11ZL6 21"), Oak.Light, 1.8f);
    }, scale: side / 24);

    static void Barrel(Brush b)
    {
        var cask = Svg("M-11 0Q-17 18 -11 36H11Q17 18 11 0Z");
        Round(b, cask, Oak);
        b.Within(cask, () =>
        {
            b.Line(Svg("M-6 0Q-9 18 -6 36M0 0V36M6 0Q9 18 6 36"), Oak.Shade.Faded(.6f), .6f);
            // The hoops reach out to 15 but the cask only to 14 at its belly, so the clip trims
            // them to its curve.
            foreach (var y in new[] { 4, 11, 23, 30 })
                Round(b, Box(-15, y, 30, 2.2f, 0), CastIron);
        });
    }
}
