/*
 * Draws one state of the gate from two numbers, so an animation is a series of calls to Paint with
 * changing values. Paint lays the stone surround, then the lit room, the stoker and the door
 * leaves, all clipped to the doorway, and last the outline, the slab at the foot and the light
 * that grows with the opening.
 */
namespace Brassmoor.Art.Menus;

/// <summary>The little door in the crag, and the stoker who takes his tea behind it. It stands on the origin.</summary>
public static class SecretGate
{
    static readonly SKPath Doorway = Svg("M-21 0V32A21 21 0 0 0 21 32V0Z");

    /// <param name="open">From 0, shut, to 1.</param>
    /// <param name="sip">Where the stoker is in his round of lifting the cup, from 0 to 1.</param>
    public static void Paint(Brush b, float open, float sip)
    {
        var stone = Homeland.Granite.Darker(.12f);
        for (var angle = 0; angle <= 180; angle += 30)
            b.At(0, 32, () => b.Plate(Svg("M20 -5L30 -7.5V7.5L20 5Z"), stone), angle);
        foreach (var x in new[] { -30, 20 })
            for (var y = 0; y < 24; y += 12)
                b.Plate(Box(x, y, 10, 12.5f), stone);
        b.Within(Doorway, () =>
        {
            b.Wash(Doorway, 0xFF4A2410, 0xFFD8862C);
            b.Glow(8, 30, 30, Yellow);
            Stoker(b, sip);
            // Leaf covers the right half, from x 0, and the mirrored pass supplies the left. The
            // mirror lies outside the shift, so the leaves part in opposite directions. At open 1
            // each has moved 21 units, to the doorway's edge, where the clip hides it.
            foreach (var mirror in new[] { false, true })
                b.At(0, 0, () => b.At(open * 21, 0, () => Leaf(b)), mirror: mirror);
        });
        b.Line(Doorway, Ink, 1.2f);
        b.Plate(Box(-33, -5, 66, 6), stone);
        b.Glow(0, 12, 46 * open, Amber.WithAlpha(80));
    }

    static void Leaf(Brush b)
    {
        for (var x = 0; x < 21; x += 7)
            b.Plate(Box(x, -2, 7, 58, 0), Walnut);
        foreach (var y in new[] { 9, 34 })
            b.Tube(Box(1, y, 22, 3.5f, 1), Iron);
        b.Line(Disc(4.5f, 22, 2.4f), Brass.Body, 1.1f);
    }

    static void Stoker(Brush b, float sip)
    {
        var lift = Smooth(Hump(sip));
        b.Dome(Svg("M-15 -2Q-17 22 -3 24Q11 22 9 -2Z"), Verdigris);
        b.At(-3, 24, () =>
        {
            b.Dome(Disc(0, 7, 8), Skin);
            b.Dome(Svg("M-8 6Q-7 -8 2 -8Q9 -5 8 4Q2 1 -8 6Z"), Copper);
            b.Dome(Disc(7, 6.5f, 2.4f), Skin.Toward(Red, .25f));
            b.Fill(Oval(3, 9, .9f, 1.2f - lift * .9f), Ink);
            b.Dome(Svg("M-9 10q0 9 9 9q7 0 8 -6l5 -2z"), Iron);
        }, turn: lift * 12);
        // The hand goes from (12, 12) at lift 0 to (9, 25) at lift 1. The arm ends at it and the
        // cup is placed by it, so both follow.
        var hand = new SKPoint(12 - lift * 3, 12 + lift * 13);
        b.Pipe(Polyline(new(-5, 17), new(2, 9 + lift * 5), hand), Verdigris, 3.6f);
        b.At(hand.X + 1, hand.Y, () => b.Plate(Svg("M-4 6q0 -6 4 -6t4 6z"), Parchment), turn: lift * 30);
    }
}
