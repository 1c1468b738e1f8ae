namespace Brassmoor.Engine;

/// <summary>All of the outside world, so that one seed and one script of input always end the same way.</summary>
public sealed record Platform
{
    public required ContentFiles Content { get; init; }

    /// <summary>Where the player's own files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Whether this run holds the data folder. A second copy of the game started on the same folder does not, and writes nothing
    /// there: not the save, not the preferences, not the log.
    /// </summary>
    public bool HoldsDataFolder { get; init; } = true;

    /// <summary>
    /// Reads one of the player's files whole. Another program may hold it for a moment; what is no file, as a folder, a pipe or a
    /// device, throws <see cref="NotAFileException"/> and is never opened.
    /// </summary>
    public Func<string, byte[]> ReadFile { get; init; } = File.ReadAllBytes;

    /// <summary>Replaces one of the player's files whole. The folder may be read-only, full or another account's.</summary>
    public Action<string, byte[]> WriteFile { get; init; } = (path, bytes) => SafeFile.Replace(path, bytes);

    /// <summary>Moves a file that cannot be read out of the way, and gives its new name.</summary>
    public Func<string, string> SetAside { get; init; } = SafeFile.SetAside;

    /// <summary>
    /// A path as the player can read and paste it: the part that the system names for itself in its short form, as
    /// "%LOCALAPPDATA%" or "~", so that a user folder named in letters that the game's fonts lack does not stand in it.
    /// </summary>
    public Func<string, string> ShortPath { get; init; } = path => path;

    public required string PicturesFolder { get; init; }
    public required ILog Log { get; init; }
    public required int Seed { get; init; }
    public required string DeviceId { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> Calendar { get; init; }

    /// <summary>Opens a page in the browser, or a folder in the file manager, and tells whether the system could start one.</summary>
    public required Func<Uri, bool> OpenBrowser { get; init; }
    public required IStore Store { get; init; }

    /// <summary>Renders a draw list at its own size into a PNG file.</summary>
    public required Action<DrawList, string> SavePicture { get; init; }

    public Device Device { get; init; } = Device.Desktop;

    /// <summary>None, where the game plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>
    /// Where pages are made ready to draw, which a new scene waits for before it enters the world. None, where nothing
    /// is drawn ahead: a scene then enters in the frame in which it is built.
    /// </summary>
    public ITextureHost? Textures { get; init; }
}
