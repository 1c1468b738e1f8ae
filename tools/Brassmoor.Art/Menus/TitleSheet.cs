/*
 * Composes the title screen's pieces as separate sprites, clips, buttons and a tile, all
 * registered from Compose. Pieces drawn by other classes, such as the logo, land and aircraft, are
 * only placed, tinted or scaled here, while the private methods draw the rest. Service gives the
 * round buttons a common dial and takes the sign as a callback. Invaders is handed to
 * Homeland.Land, which decides when it is painted.
 */
using Brassmoor.Art.Backgrounds;
using Brassmoor.Art.Enemies.Air;
using Brassmoor.Art.Enemies.Ground;
using Brassmoor.Art.Interface;

namespace Brassmoor.Art.Menus;

/// <summary>The title screen.</summary>
public sealed class TitleSheet() : Sheet("title")
{
    const int GateFrames = 8, SipFrames = 10;

    protected override void Compose()
    {
        Sprite("logo", Logo.Paint);
        Tile("sky", new(Homeland.Area.Left, -200, Homeland.Area.Right, Homeland.Area.Bottom), Homeland.Sunrise, density: 1);
        Sprite("land", b => Homeland.Land(b, () => Invaders(b)));
        Sprite("ray", Ray, density: .5f);
        Sprite("cloud", b => Skies.Cumulus(b, new(320, 110), new(0xFFFFE2B8, 0xFFDDA094, 0xFF6A6C9C), 4), density: 1);
        Sprite("airship", b => b.Tinted(0x38E8A888, () => b.At(0, 0, () => Airship.Whole(b), scale: .6f)));
        Sprite("aerostat", b => b.Tinted(0x70D8A898, () => b.At(0, 0, () => Aircraft.Aerostat(b, 0), scale: .45f)));
        foreach (var (teeth, spokes, metal) in new[] { (24, 6, Brass), (14, 5, Copper), (9, 4, Steel) })
            Sprite($"wheel {teeth}", b => Clockwork.Wheel(b, teeth, spokes, metal));

        var gate = SKRect.Create(-34, -6, 68, 70);
        // The sums count frames from 1. Opening divides by one less than the count, so frame 1
        // feeds Smooth 0 and frame 8 feeds it 1.
        Clip("gate", GateFrames, (b, frame) => SecretGate.Paint(b, Smooth((frame - 1f) / (GateFrames - 1)), 0), gate);
        // Here the divisor is the full count, so sip runs 0, .1 and on to .9. It stops short of 1,
        // the end of the round, which leaves that step for the return to frame 1.
        Clip("tea", SipFrames, (b, frame) => SecretGate.Paint(b, 1, (frame - 1f) / SipFrames), gate);

        Sprite("play", PlayKey, Centred(330, 90));
        Sprite("dial", b => Fittings.Dial(b, 33, Walnut), Centred(80, 80));
        Button("sign in", Centred(80, 80), b => Service(b, Gamepad));
        Button("trophies", Centred(80, 80), b => Service(b, MapSheet.Cup));
        Sprite("cog", Cog, Centred(88, 88));
        Sprite("cog shadow", b => b.Fill(Clockwork.Teeth(44, 10, 11), Ink.WithAlpha(130), 2.5f), density: 1);
        Sprite("spanner", Spanner);
        Sprite("radio", Radio);
        Sprite("needle", b => b.Line(Svg("M0 -8V8"), Red, 2));
        Button("tune", Centred(56, 56), b =>
        {
            Fittings.Dial(b, 13, Verdigris);
            b.Plate(Svg("M-8 6L0 0L-8 -6ZM1 6L9 0L1 -6Z"), Parchment);
        });
    }

    static void Invaders(Brush b)
    {
        foreach (var (x, y) in new[] { (478, -176), (392, -190) })
            b.At(x, y, () => CarSheet.Portrait(b), turn: 6, scale: .6f);
        // Three ranks of five: i % 5 is the file and i / 5 the rank, with the last rank pushed 150
        // to the right. Man 7 is file 2 of rank 1, at x 232 + 50 + 9 = 291, and his step is 2.59 %
        // 1 = .59, so neighbours march out of step.
        for (var i = 0; i < 15; i++)
            b.At(232 + i % 5 * 25 + i / 5 * 9 + (i / 5 == 2 ? 150 : 0), -208 - i / 5 * 13 + i % 5 * 2.6f,
                () => Soldiers.Rifleman(b, SoldierPose.Marching(i * .37f % 1)), scale: .6f);
    }

    /// <summary>A shaft of light from the origin to the left, so that it shows while it stands above the horizon.</summary>
    static void Ray(Brush b)
    {
        // Seven wedges of growing width lie over each other. The middle gets all seven coats and
        // the outer edge only the widest, which softens the sides without a blur.
        for (var half = 30; half <= 90; half += 10)
            b.Fill(Svg($"M0 0L-800 {half}V{-half}Z"), Brush.Ramp(default, new(-800, 0), [0x0BFFD080, 0x09FFBE70, 0x00FFBE70]));
    }

    static void PlayKey(Brush b)
    {
        foreach (var mirror in new[] { false, true })
            b.At(0, 0, () => b.Gear(146, 0, 37, 13, Copper), mirror: mirror);
        var rim = Svg("M-160 0l22 43H138L160 0L138 -43H-138Z");
        b.At(2, -5, () => b.Fill(rim, Ink.WithAlpha(160), 5));
        b.Tube(rim, Brass);
        var face = Svg("M-149 0l17 34H132L149 0L132 -34H-132Z");
        b.Plate(face, Crimson);
        b.Within(face, () => b.Wash(Box(-150, 4, 300, 27, 0), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(8)));
        foreach (var y in new[] { -38.5f, 38.5f })
            b.Rivets(-126, y, 126, y, 10, Steel, 1.7f);
    }

    static void Service(Brush b, Action<Brush> sign)
    {
        Fittings.Dial(b, 33, Walnut);
        b.At(0, 0, () => sign(b), scale: 1.15f);
    }

    static void Gamepad(Brush b)
    {
        b.Plate(Svg("M-12 11H12Q19 11 22 -7Q22 -15 14 -12L8 -6H-8L-14 -12Q-22 -15 -22 -7Q-19 11 -12 11Z"), Verdigris);
        b.Line(Svg("M-15 2h8M-11 -2v8"), Parchment.Light, 2.4f);
        b.Fill(Disc(8.5f, 0, 2).Plus(Disc(13.5f, 4, 2)), Parchment.Light);
    }

    static void Cog(Brush b)
    {
        b.Dome(Clockwork.Teeth(44, 10, 11), Brass);
        b.RivetRing(0, 0, 28, 10, Steel, 1.6f);
    }

    static void Spanner(Brush b)
    {
        b.Dome(Disc(0, 0, 23), Verdigris);
        // The slot is cut before the handle is joined on. The handle reaches to x 6 and so
        // overlaps the disc, which starts at 3, and the joined shape gets one ink outline with no
        // seam.
        var jaws = Disc(11, 0, 8).Minus(Box(11, -3, 12, 6, 1)).Plus(Box(-18, -3.2f, 24, 6.4f, 3));
        b.At(0, 0, () => b.Plate(jaws, Steel), turn: 45);
    }

    /// <summary>A wireless set about its tuning scale, hung on two chains from above.</summary>
    static void Radio(Brush b)
    {
        // y % 16 is 14 at 30, 46 and 62 but 6 at 38 and 54, so wide links alternate with links
        // seen edge on.
        foreach (var x in new[] { -70, 50 })
            for (var y = 30; y < 110; y += 8)
                b.Pipe(Oval(x, y, y % 16 == 14 ? 2.6f : .3f, 5), Steel, 1.2f);
        var cabinet = Svg("M-98 -32V14Q-98 36 -72 36H58Q84 36 84 14V-32Z");
        b.At(2, -5, () => b.Fill(cabinet, Ink.WithAlpha(150), 4));
        b.Plate(cabinet, Walnut.Toward(Copper.Body, .3f));
        b.Tube(Box(-102, -38, 190, 9, 3), Brass);
        b.Dome(Disc(-65, 2, 26), Brass);
        b.Recess(Disc(-65, 2, 21), Soot);
        b.Within(Disc(-65, 2, 21), () =>
        {
            for (var angle = 30; angle <= 150; angle += 20)
                b.Pipe(Polyline(new(-65, -19), new SKPoint(-65, -19) + Polar(46, angle)), Brass, 1.3f);
        });
        b.Plate(Slab(70, 30, 6), Brass);
        b.Recess(Slab(63, 22, 3), Parchment.Toward(Amber, .35f), 3);
        // Seventeen marks take sixteen steps, so they run from -25 to 28, with a long one at each
        // end.
        for (var i = 0; i < 17; i++)
            b.Line(Svg($"M{-25 + i * 53 / 16f} -7v{(i % 2 == 0 ? 9 : 4)}"), Walnut.Body, .8f);
        foreach (var (x, color) in new[] { (-14, Amber), (0, Amber), (14, Blue) })
            b.Lamp(x, 24, 3, color);
        b.Line(Svg("M-28 -21h56M-28 -25h56"), Walnut.Shade, 1.2f);
    }
}
