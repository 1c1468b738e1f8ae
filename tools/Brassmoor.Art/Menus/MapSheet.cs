using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Menus;

/// <summary>What stands and moves on the world map, and the buttons round it.</summary>
public sealed class MapSheet() : Sheet("map")
{
    const int GrowFrames = 24;

    // A phone shows the map at 1.4 times its size.
    const float Close = 3;

    static readonly SKRect TowerBox = SKRect.Create(-30, -14, 60, 78);

    protected override void Compose()
    {
        Towers();
        Markers();
        Clip("airship", 4, (b, frame) => Airship(b, frame / 4f), density: Close);
        Sprite("airship shadow", b => b.Fill(Oval(0, 0, 26, 7), Ink.WithAlpha(90), 2.5f), density: 1);
        Button("achievements", Centred(80, 80), b => OnDial(b, Crimson, Cup));
        Button("encyclopedia", Centred(80, 80), b => OnDial(b, Verdigris, Book));
        Button("free charge", Centred(80, 80), b => OnDial(b, Soot, brush => Fittings.Charge(brush, Blue)));
        Sprite("laboratory", b => OnDial(b, Soot, Retort), Centred(80, 80));
        Sprite("count", b => b.Dome(Disc(0, 0, 15), Enamel(Red)), Centred(30, 30));
        Sprite("hanger", Hanger);
        Sprite("corner", Corner);
        Sprite("socket", b =>
        {
            b.Dome(Clockwork.Teeth(76, 26, 7), Brass);
            b.Recess(Disc(0, 0, 63), Walnut, 7);
            b.Glow(0, 14, 56, MapTowers.Violet.Body.WithAlpha(130));
        }, Centred(144, 144));
    }

    void Towers()
    {
        Sprite("tw_bronz", b => MapTowers.Medal(b, Medals.Bronze, 1), TowerBox, Close);
        Sprite("tw_silver", b => MapTowers.Medal(b, Steel, 2), TowerBox, Close);
        Sprite("tw_gold", b => MapTowers.Medal(b, Medals.Gilt, 3), TowerBox, Close);
        Sprite("tw_red", b => MapTowers.Held(b), TowerBox, Close);
        Sprite("tw_challenge", b => MapTowers.Challenge(b, won: false), TowerBox, Close);
        Sprite("tw_challenge_win", b => MapTowers.Challenge(b, won: true), TowerBox, Close);
        Sprite("shadow", b =>
        {
            // A pale haze lifts the tower off the woods and roofs behind it.
            b.Fill(Oval(0, 24, 25, 36), Gold.WithAlpha(150), 8);
            b.Fill(Oval(0, -2, 23, 8).Plus(Svg("M0 4L36 10L42 4L16 -6Z")), Ink.WithAlpha(120), 2.5f);
        }, density: 1);
        Clip("grow", GrowFrames, (b, frame) => MapTowers.Growing(b, frame / (float)GrowFrames), TowerBox);
    }

    void Markers()
    {
        Sprite("dot", b =>
        {
            b.Fill(Disc(.4f, -.8f, 4), Ink.WithAlpha(200), .5f);
            b.Fill(Disc(0, 0, 3.7f), Walnut.Shade);
            b.Wash(Disc(0, 0, 2.9f), SKColors.White, Parchment.Body);
        }, density: Close);
        Sprite("circle red", b => Halo(b, Red));
        Sprite("circle yellow", b => Halo(b, Yellow));
        Sprite("attack", Attack);
    }

    /// <summary>The League's line of march: a ridged arrow that sweeps in from nothing.</summary>
    static void Attack(Brush b)
    {
        var arrow = Svg("M0 0L50 36L44 17Q104 34 168 4Q104 10 42 -11L46 -32Z");
        b.At(4, -9, () => b.Fill(arrow, Ink.WithAlpha(120), 4));
        b.Line(arrow, Parchment.Light, 6);
        b.Plate(arrow, Enamel(0xFFD8362C));
        b.Within(arrow, () =>
        {
            b.Fill(Svg("M0 0Q100 26 168 4V-40H0Z"), Crimson.Shade.WithAlpha(120));
            foreach (var (x, y, half) in new[] { (66, 9, 10), (86, 12, 8), (104, 13, 6), (120, 13, 4) })
                b.Line(Svg($"M{x + half} {y + half}l{-half} {-half}l{half} {-half}"), Parchment.Light.WithAlpha(210), 2.6f);
        });
        b.Plate(Diamond(30, 2, 11), Parchment);
    }

    static void Halo(Brush b, SKColor color)
    {
        b.Fill(Disc(0, 0, 36), Mix(color, Gold, .6f).WithAlpha(110), 5);
        b.Line(Disc(0, 0, 37), color, 7, 4);
        for (var turn = 0; turn < 360; turn += 45)
        {
            b.Line(Arc(38, turn, 28), Ink.WithAlpha(170), 5);
            b.Line(Arc(38, turn, 28), Mix(color, SKColors.White, .45f), 3);
        }
    }

    static void Airship(Brush b, float spin)
    {
        b.Line(Svg("M-3 33v11"), Ink, .8f);
        b.Fill(Svg($"M-3 44q-5 {Swing(spin) * 2} -11 -2.5q6 0 11 -2.5z"), Amber);
        b.Plate(Svg("M-16 26l-9 11h-8l4 -15l-4 -14h8l9 10z"), Copper);
        b.Line(Svg("M-17 15l8 -8l1 7l8 -7l7 7l2 -7l10 8"), Ink, .7f);
        var hull = Svg("M31 22C28 39 -12 38 -29 22C-12 7 28 6 31 22Z");
        b.Tube(hull, Parchment);
        b.Within(hull, () =>
        {
            b.Line(Svg("M-29 22Q4 35 31 22M-29 22Q4 10 31 22"), Walnut.Body.WithAlpha(170), .6f);
            b.Line(Svg("M17 8q5 14 0 28M-11 8q3 14 0 28"), Verdigris.Body, 3.4f);
            b.Dome(Disc(33, 22, 7), Brass);
        });
        b.Line(hull, Ink, 1.1f);
        b.Dome(Disc(4, 22, 4.6f), Brass);
        b.Lamp(4, 22, 1.8f, Red);
        b.Plate(Svg("M-32 23.5h14l3 -1.5l-3 -1.5h-14z"), Brass);
        b.Tube(Svg("M-12 8H17Q13 -1 6 -1H-7Q-12 1 -12 8Z"), Copper);
        foreach (var x in new[] { -5, 1, 7 }) b.Fill(Disc(x, 4, 1.4f), Gold);
        b.Fill(Oval(-14, 5, 1.1f, 1.5f + 5.5f * MathF.Abs(Swing(spin / 2 + .1f))), Steel.Light);
    }

    static void OnDial(Brush b, Material face, Action<Brush> sign)
    {
        Fittings.Dial(b, 31, face);
        b.At(0, 0, () => sign(b), scale: 1.15f);
    }

    public static void Cup(Brush b)
    {
        b.Pipe("M-10 12h-6q-1 -12 9 -13M10 12h6q1 -12 -9 -13", Medals.Gilt, 2);
        b.Tube(Svg("M-12 17H12Q12 -2 3 -5V-10L8 -14H-8L-3 -10V-5Q-12 -2 -12 17Z"), Medals.Gilt, upright: true);
        b.Plate(Box(-11, -19, 22, 6), Walnut);
        b.At(0, 7, () => b.Fill(Star(5.5f, 2.4f), Medals.Gilt.Shade));
    }

    static void Book(Brush b)
    {
        b.Plate(Box(-21, -14, 42, 26), Crimson);
        foreach (var mirror in new[] { false, true })
            b.At(0, 0, () =>
            {
                b.Plate(Svg("M0 12Q8 18 18.5 15V-10Q8 -7 0 -13Z"), Parchment);
                for (var y = -4; y < 12; y += 4)
                    b.Line(Svg($"M3.5 {y - 2}q5 3 12 1.5"), Walnut.Light, .9f);
            }, mirror: mirror);
    }

    static void Retort(Brush b)
    {
        var glass = Svg("M-5 16V5L-16 -13Q-18 -19 -11 -19H11Q18 -19 16 -13L5 5V16Z");
        SKColor brew = 0xFF7CE84A;
        b.Glow(0, -8, 30, brew.WithAlpha(170));
        b.Plate(glass, Enamel(0xFF7CA8B0));
        b.Dome(glass.Inside(Svg("M-20 -3Q-8 1 0 -3T20 -3V-22H-20Z")), Enamel(brew));
        foreach (var (x, y, radius) in new[] { (-5, -11, 2f), (4, -8, 1.5f), (0, 3, 1.7f), (2, 10, 1.2f) })
            b.Fill(Disc(x, y, radius), SKColors.White.WithAlpha(210));
        b.Tube(Box(-7.5f, 15, 15, 5), Brass, upright: true);
    }

    /// <summary>The bracket by which a button hangs from the screen's top edge, which is the origin.</summary>
    static void Hanger(Brush b)
    {
        b.Plate(Svg("M-24 6H24L14 -44H-14Z"), Iron);
        b.Tube(Box(-32, -7, 64, 14, 4), Brass);
        b.Rivets(-24, -3, 24, -3, 2, Steel, 1.8f);
    }

    /// <summary>The plate that holds a button in the screen's lower left corner, which is the origin.</summary>
    static void Corner(Brush b)
    {
        b.Gear(136, 72, 30, 11, Copper);
        b.At(70, 18, () => Fittings.Panel(b, 240, 120, Walnut, corner: 20));
    }
}
