/*
 * Goes through the laboratory as a beginner and then as players further on. Lesson follows the
 * first research and brings up the windows that answer a reset or a lack of points; its steps
 * share one game and build on each other. Tabs selects and inspects each upgrade under five tabs.
 * Both come in through Enter, and the phone walks are for pictures only.
 */
namespace Brassmoor.Playtest;

sealed class LaboratoryPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        Lesson(gallery);
        Tabs(gallery, "half-way", Profiles.HalfWay, Device.Desktop);
        Tabs(gallery, "finished", Profiles.Finished, Device.Desktop);
        if (!gallery.TakesPictures) return;
        Tabs(gallery, "phone", Profiles.HalfWay, Device.Phone);
        Tabs(gallery, "wide-phone", Profiles.HalfWay, Device.WidePhone);
    }

    static void Lesson(Gallery gallery)
    {
        using var game = gallery.Start(new() { Profile = Profiles.AfterFirstWin });
        var lab = Enter(game);
        game.Wait(2.5f);
        gallery.Shot(game, "laboratory-lesson");
        game.Tap(lab.buttonsUpgr[1]);
        game.Wait(1);
        game.Tap(lab.btBuyUpgrade);
        // Short, to catch the research while it is under way.
        game.Wait(.3f);
        gallery.Shot(game, "laboratory-lesson-research");
        game.Tap(lab.btBuyUpgrade);
        game.Wait(2);
        gallery.Shot(game, "laboratory-lesson-done");

        game.Open(lab.btDone, MainMenuState.MAP);
        game.Open(lab.mainMenu.map.btLaboratory, MainMenuState.SHOP);
        gallery.Shot(game, "laboratory-new");
        // The reset button is answered by this window now, and by panelYesNo below, after the
        // level index and the points have been raised.
        Answer(lab.btReset, lab.panelResetTp, "early-reset");
        game.Tap(lab.buttonsUpgr[2]);
        Answer(lab.btBuyUpgrade, lab.panelBuyMoreTp, "points-short");
        (Saves.curSaves.levelIndex, Saves.curSaves.towerPointsAdd) = (2, 500);
        Answer(lab.btReset, lab.panelYesNo, "reset");

        void Answer(Node button, PopUp popUp, string name)
        {
            game.Tap(button);
            // Waits for the very window expected, so another one opening in its place does not
            // pass.
            game.WaitUntil(() => popUp.isShow);
            game.Wait(.6f);
            gallery.Shot(game, "laboratory-" + name);
            game.Back();
            game.Wait(.5f);
        }
    }

    static void Tabs(Gallery gallery, string name, Action<SavesProfile> profile, Device device)
    {
        using var game = gallery.Start(new() { Profile = profile, Device = device });
        var lab = Enter(game);
        foreach (var tab in new[] { lab.btTower, lab.btMG, lab.btHG, lab.btEG, lab.btSG })
        {
            game.Tap(tab);
            foreach (var node in lab.buttonsUpgr)
            {
                game.Tap(node);
                // The prefix is read after the tap on the tab, so the names follow the tab that is
                // really open.
                gallery.Inspect(game, $"research {lab.pref}{node.nDigits}");
            }
            game.Wait(.5f);
            gallery.Shot(game, $"laboratory-{name}-{lab.pref}");
        }
    }

    /// <summary>
    /// Needs a game that has not left for the map yet, and returns the panel that belongs to that
    /// map.
    /// </summary>
    static GlobalUpgradeMenu Enter(GameDriver game)
    {
        var map = game.OpenMap();
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        return map.panelUpgrade;
    }
}
