/*
 * Paints one frame of a falling bomb: air trails first, then the turning fins, and the shell over
 * both.
 */
namespace Brassmoor.Art.Tower;

/// <summary>The airstrike's bombs.</summary>
public static class Airstrike
{
    /// <summary>A falling bomb whose nose is the origin; <paramref name="spin"/> runs from 0 to 1.</summary>
    public static void Bomb(Brush b, float spin)
    {
        b.Wash(Svg("M-7 30L-2 112H2L7 30Z"), 0x00FFFFFF, 0x30FFFFFF, 0x90FFFFFF);
        // The trails beat against each other: at spin .25 the right one is 57 long and the left
        // one 35.
        foreach (var x in new[] { -11, 11 })
            b.Wash(Box(x - .5f, 22, 1, 46 + x * Swing(spin)), 0x00FFFFFF, 0xC0FFFFFF);
        foreach (var fin in new[] { 0, .25f })
        {
            // The fins are a quarter cycle apart, so one widens as the other narrows. From spin 0
            // to 1 their half widths go from 2 and 11 to 11 and 2, which closes the loop on the
            // same outline.
            var half = 2 + 9 * MathF.Abs(Swing(spin / 4 + fin));
            b.Plate(Svg($"M0 24L{half} 34V45L0 40L{-half} 45V34Z"), fin == 0 ? Brass : Brass.Darker(.25f));
        }
        var shell = Svg("M0 0C12 1 12 20 3 36H-3C-12 20 -12 1 0 0Z");
        b.Tube(shell, Verdigris, upright: true);
        b.Within(shell, () =>
        {
            b.Tube(Box(-10, -2, 20, 9, 0), Brass, upright: true);
            b.Tube(Box(-10, 17, 20, 4, 0), Enamel(Yellow), upright: true);
        });
        b.Tube(Box(-1.5f, -3, 3, 4, 1), Steel, upright: true);
    }
}
