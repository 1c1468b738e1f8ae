/*
 * Shows the start of the game, the common widgets, and the notices that a troubled save brings.
 * The first game passes its logo and loading screen and is then restaged with widgets and two
 * pop-ups. Troubles yields a name, the options and a step that arranges the data folder, and
 * ShootTrouble starts a new game for each and follows its windows. The options can replace how
 * files are read, written or set aside.
 */
using Brassmoor.Desktop;

namespace Brassmoor.Playtest;

sealed class FoundationPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.Start();
        game.Wait(1.5f);
        gallery.Shot(game, "startup-logo");
        // Both must hold at once: the hint has fully faded in and the loading still goes on.
        game.WaitUntil(() => LoadingPanel.instance is { txtHint.Alpha: 1, IsBusy: true });
        gallery.Shot(game, "startup-loading");

        var loading = LoadingPanel.instance!;
        // All hints go through the one text box, so each is inspected in the space it really has.
        foreach (var hint in loading.hints)
        {
            loading.txtHint.SetKey(hint);
            gallery.Inspect(game, hint);
        }

        // The names "message" and "question" are what ShowPopUp searches for, and they end up in
        // the picture names.
        game.Stage(() => [Kit.Solid(Color.Hex(0x4F7C93), 2000, 2000).Depth(10), Widgets(), Kit.Message("message", "Store unreachable"), Kit.Question("question", "Hint13")]);
        game.Find<Slider>().val = .6f;
        gallery.Shot(game, "widgets");
        ShowPopUp("message");
        ShowPopUp("question");

        // Each trouble of the save, brought about for real, with every window that it opens.
        foreach (var (name, options, arrange) in Troubles())
            ShootTrouble(gallery, name, options, arrange);

        void ShowPopUp(string name)
        {
            var popUp = game.World.Nodes.First(node => node.Name == name).Require<PopUp>();
            popUp.show();
            game.Wait(1);
            gallery.Shot(game, "widgets-" + name);
            // Hidden again, so that the first pop-up does not stand in the picture of the second.
            popUp.hide();
        }
    }

    static void ShootTrouble(Gallery gallery, string name, GameOptions options, Action<string> arrange)
    {
        using var game = gallery.Start(options);
        // The order matters: the driver has to exist to give its data folder, and the trouble has
        // to be in there before the game goes on to the main menu.
        arrange(game.DataFolder);
        game.ToMainMenu();
        game.WaitUntil(() => SaveNotice.IsShown);
        // One trouble can open several windows in turn. The first picture has no number, the next
        // ones end in -2, -3 and so on.
        for (var window = 1; SaveNotice.IsShown; window++)
        {
            game.Wait(1);
            gallery.Shot(game, $"save-notice-{name}{(window > 1 ? "-" + window : "")}");
            // This notice ends the walk after its picture, without Back being pressed.
            if (SaveNotice.instance!.told == SaveTrouble.Running) return;
            // Where pages cannot be opened, the folder button is tapped too, for a picture of what
            // follows.
            if (!options.CanOpenPages)
            {
                game.Tap(SaveNotice.instance.btFolder);
                game.Wait(1);
                gallery.Shot(game, $"save-notice-{name}-after");
            }
            game.Back();
            // The loop looks for a further window right after this, so the wait has to be long
            // enough for one to appear.
            game.Wait(1.5f);
        }
    }

    // A save that no reader makes sense of, and the refusals of a system, as a test stands them in.
    static readonly byte[] Unreadable = "<SavesProfile><levelIndex>4</lev"u8.ToArray();

    // The preferences beside the save are read as they are.
    static byte[] Refuse(string path, Exception error) => Path.GetFileName(path) == "gamedata.xml" ? throw error : PlayerFiles.Read(path);

    /// <summary>
    /// Also used for folders other than the data folder, to name the file that a link leads to.
    /// </summary>
    static string Save(string folder) => Path.Combine(folder, "gamedata.xml");

    // A synced folder brings the player's campaign a moment after the start found none.
    static byte[] Arriving(string path)
    {
        // The file is written and still reported as missing, so this read finds nothing and a
        // later one finds a campaign.
        File.WriteAllBytes(path, BinarySaver.Write(new()));
        throw new FileNotFoundException($"Could not find file '{path}'.");
    }

    // The save's drive goes between the start and the first save.
    static void PullingTheDrive(string path, byte[] bytes)
    {
        var drive = Path.GetDirectoryName(SafeFile.Target(path))!;
        // Other files leave the drive alone, and once it is gone later saves skip the deletion.
        // Replace then meets a folder that is really missing, so the error is the system's own.
        if (Path.GetFileName(path) == "gamedata.xml" && Directory.Exists(drive)) Directory.Delete(drive, recursive: true);
        SafeFile.Replace(path, bytes);
    }

    /// <summary>
    /// Each name becomes part of a file name, so two troubles with the same name would overwrite
    /// each other's pictures.
    /// </summary>
    static IEnumerable<(string Name, GameOptions Options, Action<string> Arrange)> Troubles()
    {
        var full = SystemErrors.Of(FileErrorKind.Full);
        var denied = new UnauthorizedAccessException("Access to the path is denied.");
        var fault = SystemErrors.Of(FileErrorKind.DeviceFault);
        // Unread leaves bytes that break off in the middle of a tag; Readable leaves a new save in
        // the proper format.
        void Unread(string folder) => File.WriteAllBytes(Save(folder), Unreadable);
        void Readable(string folder) => File.WriteAllBytes(Save(folder), BinarySaver.Write(new()));

        yield return ("running", new() { HoldsDataFolder = false }, _ => { });
        yield return ("held", new() { ReadFile = path => Refuse(path, SystemErrors.Of(FileErrorKind.Held)) }, Unread);
        yield return ("refused", new() { ReadFile = path => Refuse(path, denied) }, Unread);
        yield return ("not-a-file", new(), folder => Directory.CreateDirectory(Save(folder)));
        yield return ("loop", new(), folder =>
        {
            // Two links that lead to each other, so following them never reaches a file.
            File.CreateSymbolicLink(Save(folder), "loop.xml");
            File.CreateSymbolicLink(Path.Combine(folder, "loop.xml"), "gamedata.xml");
        }
        );
        yield return ("read-fault", new() { ReadFile = path => Refuse(path, fault) }, Unread);
        // A folder name of 300 characters is beyond the 255 that common file systems allow.
        yield return ("too-long", new(), folder => File.CreateSymbolicLink(Save(folder), Path.Combine(folder, new string('n', 300), "gamedata.xml")));
        yield return ("unopened", new() { ReadFile = path => Refuse(path, SystemErrors.Of(FileErrorKind.Other)) }, Unread);
        yield return ("unreachable", new(), folder => File.CreateSymbolicLink(Save(folder), "/media/Backup drive/Brassmoor/gamedata.xml"));
        // Both ways out are closed: the unreadable save can be neither set aside nor written over.
        // In the next trouble only writing fails.
        yield return ("unread-denied", new() { SetAside = _ => throw denied, WriteFile = (_, _) => throw denied }, Unread);
        yield return ("set-aside-full", new() { WriteFile = (_, _) => throw full }, Unread);
        yield return ("unwritable", new() { WriteFile = (_, _) => throw SystemErrors.Of(FileErrorKind.Other) }, _ => { });
        yield return ("write-fault", new() { WriteFile = (_, _) => throw fault }, _ => { });
        yield return ("full", new() { WriteFile = (_, _) => throw full }, _ => { });
        yield return ("denied", new() { WriteFile = (_, _) => throw denied }, _ => { });
        yield return ("file-refused", new() { WriteFile = (path, _) => throw new FileRefusedException(path, isMarkedReadOnly: false, denied) }, Readable);
        yield return ("read-only", new(), folder =>
        {
            Readable(folder);
            // Marked after the save is written, as the mark would stand in the way of writing it.
            File.SetAttributes(Save(folder), FileAttributes.ReadOnly);
        }
        );
        // The file's absence decides: the first read goes to Arriving, which creates it, and later
        // reads take the normal path.
        yield return ("appeared", new() { ReadFile = path => Path.GetFileName(path) == "gamedata.xml" && !File.Exists(path) ? Arriving(path) : PlayerFiles.Read(path) }, _ => { });
        yield return ("no-file-manager", new() { CanOpenPages = false, WriteFile = (_, _) => throw full }, _ => { });

        // A save linked in from a drive that is there at the start and gone at the first save.
        yield return ("link-gone", new() { WriteFile = PullingTheDrive }, folder =>
        {
            var drive = Directory.CreateDirectory(Path.Combine(folder, "Backup drive", "Brassmoor")).FullName;
            Readable(drive);
            // The data folder holds just the link, while the save itself lies on the "drive" that
            // PullingTheDrive deletes.
            File.CreateSymbolicLink(Save(folder), Save(drive));
        }
        );

        // A save linked in from a folder with a long name, set aside beside the file that the link leads to.
        yield return ("set-aside-linked", new(), folder =>
        {
            var kept = Directory.CreateDirectory(Path.Combine(folder, "Анна-Мария Константинопольская", "Синхронизация", "Brassmoor")).FullName;
            File.WriteAllBytes(Save(kept), Unreadable);
            File.CreateSymbolicLink(Save(folder), Save(kept));
        }
        );
    }

    /// <summary>
    /// The size is given to the window and again to its close button, so a change has to be made in
    /// both.
    /// </summary>
    static Node Widgets() => Kit.Window("widgets", (760, 560), "Sound",
    [
        Kit.CloseButton((760, 560)),
        Kit.Slider("Music").At(-170, 150),
        Kit.Button<exCheckbox>("ui/checkbox").At(90, 150),
        new exCheckbox { isChecked = true }.On(Kit.Picture("ui/checkbox")).At(150, 150),
        Kit.Button("ui/left").At(230, 150),
        Kit.Button("ui/right").At(300, 150),
        Kit.Border("ui/paper", 320, 220).At(-170, -20).Holding(Kit.Paragraph("Hint1", TextStyle.InkBody, 280, 190)),
        Kit.Border("ui/well", 320, 220).At(170, -20).Holding(Kit.Paragraph("Hint2", TextStyle.Body, 280, 190)),
        Kit.TextButton("Yes").At(-220, -200),
        Kit.TextButton("Answer_No", look: Kit.Red).At(0, -200),
        Kit.TextButton("Back", look: Kit.Copper).At(220, -200),
    ]);
}
