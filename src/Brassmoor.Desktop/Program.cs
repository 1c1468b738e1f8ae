using Brassmoor.Desktop;
using static SDL.SDL3;

NativeHeap.ReturnLargeBlocks();
// Held before anything is written there, so that a second copy of the game touches not even the first one's log.
using var hold = FolderHold.Take(DesktopPlatform.DataFolder);
using var log = new ErrorLog(hold.IsHeld ? DesktopPlatform.DataFolder : null);
_ = Precompiler.Start(log);
try
{
    using var window = new GameWindow(log, hold.IsHeld);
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
