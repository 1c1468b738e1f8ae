/*
 * Paints a rank's badge by layering parts chosen from one row of a table. Paint looks up the row,
 * lays down the honours that stand behind, lets Body paint the metal and hand back the enamel's
 * outline, then fills that outline and adds the device, the crown and the stars. Parts are drawn
 * about the badge's centre with y growing upwards, and Tail, Barrel and Rays rely on the body to
 * cover their middles. RankSheet reads Count, so a new row also adds a badge to its clip.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Tower;
using static Brassmoor.Art.Hud.Emblems;
using static Brassmoor.Art.Hud.Medals;

namespace Brassmoor.Art.Laboratory;

/// <summary>The badges of the ranks, within 220 by 200. The metal, the cut and the honours all rise with the rank.</summary>
public static class RankBadges
{
    /// <summary>
    /// Powers of two, so a row can combine several honours and Paint can test them one at a time
    /// with HasFlag. A further honour needs the next free bit, 64.
    /// </summary>
    [Flags]
    enum Honours { None = 0, Ribbon = 1, Barrels = 2, Laurels = 4, Wings = 8, Rays = 16, Crown = 32 }

    /// <summary>
    /// Body has no case for Round, which takes the default branch, as would a new cut until it got
    /// a case of its own.
    /// </summary>
    enum Cut { Round, Nut, Cog, Shield, Cross }

    sealed record Badge(Material Metal, Cut Cut, SKColor Enamel, Action<Brush> Device, int Stars, Honours Honours);

    /// <summary>
    /// Rank n stands at index n - 1, so the order of the rows is the order of the ranks. Devices
    /// are stored as delegates and paint nothing until Paint calls them.
    /// </summary>
    static readonly Badge[] Badges =
    [
        new(Iron, Cut.Round, 0xFF4A3430, RankDevices.Shovel, 0, Honours.Ribbon),
        new(Iron, Cut.Nut, 0xFF263A5E, RankDevices.Lantern, 1, Honours.Ribbon),
        new(Bronze, Cut.Round, 0xFF3E6034, RankDevices.Cartridges, 1, Honours.Ribbon | Honours.Barrels),
        new(Bronze, Cut.Nut, 0xFF2A5C64, RankDevices.Spanners, 2, Honours.Ribbon | Honours.Barrels),
        new(Bronze, Cut.Cog, 0xFF8A5A22, RankDevices.Grenade, 3, Honours.Ribbon | Honours.Barrels),
        new(Silver, Cut.Cog, 0xFF34307A, RankDevices.Coil, 1, Honours.Ribbon | Honours.Laurels),
        new(Silver, Cut.Shield, 0xFF1F6E5C, RankDevices.Keys, 2, Honours.Laurels | Honours.Barrels),
        new(Silver, Cut.Cross, 0xFF24568E, RankDevices.Dividers, 3, Honours.Ribbon | Honours.Laurels),
        new(Silver, Cut.Shield, 0xFF5A2E6E, RankDevices.Sabres, 3, Honours.Ribbon | Honours.Wings),
        new(Gilt, Cut.Shield, 0xFF24568E, RankDevices.Gatehouse, 1, Honours.Ribbon | Honours.Laurels | Honours.Barrels),
        new(Gilt, Cut.Cog, 0xFF2A7E9E, RankDevices.Dirigible, 2, Honours.Ribbon | Honours.Wings),
        new(Gilt, Cut.Cross, 0xFF5A2E6E, RankDevices.Batons, 3, Honours.Wings | Honours.Laurels | Honours.Ribbon),
        new(Gilt, Cut.Shield, 0xFF1E2A52, b => b.At(0, 0, () => Emblems.Eye(b), scale: 1.45f), 0, Honours.Rays | Honours.Laurels | Honours.Crown),
        new(Gilt, Cut.Cog, 0xFF14806C, b => b.At(0, -37, () => TowerPicture.Top(b, steam: false), scale: .47f), 0,
            Honours.Ribbon | Honours.Rays | Honours.Wings | Honours.Laurels | Honours.Crown),
    ];

    public static int Count => Badges.Length;

    /// <param name="rank">From 1.</param>
    public static void Paint(Brush b, int rank)
    {
        // Rank 1 reads index 0. A rank below 1 or above Count throws IndexOutOfRangeException.
        var badge = Badges[rank - 1];
        var metal = badge.Metal;
        (Honours Honour, Action Paint)[] behind =
        [
            (Honours.Rays, () => Rays(b, metal)),
            (Honours.Ribbon, () => BothSides(b, () => Tail(b, Enamel(badge.Enamel), metal))),
            (Honours.Wings, () => BothSides(b, () => Wing(b, metal))),
            (Honours.Barrels, () => BothSides(b, () => Barrel(b, metal))),
            (Honours.Laurels, () => Laurels(b, Leaves(metal), radius: 68, leaf: 24, from: 34, to: -84)),
        ];
        // The list runs from back to front, so laurels cover barrels and barrels cover wings.
        // Crown is absent from it because it goes on after the body.
        foreach (var (honour, paint) in behind)
            if (badge.Honours.HasFlag(honour)) paint();

        var face = Body(b, badge.Cut, metal);
        b.Recess(face, Enamel(badge.Enamel), 5);
        b.Within(face, () =>
        {
            // Turns of 0, 24 and so on up to 336 give 15 wedges, 12 degrees wide with gaps of 12.
            // Their radius of 70 passes the farthest corner of the shield's enamel, about 63 out,
            // so the light reaches the rim and Within trims the rest.
            for (var turn = 0; turn < 360; turn += 24)
                b.Fill(Poly(new(0, 0), Polar(70, turn), Polar(70, turn + 12)), SKColors.White.WithAlpha(18));
            b.Glow(0, 4, 48, metal.Light.WithAlpha(110));
        });
        badge.Device(b);

        // The top pearl reaches 54 + 41 + 3.4 = 98.4, just inside the half height of 100. Rows
        // with a crown have no stars, which would stand in the same place.
        if (badge.Honours.HasFlag(Honours.Crown)) b.At(0, 54, () => Crown(b, metal));
        // The inner At lifts a star 62 above the centre and the outer one turns it about that
        // centre, so the row follows an arc. Three stars stand at -27, 0 and 27 degrees, two at
        // -13.5 and 13.5, and a single one at 0.
        for (var star = 0; star < badge.Stars; star++)
            b.At(0, 0, () => b.At(0, 62, () => b.Plate(Star(15, 7), metal == Iron ? Steel : metal)), (star - (badge.Stars - 1) / 2f) * 27);
    }

    /// <summary>Paints the badge's metal and returns the outline of its enamel.</summary>
    static SKPath Body(Brush b, Cut cut, Material metal)
    {
        switch (cut)
        {
            case Cut.Shield:
                b.Plate(Svg("M0 62Q26 48 54 52C58 -14 38 -48 0 -68C-38 -48 -58 -14 -54 52Q-26 48 0 62Z"), metal);
                return Svg("M0 53Q22 41 46 43C48 -12 32 -40 0 -58C-32 -40 -48 -12 -46 43Q-22 41 0 53Z");
            case Cut.Nut:
                b.Plate(Poly(Enumerable.Range(0, 6).Select(i => Polar(65, 30 + i * 60))), metal);
                b.At(0, 0, () => b.RivetRing(0, 0, 56, 6, Steel, 2.6f));
                break;
            case Cut.Cog:
                b.Gear(0, 0, 66, 18, metal.Darker(.1f));
                b.Dome(Disc(0, 0, 53), metal);
                break;
            case Cut.Cross:
                // The four arms begin 20 from the centre, and the dome of radius 53 painted after
                // them hides their inner ends.
                for (var turn = 0; turn < 360; turn += 90) b.At(0, 0, () => b.Plate(Svg("M20 -10L74 -30L64 0L74 30L20 10Z"), metal), turn);
                b.Dome(Disc(0, 0, 53), metal);
                break;
            default:
                b.Dome(Disc(0, 0, 58), metal);
                b.RivetRing(0, 0, 52, 16, Steel, 1.9f);
                break;
        }
        // Shared by the cuts other than the shield. It leaves a metal rim 7 wide on the domes of
        // radius 53 and 12 wide on the round one of 58.
        return Disc(0, 0, 46);
    }

    static void Tail(Brush b, Material cloth, Material trim) => b.At(0, 0, () =>
    {
        b.Tube(Svg("M-15 0V-98L0 -86L15 -98V0Z"), cloth, upright: true);
        b.Line(Svg("M-10 0V-91M10 0V-91"), trim.Light.WithAlpha(200), 2);
    }, turn: 17);

    static void Barrel(Brush b, Material metal) => b.At(0, 0, () =>
    {
        b.Tube(Svg("M-78 -12L84 -7.5V7.5L-78 12Q-90 0 -78 -12Z"), metal.Darker(.2f));
        b.Dome(Disc(-88, 0, 5), metal);
        b.Tube(Box(82, -10.5f, 9, 21), metal);
        b.Tube(Box(69, -9.5f, 4, 19), metal);
        b.Tube(Box(-72, -13.5f, 5, 27), metal);
    }, turn: 38);

    /// <summary>
    /// Gilt leaves shift only .15 towards verdigris and stay golden, while those of other metals
    /// shift .6 and look green.
    /// </summary>
    static Material Leaves(Material metal) => metal.Toward(Verdigris.Body, metal == Gilt ? .15f : .6f);

    static void Wing(Brush b, Material metal)
    {
        // The long row goes first and the row at .72 lies on top of it. In the long row feather 0
        // is 56 long at -22 degrees and feather 5 is 91 long at 43.
        foreach (var reach in new[] { 1, .72f })
            for (var feather = 0; feather < 6; feather++)
            {
                var length = (56 + feather * 7) * reach;
                b.At(34, 2, () => b.Plate(Svg($"M0 -6Q{length * .8f} -12 {length} 4Q{length * .6f} 9 0 7Z"), metal), -22 + feather * 13);
            }
    }

    static void Rays(Brush b, Material metal)
    {
        for (var ray = 0; ray < 24; ray++)
        {
            // Even rays, in the badge's metal, reach 99 and so just fit the half height of 100.
            // Odd ones are silver and stop at 86.
            var length = ray % 2 == 0 ? 99 : 86;
            b.At(0, 0, () => b.Tube(Svg($"M30 -4L{length - 14} -8L{length} 0L{length - 14} 8L30 4Z"), ray % 2 == 0 ? metal : Silver), ray * 15);
        }
    }

    static void Crown(Brush b, Material metal)
    {
        b.Dome(Svg("M-26 4C-34 40 34 40 26 4Z"), Verdigris);
        b.Plate(Svg("M-27 2L-36 30L-22 17L-16 35L-7 18L0 40L7 18L16 35L22 17L36 30L27 2Z"), metal);
        // The pearls sit one unit above the five tips of the plate, so moving a tip means moving
        // its pearl.
        foreach (var (x, y) in new[] { (-36, 31), (-16, 36), (0, 41), (16, 36), (36, 31) }) b.Dome(Disc(x, y, 3.4f), Silver);
        b.Tube(Box(-30, -3, 60, 11, 4), metal);
        foreach (var (x, gem) in new[] { (-16, Blue), (0, Red), (16, Yellow) }) b.Lamp(x, 2.5f, 3.4f, gem);
    }
}
