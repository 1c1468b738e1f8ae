using Brassmoor.Art.Hud;
using static Brassmoor.Art.Tower.Machinery;

namespace Brassmoor.Art.Tower;

/// <summary>The tower's head: the eye's drum, the dome, the clock and the pipes. The origin is the middle of its foot.</summary>
public static class Head
{
    public static readonly SKPoint EyeAt = new(0, 46), ClockAt = new(0, 109), GearAt = new(58, 27), PennantAt = new(1, 171);

    /// <summary>Each pipe's run, its bore, and the mouth that the lid sits on.</summary>
    public static readonly (string Run, float Bore, SKPoint Mouth)[] Pipes =
    [
        ("M-54 22h-22q-12 0 -12 12v22", 9, new(-88, 62)),
        ("M-52 52h-8q-9 0 -9 9v32", 7.5f, new(-69, 98)),
        ("M-44 88v36", 6.5f, new(-44, 130)),
        ("M48 88v32", 7, new(48, 124)),
        ("M52 58h16q11 0 11 11v14", 9, new(79, 88)),
    ];

    public static void Body(Brush b)
    {
        Roof(b);
        Drum(b);
        Cornice(b);
        Dormer(b);
        Balcony(b);
        b.At(EyeAt.X, EyeAt.Y, () => Eye.Socket(b));
    }

    /// <summary>A pipe about its mouth.</summary>
    public static void Pipe(Brush b, int index)
    {
        var (run, bore, mouth) = Pipes[index];
        b.At(-mouth.X, -mouth.Y, () => b.Pipe(run, index % 2 == 0 ? Copper : Iron, bore));
        var half = bore / 2 + 1;
        b.Tube(Box(-half - .5f, -21, half * 2 + 1, 4, 1), Brass, upright: true);
        b.Tube(Svg($"M{-half} -11Q{-half} -5 {-half - 3} -2V0H{half + 3}V-2Q{half} -5 {half} -11Z"), Brass, upright: true);
    }

    /// <summary>A pipe's lid about its hinge, which is 8 units left of the mouth.</summary>
    public static void Lid(Brush b)
    {
        b.Dome(Disc(8, 6, 1.8f), Brass);
        b.Dome(Svg("M-.5 0Q8 9.500 16.500 0Z"), Verdigris);
        b.Rivet(0, 0, Brass, 1.5f);
    }

    public static void Gear(Brush b) => b.Gear(0, 0, 22, 12, Brass);

    /// <summary>A clock hand that points at twelve.</summary>
    public static void Hand(Brush b, float length, float width, SKColor color)
    {
        b.Fill(Poly(new(0, -2.5f), new(width, length * .45f), new(0, length), new(-width, length * .45f)), color);
        b.Fill(Disc(0, 0, 1.3f), color);
    }

    /// <summary>The Keeper's colours, from the top of the staff; <paramref name="phase"/> runs from 0 to 1.</summary>
    public static void Pennant(Brush b, float phase)
    {
        SKPoint Cloth(float along, float across) =>
            new(along * 36, -6.5f + across * (6.5f - along * 3) + Swing(along * 1.2f - phase) * along * 3.4f - along * 2);
        IEnumerable<SKPoint> Edge(float across, float reach) => Enumerable.Range(0, 13).Select(i => Cloth(i / 12f * reach, across));

        var cloth = Poly([.. Edge(1, 1), Cloth(.76f, 0), .. Edge(-1, 1).Reverse()]);
        b.Plate(cloth, Verdigris);
        b.Within(cloth, () =>
        {
            b.Line(Polyline(Edge(0, .8f)), Gold, 2.2f);
            b.Fill(Oval((phase + .4f) % 1 * 44 - 4, -7, 4, 14), Ink.WithAlpha(70), 2.5f);
        });
    }

    static void Roof(Brush b)
    {
        b.Pipe("M0 146V173", Steel, 1.5f);
        b.Dome(Disc(0, 174, 2.6f), Brass);
        var dome = Svg("M-50 88C-56 120 -18 128 -7 143H7C18 128 56 120 50 88Z");
        b.Dome(dome, Verdigris);
        b.Within(dome, () =>
        {
            for (var row = 0; row < 8; row++)
                for (var x = -56 + row % 2 * 4; x < 56; x += 8)
                    b.At(x, 98 + row * 5.5f, () =>
                    {
                        b.Line(Arc(4, 180, 180), Verdigris.Shade.WithAlpha(130), .7f);
                        b.Line(Arc(3, 200, 70), Verdigris.Light.WithAlpha(80), .6f);
                    });
            Emblems.BothSides(b, () => b.Pipe("M32 88C37 116 12 128 4 143", Brass, 1.5f));
        });
        b.Tube(Box(-9, 140, 18, 4.5f), Brass);
        b.Dome(Svg("M-5 144.500q-2 6 5 11q7 -5 5 -11z"), Brass);
    }

    static void Drum(Brush b)
    {
        var drum = Svg("M-57 4C-65 28 -63 62 -53 86H53C63 62 65 28 57 4Z");
        b.Tube(drum, Copper, upright: true);
        b.Within(drum, () =>
        {
            Emblems.BothSides(b, () =>
            {
                b.Line(Svg("M43 4C49 28 48 62 40 86M30 62H64M30 30H66"), Copper.Shade, .9f);
                b.Rivets(49.5f, 35, 49, 57, 4, Brass, 1);
                b.Rivets(47, 67, 44, 78, 3, Brass, 1);
                b.Rivets(47, 14, 49, 25, 3, Brass, 1);
            });
            var random = new Random(8);
            for (var i = 0; i < 16; i++)
                b.Fill(Oval(random.Range(-58, 58), 82, random.Range(.8f, 2.4f), random.Range(8, 26)), Verdigris.Body.WithAlpha(70), 1);
            b.Fill(Box(-70, 76, 140, 12), Ink.WithAlpha(130), 3);
        });
    }

    static void Cornice(Brush b)
    {
        for (var x = -52; x <= 48; x += 10)
            b.Plate(Box(x - .5f, 79, 5, 6, 1), Brass.Darker(.15f));
        Band(b, 83, 60, 7.5f, Brass);
    }

    static void Dormer(Brush b) => b.At(ClockAt.X, ClockAt.Y, () =>
    {
        b.Plate(Svg("M-27 -18.500Q-18 -16 -19 2A19 19 0 0 0 -5 19.500L0 25L5 19.500A19 19 0 0 0 19 2Q18 -16 27 -18.500Z"), Copper);
        b.Dome(Disc(0, 0, 16.5f), Brass);
        b.Recess(Disc(0, 0, 13.2f), Parchment with { Body = Parchment.Light }, 2);
        for (var hour = 0; hour < 12; hour++)
            b.Line(Polyline(Polar(hour % 3 == 0 ? 8.8f : 10.2f, hour * 30), Polar(11.6f, hour * 30)), Ink, hour % 3 == 0 ? 1.3f : .7f);
    });

    static void Balcony(Brush b)
    {
        b.Tube(Svg("M-54 -5L-66 3H66L54 -5Z"), Iron);
        Emblems.BothSides(b, () =>
        {
            for (var x = 36; x <= 66; x += 6)
                b.Pipe($"M{x} 8v9", Brass, .7f);
            b.Pipe("M30 18H67", Brass, 1.4f);
            b.Pipe("M67 8v11", Brass, 2);
            b.Dome(Disc(67, 21.5f, 2.6f), Verdigris);
        });
        Band(b, 1, 70, 7.5f, Brass);
    }
}
