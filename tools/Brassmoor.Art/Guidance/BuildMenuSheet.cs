/*
 * Paints the pieces of the build menu and of the upgrade-and-sell menu. Compose is the entry:
 * Looks registers a four-frame clip for a button and hands its painter the Look of the frame being
 * drawn. Card, Upgrade and Sell then turn that one value into materials, partly by way of Rim,
 * Label and Showcase, so a button's states share their geometry and differ in colour and in a few
 * fittings. The turrets, the rack and its stand have no looks and are registered as single
 * sprites.
 */
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Guidance;

/// <summary>The build menu and the upgrade-and-sell menu. Each button is a clip of its four looks.</summary>
public sealed class BuildMenuSheet() : Sheet("build")
{
    /// <summary>
    /// A clip's frame number is cast straight to this, so the order here is the order of the
    /// frames. Sell also tests for a look above Pressed, so TooDear and Locked must stay behind it.
    /// </summary>
    enum Look { Normal = 1, Pressed, TooDear, Locked }

    // The price of what is too dear is written in a deep grey, so it needs a pale ground.
    static readonly Material Unlit = new(0xFFEEF0F2, 0xFFD4D8DC, 0xFFA8AEB6);

    static readonly Material Lamplit = new(0xFFFFF0C0, 0xFFD8A860, 0xFF7A4A24);

    protected override void Compose()
    {
        Looks("card", 122, 108, Card);
        Looks("upgrade", 204, 66, Upgrade);
        Looks("sell", 158, 66, Sell);
        foreach (var code in new[] { "m1", "h1", "s1", "l1" })
            Sprite(code, b => b.At(0, -22, () => Cannons.Turrets.Cannon(b, code, aim: 6), scale: 1.12f));
        Sprite("rack", Rack);
        Sprite("stand", Stand);
    }

    /// <summary>
    /// The count of 4 has to match the members of Look. The painters keep about 2 units clear of
    /// the frame: a card of 122 by 108 has a plate of 118 by 104.
    /// </summary>
    void Looks(string clip, float width, float height, Action<Brush, Look> paint) => Clip(clip, 4, (b, frame) =>
    {
        var look = (Look)frame;
        // The shadow is painted outside the pressed branch, so it stays put while the button
        // shrinks and sinks by one unit over it.
        b.At(1, -3, () => b.Fill(Slab(width - 4, height - 4, 12), Ink.WithAlpha(150), 3));
        if (look == Look.Pressed) b.At(0, -1, () => b.Tinted(Ink.WithAlpha(60), () => paint(b, look)), scale: .97f);
        else paint(b, look);
    }, Centred(width, height));

    static Material Rim(Look look) => look switch
    {
        Look.TooDear => Brass.Toward(Iron.Body, .6f),
        Look.Locked => Iron,
        _ => Brass,
    };

    static void Card(Brush b, Look look)
    {
        b.Plate(Svg("M-59 -42V40l12 12H47L59 40V-42L49 -52H-49Z"), Rim(look));
        Showcase(b, Svg("M-53 -10V37l9 9H44L53 37V-10Z"), 0, 14, look);
        // A card that is too dear borrows the dark label of a locked one, and only the strip under
        // its price gets the pale ground. The other two buttons turn their whole label pale.
        Label(b, Svg("M-53 -13H53V-39L46 -47H-46L-53 -39Z"), look == Look.TooDear ? Look.Locked : look);
        if (look == Look.TooDear) b.Recess(Box(-40, -46.5f, 80, 17, 4), Unlit, 1);
        foreach (var x in new[] { -52, 52 })
        {
            b.Rivet(x, 44, Steel, 1.5f);
            b.Rivet(x * 1.02f, -45, Steel, 1.3f);
        }
    }

    static void Upgrade(Brush b, Look look)
    {
        b.Plate(Svg("M-100 -22V22L-90 32H86L101 0L86 -32H-90Z"), Rim(look));
        Showcase(b, Svg("M-95 -20V20L-88 27H-9V-27H-88Z"), -52, 0, look);
        Label(b, Svg("M-5 27H83L95.5 0L83 -27H-5Z"), look);
        // A locked upgrade shows no chevrons; its padlock comes from Showcase.
        if (look == Look.Locked) return;
        foreach (var y in new[] { -19, -12 })
            b.At(7, y, () => b.Plate(Svg("M-7 0L0 6L7 0V4.5L0 10.5L-7 4.5Z"), look == Look.TooDear ? Iron : Enamel(0xFF8CD42C)));
    }

    static void Sell(Brush b, Look look)
    {
        b.Plate(Svg("M77 -22V22L67 32H-63L-78 0L-63 -32H67Z"), look > Look.Pressed ? Iron : Copper);
        Label(b, Svg("M72 -20V20L65 27H-60L-72.5 0L-60 -27H65Z"), look);
        if (look == Look.Locked) b.At(-41, 0, () => Fittings.Padlock(b));
        else b.At(-43, 0, () => Purse(b));
    }

    /// <summary>The lit niche in which a cannon is shown, or its shutter.</summary>
    static void Showcase(Brush b, SKPath niche, float x, float y, Look look)
    {
        b.Recess(niche, look switch { Look.Locked => Iron.Darker(.3f), Look.TooDear => Iron.Darker(.15f), _ => Lamplit }, 6);
        b.Within(niche, () =>
        {
            // Eight slats of 9 units run from 32 below the centre to 40 above it. That covers both
            // niches: the card's, centred at 14, needs -10 to 46, and the upgrade's, centred at 0,
            // needs -27 to 27.
            if (look == Look.Locked)
                for (var slat = -32; slat < 40; slat += 9)
                    b.Tube(Box(x - 60, y + slat, 120, 9, 0), Iron.Darker(.25f));
            else
            {
                b.At(x, y - 6, () => b.Fill(Star(90, 22, 14), Gold.WithAlpha(look == Look.TooDear ? (byte)10 : (byte)70), .6f));
                b.Glow(x, y, 58, look == Look.TooDear ? 0x40C8D0D8u : 0xB0FFE6A0u);
            }
        });
        // Drawn after the clip has ended, so the line covers the cut ends of slats and rays.
        b.Line(niche, Ink, 1.15f);
        if (look == Look.Locked) b.At(x, y + 2, () => Fittings.Padlock(b));
    }

    static void Label(Brush b, SKPath shape, Look look) =>
        b.Recess(shape, look switch { Look.Locked => Soot.Darker(.75f), Look.TooDear => Unlit, _ => Walnut.Darker(.5f) });

    static void Purse(Brush b)
    {
        Material hide = new(0xFFE8B878, 0xFFA87038, 0xFF50301A);
        b.Plate(Svg("M-5 9L-10 20Q-4 17 0 20Q4 17 10 20L5 9Z"), hide);
        b.Dome(Svg("M-5 10C-22 0 -20 -20 0 -20S22 0 5 10Z"), hide);
        b.Tube(Box(-7, 8, 14, 4), Crimson);
        b.At(9, -11, () => Fittings.Coin(b), scale: .85f);
    }

    /// <summary>The right half of the frame that lifts the four cards.</summary>
    static void Rack(Brush b)
    {
        // The posts come first, so that the walnut plate hides their tops.
        foreach (var x in new[] { 134, 322 })
            b.At(x, -14, () => Stand(b));
        b.Gear(352, -34, 27, 12, Copper);
        b.Gear(356, 4, 16, 9, Brass, 12);
        b.Pipe("M110 -60H96q-10 0 -10 -10V-150", Copper, 7);
        b.Tube(Box(80, -92, 12, 6), Brass, upright: true);
        b.Plate(Box(100, -74, 258, 98, 10), Walnut);
        b.Tube(Box(96, -80, 266, 10, 3), Iron);
        b.Rivets(106, -75, 352, -75, 15, Brass);
    }

    /// <summary>A toothed post that reaches from the origin to below the screen.</summary>
    static void Stand(Brush b)
    {
        // The teeth are 24 wide and the shaft painted over them is 16, which leaves 4 units
        // showing on either side.
        for (var y = -20; y > -190; y -= 9)
            b.Plate(Box(-12, y, 24, 4.5f, 1), Brass);
        b.Tube(Box(-8, -196, 16, 196), Iron, upright: true);
        b.Rivets(0, -42, 0, -186, 9, Steel);
    }
}
