/*
 * Paints a dim wall, the logo and a thin gold line that fades at both ends. Wall builds from back
 * to front, so the gradient, glow and dark oval laid last tint the plates, pipes and wheels
 * beneath them.
 */
using Brassmoor.Art.Menus;

namespace Brassmoor.Art.Interface;

public sealed class LoadingSheet() : Sheet("loading")
{
    protected override void Compose()
    {
        Tile("wall", Centred(1160, 776), Wall, density: 1);
        Sprite("logo", b => b.At(0, 0, () => Logo.Paint(b), scale: .86f));
        Tile("line", Centred(400, 3), b => b.Fill(Slab(400, 2, 0), Brush.Ramp(new(-200, 0), new(200, 0), [Amber.WithAlpha(0), Amber, Gold, Amber, Amber.WithAlpha(0)])));
    }

    // The dark inside of the tower's works, with room in the middle for the hint.
    static void Wall(Brush b)
    {
        b.Fill(Slab(1200, 800, 0), Walnut.Shade);
        for (var x = -600; x < 600; x += 150)
            for (var y = -400; y < 400; y += 200)
            {
                // Adding 1000 keeps the sum from going negative, so the remainder stays within 0
                // to 6 and the plates differ slightly: .66 at (-600, -400), .708 one row up.
                b.Plate(Box(x, y, 150, 200), Verdigris.Darker(.66f + (x + y + 1000) % 7 * .012f));
                Fittings.Corners(64, 89, (dx, dy) => b.Rivet(x + 75 + dx, y + 100 + dy, Brass.Darker(.5f), 2.6f));
            }
        foreach (var mirror in new[] { false, true })
            b.At(0, 0, () =>
            {
                b.Pipe("M-600 60h70q24 0 24 24V400", Copper.Darker(.4f), 20);
                b.At(-520, -300, () => Clockwork.Wheel(b, 36, 6, Brass.Darker(.45f)));
                b.At(-350, -390, () => Clockwork.Wheel(b, 22, 5, Copper.Darker(.45f)));
                b.At(-506, 200, () => Clockwork.Gauge(b, 34, 60));
            }, mirror: mirror);
        // The tile's lower corners lie some 733 units from the centre, past the radius of 720;
        // Clamp holds them at the darkest ink.
        b.Fill(Slab(1200, 800, 0), SKShader.CreateRadialGradient(new(0, 60), 720, [Ink.WithAlpha(20), Ink.WithAlpha(90), Ink.WithAlpha(225)], SKShaderTileMode.Clamp));
        b.Glow(0, 140, 420, Amber.WithAlpha(70));
        b.Fill(Oval(0, -110, 440, 70), Ink.WithAlpha(150), 30);
    }
}
