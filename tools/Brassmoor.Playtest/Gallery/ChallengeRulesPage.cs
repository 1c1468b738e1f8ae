using Settings = Brassmoor.Game.LevelChallengeSettings;

namespace Brassmoor.Playtest;

/// <summary>Every sentence that the challenge window can make of the allowed weapons, whether or not a challenge asks for it yet.</summary>
sealed class ChallengeRulesPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Start(new() { Profile = Profiles.HalfWay });
        var map = game.SettleOnMap();
        map.buttons[Utilites.TOTAL_LEVELS_ALL].onClickHandler();
        game.Wait(1);
        Settings.eye = "";
        for (var choice = 0; choice < 16; choice++)
        {
            int Bit(int place) => choice >> place & 1;
            (Settings.machinegun, Settings.heavygun, Settings.saws, Settings.lightning) = (Bit(0) > 0, Bit(1) > 0, Bit(2) > 0, Bit(3) > 0);
            (Settings.charges1, Settings.charges2, Settings.charges3) = (Bit(0), Bit(1), Bit(2));
            map.panelChallenge.InitializeGUI();
            gallery.Inspect(game, "the rules of a challenge");
        }
    }
}
