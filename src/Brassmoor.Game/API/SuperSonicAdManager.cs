/*
 * Turns the events of an advertisement network into charges and into the state of the button that
 * offers them. OnStart prepares the pop-up and calls OnResume, which chooses the key and user. The
 * init and offer events set superSonicAvailable, which decides whether the button shows.
 * onAdFinishedEvent rolls the reward, saves it, brings a running battle into line and opens the
 * pop-up.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brassmoor.Game;

/// <summary>Where a network of rewarded advertisements would be joined: it turns their credits into charges. No network calls it.</summary>
public sealed partial class SuperSonicAdManager : Component
{
    const string ssAdsCount = "numOfAdunits", ssCredits = "credits";

    public static bool superSonicAvailable;

    public string appKey = ServiceSettings.Current.AdKey, appUserID = "";
    public string extraParamName = "demoCampaigns", extraParamValue = "0";
    public bool isDemo;

    /// <summary>
    /// Gives 32 lowercase hex digits, from the text's UTF-8 bytes.
    /// </summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>One charge, or none, of a weapon that the player can use.</summary>
    public static Charges genereateEtherium(bool isChallenge)
    {
        // The limits are upper bounds for one roll: up to Red is red, up to Blue is blue, anything
        // above is yellow. With (.5, 1) a roll of .4 gives red and .8 blue, and yellow cannot come
        // up. Challenges go by the level's index, the campaign by the weapons opened.
        var profile = Saves.curSaves;
        (float Red, float Blue)? limits = isChallenge
            ? profile.levelIndex switch { 0 => (1, 0), 1 => (0, 1), _ => (.33f, .67f) }
            : (profile.isEyeOpen, profile.isWaveOpen, profile.isBombOpen) switch
            {
                (true, false, false) => (1, 0),
                (true, true, false) => (.5f, 1),
                (true, true, true) => (.33f, .67f),
                _ => null,
            };
        // A combination of weapons that is not listed earns no charge, and no roll is made.
        if (limits is not var (red, blue)) return default;
        var roll = Utilites.randomNumber(0, 1);
        return roll <= red ? new(Red: 1) : roll <= blue ? new(Blue: 1) : new(Yellow: 1);
    }

    public void onInitSuccessEvent(IReadOnlyDictionary<string, object> data)
    {
        Report("onInitSuccessEvent", data);
        // The count must arrive as a long: a missing entry or a boxed int counts as no
        // advertisements.
        superSonicAvailable = data.GetValueOrDefault(ssAdsCount) is long and > 0;
    }

    public void onInitFailEvent(IReadOnlyDictionary<string, object> data)
    {
        Report("onInitFailEvent", data);
        RunOutOfAds();
    }

    public void noMoreOffersEvent()
    {
        Log.Info("Supersonic: noMoreOffersEvent");
        RunOutOfAds();
    }

    public void onAdFinishedEvent(IReadOnlyDictionary<string, object> data)
    {
        Report("onAdFinishedEvent", data);
        // The credits are read through their text, so a number or a string will do; a missing,
        // unreadable or zero value ends here with no pop-up.
        if (!int.TryParse(data.GetValueOrDefault(ssCredits)?.ToString(), out var credits) || credits == 0) return;

        // The battle counts only in the game scene; elsewhere the reward goes to the profile
        // alone.
        var (profile, level) = (Saves.curSaves, World.Scenes.Current == "game" ? World.MainCamera?.Get<Level>() : null);
        var reward = Charges.Rolled(credits, () => genereateEtherium(level is not null && Level.isChallenge));
        reward.AddTo(profile);
        Saves.save();
        // The battle's counts are replaced by the profile's and not added to, so the two agree
        // after a reward.
        if (level is not null)
        {
            (level.rashCount1, level.rashCount2, level.rashCount3) = (profile.rashCount1, profile.rashCount2, profile.rashCount3);
            level.updateGUI();
        }
        show(reward.Red, reward.Blue, reward.Yellow);
    }

    public void showSupersonicButton() => TellWindows("showBtFreeEther");

    public void hideSupersonicButton() => TellWindows("hideBtFreeEther");

    public void tryShowSupersonicButton() => TellWindows(superSonicAvailable ? "showBtFreeEther" : "hideBtFreeEther");

    public void superSonicButtonTap()
    {
        // With advertisements available a tap changes nothing here.
        if (!superSonicAvailable) hideSupersonicButton();
    }

    protected override void OnStart()
    {
        Node.SurvivesSceneChange = true;
        PreparePopUp();
        OnResume();
    }

    protected override void OnResume()
    {
        // For a user under age the method stops before it sets the key or derives a user from the
        // device.
        if (Utilites.isUserUnderAge)
        {
            Utilites.DebugLog("Host App log: supersonic terms false");
            return;
        }
        (appKey, appUserID, extraParamValue) = isDemo
            ? (ServiceSettings.Current.AdDemoKey, "111", "1")
            : (ServiceSettings.Current.AdKey, Md5Sum(World.Platform.DeviceId), "0");
        Utilites.DebugLog("Supersonic: UserID = " + appUserID);
        Log.Info("Supersonic: initialised for user " + appUserID);
    }

    protected override void OnDestroy() => Utilites.DebugLog("Supersonic: destroyed");

    /// <summary>
    /// Flag and button change together, so that no window keeps offering what has run out.
    /// </summary>
    void RunOutOfAds()
    {
        superSonicAvailable = false;
        hideSupersonicButton();
    }

    void TellWindows(string message)
    {
        // The windows are found by node name, and Find sees only active nodes, so a closed window
        // misses the message; scenes other than these two have none to tell.
        string[] windows = World.Scenes.Current switch { "main menu" => ["map"], "game" => ["panel menu", "panel victory"], _ => [] };
        foreach (var window in windows)
            World.Find(window)?.Send(message);
    }

    void Report(string happening, IReadOnlyDictionary<string, object> data)
    {
        Log.Info("Supersonic: " + happening);
        foreach (var (key, value) in data)
            Log.Info($"Supersonic: {key}: {value}");
    }
}
