using System.Xml;

namespace Brassmoor.Game;

/// <summary>Owns the profile and its file. Nothing saves by itself: whoever changes the profile calls <see cref="save"/>.</summary>
public static class Saves
{
    /// <summary>There is none until the first <see cref="load"/>, which the start-up scenes make.</summary>
    public static SavesProfile curSaves = null!;

    /// <summary>Where the unreadable save was set aside, once it was.</summary>
    public static string? setAsideName;

    /// <summary>What stood in the save's place when it was refused was no file, but a folder, a pipe or a device.</summary>
    public static bool isNotAFile;

    /// <summary>Why the last save that failed did.</summary>
    public static SaveFailure lastFailure;

    // A file stands there that could not be read. It may be somebody's whole campaign, so it is never written over.
    static bool holdsUnreadFile;

    // A backup program or a virus scanner may hold the file for a moment, so opening or replacing it is tried for a second.
    // Windows tells of a sharing or a lock violation; Linux and macOS of a lock that would block.
    const int OpenTries = 10, SharingViolation = 32, LockViolation = 33, WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    // A full disk as Linux and macOS tell it, and as Windows does; a medium that is read-only as Linux and Windows do.
    const int NoSpace = 28, DiskFull = 112, HandleDiskFull = 39, ReadOnlyFileSystem = 30, WriteProtected = 19;
    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    // The file was held or refused when the run began, or another copy of the game has the folder, and it may hold a whole
    // campaign, so this run never writes it: it plays on a profile of its own, and the next start reads the file again.
    static bool isFileLeftAlone;

    // The profile as this run last saved it, while the file does not hold it. A load then reads it, so that a folder which
    // refuses every save costs the player nothing until the game is closed.
    static byte[]? unsaved;

    // Each trouble is told once a run.
    static SaveTrouble found, untold;

    public static string saveName => Path.Combine(App.World.Platform.DataFolder, "gamedata.xml");

    static ILog Log => App.World.Log;

    /// <summary>What becomes of this run's progress, as things stand now.</summary>
    public static SaveKeeping Keeping =>
        found.HasFlag(SaveTrouble.Running) ? SaveKeeping.InTheOtherCopy
        : isFileLeftAlone ? SaveKeeping.NotKept
        : unsaved is not null ? SaveKeeping.UntilClosed
        : SaveKeeping.Kept;

    /// <summary>Some trouble with the file has not been told to the player yet.</summary>
    public static bool HasUntoldTrouble => untold != SaveTrouble.None;

    /// <summary>The first trouble that the player has not been told of, which counts as told from now on.</summary>
    public static SaveTrouble TellTrouble()
    {
        var first = Enum.GetValues<SaveTrouble>().FirstOrDefault(trouble => trouble != SaveTrouble.None && untold.HasFlag(trouble));
        untold &= ~first;
        return first;
    }

    public static void load()
    {
        if (curSaves is null && !App.World.Platform.HoldsDataFolder)
        {
            // The other copy keeps the campaign, and tells of any trouble with it; this one reads it and writes nothing.
            Log.Warning($"Another copy of the game holds {App.World.Platform.DataFolder}. This one writes nothing there.");
            Found(SaveTrouble.Running);
            isFileLeftAlone = true;
        }
        try
        {
            var isFromFile = unsaved is null;
            curSaves = BinarySaver.Read(unsaved ?? Open());
            curSaves.Repair();
            // A profile read back from memory says nothing of the file, which may still be the unreadable one.
            if (isFromFile) holdsUnreadFile = false;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            BeginNewProfile(overUnreadFile: false);
        }
        catch (XmlException error)
        {
            Log.Warning("Failed to deserialize. Reason: " + error.Message);
            Found(SaveTrouble.Unreadable);
            BeginNewProfile(overUnreadFile: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (curSaves is null) LeaveFileAlone(error);
            else Log.Warning(error.ToString());
        }
        curSaves!.active = true;
    }

    public static void save()
    {
        byte[] bytes;
        try
        {
            bytes = BinarySaver.Write(curSaves);
        }
        catch (ArgumentException error)
        {
            Log.Warning("Failed to serialize. Reason: " + error.Message);
            return;
        }

        unsaved = bytes;
        if (isFileLeftAlone) return;
        try
        {
            if (holdsUnreadFile) MoveAside();
            Retried(() => App.World.Platform.WriteFile(saveName, bytes));
            unsaved = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.ToString());
            lastFailure = FailureOf(error);
            Found(SaveTrouble.Unwritable);
        }
    }

    static byte[] Open()
    {
        byte[] bytes = [];
        Retried(() => bytes = App.World.Platform.ReadFile(saveName));
        return bytes;
    }

    // Only what is held for a moment is tried again. A refusal is for good, and waiting would only delay the news.
    static void Retried(Action access)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                access();
                return;
            }
            catch (IOException error) when (tries < OpenTries && IsHeld(error))
            {
                Thread.Sleep(RetryPause);
            }
        }
    }

    static bool IsHeld(Exception error) =>
        error is IOException { HResult: var code } && (code & 0xFFFF) is SharingViolation or LockViolation or WouldBlockOnLinux or WouldBlockOnMac;

    static SaveFailure FailureOf(Exception error) => error switch
    {
        DirectoryNotFoundException when SafeFile.IsLink(saveName) => SaveFailure.LinkGone,
        UnauthorizedAccessException => SaveFailure.Denied,
        IOException { HResult: var code } when (code & 0xFFFF) is NoSpace or DiskFull or HandleDiskFull => SaveFailure.Full,
        IOException { HResult: var code } when (code & 0xFFFF) is ReadOnlyFileSystem or WriteProtected => SaveFailure.Denied,
        _ => SaveFailure.Other,
    };

    static void LeaveFileAlone(Exception error)
    {
        Log.Warning($"{saveName} cannot be opened ({error.Message}). This run plays on a new profile kept in memory only; the file is left as it is for the next start.");
        isNotAFile = error is NotAFileException;
        Found(IsHeld(error) ? SaveTrouble.Held : SaveTrouble.Refused);
        isFileLeftAlone = true;
        curSaves = new();
        curSaves.clear();
        unsaved = BinarySaver.Write(curSaves);
    }

    static void BeginNewProfile(bool overUnreadFile)
    {
        holdsUnreadFile = overUnreadFile;
        curSaves = new();
        curSaves.clear();
        save();
    }

    static void MoveAside()
    {
        if (File.Exists(saveName)) setAsideName = App.World.Platform.SetAside(saveName);
        holdsUnreadFile = false;
    }

    static void Found(SaveTrouble trouble)
    {
        // A copy that writes nothing has no other trouble to tell of: the file is the other copy's.
        if ((found & trouble) != 0 || found.HasFlag(SaveTrouble.Running)) return;
        found |= trouble;
        untold |= trouble;
    }
}
