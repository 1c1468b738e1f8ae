using System.Xml;

namespace Brassmoor.Game;

/// <summary>Owns the profile and its file. Nothing saves by itself: whoever changes the profile calls <see cref="save"/>.</summary>
public static class Saves
{
    /// <summary>There is none until the first <see cref="load"/>, which the start-up scenes make.</summary>
    public static SavesProfile curSaves = null!;

    // A file stands there that could not be read. It may be somebody's whole campaign, so it is never written over.
    static bool holdsUnreadFile;

    public static string saveName => Path.Combine(App.World.Platform.DataFolder, "gamedata.xml");

    static ILog Log => App.World.Log;

    public static void load()
    {
        try
        {
            curSaves = BinarySaver.Read(File.ReadAllBytes(saveName));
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
            Log.Warning(error.ToString());
            if (curSaves is null) BeginNewProfile(overUnreadFile: true);
        }
        curSaves!.active = true;
    }

    public static void save()
    {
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
