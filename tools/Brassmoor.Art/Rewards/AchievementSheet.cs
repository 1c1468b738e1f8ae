/*
 * Paints the numbered achievement medallions. Compose walks the Medallions table and gives each
 * row the same gear, enamel face, faint rays and brass rim, calling the row's own device between
 * the rays and the rim. A device is either a call to another painter or one of the helpers below,
 * and it draws about the medal's centre with y up. Crossed, Struck and Saw also take an action,
 * which they run before or after their own strokes, so the order of the calls decides what lies on
 * top.
 */
using Brassmoor.Art.Cannons;
using Brassmoor.Art.Enemies;
using Brassmoor.Art.Enemies.Ground;
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;
using Brassmoor.Art.Menus;
using Brassmoor.Art.Tower;
using static Brassmoor.Art.Rewards.Treasure;

namespace Brassmoor.Art.Rewards;

/// <summary>One medallion for each achievement, in the order of the table.</summary>
public sealed class AchievementSheet() : Sheet("achievements")
{
    /// <summary>
    /// These must stay above Medallions: static fields are set in textual order, and the table
    /// copies the colours as it is built.
    /// </summary>
    static readonly SKColor War = 0xFFB8503A, Wealth = 0xFF3E8F60, Craft = 0xFF3C78A0, Honour = 0xFF6C4A9C, Secret = 0xFFC08A3C;

    /// <summary>
    /// A row's place gives its sprite's name, so the first row is Achievement_1. Inserting or
    /// moving a row renumbers those after it.
    /// </summary>
    static readonly (SKColor Field, Action<Brush> Device)[] Medallions =
    [
        (Craft, b => b.At(2, -32, () => Soldiers.Rifleman(b, SoldierPose.Marching(.92f)), scale: 1.3f)),
        (War, b => Crossed(b, () => Emblems.Skull(b))),
        (Craft, b => Shield(b)),
        (Wealth, b => b.At(0, -24, () => Heap(b, 3, Fittings.Coin), scale: 1.15f)),
        (Wealth, b => b.At(0, -26, () => Chest(b, Walnut, () => Heap(b, 4, Fittings.Coin, rows: 3)), scale: .72f)),
        (Secret, Bell),
        (Craft, Battery),
        (War, b => Struck(b, "h2", () => b.At(16, 4, () => Blasts.InAir(b, .3f), scale: .55f))),
        (Honour, Chain),
        (War, Bullseye),
        (War, b => b.At(2, -30, () => TowerPicture.Whole(b, 1, damage: 5, shelves: false), turn: 9, scale: .3f)),
        (War, b => Saw(b, () => b.At(0, -24, () => Blasts.Flames(b, .2f), scale: 1.6f))),
        (Craft, b => Saw(b, () => Bursts.Arcs(b, .2f, 9, 42, Blue, 3))),
        (Wealth, Flag),
        (Honour, b => b.At(0, -27, () => MapTowers.Challenge(b, won: true), scale: .95f)),
        (Secret, Pipes),
        (Secret, Gears),
        (Wealth, b => Epaulette(b, Verdigris, 1)),
        (Craft, b => Epaulette(b, Crimson, 3)),
        (Honour, Batons),
        (Craft, Constellation),
        (Honour, Cup),
        (Secret, Letter),
        (Secret, b => b.At(0, -30, () => SecretGate.Paint(b, 1, 0), scale: 1.05f)),
    ];

    protected override void Compose() => Loose(() =>
    {
        foreach (var (index, (field, device)) in Medallions.Index())
            Sprite($"Achievement_{index + 1}", b =>
            {
                // Painted from back to front. The device goes inside Within, so that what overruns
                // the face is held to it, and the rim comes last to cover the join.
                b.Gear(0, 0, 49, 22, Brass);
                var face = Disc(0, 0, 39);
                b.Dome(face, Enamel(field).Darker(.25f));
                b.Within(face, () =>
                {
                    // Twelve rays 30 degrees apart go right round. They are 50 long on a face of
                    // radius 39, so they need Within too.
                    for (var ray = 0; ray < 12; ray++)
                        b.At(0, 0, () => b.Fill(Svg("M0 0L50 -6V6Z"), Gold.WithAlpha(26)), ray * 30);
                    device(b);
                });
                // At radius 40 the pipe straddles the edge of the face at 39.
                b.Pipe(Disc(0, 0, 40), Brass, 3);
            }, Centred(98, 98));
    });

    static void Crossed(Brush b, Action over)
    {
        // One blade is drawn lying flat, turned by 42 degrees and repeated on the other side,
        // which makes the cross. The action runs afterwards and so lies over it.
        Emblems.BothSides(b, () => b.At(0, 0, () =>
        {
            b.Tube(Svg("M-24 -3H28L38 0L28 3H-24Z"), Steel);
            b.Pipe("M-24 -8V8M-24 0H-34", Brass, 3);
        }, turn: 42));
        over();
    }

    static void Shield(Brush b)
    {
        var outline = Svg("M0 30Q12 22 25 24C27 0 20 -20 0 -31C-20 -20 -27 0 -25 24Q-12 22 0 30Z");
        b.Plate(outline, Brass);
        // The same outline at .82 leaves a brass border: the half width of 25 shrinks to 20.5.
        b.At(0, 0, () => b.Dome(outline, Steel), scale: .82f);
        b.At(0, 0, () => Emblems.Heart(b));
        Glint(b, -17, 19, 11);
    }

    static void Bell(Brush b)
    {
        // The two arcs mirror each other, 150 to 195 degrees and -15 to 30. They stay outside the
        // turned group, so they keep level while the bell tilts.
        b.Line(Arc(33, 150, 45), Gold, 2);
        b.Line(Arc(33, -15, 45), Gold, 2);
        b.At(0, 0, () =>
        {
            b.Pipe(Disc(0, 25, 4), Iron, 2.5f);
            // The clapper comes before the body and the band, which hide its upper part and leave
            // the lower part hanging out.
            b.Dome(Disc(5, -22, 6), Iron);
            b.Dome(Svg("M-24 -17C-12 -8 -20 23 0 23S12 -8 24 -17Z"), Medals.Gilt);
            b.Tube(Box(-26, -20, 52, 6, 3), Brass);
        }, turn: 12);
    }

    static void Battery(Brush b)
    {
        Emblems.BothSides(b, () =>
        {
            // Rows 0, 1 and 2 stand at heights -32, -10 and 12. The post is painted afterwards,
            // over the inner ends of the cannons.
            foreach (var (row, code) in new[] { "m2", "h2", "l2" }.Index())
                b.At(18, row * 22 - 32, () => Turrets.Cannon(b, code, 10), scale: .42f);
        });
        b.Tube(Slab(10, 80), Brass, upright: true);
        b.Rivets(0, -32, 0, 32, 7, Steel);
    }

    static void Struck(Brush b, string cannon, Action blast)
    {
        // The blast goes first so that the cannon stands in front of it.
        blast();
        b.At(-14, -34, () => Turrets.Cannon(b, cannon, 35), scale: .75f);
    }

    static void Chain(Brush b)
    {
        SKPoint[] heads = [new(-21, -13), new(0, 19), new(22, -11)];
        // Starting from 1 joins each head to the one before it, two bolts for three heads. The
        // bolts are painted first, so the heads cover their ends.
        for (var i = 1; i < heads.Length; i++)
            Lightning.Bolt(b, heads[i - 1], heads[i], Blue, 2.6f, 6, i);
        foreach (var head in heads)
        {
            b.Glow(head.X, head.Y, 20, Blue);
            b.At(head.X, head.Y, () => Soldiers.Head(b, dazed: true), scale: 1.1f);
        }
    }

    static void Bullseye(Brush b)
    {
        // Largest first, since each disc covers the middle of the last. Even rings are parchment
        // and odd ones crimson, which makes the centre crimson.
        foreach (var (ring, radius) in new[] { 29, 22, 15, 8 }.Index())
            b.Plate(Disc(0, 0, radius), ring % 2 == 0 ? Parchment : Crimson);
        // The arrow's tip is on the origin, which is also the pivot, so changing the turn keeps it
        // in the bull's-eye.
        b.At(0, 0, () =>
        {
            b.Plate(Svg("M22 0l7 7h9l-6 -7l6 -7h-9z"), Verdigris);
            b.Pipe("M0 0H33", Brass, 2.4f);
        }, turn: 40);
        Glint(b, 0, 0, 10);
    }

    static void Saw(Brush b, Action behind)
    {
        behind();
        b.At(0, -6, () => SawLaunchers.Blade(b, 22, 0, false, Brass));
    }

    static void Flag(Brush b)
    {
        // Seven steps of 9 and a last one of 17 make 80, which brings the battlements from -40 to
        // exactly 40.
        b.Plate(Svg("M-40 -40V-22h9v-7h9v7h9v-7h9v7h9v-7h9v7h9v-7h17V-40Z"), Gunmetal);
        b.Plate(Svg("M-17 29C-4 36 10 22 31 27L24 12L31 -3C10 -8 -4 6 -17 -1Z"), Brass);
        b.At(3, 14, () => Fittings.TowerPoint(b), scale: .75f);
        // The pole goes last, over the cloth's edge at -17.
        b.Pipe("M-18 -22V31", Steel, 2.6f);
    }

    static void Pipes(Brush b)
    {
        foreach (var (x, top) in new[] { (-20, -8), (0, 4), (20, -12) })
        {
            // Steam comes before its pipe, so the pipe and collar hide the foot of the cloud.
            b.Puff(x + 2, top + 16, 8, 12, SKColors.White, 0xFFA9B3C4, x + 30);
            b.Pipe($"M{x} -44V{top}", Copper, 10);
            b.Tube(Box(x - 8.5f, top - 3, 17, 7), Brass, upright: true);
        }
    }

    static void Gears(Brush b)
    {
        // The centres are about 35.6 apart, less than 24 + 15, so the two rims overlap and look
        // meshed.
        b.Gear(-9, -7, 24, 12, Steel);
        b.Gear(19, 15, 15, 8, Copper, 10);
        b.At(-9, -7, () =>
        {
            b.Line(Arc(29, 90, 70), SKColors.White, 1.8f);
            b.Line(Arc(29, 280, 60), SKColors.White, 1.8f);
        });
        Glint(b, 9, 7, 12);
    }

    static void Epaulette(Brush b, Material cloth, int pips) => b.At(0, 0, () =>
    {
        // Nine strands of fringe splay outwards: the one at x 0 hangs straight, while the one at
        // 12 drifts 2 to the right.
        for (var x = -16; x <= 16; x += 4)
            b.Pipe($"M{x} -18l{x / 6f} -13", Medals.Gilt, 2.2f);
        b.Plate(Svg("M-17 -21V20L0 33L17 20V-21Z"), Medals.Gilt);
        b.Plate(Svg("M-13 -17V18L0 28L13 18V-17Z"), cloth);
        // Pips are centred on height 3 and 13 apart: three stand at -10, 3 and 16. A single pip
        // gets a larger star.
        for (var i = 0; i < pips; i++)
            b.At(0, 3 + (i - (pips - 1) / 2f) * 13, () => b.Plate(Star(pips == 1 ? 11 : 7, pips == 1 ? 4.8f : 3), Medals.Silver));
    }, turn: -20);

    static void Batons(Brush b)
    {
        // The inner BothSides caps both ends of one baton; the outer one repeats the whole baton
        // to cross it.
        Emblems.BothSides(b, () => b.At(0, 0, () =>
        {
            b.Tube(Slab(64, 10), Crimson);
            Emblems.BothSides(b, () => b.Tube(Box(25, -6.5f, 10, 13), Medals.Gilt));
        }, turn: 40));
        b.Dome(Star(22, 10), Medals.Gilt);
    }

    static void Constellation(Brush b)
    {
        // The inner At moves a star out by 21 and the outer one turns it about the centre, so five
        // steps of 72 degrees close the ring.
        for (var i = 0; i < 5; i++)
            b.At(0, 0, () => b.At(0, 21, () => b.Dome(Star(14, 6.2f), Medals.Gilt)), i * 72);
    }

    static void Letter(Brush b)
    {
        b.At(-5, 2, () =>
        {
            b.Plate(Slab(42, 54), Parchment);
            // The remainder varies the line lengths and keeps its sign in C#: y 18 gives 27, y 4
            // gives 28 and y -3 gives 21.
            for (var y = 18; y > -22; y -= 7)
                b.Line(Svg($"M-14 {y}h{24 + y % 5}"), Parchment.Shade, 1.6f);
        }, turn: 10);
        b.Pipe("M18 -16L31 -29", Walnut, 5);
        // The glass is about three quarters opaque, so the writing shows faintly through. The ring
        // comes last and covers the end of the handle.
        b.Fill(Disc(7, -5, 15), 0xC0D8F4FF);
        b.At(7, -5, () => b.Dome(Star(10, 4.4f), Medals.Gilt));
        b.Pipe(Disc(7, -5, 15), Brass, 2.6f);
    }
}
