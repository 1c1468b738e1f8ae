/*
 * Shoots the shops, the reward window and the achievements, each group in a game of its own. The
 * point shop and the achievements are reached from the map, while the charge shop and the reward
 * need a quiet sandbox battle. In ShootAchievements the name is more than a label: it also decides
 * which extra steps are taken.
 */
namespace Brassmoor.Playtest;

sealed class ServicesPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        ShootPointShop(gallery);
        ShootBattle(gallery);
        ShootAchievements(gallery, "new", new()
        {
            Profile = profile =>
            {
                Profiles.Initiated(profile);
                profile.towerPointsRanks[0] = 1;
            },
        });
        ShootAchievements(gallery, "finished", new() { Profile = Profiles.Finished });
        ShootAchievements(gallery, "half-way-phone", new() { Profile = Profiles.HalfWay, Device = Device.Phone });
        ShootAchievements(gallery, "half-way-wide-phone", new() { Profile = Profiles.HalfWay, Device = Device.WidePhone });
    }

    static void ShootPointShop(Gallery gallery)
    {
        using var game = gallery.Start(new() { Profile = Profiles.HalfWay });
        game.OpenPointShop();
        gallery.Shot(game, "shop-points");
        // The outcome is set before the tap that buys. The purchase is still pending .8 seconds
        // after the tap and has failed by 1.8.
        game.Store.NextOutcome = LocalStore.Outcome.Failed;
        game.Tap("towerpoints_bundle2");
        game.Wait(.8f);
        gallery.Shot(game, "shop-wait");
        game.Wait(1);
        gallery.Shot(game, "shop-failed");
    }

    static void ShootBattle(Gallery gallery)
    {
        using var game = gallery.Start(Sandbox.Options(options: new() { Profile = Profiles.HalfWay }));
        game.ToBattle(Sandbox.QuietLevel, background: 3);
        foreach (var isOpen in new[] { true, false })
        {
            // Set before the shop opens, once each way, with Back closing it between the rounds.
            Saves.curSaves.isBombOpen = isOpen;
            game.OpenChargeShop();
            gallery.Shot(game, isOpen ? "shop-charges" : "shop-charges-locked");
            game.Back();
        }

        var ads = game.Find<SuperSonicAdManager>();
        ads.show(2, 1, 3);
        game.Wait(1);
        gallery.Shot(game, "reward");
        game.Tap(ads.btOk);

        var manager = Achivements.instance!;
        // Gives the manager up to 60 seconds to fall idle, so that the achievement asked for next
        // does not meet another still on show.
        game.WaitUntil(() => manager.state == 0, seconds: 60);
        manager.showAchivement(11);
        game.Wait(.9f);
        gallery.Shot(game, "achievement-in-battle");
        // Writes each text into the window already on show, which checks them all without waiting
        // for each achievement to play.
        for (var i = 0; i < Achivements.TOTAL_ACHIEVEMENTS; i++)
        {
            Achivements.Inscribe(manager.txtName, manager.names[i], manager.txtDescription, manager.descriptions[i]);
            gallery.Inspect(game, "achievement-in-battle");
        }
    }

    static void ShootAchievements(Gallery gallery, string name, GameOptions options)
    {
        using var game = gallery.Start(options);
        var map = game.OpenMap();
        game.Tap(map.btAch);
        game.Wait(2);
        if (name == "new")
        {
            Achivements.instance!.showAchivement(23);
            game.Wait(.9f);
        }
        gallery.Shot(game, "achievements-" + name);
        if (name != "finished") return;
        // The first page was shot above, so the tour starts at the second. The last character of
        // the button's node name tells the shots apart.
        foreach (var button in map.panelAchievements.btPages[1..])
        {
            game.Tap(button);
            game.Wait(1.1f);
            gallery.Shot(game, $"achievements-{name}-{button.Node.Name[^1]}");
        }
    }
}
