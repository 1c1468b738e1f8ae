using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>The machine lacks something that the game needs.</summary>
public sealed class HostException(string message) : Exception(message)
{
    internal static HostException FromSdl(string problem) => new($"{problem} ({SDL_GetError()}).");
}
