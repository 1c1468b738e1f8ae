/*
 * Paints the shop's card, its selector and lock overlays, and a picture for each pack. Pack
 * supplies the shared backdrop, rays and glints and calls back for the goods, which come from
 * Treasure's heaps, sacks, chests and wagon. The charge packs are made in a loop over kinds, so
 * one row there yields both of its bundles, whose names are built from the row's name.
 */
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;
using static Brassmoor.Art.Rewards.Treasure;

namespace Brassmoor.Art.Rewards;

/// <summary>The cards of both shops and the picture of each pack.</summary>
public sealed class ShopSheet() : Sheet("shop")
{
    static readonly Material Burlap = new(0xFFE6C692, 0xFFAE8450, 0xFF5C3E20), Oak = new(0xFFC08A54, 0xFF84532C, 0xFF3C2212);

    protected override void Compose()
    {
        Button("card", Centred(170, 202), Card);
        Sprite("selector", b => b.Fill(Slab(176, 212, 16), Amber, 9), density: .5f);
        Sprite("locked", b =>
        {
            // Links are 18 apart. Even ones are 10 high, seen from the front, and odd ones 1 high,
            // seen edge on; each chain is drawn at 32 degrees one way and the other.
            for (var link = -4; link <= 4; link++)
                foreach (var turn in new[] { 32, -32 })
                    b.At(0, 0, () => b.Pipe(Box(link * 18 - 10, link % 2 == 0 ? -5 : -.5f, 20, link % 2 == 0 ? 10 : 1, 5), Iron, 3), turn);
            b.At(0, 0, () => Fittings.Padlock(b), scale: 2.3f);
        });

        Pack("towerpoints_bundle1", Gold, b => b.At(0, 8, () => Heap(b, 3, Point), scale: 1.5f));
        Pack("towerpoints_bundle2", Gold, b =>
        {
            b.At(-10, 2, () => Sack(b, Burlap, Point), scale: 1.15f);
            b.At(34, -2, () => Heap(b, 2, Point), scale: 1.1f);
        });
        Pack("towerpoints_bundle3", Gold, b => b.At(0, 0, () => Chest(b, Oak, () => Heap(b, 4, Point, rows: 3)), scale: 1.2f));
        Pack("towerpoints_bundle4", Gold, b => b.At(0, 0, () => Wagon(b, () => Heap(b, 6, Point, rows: 4)), scale: 1.08f));

        (string Name, SKColor[] Ethers, Action<Brush> Sign)[] kinds =
            [("red", [Red], Emblems.Eye), ("blue", [Blue], Emblems.Wave), ("yellow", [Yellow], Emblems.Bomb), ("random", [Red, Blue, Yellow], Query)];
        foreach (var (name, ethers, sign) in kinds)
        {
            // A mixed pack is lit gold, and a pack of one kind in its own colour.
            var light = ethers.Length > 1 ? Gold : ethers[0];
            Pack(name + "_bundle1", light, b =>
            {
                Flasks(b, ethers, [(-28, 30), (28, 30), (0, 24)], 1.4f);
                Badge(b, sign);
            });
            Pack(name + "_bundle2", light, b =>
            {
                // The back row is listed first because later flasks cover earlier ones. With three
                // ethers the seven flasks run red, blue, yellow, red, blue, yellow, red.
                b.At(0, 0, () => Chest(b, Oak, () => Flasks(b, ethers, [(-20, 32), (0, 35), (20, 32), (-29, 17), (29, 17), (-10, 19), (10, 19)], .9f)), scale: 1.2f);
                Badge(b, sign);
            });
        }
    }

    static void Card(Brush b)
    {
        // Each layer sits inside the last: the walnut is 10 smaller both ways, which leaves a
        // brass border 5 wide.
        b.Plate(Slab(170, 202, 12), Brass);
        b.Recess(Slab(160, 192, 8), Walnut, 5);
        b.Recess(Box(-74, -26, 148, 116, 6), Verdigris.Darker(.62f), 7);
        b.Tube(Box(-72, -92, 144, 34, 10), Brass);
        b.Plate(Box(-68, -88, 136, 26, 7), Verdigris);
    }

    void Pack(string name, SKColor light, Action<Brush> goods) => Sprite(name, b =>
    {
        b.Within(Slab(146, 114, 6), () =>
        {
            for (var ray = 0; ray < 12; ray++)
                b.At(0, -6, () => b.Fill(Svg("M0 0L100 -12V12Z"), light.WithAlpha(26)), ray * 30);
            b.Glow(0, -6, 80, light.WithAlpha(120));
        });
        // Goods stand on their own origin, so this sets them 9 above the backdrop's lower edge at
        // -57. They are outside Within and may rise past the backdrop.
        b.At(0, -48, () => goods(b));
        Glint(b, -44, 26, 8);
        Glint(b, 48, 8, 6);
    });

    static void Flasks(Brush b, SKColor[] ethers, (float X, float Y)[] places, float size)
    {
        // The tilt follows the distance from the middle, so the flasks fan out: 11.2 degrees at x
        // -28, none at 0 and -11.2 at 28.
        foreach (var (i, (x, y)) in places.Index())
            b.At(x, y, () => Fittings.Charge(b, ethers[i % ethers.Length]), turn: -x * .4f, scale: size);
    }

    /// <summary>
    /// The place is measured from the foot of the goods, so it ends up at height 34 in the sprite.
    /// Call it after the goods to keep it in front.
    /// </summary>
    static void Badge(Brush b, Action<Brush> sign) => b.At(50, 82, () =>
    {
        Fittings.Dial(b, 27, Soot);
        sign(b);
    }, scale: .56f);

    static void Query(Brush b) => b.Plate(Brush.Lettering("?", 0, -16, 46), Parchment);
}
