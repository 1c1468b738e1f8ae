using System.Xml;

namespace Brassmoor.Game;

/// <summary>Owns the profile and its file. Nothing saves by itself: whoever changes the profile calls <see cref="save"/>.</summary>
public static class Saves
{
    /// <summary>There is none until the first <see cref="load"/>, which the start-up scenes make.</summary>
    public static SavesProfile curSaves = null!;

    /// <summary>Where the unreadable save was set aside, once it was.</summary>
    public static string? setAsideName;

    /// <summary>
    /// Why the save could not be opened when the run began: <see cref="FileErrorKind.Missing"/> where a link on the way leads into
    /// a folder that is not there.
    /// </summary>
    public static FileErrorKind refusal;

    /// <summary>Why the last save that failed did.</summary>
    public static SaveFailure lastFailure;

    // A file stands there that could not be read. It may be somebody's whole campaign, so it is never written over.
    static bool holdsUnreadFile;

    // This run has read the file in the save's place, or written it: what stands there is the run's own to replace. A file that
    // turns up where the run found none and has written none came from elsewhere, and may be somebody's whole campaign.
    static bool knowsFile;

    // A backup program or a virus scanner may hold the file for a moment, so opening or replacing it is tried for a second.
    const int OpenTries = 10;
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
            if (isFromFile) (holdsUnreadFile, knowsFile) = (false, true);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // A save that goes missing during the run, as with its drive, is not a new game: what the run plays stays, and is saved.
            if (curSaves is not null) Log.Warning($"{saveName} is not there any more ({error.Message}). The run keeps the profile that it plays.");
            // Whatever comes back behind a link into a folder that is not there now may be the player's campaign.
            else if (SafeFile.LeadsNowhere(saveName)) LeaveFileAlone(error);
            else BeginNewProfile(overUnreadFile: false);
        }
        catch (XmlException error)
        {
            Log.Warning("Failed to deserialize. Reason: " + error.Message);
            Found(SaveTrouble.Unreadable);
            knowsFile = true;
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
        if (!knowsFile && Path.Exists(SafeFile.Target(saveName)))
        {
            Log.Warning($"{saveName} turned up during the run, where none stood at its start. It is left as it is for the next start.");
            Found(SaveTrouble.Appeared);
            isFileLeftAlone = true;
            return;
        }
        try
        {
            if (holdsUnreadFile) MoveAside();
            Retried(() => App.World.Platform.WriteFile(saveName, bytes));
            (unsaved, knowsFile) = (null, true);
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
            catch (IOException error) when (tries < OpenTries && FileError.IsHeld(error))
            {
                Thread.Sleep(RetryPause);
            }
        }
    }

    static SaveFailure FailureOf(Exception error) => error switch
    {
        FileRefusedException { IsMarkedReadOnly: true } => SaveFailure.ReadOnly,
        FileRefusedException => SaveFailure.FileRefused,
        _ when SafeFile.LeadsNowhere(saveName) => SaveFailure.LinkGone,
        _ => FileError.KindOf(error) switch
        {
            FileErrorKind.Denied or FileErrorKind.ReadOnlyMedium => SaveFailure.Denied,
            FileErrorKind.Full => SaveFailure.Full,
            FileErrorKind.DeviceFault => SaveFailure.DeviceFault,
            _ => SaveFailure.Other,
        },
    };

    static void LeaveFileAlone(Exception error)
    {
        Log.Warning($"{saveName} cannot be opened ({error.Message}). This run plays on a new profile kept in memory only; the file is left as it is for the next start.");
        refusal = FileError.KindOf(error);
        Found(refusal == FileErrorKind.Held ? SaveTrouble.Held : SaveTrouble.Refused);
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
