using Brassmoor.Desktop;

namespace Brassmoor.Playtest;

/// <summary>The circumstances of one run of the game.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;
    public Device Device { get; init; } = Device.Desktop;
    public string Language { get; init; } = Localization.English;

    /// <summary>Edits a new profile, which is then the save that the game finds. See <see cref="Profiles"/>.</summary>
    public Action<SavesProfile>? Profile { get; init; }

    /// <summary>Texts that stand in for content files, by path: "levels/campaign/01.xml".</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>The pages of the real renderer, which a new scene then waits for as it does in the window.</summary>
    public ITextureHost? Textures { get; init; }

    /// <summary>Whether this run holds its data folder; one that does not plays a second copy of the game started on it.</summary>
    public bool HoldsDataFolder { get; init; } = true;

    /// <summary>Stands in for reading the player's files, to play another program that holds one.</summary>
    public Func<string, byte[]> ReadFile { get; init; } = PlayerFiles.Read;

    /// <summary>Stands in for writing the player's files, to play a folder that refuses them.</summary>
    public Action<string, byte[]> WriteFile { get; init; } = (path, bytes) => SafeFile.Replace(path, bytes);

    /// <summary>Stands in for moving an unreadable save out of the way, to play a folder that refuses it.</summary>
    public Func<string, string> SetAside { get; init; } = SafeFile.SetAside;

    /// <summary>Whether the system has a browser and a file manager to open pages and folders in.</summary>
    public bool CanOpenPages { get; init; } = true;

    /// <summary>The calendar at the start; it runs on with the frames.</summary>
    public DateTime Date { get; init; } = new(2026, 3, 14, 10, 8, 0);
}
