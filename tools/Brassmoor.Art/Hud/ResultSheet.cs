/*
 * Names the sprites for the end of a battle and gives each its painter: Medals draws the medals
 * and ribbons, Fittings the tower point, while the rays and confetti are drawn here.
 */
namespace Brassmoor.Art.Hud;

/// <summary>The ornaments of the victory and defeat panels.</summary>
public sealed class ResultSheet() : Sheet("result")
{
    protected override void Compose()
    {
        foreach (var (name, stars) in new[] { ("tw_bronz", 1), ("tw_silver", 2), ("tw_gold", 3) })
            Sprite(name, b => Medals.Victory(b, stars), Centred(160, 160));
        Sprite("tw_broken", Medals.Defeat, Centred(160, 160));
        Sprite("ribbon", b => Medals.Ribbon(b, Verdigris.Darker(.1f), Brass));
        Sprite("ribbon dark", b => Medals.Ribbon(b, Crimson.Darker(.3f), Iron));
        Sprite("rays", Rays, Centred(560, 560), density: .75f);
        Sprite("confetti", b => b.Wash(Svg("M-5 -2Q0 1 5 -3V2Q0 6 -5 3Z"), SKColors.White, 0xFFC8C8C8));
        Sprite("tower point", b => b.At(0, 0, () => Interface.Fittings.TowerPoint(b), scale: 1.7f));
    }

    static void Rays(Brush b)
    {
        var light = SKShader.CreateRadialGradient(default, 280, [Gold, Gold.WithAlpha(120), Amber.WithAlpha(0)], SKShaderTileMode.Clamp);
        // The 24 wedges start 15 degrees apart, which closes the circle, and are by turns 8 and 3
        // degrees wide, leaving gaps of 7 and 12.
        for (var i = 0; i < 24; i++)
            b.Fill(Poly(new(0, 0), Polar(280, i * 15), Polar(280, i * 15 + (i % 2 == 0 ? 8 : 3))), light);
        b.Glow(0, 0, 220, Gold.WithAlpha(200));
    }
}
