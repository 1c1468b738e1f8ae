/*
 * Stages sandbox battles and shoots the tower through building, damage and ruin, and the
 * super-weapons on each screen shape. Weapons uses the eye, the wave and the airstrike in that
 * order, waiting for the next button to be enabled before going on. Without pictures it stops
 * after the eye's first two shots, and Life is not played at all.
 */
namespace Brassmoor.Playtest;

/// <summary>The tower at work and in ruins, and each super-weapon in action.</summary>
sealed class TowerPage : IGalleryPage
{
    static readonly string[] Column = ["unit1", "tank2", "unit2", "tank3", "walker1"];

    public void Shoot(Gallery gallery)
    {
        Weapons(gallery, Device.Desktop, "weapon", background: 1);

        // On the phones the screen is narrower and the tower is drawn closer, so the HUD comes nearer the texts.
        Weapons(gallery, Device.WidePhone, "weapon-phone", background: 6);
        Weapons(gallery, Device.Phone, "weapon-narrow-phone", background: 3);
        if (gallery.TakesPictures) Life(gallery);
    }

    static void Life(Gallery gallery)
    {
        using var game = gallery.Start(Sandbox.Options());
        var level = game.ToBattle(Sandbox.QuietLevel, background: 2);
        var tower = level.tower;
        level.Place("m2", 1, 0);
        level.Place("h1", 1, 2);
        level.Place("s1", 2, 0);
        game.Wait(6);
        game.Tap(tower.tube2);
        game.Wait(.7f);
        gallery.Shot(game, "tower-waiting");

        level.Place("l1", 0, 1);
        game.Wait(.25f);
        gallery.Shot(game, "tower-lift");
        game.Wait(.5f);
        gallery.Shot(game, "tower-growing");
        game.Wait(2);
        // The press is held during the shot, because the route shows only while a cannon is being
        // dragged.
        game.Press(level.CellCenter(1, 0));
        game.MoveTo(level.CellCenter(3, 2));
        gallery.Shot(game, "tower-route");
        game.Release();

        tower.setFloorsCount(Tower.TOTAL_FLOORS);
        // Health is set anew each round, which undoes any change during the wait. The last two
        // shots come .3 and 3 seconds after it first drops to 20.
        foreach (var (health, seconds, name) in new[] { (190, 3, "tower-damaged"), (20, .3f, "tower-crumbling"), (20, 2.7f, "tower-ruined") })
        {
            level.health = health;
            game.Wait(seconds);
            gallery.Shot(game, name);
        }
    }

    static void Weapons(Gallery gallery, Device device, string name, int background)
    {
        using var game = gallery.Start(Sandbox.Options(options: new() { Device = device, Profile = Profiles.Finished }));
        var level = game.ToBattle(Sandbox.QuietLevel, background: background);
        level.tower.setFloorsCount(3);
        if (Utilites.isPhone) level.tower.zoomIn();
        game.StartWaves();

        game.Tap(level.btEye);
        game.Wait(.3f);
        gallery.Shot(game, name + "-eye-opening");
        game.Wait(1);
        gallery.Shot(game, name + "-eye-ready");
        if (!gallery.TakesPictures) return;

        // Holds the press on the second enemy of the column, a tank2 at 285, until the shot is
        // taken.
        game.Press(GameDriver.CenterOf(Muster(level, 1)[1].target));
        game.Wait(.7f);
        gallery.Shot(game, name + "-eye-firing");
        game.Release();
        game.WaitUntil(() => level.btWave.Enabled);

        Muster(level, -1);
        game.Tap(level.btWave);
        game.Wait(2.1f);
        gallery.Shot(game, name + "-wave");
        game.WaitUntil(() => level.btBomb.Enabled);

        game.Tap(level.btBomb);
        // Lets two frames pass so that the second button is there to be tapped.
        game.Step(2);
        game.Tap(level.bombButton2!);
        game.Wait(2.1f);
        gallery.Shot(game, name + "-airstrike");
    }

    /// <summary>
    /// The five kinds stand 55 apart, at 230, 285, 340, 395 and 450 from the centre; a negative
    /// side mirrors them to the left.
    /// </summary>
    static Enemy[] Muster(Level level, int side) =>
        [.. Column.Select((kind, i) => level.Spawn(kind, side < 0 ? "left" : "right", side * (230 + 55 * i)))];
}
