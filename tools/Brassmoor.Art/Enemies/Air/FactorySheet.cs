/*
 * Composes the factory from Foundry: a body that drives and then collapses, the works as a clip of
 * their own, and a ground shadow.
 */
namespace Brassmoor.Art.Enemies.Air;

public sealed class FactorySheet() : Sheet("enemy-factory")
{
    protected override void Compose()
    {
        // Driving holds two 14-frame tread cycles; the fall then runs from .1 to 1.
        const int Driving = 28, Falling = 10;
        Clip("body", Driving + Falling, (b, frame) =>
        {
            if (frame <= Driving) Foundry.Crawler(b, frame % 14 / 14f);
            else Foundry.Wreck(b, (frame - Driving) / (float)Falling);
        }, SKRect.Create(-8, 0, 145, 118));
        Clip("works", 84, Foundry.Works);
        Sprite("shadow", b => b.GroundShadow(58, 1, 88), density: 1);
    }
}
