/*
 * Composes the named pictures that make up the tower. Compose runs four groups in turn, from the
 * yard and the storeys to the head and the signals, and each group gives the sheet a name together
 * with a closure that draws on a Brush. Sprite takes single pictures, Clip takes numbered frames,
 * and Tile takes an explicit box. Larger drawings come from classes such as Storeys, Head and Eye,
 * while short ones are drawn in place.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Tower;

/// <summary>The tower in the pieces that the battle moves one against another.</summary>
public sealed class TowerSheet() : Sheet("tower")
{
    const int LeafFrames = 18, SteamFrames = 26, PennantFrames = 14;

    protected override void Compose()
    {
        Foot();
        Floors();
        Top();
        Signals();
    }

    void Foot()
    {
        Sprite("yard", Basement.Yard);
        Sprite("floor gear", Basement.Gear, Centred(50, 50));
        Sprite("bastion", Basement.Bastion);
        Sprite("lift", Basement.Lift);
        Sprite("lift light", Basement.Light, density: 1);
    }

    void Floors()
    {
        // The painter counts storeys from 0 and the names count from 1, so storey 0 becomes
        // storey1_. Each clip has one frame more than there are damage steps: frame 1 paints step
        // 0 and the last paints StoreyDamage.Steps.
        foreach (var storey in Enumerable.Range(0, Storeys.Count))
            Clip($"storey{storey + 1}_", StoreyDamage.Steps + 1, (b, frame) => StoreyDamage.Paint(b, storey, frame - 1));
        Sprite("shelf", Storeys.Shelf);
        Sprite("shelf gear", Storeys.ShelfGear);
        Sprite("rubble", b => b.Plate(Svg("M-4 -2l1 5l5 1l3 -4l-4 -4z"), Copper), Centred(10, 10));
    }

    void Top()
    {
        Sprite("head", Head.Body);
        Sprite("head gear", Head.Gear, Centred(44, 44));
        foreach (var pipe in Enumerable.Range(0, Head.Pipes.Length))
            Sprite($"pipe{pipe + 1}", b => Head.Pipe(b, pipe), SKRect.Create(-13, -32, 26, 42));
        Sprite("lid", Head.Lid);
        // Frame 1 gets time 0 and frame 26 gets 25/25 = 1, the full range that Steam expects. The
        // pennant divides by its whole count instead, so it runs from 1/14 to 1 and leaves out 0.
        Clip("steam", SteamFrames, (b, frame) => Vapour.Steam(b, (frame - 1f) / (SteamFrames - 1)), density: 1.5f);
        Clip("pennant", PennantFrames, (b, frame) => Head.Pennant(b, (float)frame / PennantFrames));
        Sprite("hour hand", b => Head.Hand(b, 8, 1.7f, Ink));
        Sprite("minute hand", b => Head.Hand(b, 11.5f, 1.2f, Ink));
        Sprite("second hand", b => Head.Hand(b, 12, .55f, Crimson.Body));

        Sprite("eyeball", Eye.Ball);
        Sprite("pupil", b => b.At(0, 0, () => Eye.Pupil(b), scale: 2), density: 1.25f);
        // Smooth eases the even steps from 0/17 to 17/17 before they reach the leaf.
        Clip("leaf", LeafFrames, (b, frame) => Eye.Leaf(b, Smooth((frame - 1f) / (LeafFrames - 1))));
        Sprite("bezel", Eye.Bezel);
        Aerial();
    }

    void Aerial()
    {
        Sprite("antenna1", b =>
        {
            b.Tube(Box(-2.8f, -6, 5.6f, 46, 1), Copper, upright: true);
            b.Tube(Box(-4, 36, 8, 4, 1), Brass, upright: true);
        });
        Sprite("antenna2", b =>
        {
            b.Tube(Box(-1.8f, -2, 3.6f, 17, 1), Steel, upright: true);
            b.Pipe("M-8 13H8", Brass, 1.2f);
        });
        Sprite("antenna3", b =>
        {
            b.Pipe("M0 -2V16M-5 8H5", Steel, 1);
            b.Lamp(0, 17, 3, Blue);
        });
        Sprite("antenna ring", b => Emblems.BothSides(b, () =>
        {
            // The blue arc runs from -50 to 50 degrees and the white one from -48 to 48, so the
            // blue shows past both ends of the white.
            b.Line(Arc(22, -50, 100), Blue.WithAlpha(200), 3, 1.2f);
            b.Line(Arc(22, -48, 96), SKColors.White, 1.1f);
        }));
    }

    void Signals()
    {
        BuyArrow("btn_keller0001_small", Verdigris, lit: true);
        BuyArrow("btn_keller0003_small", Iron, lit: false);
        foreach (var (name, route, box) in PathArrows.Stretches)
            foreach (var frame in Enumerable.Range(1, PathArrows.Frames))
                Tile($"{name}{frame:0000}", box, b => PathArrows.Paint(b, route, frame));
        Sprite("path ring", PathArrows.Ring);

        Sprite("alarm halo", b => b.Glow(0, 0, 200, 0xFFFF2A18), density: .4f);
        // The glow is centred on the box's own corner with the box's width as radius, so the tile
        // holds just one quarter of it.
        var corner = SKRect.Create(0, 0, 420, 420);
        Tile("alarm corner", corner, b => b.Glow(0, 0, corner.Width, 0xFFE81408), density: .3f);
    }

    void BuyArrow(string name, Material face, bool lit)
    {
        // Shared by both sprites below, so that the plain button and its enlarged, gold-tinted
        // "Over" picture cannot drift apart.
        void Paint(Brush b)
        {
            if (lit) b.Glow(0, 0, 46, Gold.WithAlpha(170));
            // The glow is drawn before this, so it lies behind the dial and outside the tint. A
            // lit button gets a tint of alpha 0, and an unlit one is darkened with 110.
            b.Tinted(Soot.Light.WithAlpha(lit ? (byte)0 : (byte)110), () =>
            {
                Fittings.Dial(b, 20, face);
                b.At(0, 0, () => Fittings.Arrow(b), turn: 90, scale: 1.1f);
            });
        }

        Sprite(name, Paint, Centred(64, 58));
        Sprite(name + "Over", b => b.At(0, 0, () => b.Tinted(Gold.WithAlpha(45), () => Paint(b)), scale: 1.06f), Centred(64, 58));
    }
}
