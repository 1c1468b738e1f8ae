namespace Brassmoor.Game;

/// <summary>
/// Tells the player, once a run for each cause, that the save is in trouble: what happened, where the file is, and whether
/// progress is kept. It waits for a scene that the player can see, and stands in front of every window of it.
/// </summary>
public sealed class SaveNotice : Component
{
    public static SaveNotice? instance;

    [Wired] public PanelInfo panel = null!;
    [Wired] public Text txtPlace = null!, txtKept = null!;

    /// <summary>The width of the path's box.</summary>
    public float placeWidth;

    /// <summary>What the window tells now, or last told.</summary>
    public SaveTrouble told;

    // Nobody sees these scenes, or sees them only behind the loading screen.
    static readonly string[] Unseen = ["boot", "first scene", "splash", "game to main menu"];

    /// <summary>It keeps the back key from the scene behind it, which would act unseen.</summary>
    public static bool IsShown => instance is { panel.isShow: true };

    /// <summary>The words of each trouble: what happened, and whether progress is kept.</summary>
    public static (string What, string Kept) Keys(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.Held => ("Save_Held", "Save_Not_Kept"),
        SaveTrouble.Refused => ("Save_Refused", "Save_Not_Kept"),
        SaveTrouble.SetAside => ("Save_Set_Aside", "Save_Kept"),
        _ => ("Save_Unwritable", "Save_Kept_Later"),
    };

    /// <summary>Breaks a path after its separators so that each line fits the width, and shows what the font lacks as "?".</summary>
    public static string BreakPath(string path, Font font, float width)
    {
        var shown = string.Concat(path.Select(character => font.Has(character) ? character : '?'));
        List<string> lines = [""];
        foreach (var part in Parts(shown))
        {
            if (lines[^1].Length > 0 && font.Measure(lines[^1] + part) > width) lines.Add("");
            foreach (var character in part)
            {
                if (lines[^1].Length > 0 && font.Measure(lines[^1] + character) > width) lines.Add("");
                lines[^1] += character;
            }
        }
        return string.Join('\n', lines);

        // Each folder with the separator after it, and the file's name.
        static IEnumerable<string> Parts(string path)
        {
            for (int start = 0, end; start < path.Length; start = end)
            {
                end = path.IndexOfAny(['/', '\\'], start) + 1;
                if (end == 0) end = path.Length;
                yield return path[start..end];
            }
        }
    }

    public void show(SaveTrouble trouble)
    {
        told = trouble;
        var (what, kept) = Keys(trouble);
        panel.txtName.SetKey(what);
        txtKept.SetKey(kept);
        var place = trouble == SaveTrouble.SetAside ? Saves.setAsideName ?? Saves.saveName : Saves.saveName;
        // Shown once, the path takes the language's font, in which its lines are then measured.
        var localized = txtPlace.Localized();
        localized.setValue(place);
        localized.setValue(BreakPath(place, txtPlace.Font, placeWidth / txtPlace.Size));
        panel.show();

        // A battle that the player cannot reach behind the window waits for them in its pause menu.
        World.MainCamera?.Get<Level>()?.WaitForThePlayer();
    }

    protected override void OnStart() => this.KeepAsOnly(ref instance);

    protected override void OnStep()
    {
        if (panel.isShow || !Saves.HasUntoldTrouble || !IsTimely()) return;
        show(Saves.TellTrouble());
    }

    protected override void OnLateStep()
    {
        if (panel.isShow && Input.WentDown(Key.Escape)) panel.hide();
    }

    bool IsTimely() => !Unseen.Contains(World.Scenes.Current) && !World.Scenes.Current.StartsWith("fon", StringComparison.Ordinal)
        && !World.Scenes.IsLoading && LoadingPanel.instance is not { IsBusy: true };
}
