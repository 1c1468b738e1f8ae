/*
 * Paints the fourth battlefield in the layers its base class asks for, and draws the train, mist
 * and snowflake as separate sprites. The train belongs between two layers: it runs on the viaduct
 * of Far and passes behind the crags of Near, so those three must stay in step. Depth comes from
 * painting back to front and from tinting distant things with the colour of the air. Fixed seeds
 * make the scattered trees and stones repeatable.
 */
using static Brassmoor.Art.Backgrounds.Airbrush;
using static Brassmoor.Art.Backgrounds.Earthworks;
using static Brassmoor.Art.Backgrounds.Masonry;

namespace Brassmoor.Art.Backgrounds;

/// <summary>A cold bright morning at the top of the pass: snow peaks, pines, a hospice and the railway viaduct.</summary>
public sealed class MountainPass() : Landscape(4)
{
    const float Deck = -96;
    /// <summary>
    /// The haze of the pass. Its share falls as things come nearer: .5 on the forest, .28 on the
    /// viaduct, .25 on the train and .08 on the hospice.
    /// </summary>
    static readonly SKColor Air = 0xFFCFDDEE;
    static readonly Material Snow = new(0xFFFFFDF6, 0xFFDCE6F4, 0xFF8CA4D0), Crag = new(0xFFC2B2AC, 0xFF74788F, 0xFF3E4868),
        Needles = new(0xFF5E9080, 0xFF2E5A5C, 0xFF1A3044), Larch = new(0xFFC49C74, 0xFF7C5A48, 0xFF3E3240);

    protected override Material CloudTones => new(0xFFFFF8F0, 0xFFDCE0F0, 0xFF8C9CC4);

    protected override void Sky(Brush b)
    {
        Skies.Vault(b, 0xFF2C4C8C, 0xFF5480BC, 0xFF98B6DC, 0xFFE2DCE4, 0xFFF8E2D4);
        Skies.Sun(b, -250, 250, 19, SKColors.White, 0x90FFF0DC);
        // A faint ring about the sun; its centre is written out again and must move with it.
        b.Line(Disc(-250, 250, 118), 0x30FFF4E4, 7, 5);
        Veil(b, Band(110, 400), 0x68FFFFFF, new(300, 22), .4f, .9f, 41, slant: .16f);
    }

    protected override void Far(Brush b)
    {
        var random = new Random(4);
        new MountainRange(-90, [(-230, 190, 220), (-20, 150, 200), (190, 215, 230), (600, 190, 220)], Crag, Air, 8)
        { Roughness = 1, Distance = .52f, Cover = Snow, CoverLine = 10 }.Paint(b);
        new MountainRange(-140, [(-470, 290, 350), (-640, 230, 240), (-290, 160, 200), (410, 262, 340), (250, 140, 190), (620, 190, 220)], Crag, Air, 15)
        { Roughness = .9f, Distance = .24f, Cover = Snow with { Light = 0xFFFFF2E4 }, CoverLine = 60 }.Paint(b);

        var forest = new Hillside((-604, -96), (-330, -132), (-40, -166), (260, -160), (604, -128));
        b.Tinted(Air.Faded(.5f), () =>
        {
            forest.Paint(b, Snow, -220);
            forest.Scatter(b, 620, -600, 600, 44, random, near => Flora.Pine(b, random.Range(11, 19) + near * 8, Needles, random));
        });
        b.Tinted(Air.Faded(.28f), () =>
        {
            // Nine spans of 58 from x 96 end at 618, past the half width of 600, so the right end
            // is never seen.
            Viaduct(b, 96, -214, Deck, 58, 9, Crag with { Body = 0xFF9490A0 }, random);
            b.Line(Svg($"M96 {Deck + 1}H620"), Snow.Light, 2);
        });
        b.Wash(Shape(Band(-222, -150)), Air.WithAlpha(0), Air.Faded(.9f));
    }

    protected override void Near(Brush b)
    {
        var random = new Random(19);
        b.Tinted(Air.Faded(.08f), () => b.At(-412, -124, () => Hospice(b, random), scale: 1.15f));

        // The line leaves the viaduct by a tunnel in the middle crag, which hides the train's coming and going.
        new MountainRange(-196, [(-440, 78, 130), (-380, 84, 130), (-10, 150, 200), (84, 142, 130)], Crag, 0xFFDCE4F2, 27)
        { Roughness = .55f, Distance = .08f, Cover = Snow, CoverLine = -40 }.Paint(b);
        var drift = new Hillside((-604, -170), (-420, -190), (-200, -184), (60, -194), (330, -192), (604, -174));
        drift.Paint(b, new(SKColors.White, 0xFFF4F6FA, 0xFFB8C8E4), -236, () => Veil(b, Band(-232, -165), Snow.Shade.Faded(.4f), new(90, 8), .4f, .25f, 2, .05f));
        (float X, float Y, float Height)[] pines =
        [
            (-330, -188, 44), (-350, -192, 60), (150, -196, 62), (178, -198, 40), (-236, -192, 58), (-206, -196, 42), (214, -198, 50),
            (-522, -190, 110), (548, -188, 104), (-574, -206, 176), (-488, -208, 72), (588, -208, 160), (512, -208, 66),
        ];
        // Trees are painted in the order listed, so where two overlap the later one stands in
        // front.
        foreach (var (x, y, height) in pines)
            b.At(x, y, () =>
            {
                b.Fill(Oval(height * .2f, 0, height * .36f, 3), Snow.Shade.Faded(.6f), 1.5f);
                Flora.Pine(b, height, Needles, random, Snow);
            });
        // The index counts the points before the x limits apply, so moving those limits adds or
        // drops posts but leaves the others where they were.
        Fence(b, Edge(-213, 3, 4).Where((at, i) => i % 7 == 0 && at.X is > 260 and < 470), 20, Larch, random);

        Track(b, new(0xFFF4F4F8, 0xFFBCC0D2, 0xFF6C7090), 0xFFEEF3FB, 0xFFA4C8E8, 12);
        b.Wash(Poly([.. Edge(RoadBottom - 4, 9, 5), new(605, -404), new(-605, -404)]), Snow.Light, Snow.Body, Snow.Shade);
        Veil(b, Band(-410, -322), Snow.Shade.Faded(.55f), new(110, 13), .44f, .22f, 7, slant: .06f);
        Strew(b, 46, -332, -392, random, near =>
        {
            if (random.Next(3) == 0) Boulder(b, random.Range(7, 15) * (1 + near), random.Range(6, 11) * (1 + near), Crag, random.Next(), Snow);
            else Flora.Tuft(b, 12 + near * 14, Tone(Larch, random.Range(.4f, 1)), random);
        });
        foreach (var (x, y, half, height) in new[] { (-500, -392, 66, 60), (-420, -396, 36, 30), (520, -394, 72, 56) })
            b.At(x, y, () => Boulder(b, half, height, Crag, x + 700, Snow));
        // Rooted 20 below the picture's lower edge, so the feet are cut off. The tallest tops out
        // at -310, just over the road's near edge at -314; a taller one would cover the lanes.
        foreach (var (x, height) in new[] { (-580, 110), (440, 76), (590, 98) })
            b.At(x, -420, () => Flora.Pine(b, height, Needles, random, Snow));
        Strew(b, 160, -324, -396, random, _ => b.Fill(Star(random.Range(.8f, 2.2f), .4f, 4), SKColors.White));
        ForegroundShade(b, 0x70384C88);
    }

    protected override void ComposeMovers()
    {
        Sprite("train", b => b.Tinted(Air.Faded(.25f), () => Train(b)));
        Sprite("mist", b => Mist(b, 620, 80, 0xC0F4F8FF, 6), density: .5f);
        Sprite("flake", b => b.Fill(Disc(0, 0, 2.2f), SKColors.White, .7f));
    }

    static void Hospice(Brush b, Random random)
    {
        Material wall = new(0xFFE8B884, 0xFFA87860, 0xFF544460);
        Block(b, -34, -14, 22, 74, wall);
        Courses(b, Box(-34, -14, 22, 74, 0), 7, wall, random);
        Windows(b, SKRect.Create(-33, 24, 16, 32), 10, Crag.Shade, 0xFFFFD27A, .7f, random);
        // Sits on the tower's top at 60, centred on its width, and oversails it by 1 on either
        // side.
        Cupola(b, -23, 60, 12, new(0xFFB6E6D4, 0xFF4E968E, 0xFF2C5468), 1.5f);
        // House takes its timbers and window glass from the roof's shade, so the snow borrows the
        // dark shade of the crag; its own is a pale blue.
        b.At(2, -10, () => House(b, 34, 34, 38, wall, Snow with { Shade = Crag.Shade }, random, timbered: true));
    }

    /// <summary>Heading left, its buffers at the origin.</summary>
    static void Train(Brush b)
    {
        Material livery = new(0xFF7CB8A0, 0xFF34705E, 0xFF1C3A40);
        b.Fill(Svg("M3 10l-1.5 11h6L6 10z"), Crag.Shade);
        b.Wash(Box(0, 4, 24, 9, 3), livery.Light, livery.Body, livery.Shade);
        b.Fill(Disc(14, 13, 2.6f), Brass.Body);
        for (var car = 0; car < 4; car++)
        {
            // The first is the engine's cab, from x 22 to 33. The three carriages start at 36, 66
            // and 96, each 27 long with a gap of 3.
            var (x, length) = car == 0 ? (22, 11) : (car * 30 + 6, 27);
            Block(b, x, 3, length, 13, car == 0 ? livery : Larch, .1f);
            // A share of 1 lights every window. The 25 by 8 area at pitch 6 gives a carriage one
            // row of four.
            Windows(b, SKRect.Create(x + 1, 7, length - 2, 8), 6, Crag.Shade, 0xFFFFDC8C, 1, new(car));
            b.Fill(Box(x - 1, 16, length + 2, 2, 1), Snow.Light);
        }
        // Each carriage has a wheel 5 in from either end, as 41 and 58 for the one from 36 to 63,
        // so this list must follow the spacing above.
        foreach (var x in new[] { 5, 13, 21, 28, 41, 58, 71, 88, 101, 118 })
            b.Fill(Disc(x, 2.6f, 2.8f), Needles.Shade);
    }
}
