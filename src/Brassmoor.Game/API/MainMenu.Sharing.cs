/*
 * Builds the text and links of a post about the player's rank from ServiceSettings and the saved
 * profile, and returns them to the caller as a dictionary.
 */
namespace Brassmoor.Game;

public sealed partial class MainMenu
{
    /// <summary>Words a post about the player's rank. It is sent nowhere.</summary>
    public Dictionary<string, string> postFacebook(string rankName)
    {
        Utilites.DebugLog("sending facebook");
        var settings = ServiceSettings.Current;
        // On Android the link depends on the build, and a build without an entry in StorePages
        // would throw here; other platforms share one page.
        return new()
        {
            ["link"] = Utilites.currentPlatform == CurrentPlatform.ANDROID ? settings.StorePages[Utilites.CURRENT_ANDROID_BUILD] : settings.OtherStorePage,
            ["name"] = "Brassmoor",
            ["picture"] = settings.SharePicture,
            ["caption"] = $"Rank: {rankName}, Tower Points spent = {Saves.curSaves.totalTowerPoints()}",
            ["description"] = $"I achieved the rank of {rankName} in Brassmoor. Come give it a go yourself!",
        };
    }
}
