namespace Brassmoor.Game;

/// <summary>The last window before a battle. It shows the level that <see cref="Level.levelIndex"/> names.</summary>
public abstract class LevelWindow : MapWindow
{
    [Wired] public exButtonText btPlay = null!;
    [Wired] public exButton btClose = null!;
    public int bgInd = 1;

    public void HandleBtPlayonClick(object? sender, EventArgs e)
    {
        if (IsOpen) LoadingPanel.instance!.loadLevel("fon" + bgInd);
    }

    protected override void OnStart()
    {
        btPlay.onClick += HandleBtPlayonClick;
        btClose.onClick += hide;
    }

    /// <summary>Reads the chosen level, and notes its background for Play.</summary>
    protected LevelDescription ReadLevel(TextAsset[] descriptions)
    {
        var level = LevelDescription.Read(descriptions[Level.levelIndex]);
        bgInd = level.bg;
        return level;
    }

    protected static void ShowNumber(Text caption, int number)
    {
        caption.Localized().replaceForXXX = $"{number}";
        caption.Localized().OnLocalize();
    }
}
