using Brassmoor.Art.Hud;

namespace Brassmoor.Art.Menus;

/// <summary>The towers that stand for levels on the world map, each on the origin.</summary>
public static class MapTowers
{
    public static readonly Material Violet = new(0xFFD9B8FF, 0xFF7A4CC0, 0xFF2E1A58);

    /// <summary>A won level: the tower in its medal's metal, with a star for each one earned.</summary>
    public static void Medal(Brush b, Material metal, int stars)
    {
        Tower(b, metal, Verdigris, Blue);
        b.Plate(Box(-6 - stars * 6.5f, -13, 12 + stars * 13, 15, 7.5f), Soot);
        for (var i = 0; i < stars; i++)
            b.At((i - (stars - 1) / 2f) * 13.5f, -5.5f, () => Badge(b, 7));
    }

    /// <summary>The next level: still in the League's colours.</summary>
    public static void Held(Brush b, float height = 1) => Tower(b, Enamel(0xFFE03A2E), Gunmetal, Yellow, height);

    public static void Challenge(Brush b, bool won)
    {
        var (wall, trim) = won ? (Medals.Gilt, Violet) : (Violet, Steel);
        Footing(b);
        foreach (var mirror in new[] { false, true })
            b.At(0, 26, () => b.At(0, 0, () =>
            {
                b.Plate(Svg("M-19 -2.4H28L35 0L28 2.4H-19Z"), Steel);
                b.Pipe("M-20 -4.5v9M-20 0h-7", Brass, 2.2f);
            }, turn: 42), mirror: mirror);
        b.Tube(Svg("M-13 5L-9.5 34H9.5L13 5Z"), wall, upright: true);
        b.Tube(Svg("M-10 32l-4 5v11h6v-4h4.5v4h7v-4H8v4h6V37l-4 -5z"), wall, upright: true);
        b.Plate(Svg("M-7 28h14v-9q0 -6 -7 -9q-7 3 -7 9z"), trim);
        b.At(0, 20.5f, () => b.Fill(Star(5, 2.2f), won ? Gold : Violet.Shade));
        if (won) b.At(0, 55, () => Badge(b, 9));
    }

    /// <summary>The tower is cranked up out of the ground in a cloud of steam.</summary>
    public static void Growing(Brush b, float t)
    {
        var rise = Keyed(t, (.1f, 0), (.42f, .55f), (.5f, .5f), (.8f, 1.07f), (1, 1));
        b.At(0, 0, () =>
        {
            foreach (var side in new[] { -1, 1 })
                b.Faded(Hump(t) * 3, () => b.Gear(side * 19, 8, 10, 8, Brass, side * t * 400));
            Held(b, rise);
        }, scale: EaseOut(Between(t, -.05f, .16f)));
        foreach (var side in new[] { -1, 1 })
            b.Faded(Hump(t) * .9f, () => b.Puff(side * (14 + t * 18), 1 + t * 7, 6 + t * 5, 7 + t * 5, SKColors.White, 0xFFB9B4B8, 4 + side));
    }

    public static void Badge(Brush b, float radius)
    {
        b.Line(Star(radius, radius * .48f), Ink, 1.8f);
        b.Wash(Star(radius, radius * .48f), SKColors.White, Yellow, Amber);
    }

    static void Footing(Brush b)
    {
        b.Tube(Svg("M-19 -2Q0 -9 19 -2L15 8H-15Z"), Stone, upright: true);
        b.Line(Svg("M-17 3Q0 -2 17 3M-7 1v6M6 1v6M0 0v-5M-12 1v-4M12 1v-4"), Stone.Shade.WithAlpha(170), .7f);
    }

    static void Tower(Brush b, Material wall, Material roof, SKColor eye, float height = 1)
    {
        b.Within(Box(-40, 4, 80, 90, 0), () => b.At(0, (height - 1) * 58, () =>
        {
            b.Pipe("M0 52v8", Steel, 1.2f);
            b.Plate(Svg("M0 64q7 1 13 -3q-7 0 -13 -4z"), wall);
            b.Tube(Box(-21, 15, 42, 4.4f, 1), Iron);
            b.Tube(Svg("M-12 0L-10 28H10L12 0Z"), wall, upright: true);
            b.Recess(Svg("M-4 6v8a4 4 0 0 0 8 0v-8z"), Soot, 1);
            b.Dome(Svg("M-13 39C-13 50 -4 49 0 55C4 49 13 50 13 39Z"), roof);
            b.Tube(Svg("M-11 24l-3 4v12h28V28l-3 -4z"), wall, upright: true);
            b.Dome(Disc(0, 32.5f, 5.6f), Brass);
            b.Lamp(0, 32.5f, 3.2f, eye);
        }));
        Footing(b);
    }
}
