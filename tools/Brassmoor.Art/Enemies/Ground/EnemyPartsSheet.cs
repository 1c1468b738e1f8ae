namespace Brassmoor.Art.Enemies.Ground;

/// <summary>What enemies of every kind share: the health bar, funnel smoke and the marker of a collision circle.</summary>
public sealed class EnemyPartsSheet() : Sheet("enemy-parts")
{
    const int ExhaustFrames = 10;

    protected override void Compose()
    {
        // Both bars hang from their upper left corner, so the line shrinks towards its left end.
        Sprite("bar health bg", b =>
        {
            b.Line(Box(0, -6, 34, 6, 1.5f), Parchment.Body.WithAlpha(150), 1.2f);
            b.Wash(Box(0, -6, 34, 6, 1.5f), Ink, Crimson.Shade);
        }, SKRect.Create(0, -6, 34, 6));
        Sprite("bar health line", b => b.Wash(Box(0, -4, 32, 4, .8f), 0xFFD8FFA0, 0xFF5CC82E, 0xFF2F8420), SKRect.Create(0, -4, 32, 4));
        Clip("exhaust", ExhaustFrames, (b, frame) => Fumes.Exhaust(b, (frame - 1f) / ExhaustFrames));
        Sprite("circle", b =>
        {
            b.Fill(Disc(0, 0, 49.5f), Blue.WithAlpha(40));
            b.Line(Disc(0, 0, 49.5f), Blue, 1);
        }, Centred(100, 100));
    }
}
