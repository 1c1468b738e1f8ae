/*
 * Walks one tower place from its build menu to the upgrade menus, with a picture at each stop. All
 * stops share one game, so each depends on the taps, money and button states set before it. The
 * desktop walk also runs when only inspecting; the phone walk is for pictures alone.
 */
namespace Brassmoor.Playtest;

/// <summary>The build menu and the upgrade menu with every look of their buttons, each on another battlefield.</summary>
sealed class BuildMenusPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        ShootMenus(gallery, Device.Desktop, "", background: 3);
        if (gallery.TakesPictures) ShootMenus(gallery, Device.WidePhone, "-phone", background: 6);
    }

    static void ShootMenus(Gallery gallery, Device device, string suffix, int background)
    {
        using var game = gallery.Start(Sandbox.Options(options: new() { Device = device, Profile = Profiles.Finished }));
        var level = game.ToBattle(Sandbox.QuietLevel, background: background);
        game.Tap(level.tower.btArrowUp);
        Look("build-menu");
        (level.money, level.bottomMenu.btSaws.state) = (CannonElectroGun.price, BuyButton.LOCKED);
        // Held down during the shot, so that the picture has a pressed button beside the locked
        // one.
        game.Press(GameDriver.CenterOf(level.bottomMenu.btMachineGun));
        Look("build-menu-looks");
        game.Release();

        level.money = 100000;
        Look("upgrade-menu-one");
        var menu = level.bottomMenuUpgr;
        game.Tap(menu.btUpgrade1);
        game.Wait(.5f);
        Look("upgrade-menu-two");
        (level.money, menu.btUpgrade2.state, menu.btSell.state) = (0, BuyButton.LOCKED, BuyButton.LOCKED);
        Look("upgrade-menu-looks");

        void Look(string name)
        {
            // The wait comes before the shot, to let the menu take up the changes just made.
            game.Wait(1.4f);
            gallery.Shot(game, name + suffix);
        }
    }
}
