/*
 * Photographs groups of enemies in five staged battles, and does nothing when the gallery takes no
 * pictures. Each raid has its own game, brings its kinds on from both sides, and steps through
 * five moments, with the tower kept alive throughout so that the battle cannot end before the last
 * picture.
 */
namespace Brassmoor.Playtest;

/// <summary>The fliers and the enemies that bring others, from both sides at once: arriving, at work and going down.</summary>
sealed class AirRaidPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        if (!gallery.TakesPictures) return;
        Raid(gallery, "lift", ["carrier", "factory"], arrival: 12, work: 11.6f);
        Raid(gallery, "drop", ["parashut", "airplane", "mina"], arrival: 1, work: .75f);
        Raid(gallery, "capsule", ["capsule"], arrival: .9f, work: .55f);
        Raid(gallery, "hover", ["heli", "aerostat", "balloon"], arrival: 11, work: 20.05f);
        Raid(gallery, "airship", ["airship"], arrival: 20, work: 25);
    }

    /// <summary>
    /// Arrival counts from the spawning and work from the first picture, so "lift" is shot at about
    /// 12 and 23.6 seconds.
    /// </summary>
    static void Raid(Gallery gallery, string name, string[] kinds, float arrival, float work)
    {
        using var game = gallery.Start(Sandbox.Options());
        var level = game.ToBattle(Sandbox.QuietLevel);
        level.tower.setFloorsCount(4);
        foreach (var kind in kinds)
        {
            level.Spawn(kind, "left");
            level.Spawn(kind, "right");
        }
        ShotAfter(arrival, "1-arriving");

        Endure(work - .1f);
        // Only the left side is marked, so one picture shows enemies both with and without the
        // effects. The last tenth of a second before the shot lets them appear.
        foreach (var enemy in level.enemies.Where(enemy => enemy.side == "left"))
        {
            enemy.health -= 1;
            enemy.fireUp();
            enemy.shockUp(true);
        }
        ShotAfter(.1f, "2-at-work");

        // Goes through a copy, so that a death may change the list.
        foreach (var enemy in level.enemies.ToArray())
            enemy.die(null);
        ShotAfter(.3f, "3-hit");
        ShotAfter(1.1f, "4-down");
        ShotAfter(.8f, "5-wrecked");

        void ShotAfter(float seconds, string moment)
        {
            Endure(seconds);
            gallery.Shot(game, $"raid-{name}-{moment}");
        }

        // Resets the health after each frame, since damage would otherwise add up over the long
        // waits.
        void Endure(float seconds)
        {
            for (var time = 0f; time < seconds; time += GameDriver.FrameTime, level.health = 100)
                game.Step();
        }
    }
}
