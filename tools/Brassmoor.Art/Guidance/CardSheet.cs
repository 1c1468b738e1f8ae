/*
 * Paints the backdrop, ribbons, seals and bullet point of an introduction card. Compose registers
 * the sprites; friend and foe share the painters Ribbon and Seal and differ in the material and,
 * on the seal, in the emblem passed in.
 */
namespace Brassmoor.Art.Guidance;

/// <summary>The trimmings of the cards that introduce a cannon or an enemy.</summary>
public sealed class CardSheet() : Sheet("cards")
{
    protected override void Compose()
    {
        Sprite("rays", Rays, density: .6f);
        Sprite("ribbon friend", b => Ribbon(b, Verdigris));
        Sprite("ribbon foe", b => Ribbon(b, Crimson));
        Sprite("seal friend", b => Seal(b, Verdigris, () => b.Gear(0, 0, 13, 9, Brass)));
        Sprite("seal foe", b => Seal(b, Crimson, () => b.Plate(Diamond(0, 0, 13), Parchment)));
        Sprite("bullet", b => b.Gear(0, 0, 9, 8, Brass));
    }

    /// <summary>White, for the scene to colour.</summary>
    static void Rays(Brush b)
    {
        // Full white up to 141 units, then fading to nothing at 470. The rays reach 480, so their
        // straight outer ends fall where nothing shows any more.
        using var fade = SKShader.CreateRadialGradient(default, 470, [SKColors.White, SKColors.White.WithAlpha(0)], [.3f, 1], SKShaderTileMode.Clamp);
        for (var ray = 0; ray < 18; ray++)
            b.Fill(Poly(default, Polar(480, ray * 20), Polar(480, ray * 20 + 9)), fade);
    }

    static void Ribbon(Brush b, Material silk)
    {
        // The tails and their dark folds go down first, because the band painted afterwards has to
        // cover their inner ends.
        foreach (var mirror in new[] { false, true })
            b.At(0, 0, () =>
            {
                b.Plate(Svg("M170 8H262L244 -17L262 -42H170Z"), silk.Darker(.22f));
                b.Plate(Svg("M170 -42L206 -28H170Z"), silk.Darker(.6f));
                b.Line(Svg("M208 2H251M176 -36H251"), Brass.Body, 1.4f);
            }, mirror: mirror);
        b.Plate(Svg("M-206 26Q0 38 206 26V-28Q0 -18 -206 -28Z"), silk);
        b.Pipe("M-204 21Q0 33 204 21M-204 -23Q0 -13 204 -23", Brass, 1.4f);
    }

    static void Seal(Brush b, Material wax, Action emblem)
    {
        b.Plate(Svg("M-12 -8L-22 -48l10 5l6 -9L2 -10ZM12 -8L24 -42l-10 3l-5 -9L-1 -10Z"), wax.Darker(.25f));
        // Sixty points, one every 6 degrees, whose radius of 25 is disturbed by two swings, so the
        // wax looks poured and not turned.
        b.Dome(Poly(Enumerable.Range(0, 60).Select(i => Polar(25 + Swing(i * 7 / 60f) * 1.3f + Swing(i / 20f), i * 6))), wax);
        b.Recess(Disc(0, 0, 18), wax, 2);
        emblem();
    }
}
