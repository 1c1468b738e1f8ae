/*
 * Draws the device at the centre of a rank's badge, with one method for a device and RankBadges
 * holding them as delegates. Shapes are painted from back to front, so joints and loose ends
 * vanish under whatever comes later. Symmetrical devices draw one half or one tool and let
 * BothSides supply its mirror image. Where a tool has holes, the order in which outlines are added
 * and cut away decides whether they stay open.
 */
using Brassmoor.Art.Tower;
using static Brassmoor.Art.Hud.Emblems;
using static Brassmoor.Art.Hud.Medals;

namespace Brassmoor.Art.Laboratory;

/// <summary>The sign of each rank's trade, within a radius of about 42.</summary>
public static class RankDevices
{
    public static void Shovel(Brush b)
    {
        b.At(0, 5, () => Motifs.Flame(b), scale: 1.5f);
        b.At(0, -3, () =>
        {
            b.Pipe("M0 -6V28", Walnut.Toward(Amber, .4f), 4.5f);
            b.Pipe("M0 28l-6 10h12z", Steel, 2.6f);
            // The blade follows the shaft and covers its lower end, which runs down to -6, while
            // the blade's socket starts at -2.
            b.Plate(Svg("M-3 -2L-12 -9V-28Q0 -44 12 -28V-9L3 -2Z"), Steel);
            b.Line(Svg("M0 -6V-24"), Steel.Shade, 1.4f);
        }, turn: -38);
    }

    public static void Lantern(Brush b)
    {
        b.Glow(0, -2, 46, Amber);
        b.Pipe(Disc(0, 33, 5), Brass, 2);
        b.Dome(Svg("M-18 16L-12 -24H12L18 16Z"), new(SKColors.White, 0xFFFFE08A, Amber));
        b.At(0, -7, () => Motifs.Flame(b), scale: .5f);
        // The bars retrace the slanting sides of the glass, and the two brass plates that follow
        // hide their ends.
        b.Pipe("M-18 16L-12 -24M18 16L12 -24", Iron, 2.4f);
        b.Plate(Svg("M-23 15Q-8 20 -5 30H5Q8 20 23 15Z"), Brass);
        b.Plate(Svg("M-15 -23H15L8 -31H3L0 -38L-3 -31H-8Z"), Brass);
    }

    public static void Cartridges(Brush b)
    {
        BothSides(b, () => b.At(17, -3, () => Motifs.Round(b, Munition.Bullet), turn: -14, scale: 1.6f));
        b.At(0, 0, () => Motifs.Round(b, Munition.Bullet), scale: 2.1f);
    }

    public static void Spanners(Brush b)
    {
        b.Gear(0, 0, 27, 11, Brass);
        // The slot is cut before the handle joins. It starts at 26 and the handle stops at 24, so
        // the jaws stay open.
        var jaws = Disc(0, 28, 11).Minus(Box(-4.5f, 26, 9, 16, 1));
        // The eye is cut last because the handle reaches down to -28 and would fill part of a hole
        // that spans -33.6 to -26.4.
        var spanner = Box(-4, -28, 8, 52).Plus(jaws).Plus(Disc(0, -30, 8)).Minus(Disc(0, -30, 3.6f));
        BothSides(b, () => b.At(0, 0, () => b.Plate(spanner, Steel), turn: 42));
    }

    public static void Grenade(Brush b)
    {
        b.At(0, 23, () => Motifs.Flame(b), scale: .85f);
        b.Tube(Box(-7, 4, 14, 10), Brass, upright: true);
        b.Dome(Disc(0, -14, 23), Iron.Darker(.2f));
        b.Pipe("M-22 -11Q0 -23 22 -11", Brass, 3);
    }

    public static void Coil(Brush b)
    {
        BothSides(b, () => Motifs.Discharge(b, "M8 22l12 7l1 -11l14 2M9 16l11 -9l-2 -8l15 -8", 2));
        b.Tube(Box(-4, -28, 8, 40), Iron, upright: true);
        // Rings narrow by 3.2 and move right by 1.6 at a time, which keeps them centred: 30 wide
        // at the bottom, 17.2 at the top. A rise of 6.6 against a height of 5.4 leaves gaps of
        // 1.2.
        for (var ring = 0; ring < 5; ring++) b.Tube(Box(-15 + ring * 1.6f, -25 + ring * 6.6f, 30 - ring * 3.2f, 5.4f, 2.7f), Copper);
        b.Plate(Svg("M-20 -35l4 8H16l4 -8z"), Brass);
        b.Lamp(0, 19, 11, Blue);
    }

    public static void Keys(Brush b)
    {
        var bow = Disc(0, -26, 11).Minus(Disc(0, -26, 5.5f));
        // The shaft starts at -17, above the hole's top at -20.5 but below the bow's top at -15,
        // so it joins the ring without filling the hole.
        var key = bow.Plus(Box(-3, -17, 6, 58)).Plus(Svg("M0 38H16V32H11V28H16V22H0Z")).Plus(Box(-6, -14, 12, 4));
        BothSides(b, () => b.At(0, 2, () => b.Plate(key, Gilt), turn: -36));
    }

    public static void Dividers(Brush b)
    {
        b.Gear(0, -12, 21, 10, Copper);
        // Centred on the hinge at (0, 24), the arc sweeps from 236 to 304 degrees, evenly about
        // straight down.
        b.At(0, 24, () => b.Pipe(Arc(33, 236, 68), Brass, 3.4f));
        BothSides(b, () => b.Plate(Svg("M-3 24L4 27L22 -14L27 -34L15 -17Z"), Silver));
        b.Tube(Box(-2.5f, 28, 5, 12), Brass, upright: true);
        b.Dome(Disc(0, 24, 7.5f), Brass);
    }

    public static void Sabres(Brush b) => BothSides(b, () => b.At(0, 2, () =>
    {
        b.Tube(Svg("M-3.5 -20Q-5 22 8 48Q3 16 3.5 -20Z"), Silver, upright: true);
        b.Pipe("M0 -22V-38", Walnut, 5);
        b.Pipe("M8 -21H-8Q-15 -34 0 -40", Gilt, 2.8f);
    }, turn: -30));

    public static void Gatehouse(Brush b)
    {
        var pale = Stone.Toward(SKColors.White, .3f);
        Machinery.Masonry(b, Svg("M-18 -30V14h7v-5h7v5h8v-5h7v5h7V-30Z"), pale, 10, 7, 1);
        // The towers begin at x 15 and the wall behind ends at 18, so the overlap hides the joint.
        BothSides(b, () =>
        {
            Machinery.Masonry(b, Svg("M15 -30V14l-2 3v12h5v-5h3.5v5h5v-5h3.5v5h5V17l-2 -3L30 -30Z"), pale, 9, 7, 2);
            b.Recess(Box(22, 0, 4, 11), Enamel(Amber), 1);
        });
        b.Recess(Svg("M-10 -30v16a10 11 0 0 0 20 0v-16z"), Soot, 2);
        b.Line(Svg("M-5 -5v-22M0 -3v-24M5 -5v-22M-9 -13H9M-9 -21H9"), Brass.Body, 1.2f);
    }

    public static void Dirigible(Brush b)
    {
        b.Puff(0, -30, 24, 10, SKColors.White, 0xFFB4C8DC, 3);
        // The struts go before the envelope and the gondola, which cover their upper and lower
        // ends.
        b.Line(Svg("M-14 0L-9 -15M14 0L9 -15"), Ink, 1.2f);
        b.Plate(Svg("M-22 8L-40 24L-37 8L-40 -8Z"), Copper);
        b.Tube(Svg("M-35 8C-16 30 38 30 39 8C38 -14 -16 -14 -35 8Z"), Parchment);
        b.Line(Svg("M-34 8H38M-30 10Q10 22 37 11M-30 6Q10 -6 37 5"), Parchment.Shade, 1);
        b.Tube(Svg("M-15 -14H17Q14 -23 6 -23H-11Z"), Brass);
    }

    public static void Batons(Brush b)
    {
        BothSides(b, () => b.At(0, 0, () =>
        {
            b.Tube(Slab(11, 68), Verdigris, upright: true);
            b.Rivets(0, -24, 0, 24, 6, Gilt, 1.6f);
            // Here y is a cap's lower edge, so -40 and 30 give caps from -40 to -30 and from 30 to
            // 40, both overlapping the rod's ends at 34.
            foreach (var y in new[] { -40, 30 }) b.Tube(Box(-7.5f, y, 15, 10, 3), Gilt, upright: true);
        }, turn: 45));
        b.Plate(Star(20, 9), Silver);
    }
}
