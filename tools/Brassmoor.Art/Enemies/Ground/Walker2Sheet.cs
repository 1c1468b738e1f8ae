/*
 * Gives WalkerSheet the colossus's measures and its Head, from which the base makes the standing
 * head, the death clip and the portrait. Head paints from back to front: funnels and boiler,
 * cannon, helm, then the visor over them. In a wreck the funnels, the cannon and the helm move as
 * separate Parts, while the visor and collar stay.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The colossus: a crested great helm on stilts, with a cannon for a mouth whose muzzle is at (-84, 26) from the hip.</summary>
public sealed class Walker2Sheet() : WalkerSheet("enemy-walker2", hip: new(52, 248), thigh: 114, shin: 124, girth: 22, kneeSide: -1)
{
    public static void Portrait(Brush b) => new Walker2Sheet().Assembled(b);

    protected override void Head(Brush b, VehiclePose pose)
    {
        var lit = pose.Ruin == 0;
        pose.Part(b, (50, 70), (68, 34), -64, 14, () =>
        {
            Funnel(b, 55, 56, 7, 30, 16);
            Funnel(b, 42, 62, 9, 40, 12);
        });
        b.Tube(Box(34, 18, 29, 48, 11), Copper, upright: true);
        b.Pipe("M50 20Q48 4 24 6", Brass, 3.4f);
        Gauge(b, 53, 46, 6);
        // The barrel points left, so its mouth is at -30 - 54 = -84. The shot is fixed at -1, so
        // the head shows the cannon unfired in every pose. In a wreck it droops by 22 degrees.
        pose.Part(b, (-36, 26), (-36, 22), 22, 4, () => b.At(-30, 26, () => Barrel(b, 54, 11, shot: -1)));
        b.Plate(Svg("M-40 20L-24 2H26L42 20Z"), Gunmetal);
        pose.Part(b, (0, 70), (8, 64), -15, 14, () =>
        {
            var crest = Svg("M-28 88Q-36 116 -6 118Q26 116 38 80L20 80Z");
            b.Plate(crest, Crimson);
            b.Within(crest, () => Seams(b, "M-18 92L-25 114M-8 94L-10 120M2 94L6 118M12 90L22 110M20 84L33 96"));
            // The helm reaches down to 52 behind a visor that rises to 68, so no gap opens as it
            // sinks by 6 in a wreck.
            b.Dome(Svg("M-46 52Q-46 98 -3 98Q42 98 42 52Z"), Armour);
            b.Pipe("M-30 90Q-3 106 28 88", Brass, 3.4f);
            b.Rivets(-36, 73, 34, 73, 9, Steel, 1.2f);
        });
        var visor = Svg("M-48 68L-58 46L-42 16H40L44 68Z");
        b.Dome(visor, Crimson);
        b.Fill(Svg("M-51 62L-8 64L-14 52L-54 52Z"), Ink);
        // Any ruin at all puts the eyes out and leaves the dark slit.
        if (lit)
        {
            b.Lamp(-44, 57, 3.4f, Yellow);
            b.Lamp(-25, 57.5f, 4.4f, Yellow);
        }
        Louvres(b, -40, 28, 6, 15, 5);
        Seams(b, "M-4 66V18");
        b.Dome(Disc(18, 43, 16), Brass);
        b.Recess(Disc(18, 43, 12.5f), Soot, 2);
        Emblem(b, 18, 43, 10);
        b.Tube(Box(-52, 65, 98, 6, 2), Brass);
        b.Tube(Box(-45, 13, 88, 7, 3), Armour);
        b.Rivets(-39, 16.5f, 37, 16.5f, 10, Brass, 1.1f);
    }
}
