/*
 * Shows the cards one after another over a single quiet battle and closes each by its own button.
 * It runs without pictures too, since Shot still inspects.
 */
namespace Brassmoor.Playtest;

/// <summary>The cards that introduce cannons and enemies.</summary>
sealed class CardsPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Start(Sandbox.Options());
        var level = game.ToBattle(Sandbox.QuietLevel, background: 2);
        foreach (var code in new[] { "h1", "l1", "s1" })
        {
            level.panelNewCannon.show(level, code);
            Look(level.panelNewCannon, "card-cannon-" + code);
        }
        // A value added to EnemyType is shown here without a change to this page.
        foreach (var kind in Enum.GetValues<EnemyType>().Except([EnemyType.UNIT1, EnemyType.BIRD]))
        {
            level.panelNewEnemy.show(kind, level);
            Look(level.panelNewEnemy, "card-enemy-" + kind.ToString().ToLowerInvariant());
        }

        void Look(IntroCard card, string name)
        {
            game.Wait(.5f);
            gallery.Shot(game, name);
            game.Tap(card.btOk);
            // The same panel shows the next card, so this one gets time to go.
            game.Wait(.4f);
        }
    }
}
