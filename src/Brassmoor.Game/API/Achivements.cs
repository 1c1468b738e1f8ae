/*
 * Awards achievements and keeps the lists that describe them. OnCreate fills the lists from the
 * XML, and each frame OnStep runs Check, which asks the conditions about every place not yet
 * earned. showAchivement records and saves an award before it queues the plate, so the next Check
 * passes over it. The static flags carry events from elsewhere until a Check reads them or clear
 * lowers them.
 */
namespace Brassmoor.Game;

/// <summary>Watches for the achievements, pays each once, and shows them one after another. It outlives every scene.</summary>
public sealed partial class Achivements : Component
{
    /// <summary>
    /// Places run from 0 to 23. The lists and the profile's arrays are indexed up to this bound, so
    /// the XML needs at least as many items.
    /// </summary>
    public const int TOTAL_ACHIEVEMENTS = 24;

    public static Achivements? instance;

    // Raised by the rest of the game, and lowered when a battle begins.
    public static bool eyeActive, bombActive, waveActive, clockActive, machBuyed, heavyBuyed, sawsBuyed, lightBuyed;
    /// <summary>
    /// The first three count only during a battle, the last three only in the main menu. Raising
    /// one awards nothing until the next Check in that scene.
    /// </summary>
    public static bool critFire, critShock, clearAllPipes, speedGears, readBreafing, openGate;
    public static bool gearMaxSpeed, rankLeitenant, rankBrigadier, rankFieldMarshal;

    [Wired] public TextAsset xml = null!;
    /// <summary>
    /// Parallel lists: one index means the same achievement in all of them, in towerPoints and in
    /// the conditions.
    /// </summary>
    public List<string> names = [], achievementIDs = [], descriptions = [], imgs = [];
    public List<int> towerPoints = [];

    /// <summary>The running battle, if there is one.</summary>
    public Level? level;

    /// <summary>
    /// Entries of the saved array beyond the table are left out of the count.
    /// </summary>
    public static int totalOpened() => Saves.curSaves.achivGetted.Take(TOTAL_ACHIEVEMENTS).Count(isEarned => isEarned);

    /// <summary>
    /// Called with the new battle; flags raised before it no longer count.
    /// </summary>
    public void initialize(Level level)
    {
        this.level = level;
        clear();
    }

    public void clear()
    {
        eyeActive = bombActive = waveActive = clockActive = machBuyed = heavyBuyed = sawsBuyed = lightBuyed = false;
        critFire = critShock = clearAllPipes = speedGears = readBreafing = openGate = false;
        gearMaxSpeed = rankLeitenant = rankBrigadier = rankFieldMarshal = false;
    }

    /// <summary>Awards whatever is due. It runs every frame; a result panel calls it too, so as to count what its result earned.</summary>
    public void Check()
    {
        var (scene, profile) = (World.Scenes.Current, Saves.curSaves);
        // This component outlives the battle, so level can still point to one that is gone; Exists
        // rules that out, and then nothing is checked in the game scene.
        var battle = scene == "game" && level.Exists() ? level : null;
        if (battle is null && scene != "main menu") return;
        for (var i = 0; i < TOTAL_ACHIEVEMENTS; i++)
            if (!profile.achivGetted[i] && (battle is null ? IsMetInMenu(i, profile) : IsMetInBattle(i, profile, battle)))
                showAchivement(i);
    }

    public void showAchivement(int ind)
    {
        var profile = Saves.curSaves;
        // An earned achievement is refused here as well, so a direct call cannot pay its tower
        // points twice.
        if (profile.achivGetted[ind] || achToShow.Contains(ind)) return;
        (profile.achivGetted[ind], profile.towerPointsAch[ind]) = (true, towerPoints[ind]);
        Saves.save();
        gamecenterSubmitAch(achievementIDs[ind]);
        GPGSubmitAch(achievementIDs[ind]);
        achToShow.Add(ind);
        // While a plate is up the number just waits in achToShow, and OnGone fetches it.
        if (state == Idle) showAch();
    }

    public void submitAllAchAndroid()
    {
        for (var i = 0; i < TOTAL_ACHIEVEMENTS; i++)
            if (Saves.curSaves.achivGetted[i])
                GPGSubmitAch(achievementIDs[i]);
    }

    // Where an online game service would be told.
    public void initializeGamecenter() { }
    public void gamecenterCheckAch() { }
    public void gamecenterAchievementsInfoLoaded() { }
    public void gamecenterSubmitAch(string achievementID) { }
    public void GPGSubmitAch(string achievementID) { }

    protected override void OnCreate()
    {
        (instance, Node.SurvivesSceneChange) = (this, true);
        var items = XmlData.Parse(xml).First("achivements").All("item");
        names = items.ConvertAll(item => item.First("name").String());
        descriptions = items.ConvertAll(item => item.First("descriptionEarned").String());
        imgs = items.ConvertAll(item => item.String("@img"));
        towerPoints = items.ConvertAll(item => item.Int("@towerPoints"));
        // The identifiers set for this build come first; the XML supplies them only when the build
        // has no entry.
        achievementIDs = ServiceSettings.Current.AchievementIds.GetValueOrDefault(Utilites.CURRENT_ANDROID_BUILD)?.ToList()
            ?? items.ConvertAll(item => item.First("achievementID").String());
        if (Utilites.currentDevice == CurrentDevice.IPAD) Node.Scaled(.9f);
    }

    protected override void OnStep() => Check();
}
