using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>Holds the game to its frame rate on any display, since some fades and eases count frames.</summary>
sealed class FramePacer
{
    const double Nanoseconds = 1e9, Jitter = .002;
    double due = Now, last = Now;

    static double Now => SDL_GetTicksNS() / Nanoseconds;

    /// <returns>The seconds that the frame stands for.</returns>
    public float WaitForNextFrame(int frameRate)
    {
        var period = 1.0 / frameRate;
        if (due - Now is var early and > 0) SDL_DelayNS((ulong)(early * Nanoseconds));

        var now = Now;
        var elapsed = now - last;
        (last, due) = (now, Math.Max(due + period, now));

        // Motion is smoothest when the scheduler's jitter is not passed on to it.
        return (float)(Math.Abs(elapsed - period) < Jitter ? period : elapsed);
    }
}
