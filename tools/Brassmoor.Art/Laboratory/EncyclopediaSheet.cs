/*
 * Compose draws and names the encyclopedia's sprites: the library room, tabs, topic signs, cells,
 * a selector, a roller and the help pictures. Tab and Cell hold the shapes that several frames
 * share, and the frames differ in the material, glow or finish passed in. The help pictures come
 * from HelpPictures.All, so a topic added there gets its sprite without a change here.
 */
using Brassmoor.Art.Cannons;
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Laboratory;

/// <summary>The encyclopedia's room and fittings, and the pictures of its help topics.</summary>
public sealed class EncyclopediaSheet() : Sheet("encyclopedia")
{
    protected override void Compose()
    {
        Tile("room", Furnishings.Room, Furnishings.Library, density: 1);
        Sprite("tab", b => Tab(b, Walnut, 0), Centred(270, 76));
        Sprite("tabOver", b => Tab(b, Verdigris.Darker(.15f), 110), Centred(270, 76));
        Sprite("sign enemies", b => b.At(0, -3, () => Emblems.Skull(b)));
        Sprite("sign cannons", b => b.At(0, -24, () => Turrets.Cannon(b, "h2", aim: 20)));
        Sprite("sign help", b => b.Plate(Brush.Lettering("?", 0, -19, 54), Medals.Gilt));

        Sprite("cell", b => Cell(b, NodeFrames.Finishes[1]), Centred(98, 92));
        Sprite("cellOver", b => Cell(b, NodeFrames.Finishes[2]), Centred(98, 92));
        Sprite("cell_nonact", b =>
        {
            Cell(b, NodeFrames.Finishes[0]);
            b.Greyed(() => Fittings.Padlock(b));
        }, Centred(98, 92));

        Border("selector", 96, 96, new(36, 36), b =>
        {
            b.Line(Slab(76, 76, 8), Amber, 7, 3);
            b.Line(Slab(76, 76, 8), Gold, 3);
        });
        Sprite("roller", b =>
        {
            b.Tube(Slab(16, 296), Brass, upright: true);
            // The collars are 14 high and centred at 146 either way, so they reach 153 and cap the
            // tube, which ends at 148.
            foreach (var y in new[] { -146, 146 }) b.Tube(Box(-12, y - 7, 24, 14, 4), Copper, upright: true);
        });
        foreach (var (frame, paint) in HelpPictures.All)
            Sprite(frame, b => HelpPictures.Framed(b, paint), Centred(HelpPictures.Width, HelpPictures.Height), density: 1.8f);
    }

    static void Tab(Brush b, Material face, byte light)
    {
        Fittings.Panel(b, 268, 74, face, rim: 5);
        // The glow is clipped to 258 by 64, the panel less its rim of 5 on each side. A light of 0
        // makes it fully transparent, as in the resting tab.
        b.Within(Slab(258, 64, 8), () => b.Glow(-60, 0, 130, Gold.WithAlpha(light)));
    }

    static void Cell(Brush b, NodeFrames.Finish finish)
    {
        b.Plate(Slab(96, 90, 9), finish.Metal);
        b.Recess(Slab(88, 82, 6), finish.Lining, 4);
        b.Within(Slab(88, 82, 6), () => b.Glow(0, 4, 56, finish.Light));
        b.Tube(Box(-44, -31, 88, 5), finish.Metal);
    }
}
