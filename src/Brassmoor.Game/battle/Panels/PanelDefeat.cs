/*
 * Ends a lost battle: show stops it, credits the consolation points and has ResultPanel save and
 * present the sum, and the two buttons then quit or restart the level.
 */
namespace Brassmoor.Game;

/// <summary>The tower has fallen. A campaign level still pays a few tower points.</summary>
public sealed class PanelDefeat : ResultPanel
{
    [Wired] public exButtonText btQuit = null!, btRestart = null!;

    public void show(Level level)
    {
        StopBattle(level, GameState.GAME_OVER);
        btQuit.onClick += btQuitPanDefeatClick;
        btRestart.onClick += btRestartPanDefeatClick;
        var consolation = level.levelManager.towerPointsDefeat;
        if (!Level.isChallenge)
        {
            level.KeepCharges();
            Saves.curSaves.towerPoints[Level.levelIndex] += consolation;
        }
        // Must follow the credit above, because Present saves the progress at once. Achievement
        // points are only added to the sum shown, not to this level's own points.
        Present(consolation + CollectAchievements(), y: -20, delay: 1, makeGameOverOnStart);
    }

    public void makeGameOverOnStart()
    {
        SoundManager.playLose();
        SoundManager.restoreSmooth();
    }

    public void btQuitPanDefeatClick(object? sender, EventArgs e)
    {
        StopListening();
        level.quit();
    }

    public void btRestartPanDefeatClick(object? sender, EventArgs e)
    {
        StopListening();
        level.restartLevel();
    }

    /// <summary>
    /// Either button detaches both handlers, so a second click does nothing and a later show does
    /// not attach them twice.
    /// </summary>
    void StopListening()
    {
        btQuit.onClick -= btQuitPanDefeatClick;
        btRestart.onClick -= btRestartPanDefeatClick;
    }
}
