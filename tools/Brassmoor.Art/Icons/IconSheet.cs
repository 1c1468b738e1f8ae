using Brassmoor.Art.Tower;

namespace Brassmoor.Art.Icons;

/// <summary>
/// The game's icon, for the window and the program's file: the brass tower with its eye open, which must read in
/// black alone and at sixteen pixels.
/// </summary>
public sealed class IconSheet() : Sheet("icon")
{
    /// <summary>The side of the icon's square, in units.</summary>
    public const float Side = 64;

    // The window takes one size and lets the desktop scale it.
    const int WindowPixels = 128;

    // Below this many pixels the ink lines and rivets of the full drawing would blur into mud, so a plainer tower is drawn
    // in a square of fewer units, which thickens its lines.
    const int PlainBelow = 48;
    const float PlainSide = 24;

    protected override void Compose() => Tile("icon", Centred(Side, Side), b => Paint(b, WindowPixels), density: WindowPixels / Side);

    /// <summary>The icon painted for a square of so many pixels.</summary>
    public static Drawing At(int pixels) =>
        new("icon", b => Paint(b, pixels), Centred(Side, Side), pixels / Side, Cropped: true);

    static void Paint(Brush b, int pixels)
    {
        if (pixels < PlainBelow) b.At(0, 0, () => Plain(b), scale: Side / PlainSide);
        else Full(b);
    }

    static void Full(Brush b)
    {
        // From the ground up: the stone foot, a shaft of two storeys with a shelf on each side, the drum with the eye, the dome.
        b.Plate(Svg("M-21 -31H21L17 -26H-17Z"), Stone);
        foreach (var mirror in (bool[])[false, true])
            b.At(0, 0, () =>
            {
                b.Plate(Svg("M11 -19V-13H22Z"), Brass);
                b.Plate(Svg("M10 -13H24V-9.5H10Z"), Walnut);
            }, mirror: mirror);
        var shaft = Svg("M-13 -26H13L11.5 4H-11.5Z");
        b.Plate(shaft, Brass);
        b.Within(shaft, () =>
        {
            b.Tube(Box(-14, -11, 28, 3, 0), Copper);
            b.Recess(Svg("M-3.5 -26V-20Q-3.5 -16.5 0 -16.5Q3.5 -16.5 3.5 -20V-26Z"), Soot, 1.5f);
            b.Recess(Svg("M-2.5 -6V-1Q-2.5 1.5 0 1.5Q2.5 1.5 2.5 -1V-6Z"), Soot, 1.5f);
        });
        b.Rivets(-9, -24, -9, 2, 6, Brass, .8f);
        b.Rivets(9, -24, 9, 2, 6, Brass, .8f);
        b.Plate(Svg("M-16 2H16L14.5 5.5H-14.5Z"), Copper);
        b.Tube(Box(-14, 5, 28, 19, 2), Brass, upright: true);
        b.Plate(Svg("M-16 23H16L14.5 26H-14.5Z"), Copper);
        b.Dome(Svg("M-12.5 25.5C-12.5 31 -3 29.5 -1 31.5H1C3 29.5 12.5 31 12.5 25.5Z"), Verdigris);
        b.At(0, 14.5f, () => TowerPicture.OpenEye(b, .8f), scale: .2f);
    }

    // The same tower in a quarter of the parts, with ink lines about a pixel wide. At sixteen pixels a pixel is 1.5 units, and
    // the edges lie on the middles of pixels, so that the lines come out sharp.
    static void Plain(Brush b)
    {
        b.Plate(Svg("M-8.25 -11.25H8.25L6.75 -9.75H-6.75Z"), Stone);
        b.Plate(Box(-5.25f, -9.75f, 10.5f, 10.5f, 0), Brass);
        b.Tube(Box(-6.75f, .75f, 13.5f, 7.5f, .75f), Brass, upright: true);
        b.Dome(Svg("M-5.25 8.25C-5.25 10.5 -2 10.5 -.75 11.25H.75C2 10.5 5.25 10.5 5.25 8.25Z"), Verdigris);
        b.Fill(Disc(0, 4.5f, 3), Ink);
        b.Fill(Disc(0, 4.5f, 2.25f), Red);
        b.Fill(Disc(0, 4.5f, .7f), Ink);
    }
}
