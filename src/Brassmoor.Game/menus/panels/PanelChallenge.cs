/*
 * Opens a challenge's window and loads its rules into the static LevelChallengeSettings, from
 * which the labels are then written. The level comes from Level.levelIndex, which the caller must
 * set before show; levelInd is only the number displayed. InitializeGUI reads both the static
 * settings and maxStoreys, so it has to run after show has filled them. On closing, hide goes back
 * to the menu mode that show found.
 */
using Settings = Brassmoor.Game.LevelChallengeSettings;

namespace Brassmoor.Game;

/// <summary>The rules and the reward of a challenge. Opening it also fills the settings that the battle will read.</summary>
public sealed class PanelChallenge : LevelWindow
{
    [Wired] public TextAsset[] levelsChallengeText = null!;
    [Wired] public Node rewardContainer = null!, spComplete = null!;
    [Wired] public Text txtLevel = null!, txtTowerHealth = null!, txtTowerStoreys = null!, txtMaxCannons = null!, txtCannonsType = null!;
    [Wired] public Text txtUpgradesLevel = null!, txtSuperWeapon = null!, txtCharges = null!;
    [Wired] public Text txtRewardTowerPoints = null!, txtRewardEtherium = null!;
    MainMenuState prevState;
    int maxStoreys;

    /// <summary>1 while the window is open.</summary>
    public int state => IsOpen ? 1 : 0;

    public void show(int levelInd, MainMenu mm, bool showBlackBg)
    {
        // Read before Open is given the new mode, because hide needs the mode that the window was
        // opened from.
        prevState = mm.state;
        Open(mm, MainMenuState.CHALLENGE, dims: showBlackBg);
        SoundManager.playWindow();

        var level = ReadLevel(levelsChallengeText);
        maxStoreys = level.maxTower;
        // A description without settings throws here, before any label can be written from the
        // static figures of another challenge.
        Settings.Take(level.settings ?? throw new ContentException($"{levelsChallengeText[Level.levelIndex].Name} has no <settings>"));
        // One star is enough to count as complete, and the sign then takes the place of the
        // reward.
        spComplete.Active = Saves.curSaves.starsChallenge[Level.levelIndex] > 0;
        rewardContainer.Active = !spComplete.Active;
        ShowNumber(txtLevel, levelInd);
        InitializeGUI();
    }

    public override void hide(object? sender, EventArgs e) => Close(backTo: prevState);

    public void InitializeGUI()
    {
        ShowNumber(txtTowerHealth, Settings.towerHealth);
        ShowAfter(txtTowerStoreys, $" {maxStoreys}");
        ShowAfter(txtMaxCannons, $" {Settings.maxCannons}");
        txtCannonsType.Localized().setValue(DescribeCannons());
        ShowAfter(txtUpgradesLevel, $" {Settings.globalUpgrades}");
        txtSuperWeapon.SetKey(SuperWeaponKey());
        ShowAfter(txtCharges, $" {Settings.charges1 + Settings.charges2 + Settings.charges3}");
        (txtRewardTowerPoints.Value, txtRewardEtherium.Value) = ($"+{Settings.towerPoints}", "+1");
    }

    /// <summary>
    /// Puts the figure to the right of the label's translated words instead of replacing them;
    /// OnLocalize comes second so that the line is made up with the new figure.
    /// </summary>
    static void ShowAfter(Text line, string figure)
    {
        line.Localized().textRight = figure;
        line.Localized().OnLocalize();
    }

    /// <summary>
    /// Words the allowed kinds as briefly as it can. Machine guns and saws alone give "Machine
    /// Guns", "And", "Saw Launchers"; all but the saws give "No", "Saw Launchers". Each word is a
    /// key that is translated before the words are joined.
    /// </summary>
    static string DescribeCannons()
    {
        (bool IsAllowed, string Key)[] kinds =
        [
            (Settings.machinegun, "Machine Guns"), (Settings.heavygun, "Heavy Cannons"),
            (Settings.saws, "Saw Launchers"), (Settings.lightning, "Lightnings"),
        ];
        // A lookup yields an empty group for a missing key, so a challenge that allows no cannon
        // reaches the first arm without a special test. Groups keep the order of kinds, which sets
        // the order of the words.
        var keys = kinds.ToLookup(kind => kind.IsAllowed, kind => kind.Key);
        string[] words = keys[true].ToArray() switch
        {
            [] => ["No_Turrets"],
            [var only] => ["Only", only],
            [var first, var second] => [first, "And", second],
            [_, _, _] => ["No", keys[false].Single()],
            _ => ["All_turrets_type"],
        };
        // Japanese and Chinese set the words, and a label's full-width colon, close up.
        return string.Join(Languages.IsWrittenWithoutSpaces ? "" : " ", words.Select(Localization.Get));
    }

    /// <summary>
    /// The arms are tried from the top, so the one for all three weapons must stay above the Eye's,
    /// which would match it too. An eye set to "always" counts as the Eye even without charges1.
    /// </summary>
    static string SuperWeaponKey() => (Settings.charges1 > 0, Settings.charges2 > 0, Settings.charges3 > 0) switch
    {
        (true, true, true) => "All_weapons",
        (true, _, _) => "The_Eye_only",
        _ when Settings.eye == "always" => "The_Eye_only",
        (_, true, _) => "The _Lightning_wave",
        (_, _, true) => "The_Airstrike_only",
        _ => "No_super_weapons",
    };
}
