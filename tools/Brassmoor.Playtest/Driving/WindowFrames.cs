using System.Diagnostics;
using Brassmoor.Desktop;

namespace Brassmoor.Playtest;

/// <summary>
/// Shows every frame of a game on the real renderer, as the window does, and times the work of each. Pages are unpacked
/// on other threads in real time, so a frame in which the world waits for them lasts a sixtieth of a second, as in the window.
/// </summary>
public sealed class WindowFrames
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(GameDriver.FrameTime);

    readonly Renderer renderer = GameDriver.Renderer;
    readonly GameDriver game;
    readonly DrawList list = new();
    int scene, collected;
    long start = Stopwatch.GetTimestamp();

    /// <param name="isPaced">Has every frame last a sixtieth of a second, not only those that wait.</param>
    public WindowFrames(GameDriver game, bool isPaced = false)
    {
        (this.game, IsPaced) = (game, isPaced);
        game.Stepped += Show;
    }

    public bool IsPaced { get; set; }

    /// <summary>What the last frame's step and picture took, without its wait.</summary>
    public TimeSpan Last { get; private set; }

    void Show()
    {
        renderer.Show(game.World, list);
        RecordedFrame.AwaitPixels(renderer);

        // The window collects what the old scene left in the frame after the change.
        if (scene != collected)
        {
            GC.Collect();
            collected = scene;
        }
        scene = game.World.Scenes.Changes;

        Last = Stopwatch.GetElapsedTime(start);
        if ((IsPaced || game.World.Scenes.IsLoading) && Period - Last is { Ticks: > 0 } early) Thread.Sleep(early);
        start = Stopwatch.GetTimestamp();
    }
}
