/*
 * Pairs frame names with the methods that paint the tower's upgrade icons. All is the way in,
 * since the painters are private. They assemble motifs, emblems and fittings from other classes,
 * and draw directly only what those lack, such as the chest and the horn.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;
using static Brassmoor.Art.Laboratory.Motifs;

namespace Brassmoor.Art.Laboratory;

/// <summary>The pictures of the tower's six upgrades, each within a radius of 46.</summary>
public static class TowerIcons
{
    /// <summary>
    /// Holds delegates, so nothing is painted until a caller runs Paint with a brush. A name must
    /// stay with its own painter.
    /// </summary>
    public static readonly (string Frame, Action<Brush> Paint)[] All =
        [("b3-2", QuickReload), ("b1", WarChest), ("b3-1", EtherStill), ("b2", EarlyCall), ("b4-1", Plating), ("b4-2", Bounty)];

    static void QuickReload(Brush b)
    {
        Cycle(b, 34, Leaf);
        b.At(-12, 1, () => Round(b, Munition.Bullet), turn: 8, scale: 1.35f);
        b.At(5, 2, () => Round(b, Munition.Shell), turn: -5, scale: 1.5f);
        b.At(15, -17, () => Stopwatch(b), scale: .95f);
    }

    static void WarChest(Brush b)
    {
        var oak = Walnut.Toward(Copper.Body, .45f);
        b.Plate(Svg("M-30 2L-26 28Q0 39 26 28L30 2Z"), oak);
        b.Recess(Svg("M-25 4L-22 25Q0 34 22 25L25 4Z"), Crimson.Darker(.3f));
        b.Glow(0, 8, 40, Yellow.WithAlpha(190));
        // The x position doubles as the angle, so the coin at -18 leans 18 degrees one way and the
        // one at 19 leans 19 the other.
        foreach (var (x, y) in new[] { (-7, 14), (9, 12), (-18, 5), (19, 4), (0, 4) }) b.At(x, y, () => Fittings.Coin(b), x, .8f);
        // The chest's front comes after the coins and hides their lower parts, so they seem to lie
        // inside.
        b.Plate(Svg("M-32 2H32L28 -29H-28Z"), oak);
        b.Line(Svg("M-30 -9H30M-29 -19H29"), oak.Shade, 1);
        b.Tube(Box(-33, -2, 66, 6), Brass);
        Emblems.BothSides(b, () =>
        {
            b.Tube(Svg("M18 3h7l-2 -33h-7z"), Brass, upright: true);
            // The rivets drift from 21 to 19.7 because the strap under them slants inwards on its
            // way down.
            b.Rivets(21, -7, 19.7f, -25, 3, Steel);
        });
        b.Plate(Box(-6, -14, 12, 16, 3), Brass);
        b.Fill(Disc(0, -5, 2).Plus(Box(-1, -11, 2, 6, 0)), Ink);
    }

    static void EtherStill(Brush b)
    {
        Cycle(b, 36, Leaf);
        b.At(0, 1, () => Emblems.Flasks(b), scale: 1.2f);
    }

    static void EarlyCall(Brush b)
    {
        b.At(-4, 12, () =>
        {
            b.Pipe("M8 0C-4 0 -22 4 -22 -9S10 -22 10 -11S-14 -1 -34 0", Brass, 3.6f);
            b.Tube(Svg("M2 -3Q24 -4 33 -16V16Q24 4 2 3Z"), Brass);
            b.Recess(Oval(33, 0, 4.5f, 16), Brass.Darker(.5f), 2);
            b.Tube(Box(-38, -3.5f, 5, 7), Steel);
            b.Plate(Svg("M-16 -17h17v-17l-8.5 5l-8.5 -5z"), Verdigris);
        }, turn: 18);
        // Outside the horn's At, so the coins do not share its turn of 18 degrees.
        b.At(24, -28, () => Coins(b, 4));
        b.At(8, -26, () => Fittings.Coin(b));
    }

    static void Plating(Brush b)
    {
        b.At(0, 0, () =>
        {
            b.Plate(Shield, Brass);
            // The scales multiply: 1.85 times .84 puts the steel at about 1.55, and the brass left
            // showing forms the rim.
            b.At(0, 0, () => b.Dome(Shield, Steel), scale: .84f);
        }, scale: 1.85f);
        Emblems.BothSides(b, () => b.Rivets(22, 19, 15, -15, 4, Iron, 1.6f));
        b.At(0, 1, () => Emblems.Heart(b), scale: 1.25f);
        b.At(25, -22, () => Plus(b), scale: 1.35f);
    }

    static void Bounty(Brush b)
    {
        b.At(-6, 7, () => Emblems.Skull(b), turn: 8, scale: 1.2f);
        b.At(24, -24, () => Coins(b, 6));
        b.At(6, -33, () => Coins(b, 3));
        b.At(-17, -26, () => Fittings.Coin(b));
    }
}
