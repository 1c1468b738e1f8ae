/*
 * Paints the trophy hall's wall as one tile, from back to front: silk, panelling, then a banner
 * and a pedestal at both ends, and lastly the warm glow and the darkened corners over them all.
 * The backgrounds are 1200 by 800, larger than the 1160 by 776 tile, so no bare edge shows.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Rewards;

/// <summary>The wall behind the achievements: striped silk over panelling, with a banner and a cup at each end.</summary>
public sealed class TrophyHallSheet() : Sheet("trophy-hall")
{
    /// <summary>
    /// The height where panelling meets silk. The recessed panels and the silk's lowest stars have
    /// heights of their own and must be moved along with it.
    /// </summary>
    const float DadoY = -200;

    protected override void Compose() => Tile("wall", Centred(1160, 776), b =>
    {
        Silk(b);
        Panelling(b);
        Emblems.BothSides(b, () =>
        {
            // The banner hangs down from its origin and the pedestal stands up from its own, so
            // they are set on the tile's top and bottom edges.
            b.At(494, 388, () => Banner(b));
            b.At(494, -388, () => Pedestal(b));
        });
        b.Glow(0, 300, 520, Amber.WithAlpha(60));
        b.Fill(Slab(1200, 800, 0), SKShader.CreateRadialGradient(new(0, 40), 760, [Ink.WithAlpha(0), Ink.WithAlpha(40), Ink.WithAlpha(150)], SKShaderTileMode.Clamp));
    }, density: 1.5f);

    static void Silk(Brush b)
    {
        var cloth = Verdigris.Darker(.55f);
        b.Fill(Slab(1200, 800, 0), cloth.Body);
        // Shaded stripes 32 wide every 64 leave equal plain ones between, and x + 32 puts the
        // stars in the middle of those.
        for (var x = -576; x <= 576; x += 64)
        {
            b.Fill(Box(x - 16, -400, 32, 800, 0), cloth.Shade.WithAlpha(120));
            b.Line(Svg($"M{x - 16} -400v800M{x + 16} -400v800"), Amber.WithAlpha(36), 1);
            for (var y = -180; y < 400; y += 56)
                b.At(x + 32, y, () => b.Fill(Star(8, 3, 4), Amber.WithAlpha(46)));
        }
        b.Wear(Slab(1200, 800, 0));
    }

    static void Panelling(Brush b)
    {
        b.Plate(Box(-600, -400, 1200, 400 + DadoY), Walnut);
        // Panels 122 wide with 14 on either side fill each 150, so eight span the wall.
        for (var x = -600; x < 600; x += 150)
            b.Recess(Box(x + 14, -366, 122, 140, 3), Walnut.Darker(.25f), 5);
        b.Tube(Box(-600, DadoY - 6, 1200, 14), Brass.Darker(.25f));
    }

    static void Banner(Brush b)
    {
        var cloth = Svg("M-50 0V-380L0 -420L50 -380V0Z");
        b.At(5, -6, () => b.Fill(cloth, Ink.WithAlpha(150), 7));
        b.Tube(cloth, Enamel(0xFF2F6FA0).Toward(0xFF1F4E78, .5f), upright: true);
        b.Line(Svg("M-41 0V-375L0 -408L41 -375V0"), Amber, 2.5f);
        b.At(0, -270, () => Fittings.TowerPoint(b), scale: 2.3f);
        foreach (var y in new[] { -110, -152, -194 })
            b.At(0, y, () => b.Dome(Star(14, 6), Medals.Gilt));
        b.Pipe("M0 -420v-12", Brass, 2);
        b.Tube(Svg("M-4 -430l-4 -22h16l-4 22z"), Brass, upright: true);
    }

    static void Pedestal(Brush b)
    {
        b.Tube(Box(-38, 20, 76, 130, 0), Stone, upright: true);
        b.Line(Svg("M-22 26v118M0 26v118M22 26v118"), Stone.Shade.WithAlpha(150), 3);
        b.Plate(Box(-52, 0, 104, 24), Stone);
        b.Plate(Box(-52, 146, 104, 18), Stone);
        b.Glow(0, 230, 110, Gold.WithAlpha(90));
        // The cup's foot is 31 below its origin; doubled, that is 62, which rests it on the slab's
        // top at 164.
        b.At(0, 226, () => Treasure.Cup(b), scale: 2);
    }
}
