/*
 * Gathers the rank badges into a clip, one for each row that RankBadges holds, and adds the share
 * button and the glory as single sprites.
 */
namespace Brassmoor.Art.Laboratory;

/// <summary>The ranks' badges and the glory that stands behind a new one.</summary>
public sealed class RankSheet() : Sheet("ranks")
{
    protected override void Compose()
    {
        Clip("rank", RankBadges.Count, RankBadges.Paint, Centred(220, 200));
        Sprite("share", b =>
        {
            Interface.Fittings.Dial(b, 19, Enamel(0xFF2A62A8));
            b.Plate(Slab(26, 18), Parchment);
            b.Line(Svg("M-12 8L0 -2L12 8"), Parchment.Shade, 1.4f);
            b.Dome(Disc(0, -2, 3.4f), Crimson);
        }, Centred(56, 56));
        Sprite("glory", b =>
        {
            var light = SKShader.CreateRadialGradient(default, 170, [Gold, Amber.WithAlpha(120), Amber.WithAlpha(0)], SKShaderTileMode.Clamp);
            // The wedges reach 175, so their straight outer edges, about 174 out, lie beyond 170,
            // where the gradient has faded to nothing.
            for (var turn = 0; turn < 360; turn += 24) b.Fill(Poly(new(0, 0), Polar(175, turn), Polar(175, turn + 12)), light);
            b.Glow(0, 0, 150, Amber.WithAlpha(170));
        }, Centred(340, 340), density: 1);
    }
}
