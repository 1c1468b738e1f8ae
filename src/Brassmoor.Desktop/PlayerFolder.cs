namespace Brassmoor.Desktop;

/// <summary>
/// The data folder as this run of the game has it: held, with the log written there, or else left to the copy that holds it, with
/// the log on the standard error alone.
/// </summary>
sealed class PlayerFolder : IDisposable
{
    readonly FolderHold hold;

    public PlayerFolder(string folder)
    {
        // Held before anything is written there, so that a second copy of the game touches not even the first one's log.
        hold = FolderHold.Take(folder);
        Log = new(hold.IsHeld ? folder : null);
        if (hold.Unguarded is { } why) Log.Warning(why);
    }

    public ErrorLog Log { get; }

    /// <summary>Whether this copy of the game may write in the folder.</summary>
    public bool IsHeld => hold.IsHeld;

    public void Dispose()
    {
        Log.Dispose();
        hold.Dispose();
    }
}
