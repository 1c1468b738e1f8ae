/*
 * Stages the same small battle on each background, in a game of its own, so that nothing carries
 * over from one to the next. A background that has lightning gives a second picture. Without
 * pictures to take, it returns before any game starts.
 */
namespace Brassmoor.Playtest;

/// <summary>The six backgrounds with their weather, and enemies on them to judge the contrast by.</summary>
sealed class BattlefieldsPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        if (!gallery.TakesPictures) return;
        for (var n = 1; n <= SceneList.Backgrounds; n++)
        {
            using var game = gallery.Start(Sandbox.Options());
            var level = game.ToBattle(Sandbox.QuietLevel, background: n);
            game.StartWaves();
            game.Wait(7.3f);
            level.Place("m2", 1, 2);
            level.Place("l1", 2, 0);
            level.Spawn("tank1", "left", -460);
            level.Spawn("heli", "left", -480);
            level.Spawn("unit2", "right", 420);
            level.Spawn("balloon", "right", 380);
            game.Wait(3);
            gallery.Shot(game, $"battlefield-{n}");
            // No lightning gives null here and ends this background; otherwise the second shot
            // waits until the glow is nearly opaque.
            if (game.World.Find("lightning")?.Child("glow").Require<Sprite>() is not { } bolt) continue;
            game.WaitUntil(() => bolt.Alpha > .9f);
            gallery.Shot(game, $"battlefield-{n}-lightning");
        }
    }
}
