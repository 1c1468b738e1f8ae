/*
 * Paints the bastion in separate layers, so that the lift and its light can be drawn apart from
 * the walls. Yard is the layer behind, Gear turns about its own origin, and Bastion lays masonry,
 * lift well, side fittings, portal and threshold in that order. LiftWell, Portal and Light share
 * the Doorway outline, which keeps the opening, its frame and its lamplight in line.
 */
using Brassmoor.Art.Hud;
using static Brassmoor.Art.Tower.Machinery;

namespace Brassmoor.Art.Tower;

/// <summary>The stone bastion that houses the lift. The origin is the foot of the first storey.</summary>
public static class Basement
{
    /// <summary>
    /// Gear does not apply this point itself; it paints about the origin.
    /// </summary>
    public static readonly SKPoint GearAt = new(84, -27);

    /// <summary>
    /// Each read parses a new path. The opening runs from -64 at the sill to -4 at the top.
    /// </summary>
    static SKPath Doorway => Svg("M-44 -64V-22Q-44 -4 -24 -4H24Q44 -4 44 -22V-64Z");

    /// <summary>What lies behind the great gear: the shadow and the boiler.</summary>
    public static void Yard(Brush b)
    {
        b.Fill(Oval(16, -67, 138, 11), Ink.WithAlpha(130), 4);
        b.Pipe("M-96 -30v8q0 8 8 8h20", Copper, 5);
        b.Tube(Svg("M-114 -70v32q0 12 15 12t15 -12v-32z"), Copper, upright: true);
        foreach (var y in new[] { -43, -59 })
            b.At(-99, 0, () => Band(b, y, 16, 4, Brass));
        Gauge(b, -103, -33, 6.5f, 60);
    }

    public static void Gear(Brush b) => b.Gear(0, 0, 25, 14, Brass);

    public static void Bastion(Brush b)
    {
        var wall = Svg("M-98 -68Q-78 -44 -72 -4H72Q78 -44 98 -68Z");
        Masonry(b, wall, Stone, 19, 10.7f, 4);
        b.Within(wall, () =>
        {
            // Light from the left: gold fades out across the wall and shadow gathers on the right.
            b.Fill(wall, Brush.Ramp(new(-98, 0), new(98, 0), [Gold.WithAlpha(60), Gold.WithAlpha(0), Ink.WithAlpha(20), Ink.WithAlpha(130)]));
            b.Fill(Box(-90, -13, 180, 12), Ink.WithAlpha(130), 3);
            b.Puff(-74, -66, 20, 9, 0x705E7A34, 0x70364A22, 2, 1.5f);
            b.Puff(70, -67, 24, 7, 0x705E7A34, 0x70364A22, 6, 1.5f);
        });
        LiftWell(b);
        Emblems.BothSides(b, () =>
        {
            b.Plate(Svg("M50 -71v11h47l7 -4v-7z"), Stone.Darker(.12f));
            b.Line(Svg("M68 -71v11M87 -71v11"), Ink.WithAlpha(190), .9f);
            b.Pipe("M56 -20h9q3 0 3 -3", Iron, 1.2f);
            Lantern(b, 67, -22);
        });
        // The portal follows the well and hides its edges, and the threshold then covers the foot
        // of both.
        Portal(b);
        b.Plate(Box(-56, -72, 112, 8, 1.5f), Iron);
        b.Within(Box(-44, -70.5f, 88, 5, 0), () =>
        {
            // The stripes lean 6 to the right, so they start at -50, left of the strip's edge at
            // -44, to leave no gap in the corner.
            for (var x = -50; x < 46; x += 10)
                b.Fill(Svg($"M{x} -71l6 6h5l-6 -6z"), Amber.WithAlpha(210));
        });
        b.Rivets(-50, -68, 50, -68, 2, Brass, 1.5f);
    }

    static void LiftWell(Brush b)
    {
        Masonry(b, Doorway, Brick.Darker(.62f), 13, 6, 9);
        b.Within(Doorway, () =>
        {
            Storeys.LiftRails(b, -66, 64);
            b.Glow(0, -66, 54, Lamplight.WithAlpha(90));
            // The outline is shifted right and down inside the opening, which puts the shadow
            // under its left and upper edges.
            b.At(2, -3, () => b.Line(Doorway, Ink.WithAlpha(220), 9, 4));
        });
    }

    static void Portal(Brush b)
    {
        // Cutting out the doorway keeps the well in view; a solid plate would cover it.
        b.Plate(Svg("M-52 -64V-21Q-52 2 -26 2H26Q52 2 52 -21V-64Z").Minus(Doorway), Brass);
        Emblems.BothSides(b, () =>
        {
            b.Rivets(48, -50, 48, -28, 4, Steel, 1.1f);
            b.Rivet(44.5f, -11, Steel, 1.1f);
            b.Tube(Box(42, -64, 13, 9, 1.5f), Verdigris, upright: true);
            b.Tube(Box(42.5f, -24, 12, 5, 1.5f), Verdigris, upright: true);
        });
    }

    /// <summary>The lift's platform on its ram; the origin is where a cannon stands.</summary>
    public static void Lift(Brush b)
    {
        b.Tube(Box(-7, -30, 14, 28, 0), Steel, upright: true);
        Band(b, -3, 41, 6, Copper);
    }

    /// <summary>The lamplight that fills the doorway while a cannon stands in it.</summary>
    public static void Light(Brush b) => b.Within(Doorway, () =>
    {
        b.Wash(Doorway, 0x10FF7A18, 0x70FF7A18, 0xFFFFB040);
        // Seven rays fan out upwards: their centres are 9 apart and 4 wide at the sill, and 15
        // apart and 8 wide at the top.
        for (var ray = -3; ray <= 3; ray++)
            b.Fill(Poly(new(ray * 9 - 2, -64), new(ray * 15 - 4, -6), new(ray * 15 + 4, -6), new(ray * 9 + 2, -64)), 0x30FFD070, 1.5f);
    });
}
