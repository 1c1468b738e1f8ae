/*
 * Opens the encyclopedia from the map and goes through its three tabs: enemies, cannons and help.
 * Walk does this for one profile and device, and its Leaf selects and inspects the entries of a
 * tab before one picture is taken. The finished profile is walked even without pictures; the
 * others are not.
 */
namespace Brassmoor.Playtest;

sealed class EncyclopediaPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        Walk(gallery, "finished", Profiles.Finished, Device.Desktop);
        if (!gallery.TakesPictures) return;
        Walk(gallery, "new", Profiles.AfterFirstWin, Device.Desktop);
        Walk(gallery, "phone", Profiles.HalfWay, Device.Phone);
        Walk(gallery, "wide-phone", Profiles.HalfWay, Device.WidePhone);
    }

    static void Walk(Gallery gallery, string name, Action<SavesProfile> profile, Device device)
    {
        using var game = gallery.Start(new() { Profile = profile, Device = device });
        var map = game.OpenMap();
        var page = map.panelEnc;
        game.Open(map.btEnc, MainMenuState.ENCICLOPEDIA);
        Leaf("enemies", page.Enemies.buttons, poster => page.Enemies.onClick(poster));

        game.Tap(page.btCannons);
        game.Wait(1.2f);
        Leaf("cannons", page.Cannons.buttons, game.Tap);

        game.Tap(page.btHelp);
        game.Wait(1.2f);
        var help = page.containerHelp.Require<SlideScroll>();
        Leaf("help", help.buttons, topic => help.onClick(topic));

        void Leaf(string tab, MouseInteractive[] entries, Action<MouseInteractive> select)
        {
            // Backwards, so the first enabled entry is selected last. It stays for the picture
            // unless the second one is enabled.
            foreach (var entry in entries.Where(entry => entry.Enabled).Reverse())
            {
                select(entry);
                gallery.Inspect(game, "the entry " + entry.Node.Name);
            }
            if (entries[1].Enabled) select(entries[1]);
            gallery.Shot(game, $"encyclopedia-{name}-{tab}");
        }
    }
}
