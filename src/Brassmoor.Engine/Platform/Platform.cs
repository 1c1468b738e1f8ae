namespace Brassmoor.Engine;

/// <summary>All of the outside world, so that one seed and one script of input always end the same way.</summary>
public sealed record Platform
{
    public required ContentFiles Content { get; init; }

    /// <summary>Where the player's own files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Reads one of the player's files whole. Another program may hold it for a moment.</summary>
    public Func<string, byte[]> ReadFile { get; init; } = File.ReadAllBytes;

    /// <summary>Replaces one of the player's files whole. The folder may be read-only, full or another account's.</summary>
    public Action<string, byte[]> WriteFile { get; init; } = (path, bytes) => SafeFile.Replace(path, bytes);

    public required string PicturesFolder { get; init; }
    public required ILog Log { get; init; }
    public required int Seed { get; init; }
    public required string DeviceId { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> Calendar { get; init; }

    public required Action<Uri> OpenBrowser { get; init; }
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
