namespace Brassmoor.Game;

/// <summary>What victory and defeat have in common: the battle stops, the result is saved, and a panel drops in.</summary>
public abstract class ResultPanel : Component
{
    const float SlideTime = 1, Depth = -80;

    /// <summary>The tower points won, after a plus sign.</summary>
    [Wired] public Text txtPoints = null!;

    /// <summary>The medal's entrance, played as the panel sets off.</summary>
    [Wired] public Animator flourish = null!;

    public Level level = null!;

    protected void StopBattle(Level battle, GameState result)
    {
        level = battle;
        level.state = result;
        level.disableGUI();
        level.showLevelWaveText();
        level.hideLaser();
        level.bottomMenu.hideAll();
        level.bottomMenuUpgr.hideAll();
    }

    /// <summary>Awards what the result has earned, and tells the points of all achievements of this battle.</summary>
    protected int CollectAchievements()
    {
        level.achivPanel.Check();
        var before = level.totalAchBefore;
        level.totalAchBefore = Saves.curSaves.totalTowerPointsAch();
        return level.totalAchBefore - before;
    }

    // Saved at once as well as on arrival: the player may restart, or close the window, before the panel is down.
    protected void Present(int points, float y, float delay, Action onStart)
    {
        level.saveProgress();
        txtPoints.Value = $"+{points}";
        SoundManager.muteSmooth();
        Node.MoveTo(new Vector3(0, y, Depth), SlideTime).Delayed(delay).Eased(Ease.OutBack).Then(level.saveProgress).Starting(() =>
        {
            onStart();
            level.blackBg.showShadow();
            flourish.Play();
        });
    }
}
