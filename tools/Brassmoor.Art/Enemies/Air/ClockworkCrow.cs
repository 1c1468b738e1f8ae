/*
 * Paints the crow in profile, beak to the left, from back to front: far wing, tail, legs, body,
 * head, then the near wing and its gear. Both wings come from Wing, and they and the tail from
 * Feather.
 */
namespace Brassmoor.Art.Enemies.Air;

/// <summary>The League's clockwork crow, which is only ever seen on its poster.</summary>
public static class ClockworkCrow
{
    public static void Portrait(Brush b)
    {
        b.At(2, 8, () => Wing(b, Gunmetal.Darker(.3f)), turn: 38, scale: .85f);
        foreach (var turn in new[] { -28, -14, 0 })
            b.At(16, -2, () => Feather(b, 26, turn == -14 ? Crimson : Gunmetal), turn);
        b.Pipe("M2 -8l3 -8l-4 -4m4 4l2 -5M9 -7l4 -7l-2 -5m2 5l4 -3", Brass, 1);
        b.Dome(Svg("M-22 8Q-20 17 -11 14Q-6 9 4 9Q18 7 23 -3Q10 -13 -4 -10Q-14 -7 -16 1Z"), Gunmetal);
        b.Plate(Svg("M-20 11Q-29 10 -35 3L-17 3Z"), Brass);
        b.Line(Svg("M-33 4L-18 6"), Ink, .6f);
        b.Dome(Disc(-14.5f, 9, 4), Steel);
        b.Lamp(-14.5f, 9, 2.4f, Red);
        Rigging.Badge(b, -6, -3, 4);
        b.At(4, 4, () => Wing(b, Steel.Darker(.2f)));
        b.Gear(4, 3, 6.5f, 8, Brass);
    }

    /// <summary>
    /// Six feathers fan out from the shoulder, growing from 20 to 35 long and turning from 8 to 63
    /// degrees. The brass pipe comes last to cover their roots.
    /// </summary>
    static void Wing(Brush b, Material metal)
    {
        for (var i = 0; i < 6; i++)
            b.At(i * .6f, i * 3.6f, () => Feather(b, 20 + i * 3, i % 2 == 0 ? metal : Crimson), turn: 8 + i * 11);
        b.Pipe("M0 0Q-3 12 4 22", Brass, 2);
    }

    static void Feather(Brush b, float length, Material metal) =>
        b.Plate(Svg($"M0 -1.5Q{length * .7f} -6 {length} 0Q{length * .7f} 4.5 0 1.5Z"), metal);
}
