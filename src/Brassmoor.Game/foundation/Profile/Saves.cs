using System.Xml;

namespace Brassmoor.Game;

/// <summary>Owns the profile and its file. Nothing saves by itself: whoever changes the profile calls <see cref="save"/>.</summary>
public static class Saves
{
    /// <summary>There is none until the first <see cref="load"/>, which the start-up scenes make.</summary>
    public static SavesProfile curSaves = null!;

    // A file stands there that could not be read. It may be somebody's whole campaign, so it is never written over.
    static bool holdsUnreadFile;

    // A backup program or a virus scanner may hold the file for a moment, so opening it is tried for a second.
    // Windows tells of a sharing or a lock violation; Linux and macOS of a lock that would block.
    const int OpenTries = 10, SharingViolation = 32, LockViolation = 33, WouldBlockOnLinux = 11, WouldBlockOnMac = 35;
    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    // The profile of a run that found the file held at its start. It is saved here, and the file is left alone for
    // the next start to read.
    static byte[]? detached;

    public static string saveName => Path.Combine(App.World.Platform.DataFolder, "gamedata.xml");

    static ILog Log => App.World.Log;

    public static void load()
    {
        try
        {
            curSaves = BinarySaver.Read(detached ?? Open());
            curSaves.Repair();
            holdsUnreadFile = false;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            BeginNewProfile(overUnreadFile: false);
        }
        catch (XmlException error)
        {
            Log.Warning("Failed to deserialize. Reason: " + error.Message);
            BeginNewProfile(overUnreadFile: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (curSaves is null) PlayDetached(error);
            else Log.Warning(error.ToString());
        }
        curSaves!.active = true;
    }

    public static void save()
    {
        if (detached is not null)
        {
            detached = BinarySaver.Write(curSaves);
            return;
        }
        try
        {
            if (holdsUnreadFile) MoveAside();
            SafeFile.Replace(saveName, BinarySaver.Write(curSaves));
        }
        catch (ArgumentException error)
        {
            Log.Warning("Failed to serialize. Reason: " + error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.ToString());
        }
    }

    static byte[] Open()
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return App.World.Platform.ReadFile(saveName);
            }
            catch (Exception error) when (tries < OpenTries && IsHeld(error))
            {
                Thread.Sleep(RetryPause);
            }
        }
    }

    static bool IsHeld(Exception error) =>
        error is UnauthorizedAccessException || error is IOException { HResult: var code } && (code & 0xFFFF) is SharingViolation or LockViolation or WouldBlockOnLinux or WouldBlockOnMac;

    static void PlayDetached(Exception error)
    {
        Log.Warning($"{saveName} cannot be opened ({error.Message}). This run plays on a new profile kept in memory only; the file is left as it is for the next start.");
        curSaves = new();
        curSaves.clear();
        detached = BinarySaver.Write(curSaves);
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
        if (File.Exists(saveName))
            File.Move(saveName, Enumerable.InfiniteSequence(1, 1).Select(n => Path.ChangeExtension(saveName, $"unreadable-{n}.xml")).First(name => !Path.Exists(name)));
        holdsUnreadFile = false;
    }
}
