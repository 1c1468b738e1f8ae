namespace Brassmoor.Art.Laboratory;

/// <summary>The ranks' badges and the glory that stands behind a new one.</summary>
public sealed class RankSheet() : Sheet("ranks")
{
    protected override void Compose()
    {
        Clip("rank", RankBadges.Count, RankBadges.Paint, Centred(220, 200));
        Sprite("glory", b =>
        {
            var light = SKShader.CreateRadialGradient(default, 170, [Gold, Amber.WithAlpha(120), Amber.WithAlpha(0)], SKShaderTileMode.Clamp);
            for (var turn = 0; turn < 360; turn += 24) b.Fill(Poly(new(0, 0), Polar(175, turn), Polar(175, turn + 12)), light);
            b.Glow(0, 0, 150, Amber.WithAlpha(170));
        }, Centred(340, 340), density: 1);
    }
}
