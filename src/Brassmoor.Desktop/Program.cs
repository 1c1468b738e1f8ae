using Brassmoor.Desktop;
using static SDL.SDL3;

NativeHeap.ReturnLargeBlocks();
// Taken on this thread, which keeps the hold until the game ends.
using var data = new PlayerFolder(DesktopPlatform.DataFolder);
var log = data.Log;
_ = Precompiler.Start(log);
try
{
    using var window = new GameWindow(log, data.IsHeld);
    window.Run();
    return 0;
}
catch (Exception error) when (error is HostException or ContentException)
{
    Complain($"Brassmoor cannot run. {error.Message}");
    return 1;
}
catch (Exception error)
{
    log.Crash("the window", error);
    throw;
}

// Started from a desktop, the game has no console that anyone reads, so the reason is also shown in a window of its own.
unsafe void Complain(string reason)
{
    log.Info(reason);
    SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brassmoor", reason, null);
}
