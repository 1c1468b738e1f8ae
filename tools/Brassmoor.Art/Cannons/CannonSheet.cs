/*
 * Lists the drawings of the cannon atlas: a gun clip and a mount clip for each turret code, then
 * the signs around a cannon. Compose only registers painters, which run later and in parallel, so
 * they keep no state. Turrets paints the cannons themselves, chosen by code and frame.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Every cannon's gun and mount, and the signs that stand round a cannon in its cell.</summary>
public sealed class CannonSheet() : Sheet("cannons")
{
    const float BarWidth = 40;

    // Anything golden would be lost against the tower's brass.
    static readonly SKColor Selected = 0xFFD2FAFF;

    protected override void Compose()
    {
        foreach (var code in Turrets.Codes)
        {
            Clip($"{code} gun", Turrets.Frames(code), (b, frame) => Turrets.Gun(b, code, frame), Centred(90, 60));
            var steps = code[0] == 'm' ? MachineGuns.BeltSteps : 1;
            // Clip counts frames from 1 but the mount's step counts from 0, hence the minus one.
            // Codes that begin with 'm' get one frame per belt step, the others a single still.
            Clip($"{code} mount", steps, (b, frame) => Turrets.Mount(b, code, frame - 1), Centred(60, 60));
        }

        Sprite("bar ammo bg", b =>
        {
            b.Fill(Slab(BarWidth + 4, 7.5f, 2.5f), Ink);
            b.Wash(Slab(BarWidth, 4, 0), Soot.Body, Soot.Light);
        }, Centred(BarWidth + 6, 8));
        // The slab is 2 units wider than the box, so its ends fall outside the crop and the bar is
        // filled to its edge.
        Tile("bar ammo", Centred(BarWidth, 4), b => b.Wash(Slab(BarWidth + 2, 4, 0), 0xFFE8FCFF, 0xFF6FDCF5, 0xFF2A8FC4));
        Sprite("upgrade mark", b =>
        {
            var chevron = Svg("M-7 -4.5L0 0L7 -4.5V.5L0 5L-7 .5Z");
            b.Line(chevron, Ink, 2.2f);
            b.Wash(chevron, 0xFFE6FFB0, 0xFF7CDB3C, 0xFF2F9A2A);
        }, Centred(16, 12));
        Sprite("reload arrow", ReloadArrow, Centred(22, 22));
        Sprite("select", Selection, Centred(90, 64));
    }

    static void ReloadArrow(Brush b)
    {
        foreach (var turn in new[] { 0, 180 })
        {
            b.At(0, 0, () =>
            {
                // Both ink strokes go down before either colour, so no outline runs across the
                // joint of shaft and head.
                var (shaft, head) = (Arc(7, 20, 105), Svg("M2.8 3H11.2L7 -3Z"));
                b.Line(shaft, Ink, 4.8f);
                b.Line(head, Ink, 2);
                b.Line(shaft, Yellow, 2.8f);
                b.Fill(head, Gold);
            }, turn);
        }
    }

    static void Selection(Brush b)
    {
        b.Line(Slab(84, 56, 6), Selected.WithAlpha(170), 3, 1.5f);
        Interface.Fittings.Corners(1, 1, (x, y) => b.Squashed(x, y, () =>
        {
            // The corner follows a quarter of the slab, whose 84 by 56 units put its sides at x =
            // 42 and y = 28.
            var corner = Svg("M29 28H37q5 0 5 -5V16");
            b.Line(corner, Ink, 5.4f);
            b.Line(corner, Selected, 3.2f);
        }));
    }
}
