/*
 * Compose draws and names the laboratory's sprites: its room and board, tabs, pipes, research
 * nodes, buttons and icons. The groups are split into Tabs, Pipes, Nodes and Controls, while the
 * drawing itself is largely left to Furnishings, NodeFrames and the icon classes. The upgrade
 * icons are taken from ImprovementIcons.All and TowerIcons.All, so new entries in those lists need
 * no change here.
 */
using Brassmoor.Art.Cannons;
using Brassmoor.Art.Interface;
using Brassmoor.Art.Tower;

namespace Brassmoor.Art.Laboratory;

/// <summary>The laboratory: its room, the research tree's fittings and an icon for every upgrade.</summary>
public sealed class LaboratorySheet() : Sheet("laboratory")
{
    /// <summary>
    /// Shared by the straight pipe and the bracket, so that the two meet at the same thickness.
    /// </summary>
    const float PipeWidth = 9;

    protected override void Compose()
    {
        Tile("room", Furnishings.Room, Furnishings.Workshop, density: 1.25f);
        Sprite("board", b => Blueprint.Board(b, 990, 476), Centred(990, 476), density: 1.6f);
        Sprite("glassware", Furnishings.Glassware);
        Sprite("card", NodeFrames.Card, Centred(126, 152));
        Tabs();
        Pipes();
        Nodes();
        Controls();
        Loose(() =>
        {
            // Append puts the unknown icon through the same loop under the name "help", so it gets
            // the same size as the improvements.
            foreach (var (frame, paint) in ImprovementIcons.All.Append(("help", ImprovementIcons.Unknown)))
                Sprite(frame, paint, Centred(ImprovementIcons.Size, ImprovementIcons.Size));
            foreach (var (frame, paint) in TowerIcons.All) Sprite(frame, paint, Centred(108, 108), density: 3);
        });
    }

    void Controls()
    {
        Button("buy", Centred(172, 116), b =>
        {
            b.Gear(-62, 34, 26, 11, Copper);
            b.Gear(62, -34, 26, 11, Copper);
            b.Tube(Slab(164, 104, 16), Brass);
            b.Plate(Slab(152, 92, 11), Verdigris);
            b.Recess(Box(-70, -40, 140, 38, 8), Soot);
        });
        Button("more", Centred(52, 52), b =>
        {
            Fittings.Dial(b, 17, Verdigris);
            // Two crossed bars joined into one shape, so that the plate has a single outline with
            // no seam in the middle.
            b.Plate(Slab(22, 6.5f).Plus(Slab(6.5f, 22)), Parchment);
        });
        Sprite("flourish", b =>
        {
            b.Fill(Diamond(-6, 0, 4.5f), Blueprint.Chalk);
            b.Fill(Svg("M1 -1.2L34 0L1 1.2Z"), Blueprint.Chalk);
        });
    }

    void Tabs()
    {
        Sprite("tab", b => NodeFrames.Tab(b, chosen: false), Centred(116, 76));
        Sprite("tabChecked", b => NodeFrames.Tab(b, chosen: true), Centred(116, 76));
        Sprite("tab b", b => b.At(0, -31, () => TowerPicture.Top(b, steam: false), scale: .42f), Centred(100, 70));
        // Each letter gives both the frame name and the cannon's code: 'm' makes "tab m" with
        // cannon "m2".
        foreach (var kind in "mhls")
            Sprite($"tab {kind}", b => b.At(-4, -27, () => Turrets.Cannon(b, $"{kind}2", aim: 10), scale: 1.3f), Centred(100, 70));
        Sprite("selector", b =>
        {
            b.Glow(0, 0, 26, Amber);
            b.Plate(Svg("M-9 -15L11 0L-9 15L-4 0Z"), Hud.Medals.Gilt);
        }, Centred(24, 32));
        Sprite("new", b =>
        {
            b.Plate(Star(16, 12.5f, 10), Enamel(Red));
            b.Fill(Brush.Lettering("!", 0, -7.2f, 20), SKColors.White);
        }, Centred(32, 32));
    }

    void Pipes()
    {
        // The pipe is drawn 40 long for a tile only 8 wide, so its ends fall outside and the
        // copies join without a seam.
        Tile("pipe", Centred(8, 16), b => b.Pipe("M-20 0H20", Copper, PipeWidth));
        // From a tab, at the upper left, down to the junction at the lower right; each end is 10 in from the edges.
        Border("bracket", 44, 64, new(21, 30), b => b.Pipe("M-30 22H0Q12 22 12 10V-22", Copper, PipeWidth));
        Sprite("junction", b =>
        {
            b.Gear(0, 0, 17, 10, Brass);
            b.Lamp(0, 0, 7, Blue);
        }, Centred(36, 36));
    }

    void Nodes()
    {
        // Each finish yields two frames, one for cannons and one for the tower, with the finish's
        // name as suffix. Renaming a finish therefore renames its sprites.
        foreach (var finish in NodeFrames.Finishes)
        {
            Sprite("ungrade_fr_" + finish.Name, b => NodeFrames.Cannon(b, finish), Centred(NodeFrames.Width, NodeFrames.Height));
            Sprite("ungrade_tow_fr_" + finish.Name, b => NodeFrames.Tower(b, finish), Centred(NodeFrames.Width, NodeFrames.Height));
        }
        Sprite("halo", b => NodeFrames.Halo(b, round: false), Centred(200, 200), density: 1);
        Sprite("halo round", b => NodeFrames.Halo(b, round: true), Centred(200, 200), density: 1);
        // The first digit is the number of lamps in the row and the second the lamp's place: two
        // stand at -25 and 25, three at -42, 0 and 42. Each sprite has the full size of a node, so
        // it can be laid on the node without an offset.
        foreach (var (frame, x) in new[] { ("2_1", -25), ("2_2", 25), ("3_1", -42), ("3_2", 0), ("3_3", 42) })
            Sprite("upgr_br_" + frame, b => NodeFrames.Lamp(b, x), Centred(NodeFrames.Width, NodeFrames.Height));
        Sprite("step", b => b.Fill(Svg("M-2.5 -4.5L3.5 0L-2.5 4.5Z"), Brass.Light), Centred(8, 10));
        Loose(() => Sprite("lock", b => b.At(0, 0, () => Fittings.Padlock(b), scale: 1.6f), Centred(42, 58)));
    }
}
