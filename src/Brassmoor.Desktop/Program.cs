using Brassmoor.Desktop;
using static SDL.SDL3;

NativeHeap.ReturnLargeBlocks();
_ = Precompiler.Start();
try
{
    using var window = new GameWindow();
    window.Run();
    return 0;
}
catch (Exception error) when (error is HostException or ContentException)
{
    Complain($"Brassmoor cannot run. {error.Message}");
    return 1;
}

// Started from a desktop, the game has no console that anyone reads, so the reason is also shown in a window of its own.
static unsafe void Complain(string reason)
{
    Console.Error.WriteLine(reason);
    SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brassmoor", reason, null);
}
