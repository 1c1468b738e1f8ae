/*
 * Gives WalkerSheet the strider's measures and its Head, and adds a "guns" clip to the parts the
 * base composes. The guns are kept out of Head so that they can fire apart from it. Both are drawn
 * about the hip.
 */
using static Brassmoor.Art.Enemies.Ground.Machinery;

namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The strider: a one-eyed cabin on a bird's legs, with a pair of "guns" under its chin that fire on frames 2 and 7.</summary>
public sealed class Walker1Sheet() : WalkerSheet("enemy-walker1", hip: new(38, 132), thigh: 62, shin: 72, girth: 15, kneeSide: 1)
{
    public static void Portrait(Brush b)
    {
        // The point repeats the hip given to the base and must change with it. Frame 1 comes
        // before either shot, and the cabin painted next covers the guns' roots.
        b.At(38, 132, () => Guns(b, 1));
        new Walker1Sheet().Assembled(b);
    }

    protected override void Compose()
    {
        base.Compose();
        Clip("guns", 12, Guns);
    }

    protected override void Head(Brush b, VehiclePose pose)
    {
        var lit = pose.Ruin == 0;
        // The funnel and the cabin fly off separately in a wreck; what is painted outside a Part
        // stays on the hip.
        pose.Part(b, (26, 60), (44, 30), -70, 12, () => Funnel(b, 24, 50, 7, 28, 14));
        b.Tube(Box(28, 22, 17, 28, 7), Copper, upright: true);
        b.Plate(Svg("M-36 24L-24 6H22L36 24Z"), Armour);
        Louvres(b, 14, 11, 4, 7);
        pose.Part(b, (0, 40), (-7, 37), 16, 12, () =>
        {
            b.Plate(Svg("M-9 68L-6 84L-3 68Z"), Brass);
            b.Dome(Box(-17, 63, 22, 8, 4), Armour);
            var dome = Svg("M-44 27Q-45 66 -5 67Q34 66 37 27Z");
            b.Dome(dome, Crimson);
            b.Within(dome, () => Seams(b, "M-5 67Q-2 46 -4 27M14 64Q27 48 26 27"));
            Emblem(b, 11, 45, 8);
            b.Dome(Disc(-26, 44, 13), Armour);
            Porthole(b, -27, 44, 10, lit);
            b.Plate(Svg("M-45 48L-40 58Q-26 62 -11 57L-12 53Z"), Gunmetal);
        });
        b.Tube(Box(-47, 22, 87, 8, 3), Gunmetal);
        b.Rivets(-41, 26, 34, 26, 11, Brass, 1.1f);
    }

    static void Guns(Brush b, int frame)
    {
        // Barrel wants frames since the shot, so frame 2 gives 0 here and -5, not yet fired, for
        // the other gun, whose turn comes on frame 7.
        b.At(-30, 16, () => Barrel(b, 32, 4.4f, frame - 2));
        b.At(-24, 7, () => Barrel(b, 32, 4.4f, frame - 7));
    }
}
