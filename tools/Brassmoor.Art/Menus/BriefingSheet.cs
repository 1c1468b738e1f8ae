/*
 * Registers the sprites of two windows in Compose, which pairs names with painters and gives some
 * of them a box centred on the origin. Short drawings are written inline and longer ones have
 * methods of their own. Many borrow parts from the map, the medals and the fittings, scaled to
 * fit. Laurels is public and also forms the base of the wreath.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Menus;

/// <summary>The briefing and the challenge window.</summary>
public sealed class BriefingSheet() : Sheet("briefing")
{
    static readonly SKRect Icon = Centred(36, 36);

    protected override void Compose()
    {
        Sprite("commander", Commander.Portrait, Centred(230, 290));
        Sprite("star", b =>
        {
            b.Glow(0, 0, 36, Yellow.WithAlpha(170));
            b.Dome(Star(20, 9), Medals.Gilt);
        }, Centred(44, 44));
        // Shares the 44 by 44 box of the full star, so either can take the other's place without
        // shifting.
        Sprite("star hidden", b => b.Line(Star(12, 5.4f), Parchment.Shade, 1.3f), Centred(44, 44));
        Sprite("seal", Seal);
        Sprite("field chart", FieldChart);
        Sprite("crest", Crest);
        Sprite("complete", Wreath);
        Sprite("health", b => b.Dome(Svg("M0 -14c-27 18 -14 37 0 24c14 13 27 -6 0 -24z"), Crimson), Icon);
        Sprite("storeys", b => b.At(0, -14, () => MapTowers.Medal(b, Brass, 0), scale: .52f), Icon);
        Sprite("cannons", Cannon, Icon);
        Sprite("kinds", b => b.Dome(Clockwork.Teeth(15, 12, 5).Minus(Disc(0, 0, 4)), Steel), Icon);
        Sprite("upgrades", b =>
        {
            // A chevron's tip lies 17 above its y, so these two point upwards with tips at 4 and
            // 15, inside the icon's half height of 18.
            foreach (var y in new[] { -13, -2 })
                b.Plate(Svg($"M-13 {y}v8l13 9l13 -9v-8l-13 9z"), Verdigris);
        }, Icon);
        Sprite("weapon", b => b.Plate(Svg("M6 17L-11 -3H-2L-6 -17L11 4H2Z"), Enamel(Blue)), Icon);
        Sprite("charges", b => b.At(0, 0, () => Fittings.Charge(b, Red), scale: .85f), Icon);
    }

    static void Cannon(Brush b)
    {
        b.At(-3, 1, () =>
        {
            b.Tube(Svg("M-8 -7L17 -4.5V4.5L-8 7Q-17 0 -8 -7Z"), Iron);
            b.Tube(Box(15, -6, 5, 12), Brass);
        }, turn: 24);
        // The wheel is painted after the barrel and stays outside its turn, so it covers the
        // breech.
        b.Gear(-4, -6, 9, 8, Brass);
    }

    static void Seal(Brush b)
    {
        b.Plate(Svg("M-10 0l-10 -36l9 4l5 -8l8 36zM10 0l12 -34l-9 3l-5 -8l-9 35z"), Verdigris);
        // 48 points at steps of 7.5 degrees make exactly one full circle. The two Swing terms run
        // at different rates, which keeps the edge of the wax uneven.
        b.Dome(Poly(Enumerable.Range(0, 48).Select(i => Polar(22 + 1.6f * Swing(i / 7f) + Swing(i / 16f), i * 7.5f))), Crimson);
        b.Recess(Disc(0, 0, 15), Crimson, 2);
        // The dark letter lies .6 to the right of the light one and .6 below it, so what still
        // shows looks like the side of a raised letter.
        b.Fill(Brush.Lettering("A", .6f, -7.6f, 20), Crimson.Shade);
        b.Fill(Brush.Lettering("A", 0, -7, 20), Crimson.Light);
    }

    /// <summary>Dim enough for the intelligence cards to lie on it.</summary>
    static void FieldChart(Brush b) => b.Within(Slab(574, 274, 6), () =>
    {
        // Grid lines run to 140 and 290, past the slab's half sizes of 137 and 287, so Within ends
        // them flush with its edge.
        for (var x = -280; x <= 280; x += 40)
            b.Line(Polyline(new(x, -140), new(x, 140)), Gold.WithAlpha(11), 1);
        for (var y = -120; y <= 120; y += 40)
            b.Line(Polyline(new(-290, y), new(290, y)), Gold.WithAlpha(11), 1);
        // Two hills get seven contours apiece, with radii from 16 to 124 in steps of 18.
        foreach (var (x, y) in new[] { (236, 96), (-250, -120) })
            for (var radius = 16; radius < 130; radius += 18)
                b.Line(Poly(Relief.Ragged(Oval(x, y, radius * 1.3f, radius), radius * .3f, 70, 2)), Gold.WithAlpha(20), 1.1f);
        b.Faded(.16f, () => b.At(218, -66, () => Landmarks.CompassRose(b), scale: 1.25f));
    });

    static void Crest(Brush b)
    {
        var shield = Svg("M-84 84Q0 104 84 84V0Q80 -72 0 -108Q-80 -72 -84 0Z");
        b.Plate(shield, Brass);
        // The same shield at .91 leaves a brass rim, about 7.6 wide at the sides, where the
        // outline stands 84 out. The rays inside reach 140, past the upper corners at about 119,
        // and Within trims them.
        b.At(0, 0, () =>
        {
            b.Recess(shield, MapTowers.Violet.Darker(.45f), 9);
            b.Within(shield, () =>
            {
                for (var turn = 0; turn < 360; turn += 30)
                    b.At(0, 0, () => b.Fill(Svg("M0 0L140 -18V18Z"), Gold.WithAlpha(22)), turn);
                b.Glow(0, 4, 100, Amber.WithAlpha(150));
            });
        }, scale: .91f);
        b.At(0, -54, () => MapTowers.Challenge(b, won: false), scale: 2.5f);
    }

    /// <summary>Two golden boughs about the origin, 110 units across.</summary>
    public static void Laurels(Brush b) => Medals.Laurels(b, Medals.Gilt, radius: 40, leaf: 21, from: 50, to: -90);

    static void Wreath(Brush b)
    {
        Laurels(b);
        b.Dome(Disc(0, 2, 25), Verdigris);
        b.At(0, 3, () => Fittings.Tick(b), scale: 1.25f);
    }
}
