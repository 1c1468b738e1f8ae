namespace Brassmoor.Game;

// After the fly-in the map tells the player's progress, one step calling the next:
// the new medal, the laboratory hint, the congratulation, the rank-up, and the roads and towers that have opened.
public sealed partial class Map
{
    const int LaboratoryHint = 18;

    /// <summary>The level just won was the newest, so roads are to grow.</summary>
    public bool previousLevelComplete;

    public bool showCloudNewTurrets;
    public LevelButton focusTower = null!;
    bool continueAnim, awaitsCongratulation;

    static bool IsLaboratoryHintDue => !Profile.helpUpgInMenuShows && Profile.levelIndex == 1;

    /// <summary>The laboratory's lesson is over.</summary>
    public void hideHelpUpgrade()
    {
        help.hideHint();
        previousLevelComplete = true;
        Run(OnceInView(checkGameComplete, after: 1));
    }

    /// <summary>The rank badge has come back with the new rank.</summary>
    public void onRankPanelHide()
    {
        if (!continueAnim) return;
        continueAnim = false;
        animateRoadToChaTower();
    }

    public void checkGameComplete()
    {
        if (!Utilites.showGameComplete)
        {
            checkRank();
            return;
        }
        (Utilites.showGameComplete, awaitsCongratulation) = (false, true);
        panelCongrat.show();
    }

    void CheckNewCannons()
    {
        var tab = Profile switch
        {
            { levelIndex: 3, helpShowNewCannons3: false } => panelUpgrade.btHG,
            { levelIndex: 6, helpShowNewCannons6: false } => panelUpgrade.btEG,
            { levelIndex: 9, helpShowNewCannons9: false } => panelUpgrade.btSG,
            _ => null,
        };
        showCloudNewTurrets = tab is not null;
        if (tab is not null) panelUpgrade.HandleBtToweronMouseDown(tab, EventArgs.Empty);
    }

    /// <summary>Shows the map as it was before the last battle, so that the difference can be played.</summary>
    void StandTowers()
    {
        var (won, justWon) = (Profile.levelIndex, Profile.aniCompleteLevelIndex);
        previousLevelComplete = Profile is { aniCompleteLevelShow: true, aniCompleteLevelIsChallenge: false } && won == justWon + 1;
        roadsAnimator.showRoadsToLevel(this, IsLaboratoryHintDue ? 0 : previousLevelComplete ? justWon : won == 0 ? -1 : won);
        redCircle.Active = !previousLevelComplete && !IsLaboratoryHintDue && won is > 0 and < Levels;

        focusTower = won < Levels ? buttons[won] : btChallengeSelect;
        if (!Profile.aniCompleteLevelShow) return;
        focusTower = buttons[Profile.aniCompleteLevelIsChallenge ? Math.Min(Levels + justWon, buttons.Length - 1) : justWon];
        focusTower.prepareLevelComplete();
    }

    void moveToFocusTower() =>
        moveToTower(Profile is { levelIndex: Levels, aniCompleteLevelShow: false } ? cameraTarget : focusTower, force: true, animLevelComplete);

    void animLevelComplete()
    {
        if (!Profile.aniCompleteLevelShow)
        {
            checkHelpUpgrade();
            return;
        }
        focusTower.animateComplete(checkHelpUpgrade);
        if (PanelChallengeSelect.OpensMoreAt(Profile.levelIndex) && focusTower != btChallengeSelect) btChallengeSelect.animateComplete(null);
    }

    void checkHelpUpgrade()
    {
        if (!IsLaboratoryHintDue)
        {
            Run(OnceInView(checkGameComplete));
        }
        else if (!panelUpgrade.isShow)
        {
            var button = btLaboratory.Node.WorldPosition;
            help.showHint(LaboratoryHint);
            help.showArrow(LaboratoryHint, button.X - 5, button.Y + 40, 180, 1.2f);
        }
    }

    void hideCongrat(object? sender, EventArgs e)
    {
        if (!awaitsCongratulation) return;
        awaitsCongratulation = false;
        checkRank();
    }

    void checkRank()
    {
        continueAnim = panelRanks.isShow;
        if (continueAnim) panelRanks.show();
        else animateRoadToChaTower();
        panelRanksCurrent.enableButton();
        isAnimation = false;
    }

    void animateRoadToChaTower()
    {
        if (previousLevelComplete) focusTower.chaButton?.animateRoad(null, null);
        animateRoadToLevelTower();
    }

    void animateRoadToLevelTower()
    {
        var next = Profile.levelIndex;
        if (next > 0 && (!previousLevelComplete || next == Levels))
        {
            onRoadAnimated();
            return;
        }
        buttons[next].animateRoad(next + 1 < Levels ? buttons[next + 1].animateRoadFade : null, onRoadAnimated);
        moveToTower(buttons[next], force: false, null);
    }

    void onRoadAnimated()
    {
        Profile.aniCompleteLevelShow = false;
        if (!IsInView || panelUpgrade.isShow) return;
        Saves.save();
        var button = btLaboratory.Node.WorldPosition;
        if (showCloudNewTurrets) hintsCloud.show("new cannons", button.X, button.Y, hintsCloud.Node.Z);
    }

    // The player can walk off to a page while a medal is shown. A window opened then would be out of sight, yet hold the mode.
    IEnumerable<Wait> OnceInView(Action step, float after = 0)
    {
        yield return Wait.Seconds(after);
        while (!IsInView)
            yield return Wait.Frame;
        step();
    }
}
