using Brassmoor.Art.Hud;
using static Brassmoor.Art.Tower.Machinery;

namespace Brassmoor.Art.Tower;

/// <summary>The five storeys, each a room of its own round the shaft. The origin is the middle of the storey's floor.</summary>
public static class Storeys
{
    public const int Count = 5;
    public const float Height = 63;

    /// <summary>Where a shelf is hinged to the right-hand pillar.</summary>
    public static readonly SKPoint Hinge = new(53, 0);

    static readonly Action<Brush>[] Rooms = [BoilerRoom, GearRoom, PumpRoom, Gallery, DynamoRoom];

    static SKPath Shaft => Box(-40, 0, 80, Height, 0);

    public static void Body(Brush b, int storey)
    {
        b.Within(Shaft, () =>
        {
            Rooms[storey](b);

            // The room is dimmed so that a cannon in the shaft stands out against it.
            b.Fill(Shaft, Ink.WithAlpha(62));
            LiftRails(b, 0, Height);
            b.At(2, -4, () => b.Line(Shaft, Ink.WithAlpha(200), 10, 4));
        });
        b.Plate(Svg("M-40 63V42Q-38 55 -20 57H20Q38 55 40 42V63Z"), Iron);
        b.Rivet(-34, 56, Brass, 1.2f);
        b.Rivet(34, 56, Brass, 1.2f);
        foreach (var x in new[] { -46, 46 })
            b.At(x, 0, () => Pillar(b, storey % 2 == 0 ? Verdigris : Copper));
        Band(b, -4, 56, 8, Brass);
        b.Dome(Disc(0, 0, 6.5f), Brass);
        b.Fill(Disc(0, 0, 4.8f), Verdigris.Shade);
        b.Fill(Brush.Lettering($"{storey + 1}", 0, -2.8f, 8), Gold);
    }

    /// <summary>A right-hand shelf about its hinge.</summary>
    public static void Shelf(Brush b)
    {
        b.Line(Svg("M14 -3l5 -6l6 6l5 -5l6 5l5 -4l6 4l5 -3l5 3"), Ink, 2.2f);
        b.Line(Svg("M14 -3l5 -6l6 6l5 -5l6 5l5 -4l6 4l5 -3l5 3"), Brass.Body, .9f);
        b.Pipe("M4 -11Q36 -8 72 -3", Iron, 2);
        b.Tube(Box(-2, -3.5f, 86, 6.5f, 1), Iron);
        b.Tube(Box(-2, 1, 86, 2.6f, 1), Brass);
        b.Rivets(18, -1.3f, 76, -1.3f, 7, Steel, .9f);
        b.Tube(Box(81, -5, 6, 10, 2), Brass, upright: true);
        b.Dome(Disc(84, 7, 2.6f), Verdigris);
        b.Dome(Svg("M81.500 -5h5L84 -11z"), Brass);
    }

    public static void ShelfGear(Brush b) => b.Gear(0, 0, 12.5f, 10, Copper);

    internal static void LiftRails(Brush b, float y, float height) => Emblems.BothSides(b, () =>
    {
        b.Fill(Box(30, y, 3.4f, height, 0), Ink);
        b.Fill(Box(30.6f, y, 1.3f, height, 0), Steel.Shade);
        for (var link = y + 1; link < y + height; link += 4.5f)
            b.Line(Oval(26.5f, link, 1, 2), Brass.Shade, .8f);
    });

    static void Pillar(Brush b, Material m)
    {
        b.Tube(Box(-7, 0, 14, Height, 0), m, upright: true);
        foreach (var x in new[] { -3.2f, 3.2f })
            b.Line(Svg($"M{x} 15V24M{x} 39V49"), m.Shade.WithAlpha(170), .9f);
        b.Tube(Svg("M-9.500 3v5l2 4h15l2 -4v-5z"), Brass, upright: true);
        b.Tube(Svg("M-9.500 61v-5l2 -4h15l2 4v5z"), Brass, upright: true);
        Porthole(b, 0, 31.5f, 5.6f);
    }

    static void BoilerRoom(Brush b)
    {
        Masonry(b, Shaft, Brick, 12, 5.7f, 1);
        b.Pipe("M0 40V66M-14 30h-14v36", Copper, 5);
        b.Dome(Svg("M-21 0V28Q-21 46 0 46T21 28V0Z"), Iron);
        b.Rivets(-16, 30, 16, 30, 7, Brass, 1);
        var grate = Svg("M-13 8V16Q-13 26 0 26T13 16V8Z");
        b.Wash(grate, 0xFFE8541A, 0xFFFFB030, 0xFFFFF4B8);
        b.Within(grate, () => b.Line(Svg("M-8 6v22M-2.700 6v22M2.700 6v22M8 6v22"), Ink, 1.8f));
        b.Pipe(grate, Brass, 1.4f);
        Gauge(b, 0, 38, 5.5f, 50);
        b.Glow(0, 14, 46, 0xC0FF8A28);
    }

    static void GearRoom(Brush b)
    {
        Panelling(b, Walnut);
        b.Gear(24, 50, 17, 11, Iron, 4);
        b.Gear(-12, 35, 25, 15, Brass.Darker(.2f), 9);
        b.Gear(19, 15, 16, 10, Copper, 12);
        b.Gear(-24, 6, 11, 8, Steel.Darker(.3f));
        b.Glow(0, 56, 50, Lamplight.WithAlpha(130));
    }

    static void PumpRoom(Brush b)
    {
        Panelling(b, Verdigris.Darker(.5f));
        b.Pipe("M-40 48H40", Copper, 4);
        foreach (var (x, stroke) in new[] { (-15, 10), (0, 2), (15, 7) })
        {
            b.Tube(Box(x - 1.5f, 20, 3, 28, 0), Steel, upright: true);
            b.Tube(Box(x - 5, 27 + stroke, 10, 4, 1), Brass, upright: true);
            b.Tube(Box(x - 6, 2, 12, 23, 3), Copper, upright: true);
            b.Tube(Box(x - 7, 18, 14, 3, 1), Brass, upright: true);
        }
        Gauge(b, -8, 48, 6, 120);
        Valve(b, 11, 48, 4.5f);
        b.Glow(0, 36, 46, Lamplight.WithAlpha(110));
    }

    static void Gallery(Brush b)
    {
        Masonry(b, Shaft, Stone.Darker(.35f), 14, 7, 5);
        var window = Svg("M-17 9V33Q-17 47 0 54Q17 47 17 33V9Z");
        b.Wash(window, 0xFF7FE0D0, 0xFFFFE9A0, 0xFFF09A38);
        b.Within(window, () =>
        {
            for (var x = -60; x < 30; x += 8)
                b.Line(Svg($"M{x} 6l36 50M{-x} 6l-36 50"), Brass.Shade.WithAlpha(150), .6f);
        });
        b.Pipe("M0 9V30M-17 26Q-8 42 0 28Q8 42 17 26", Iron, 1);
        b.Pipe(Disc(0, 42, 4.5f), Iron, .8f);
        b.Pipe(window, Brass, 2);
        b.Glow(0, 28, 44, 0x80FFD890);
    }

    static void DynamoRoom(Brush b)
    {
        Panelling(b, Iron.Darker(.35f));
        Emblems.BothSides(b, () =>
        {
            b.Tube(Box(15, 2, 4, 38, 0), Steel, upright: true);
            for (var turn = 0; turn < 5; turn++)
                b.Tube(Box(10.5f + turn * .6f, 7 + turn * 5.5f, 13 - turn * 1.2f, 3.6f), Copper);
            b.Dome(Disc(17, 42, 5), Brass);
        });
        b.Tube(Box(-6, 6, 12, 25, 6), Enamel(Blue), upright: true);
        b.Tube(Box(-8, 2, 16, 7), Brass, upright: true);
        Lightning.Stroke(b, Lightning.Jagged(new(-13, 43), new(13, 43), 5, new Random(4)), Blue, .9f);
        b.Glow(0, 30, 44, Blue.WithAlpha(120));
    }

    static void Panelling(Brush b, Material m)
    {
        for (var x = -40; x < 40; x += 20)
            b.Plate(Box(x, -2, 20, Height + 4, 0), m);
    }
}
