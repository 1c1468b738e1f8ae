namespace Brassmoor.Game;

/// <summary>
/// Tells the player, once a run for each cause, that the save is in trouble: what happened, where the file is, and what
/// becomes of progress, as it stands while the window shows. It waits for a scene that the player can see, and stands in front
/// of every window of it. A copy of the game that another copy keeps out of the data folder closes with it.
/// </summary>
public sealed class SaveNotice : Component
{
    public static SaveNotice? instance;

    [Wired] public PanelInfo panel = null!;
    [Wired] public Text txtPlace = null!, txtKept = null!;

    /// <summary>The caption of OK, which closes the game where this copy may not write.</summary>
    [Wired] public Text txtOk = null!;

    /// <summary>Opens the file's folder in the file manager, which shows every letter of its name.</summary>
    [Wired] public exButtonText btFolder = null!;

    /// <summary>Stands in the button's place where no file manager could be started.</summary>
    [Wired] public Text txtNoFolder = null!;

    /// <summary>The width of the path's box.</summary>
    public float placeWidth;

    /// <summary>What the window tells now, or last told.</summary>
    public SaveTrouble told;

    // The key of the first line as it was last told, whose path the box shows.
    string? toldWhat;

    // Nobody sees these scenes, or sees them only behind the loading screen.
    static readonly string[] Unseen = ["boot", "first scene", "splash", "game to main menu"];

    /// <summary>It keeps the back key from the scene behind it, which would act unseen.</summary>
    public static bool IsShown => instance is { panel.isShow: true };

    /// <summary>What happened, as far as it is known now.</summary>
    public static string WhatKey(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.Running => "Save_Running",
        SaveTrouble.Held => "Save_Held",
        SaveTrouble.Refused => Saves.refusal switch
        {
            FileErrorKind.Denied => "Save_Refused",
            FileErrorKind.NotAFile => "Save_Not_A_File",
            FileErrorKind.Missing => "Save_Unreachable",
            FileErrorKind.Loop => "Save_Loop",
            FileErrorKind.DeviceFault => "Save_Read_Fault",
            FileErrorKind.TooLong => "Save_Too_Long",
            _ => "Save_Unopened",
        },
        SaveTrouble.Unreadable => Saves.setAsideName is null ? "Save_Unread" : "Save_Set_Aside",
        SaveTrouble.Appeared => "Save_Appeared",
        // Told in the past, since a later save may succeed while the window shows, and the line below then says so.
        _ => Saves.lastFailure switch
        {
            SaveFailure.Denied => "Save_Denied",
            SaveFailure.Full => "Save_Full",
            SaveFailure.LinkGone => "Save_Link_Gone",
            SaveFailure.FileRefused => "Save_File_Refused",
            SaveFailure.ReadOnly => "Save_Read_Only",
            SaveFailure.DeviceFault => "Save_Write_Fault",
            _ => "Save_Unwritable",
        },
    };

    /// <summary>What becomes of the run's progress.</summary>
    public static string KeptKey(SaveKeeping keeping) => keeping switch
    {
        SaveKeeping.Kept => "Save_Kept",
        SaveKeeping.UntilClosed => "Save_Kept_Later",
        SaveKeeping.NotKept => "Save_Not_Kept",
        _ => "Save_Kept_Elsewhere",
    };

    /// <summary>
    /// The file that the window tells of: the one set aside, or else the save, or the file that the save links to. A link whose
    /// end is too long to open is told by its own name.
    /// </summary>
    public static string Place(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.Unreadable when Saves.setAsideName is { } aside => aside,
        SaveTrouble.Refused when Saves.refusal == FileErrorKind.TooLong => Saves.saveName,
        _ => SafeFile.Target(Saves.saveName),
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
        (told, toldWhat) = (trouble, null);
        (btFolder.Node.Active, txtNoFolder.Node.Active) = (true, false);
        txtOk.SetKey(trouble == SaveTrouble.Running ? "Close" : "OK");
        Tell();
        panel.show();

        // A battle that the player cannot reach behind the window waits for them in its pause menu.
        World.MainCamera?.Get<Level>()?.WaitForThePlayer();
    }

    protected override void OnStart()
    {
        this.KeepAsOnly(ref instance);
        btFolder.onClick += (_, _) => OpenFolder();
    }

    protected override void OnStep()
    {
        // A save that fails or succeeds while the window is up changes what becomes of progress, and a file that could not be set
        // aside may be set aside then: each line tells what holds at this moment.
        if (panel.isShow) Tell();
        else if (told == SaveTrouble.Running) World.Quit();
        else if (Saves.HasUntoldTrouble && IsTimely()) show(Saves.TellTrouble());
    }

    protected override void OnLateStep()
    {
        if (panel.isShow && Input.WentDown(Key.Escape)) panel.hide();
    }

    void Tell()
    {
        var kept = KeptKey(Saves.Keeping);
        if (txtKept.Localized().key != kept) txtKept.SetKey(kept);
        var what = WhatKey(told);
        if (toldWhat == what) return;
        panel.txtName.SetKey(toldWhat = what);
        var place = App.World.Platform.ShortPath(Place(told));
        // Shown once, the path takes the language's font, in which its lines are then measured.
        var localized = txtPlace.Localized();
        localized.setValue(place);
        localized.setValue(BreakPath(place, txtPlace.Font, placeWidth / txtPlace.Size));
    }

    // The folder of a link's file may be on a drive that is not there, and so may the data folder, where it is a link itself: the
    // nearest folder that is there is shown.
    void OpenFolder()
    {
        var data = App.World.Platform.DataFolder;
        var shown = new[] { Path.GetDirectoryName(Place(told)), data }.FirstOrDefault(Directory.Exists) ?? ThereAbove(data);
        if (App.World.Platform.OpenBrowser(FileUri.Of(shown))) return;
        btFolder.Node.Active = false;
        txtNoFolder.Node.Active = true;
    }

    static string ThereAbove(string folder)
    {
        while (Path.GetDirectoryName(folder) is { } above && !Directory.Exists(folder)) folder = above;
        return folder;
    }

    bool IsTimely() => !Unseen.Contains(World.Scenes.Current) && !World.Scenes.Current.StartsWith("fon", StringComparison.Ordinal)
        && !World.Scenes.IsLoading && LoadingPanel.instance is not { IsBusy: true };
}
