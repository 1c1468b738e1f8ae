/*
 * Paints containers of loot and the small pieces shared with them. A container takes what it holds
 * as a callback and runs it between its back and its front, so the front hides the foot of the
 * load; moving that call changes what seems to be inside. Heap is the usual load and scatters its
 * things with a seeded random.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Rewards;

/// <summary>Heaps, sacks and chests, each standing on the origin.</summary>
public static class Treasure
{
    /// <summary>A pyramid of things, each about 20 units across, with so many in its bottom row.</summary>
    public static void Heap(Brush b, int across, Action<Brush> thing, int rows = int.MaxValue)
    {
        // Seeding by the width gives the same scatter on each run, so a repainted heap does not
        // change.
        var random = new Random(across);
        // The top row goes first, so lower rows overlap it. Row r holds across - r things: 4
        // across with 3 rows paints 2, 3 and 4, nine in all. Zero across paints nothing.
        for (var row = Math.Min(across, rows) - 1; row >= 0; row--)
            for (var i = 0; i < across - row; i++)
                b.At((i - (across - row - 1) / 2f) * 17 + random.Range(-2, 2), 10 + row * 11 + random.Range(-2, 2), () => thing(b), random.Range(-25, 25));
    }

    public static void Point(Brush b) => b.At(0, 0, () => Fittings.TowerPoint(b), scale: .78f);

    public static void Sack(Brush b, Material cloth, Action<Brush> spilling)
    {
        b.GroundShadow(2, 0, 36);
        // The heap precedes the cloth, whose neck then covers its lowest part.
        b.At(0, 48, () => Heap(b, 2, spilling));
        b.Dome(Svg("M-13 46C-40 32 -42 0 -20 0H20C42 0 40 32 13 46l10 12q-23 -8 -46 0z"), cloth);
        b.Line(Svg("M-8 42q-10 -10 -12 -22M9 42q8 -8 10 -16"), cloth.Shade.WithAlpha(170), 1.2f);
        b.Pipe("M-14 45q14 -5 28 0m-6 -2q10 -6 8 -14", Parchment, 2.4f);
    }

    /// <summary>An open chest, 84 units wide.</summary>
    public static void Chest(Brush b, Material wood, Action contents)
    {
        b.GroundShadow(2, 0, 50);
        b.Plate(Svg("M-40 34l4 34q36 12 72 0l4 -34z"), Brass);
        b.Recess(Svg("M-35 36l3.5 28q31.5 10 63 0L35 36z"), Crimson.Darker(.35f));
        b.Glow(0, 44, 50, Gold.WithAlpha(170));
        // The load stands at 26 and the front panel, painted next, reaches 35, so the lowest 9
        // units are hidden.
        b.At(0, 26, contents);
        b.Plate(Box(-42, 0, 84, 35, 3), wood);
        b.Line(Svg("M-41 12h82M-41 23h82"), wood.Shade, 1);
        foreach (var x in new[] { -36, 27 })
        {
            b.Tube(Box(x, 0, 9, 35, 1), Brass, upright: true);
            b.Rivets(x + 4.5f, 6, x + 4.5f, 25, 3, Steel, 1.2f);
        }
        b.Tube(Box(-44, 30, 88, 6), Brass);
        b.Plate(Svg("M-8 33v-12l8 -7l8 7v12z"), Brass);
        b.Fill(Oval(0, 24, 1.8f, 3.5f), Ink);
    }

    /// <summary>A mine wagon, 110 units wide.</summary>
    public static void Wagon(Brush b, Action load)
    {
        b.GroundShadow(2, 0, 58);
        b.Glow(0, 60, 60, Gold.WithAlpha(170));
        // The load's foot at 36 is hidden by the body and by the rim, which reaches 47.
        b.At(0, 36, load);
        b.Plate(Svg("M-52 44l10 -32h84l10 32z"), Copper);
        b.Tube(Box(-56, 40, 112, 7), Brass);
        b.Rivets(-42, 34, 42, 34, 8, Brass);
        b.Gear(-27, 12, 13, 10, Iron);
        b.Gear(27, 12, 13, 10, Iron, 14);
    }

    /// <summary>A prize cup about the origin, 60 units high.</summary>
    public static void Cup(Brush b)
    {
        // The handles go first, so the bowl covers where they join it.
        Emblems.BothSides(b, () => b.Pipe("M17 20C34 24 30 2 11 0", Medals.Gilt, 3));
        b.Tube(Svg("M-20 26C-20 4 -12 -6 -4 -9V-18L-13 -23H13L4 -18V-9C12 -6 20 4 20 26Z"), Medals.Gilt, upright: true);
        b.Plate(Box(-16, -31, 32, 9), Walnut);
        b.At(0, 11, () => b.Plate(Star(9, 4), Crimson));
        Glint(b, -16, 25, 10);
    }

    public static void Glint(Brush b, float x, float y, float size)
    {
        b.Glow(x, y, size * 1.2f, SKColors.White);
        // Four points with a waist of .18 make a thin cross: size 10 narrows to 1.8.
        b.At(x, y, () => b.Fill(Star(size, size * .18f, 4), SKColors.White));
    }
}
