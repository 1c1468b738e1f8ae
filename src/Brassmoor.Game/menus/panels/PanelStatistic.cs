/*
 * Shows the player's lifetime totals and rank, and lines the pieces up to the width of their new
 * text. `show` opens the window first, then takes the totals from the current save and the rank's
 * picture, name and next threshold from the map's rank panel, so that panel has to hold the
 * current rank by then. `OnStart` hooks up the buttons, and a Facebook post carries the rank name
 * as it stands on the panel.
 */
namespace Brassmoor.Game;

/// <summary>The Keeper's lifetime figures, opened from the rank badge.</summary>
public sealed class PanelStatistic : MapWindow
{
    const float CaptionGap = 15;

    [Wired] public exButtonScale btFacebook = null!;
    [Wired] public exButtonText btClose = null!;
    [Wired] public exButton btCloseX = null!;
    [Wired] public MovieClip card = null!;
    [Wired] public Text txtTotalPoints = null!, txtEnemiesKilled = null!, txtTotalDamage = null!, txtAchievements = null!;
    [Wired] public Text txtGoldTowers = null!, txtBasicLevels = null!, txtChallengeLevels = null!;
    [Wired] public Text txtRank = null!, textRank = null!, txtNextRank = null!;
    [Wired] public Sprite iconTP = null!;

    public void show(MainMenu mm)
    {
        Open(mm, MainMenuState.STATISTIC);
        SoundManager.playWindow();
        ShowFigures(Saves.curSaves);
        ShowRank(mm.map.panelRanks, Saves.curSaves.totalTowerPoints());
    }

    public override void hide(object? sender, EventArgs e)
    {
        // A call that `Close` answers with false stays silent.
        if (Close()) SoundManager.playWindow();
    }

    public void HandleBtFacebookonClick(object? sender, EventArgs e) => mainMenu.postFacebook(txtRank.Value);

    protected override void OnStart()
    {
        btClose.onClick += hide;
        btCloseX.onClick += hide;
        btFacebook.onClick += HandleBtFacebookonClick;
        btFacebook.Node.Active = !Utilites.isUserUnderAge;
    }

    void ShowFigures(SavesProfile profile)
    {
        const int Levels = Utilites.TOTAL_LEVELS_ALL, Challenges = Utilites.TOTAL_LEVELS_CHALLENGE;
        txtTotalPoints.Value = $"{profile.totalTowerPoints()}";
        txtEnemiesKilled.Value = $"{profile.enemiesCount}";
        txtTotalDamage.Value = $"{profile.towerDamage}";
        txtAchievements.Value = $"{Achivements.totalOpened()}/{Achivements.TOTAL_ACHIEVEMENTS}";
        txtGoldTowers.Value = $"{profile.goldTowersCountCompaign + profile.goldTowersCountChallenge}/{Levels + Challenges}";
        txtBasicLevels.Value = $"{profile.basicLevelsCompleted()}/{Levels}";
        txtChallengeLevels.Value = $"{profile.challengeLevelsCompleted()}/{Challenges}";
        // Placed after the total is written, since the icon stands 10 units beyond the width of
        // that number.
        iconTP.Node.X = txtTotalPoints.Node.X + txtTotalPoints.Bounds.Width + 10;
    }

    void ShowRank(PanelRanks ranks, int earned)
    {
        card.gotoAndStop(ranks.spImg.currentFrame);
        // The name has to be in place before the centring below, which measures it.
        txtRank.SetKey(ranks.rankNameKey);

        // The caption ends and the name begins at the gap; together they are centred under the picture.
        var gap = Localization.GapAfter(textRank.Value, CaptionGap);
        // With a caption 100 wide, a name 60 wide and a gap of 15, the caption ends at 12.5 and
        // the name starts at 27.5, so the pair spans -87.5 to 87.5 about the card.
        textRank.Node.X = card.Node.X + (textRank.Bounds.Width - txtRank.Bounds.Width - gap) / 2;
        txtRank.Node.X = textRank.Node.X + gap;

        // At 40 of 50 points the line shows; at 50 of 50 it is hidden.
        txtNextRank.Node.Active = earned < ranks.nextRankTP;
        txtNextRank.Localized().textRight = $" {earned}/{ranks.nextRankTP}";
        txtNextRank.Localized().OnLocalize();
    }
}
