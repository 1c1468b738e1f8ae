/*
 * Takes the battle screens through their states and hands each to the gallery. Fight plays one
 * scripted battle by taps, from the waiting wave to the quit question, and each picture depends on
 * the taps before it. Strips writes the info panel for cannons and enemies without playing, and
 * Result jumps straight to the end of a battle. Each starts its own game on a level file from
 * Sandbox, so they share no state.
 */
namespace Brassmoor.Playtest;

/// <summary>The HUD, the pause menu and the result panels.</summary>
sealed class BattlePage : IGalleryPage
{
    /// <summary>
    /// Goes in front of the schedule in a challenge's level file. It stands a cannon on each side:
    /// column 0 fires left and column 2 right.
    /// </summary>
    const string Challenge = """
        <settings towerLevel="3" towerHealth="60" globalUpgrades="2" maxCannons="4" towerPoints="600" charges1="2" charges2="0" charges3="1">
          <cannon name="heavygun" row="1" col="0" upgr="2" /><cannon name="lightning" row="2" col="2" upgr="1" />
        </settings>
        """;

    /// <summary>
    /// The first group has a wave on either side, for the two wave icons that Fight taps. The
    /// enemies are 900 seconds away, far longer than Fight plays, so the pictures hold just those
    /// it spawns itself.
    /// </summary>
    const string TwoFronts = """
        <group>
          <wave side="left" lifeTime="1"><enemy name="unit1" delay="900" /></wave>
          <wave side="right" lifeTime="1"><enemy name="unit1" delay="900" /></wave>
        </group>
        <group><wave side="left" lifeTime="900"><enemy name="unit1" delay="900" /></wave></group>
        """;

    public void Shoot(Gallery gallery)
    {
        // The desktop battle runs even when no pictures are taken; the two phone ones are left out
        // then.
        Fight(gallery, Device.Desktop, "battle");
        if (gallery.TakesPictures) Fight(gallery, Device.Phone, "battle-phone");
        if (gallery.TakesPictures) Fight(gallery, Device.WidePhone, "battle-wide-phone");
        Strips(gallery);
        Result(gallery, "victory-gold", health: 350);
        Result(gallery, "victory-silver", health: 200, number: 2);
        Result(gallery, "victory-bronze", health: 20, device: Device.WidePhone);
        Result(gallery, "victory-challenge", health: 100, number: 1, isChallenge: true);
        Result(gallery, "defeat", health: 0);
    }

    static void Fight(Gallery gallery, Device device, string name)
    {
        using var game = gallery.Start(Sandbox.Options(Sandbox.LevelFile(TwoFronts, 12400), new() { Device = device, Profile = Veteran }));
        var level = game.ToBattle(Sandbox.QuietLevel);
        game.Wait(2.2f);
        gallery.Shot(game, name + "-waiting");

        game.Tap(level.waveIconRight);
        level.Place("m3-1", 1, 2);
        foreach (var (code, row, col) in new[] { ("h2", 1, 0), ("s3-2", 2, 2), ("m2", 2, 0), ("l3-1", 3, 2), ("l2", 3, 0) })
            level.Place(code, row, col);
        game.Wait(3);
        // The sign of x also picks the side, so that -380 comes from the left and 420 from the
        // right.
        foreach (var (kind, x) in new[] { ("unit1", 300), ("unit1", 350), ("unit2", 420), ("tanket", -380), ("unit1", -330), ("heli", -480) })
            level.Spawn(kind, x < 0 ? "left" : "right", x);
        var walker = level.Spawn("walker1", x: 430);
        level.health *= .7f;
        game.Wait(1.5f);
        game.TapAt(level.CellCenter(1, 2));
        game.Wait(.5f);
        gallery.Shot(game, name + "-cannon");

        game.Tap(level.waveIconLeft);
        level.btWave.progress = .4f;
        game.Wait(.6f);
        // Aims at the walker's first collision area by adding its offset to the node's position,
        // as the node's own point may lie outside it.
        game.TapAt(walker.Node.WorldPosition.AsVector2() + walker.collideRadiuses[0].localPos.AsVector2());
        game.Wait(.5f);
        gallery.Shot(game, name + "-enemy");

        game.Tap(level.btBomb);
        game.Wait(.5f);
        gallery.Shot(game, name + "-airstrike");

        game.Tap(level.btBomb);
        game.Wait(.6f);
        game.Tap(level.btPause);
        game.Wait(1);
        gallery.Shot(game, name + "-pause");
        game.Tap(level.panelMenu.btRestart);
        game.Wait(.7f);
        gallery.Shot(game, name + "-question");
        // Answering no keeps the battle and its pause menu, from which the quit question is then
        // asked.
        game.Tap(level.panelYesNo.btNo);
        game.Wait(.7f);
        game.Tap(level.panelMenu.btQuit);
        game.Wait(.7f);
        gallery.Shot(game, name + "-quit-question");

        static void Veteran(SavesProfile profile)
        {
            Profiles.HalfWay(profile);
            // HalfWay leaves the enemies from index 13 on unseen, and their cards would get in the
            // way of the taps. Initiated must therefore come second, to mark them as seen again.
            Profiles.Initiated(profile);
            profile.upgrTowerIndex.Add("4-1");
        }
    }

    static void Strips(Gallery gallery)
    {
        const int Kinds = 4, Rows = 6;
        using var game = gallery.Start(Sandbox.Options());
        var level = game.ToBattle(Sandbox.QuietLevel);
        level.unitInfoPanel.Node.Active = true;
        game.Step();
        // One counter runs through kinds 1 to 4 with rows 0 to 5 each: model 13 is kind 3, row 1.
        for (var model = 0; model < Kinds * Rows; model++)
        {
            CannonInfo.writeCannonInfo(model / Rows + 1, model % Rows, level.unitInfoPanel, false);
            gallery.Inspect(game, "the strip of a cannon");
        }
        // The names are turned into enemies one at a time, so each is spawned just before its
        // strip is written.
        foreach (var enemy in level.rastFactory.enemiesNames.Select(name => level.Spawn(name)))
        {
            EnemiesInfo.writeUnitInfo(enemy.enemyType, enemy, level.unitInfoPanel, false);
            gallery.Inspect(game, "the strip of an enemy");
        }
    }

    static void Result(
        Gallery gallery, string name, int health, int number = Sandbox.QuietLevel, bool isChallenge = false, Device? device = null)
    {
        var file = Sandbox.LevelFile((isChallenge ? Challenge : "") + Sandbox.NoEnemies, money: 9100);
        // The number and isChallenge go to both calls, because Options picks the file's path by
        // them and ToBattle the level to enter.
        using var game = gallery.Start(Sandbox.Options(file, new() { Device = device ?? Device.Desktop }, number, isChallenge));
        var level = game.ToBattle(number, isChallenge);
        level.health = health;
        // With health at 0 the level is not completed by hand; the defeat comes about by itself
        // during the wait below.
        if (health > 0) level.completeLevel();
        game.Wait(2.8f);
        gallery.Shot(game, name);
    }
}
