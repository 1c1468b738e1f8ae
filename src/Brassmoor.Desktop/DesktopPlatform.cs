using System.ComponentModel;
using System.Diagnostics;
using Brassmoor.Game;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>The outside world as this computer offers it.</summary>
static class DesktopPlatform
{
    public static Platform Create(ILog log, Renderer renderer, IAudioOutput? audio, bool holdsDataFolder) => new()
    {
        Content = new(ContentFolder, Path.Combine(ContentFolder, "art")),
        DataFolder = DataFolder,
        HoldsDataFolder = holdsDataFolder,
        ReadFile = PlayerFiles.Read,
        ShortPath = PlayerFiles.ShortPath,
        PicturesFolder = UserFolder(Environment.SpecialFolder.MyPictures),
        Log = log,
        Seed = Random.Shared.Next(),

        // Nothing leaves this computer, so nothing needs to know which one it is.
        DeviceId = Guid.NewGuid().ToString(),
        Calendar = () => DateTime.Now,
        OpenBrowser = address => Open(address, log),
        Store = App.NewLocalStore(),
        SavePicture = (list, path) => renderer.SavePicture(list, path),
        Audio = audio,
        Textures = renderer.Textures,
    };

    public static string ContentFolder { get; } = FindContent(AppContext.BaseDirectory);

    /// <summary>Where the save, the preferences and the log are kept.</summary>
    public static string DataFolder => Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Brassmoor");

    /// <summary>
    /// The content beside the program, or else where a macOS bundle keeps it: the program in Contents/MacOS, the content in
    /// Contents/Resources. Where there is neither, the place beside the program, for the message that it is missing.
    /// </summary>
    public static string FindContent(string programFolder)
    {
        string[] places = [Path.Combine(programFolder, "content"), Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "content"))];
        return places.FirstOrDefault(Directory.Exists) ?? places[0];
    }

    static bool Open(Uri address, ILog log)
    {
        var (isOpened, why) = OperatingSystem.IsLinux() ? OpenOnLinux(address) : ((bool)SDL_OpenURL(ShellTarget(address)), SDL_GetError());
        if (!isOpened) log.Warning($"Cannot open {address.AbsoluteUri}: {why}");
        return isOpened;
    }

    // The desktop's opener hands the address to a file manager or a browser and ends, in failure where it found none: a start that
    // only proves the opener is there would tell the player nothing. One that has not ended after a while is showing the page itself.
    static (bool, string) OpenOnLinux(Uri address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [address.AbsoluteUri]) { UseShellExecute = false })!;
            if (!opener.WaitForExit(OpenerWait)) return (true, "");
            return (opener.ExitCode == 0, $"xdg-open ended with {opener.ExitCode}");
        }
        catch (Win32Exception error)
        {
            return (false, error.Message);
        }
    }

    static readonly TimeSpan OpenerWait = TimeSpan.FromSeconds(2);

    // Handed a file URL, the Windows shell must undo its escapes, and under wine it fails to for a folder whose name holds a space or
    // a letter outside ASCII. Handed the path, it has nothing to undo. Elsewhere the URL is what the desktop expects.
    static string ShellTarget(Uri address) => address.IsFile && OperatingSystem.IsWindows() ? address.LocalPath : address.AbsoluteUri;

    static string UserFolder(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
