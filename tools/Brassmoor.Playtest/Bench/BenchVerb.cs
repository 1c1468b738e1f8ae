using System.Diagnostics;
using Brassmoor.Desktop;

namespace Brassmoor.Playtest;

sealed class BenchVerb : IVerb
{
    const int Crowd = 100, Horde = 400, FramesPerSecond = 60;

    // Long enough for the crowd to reach the tower and for the runtime to finish compiling.
    const int WarmUpFrames = 20 * FramesPerSecond;
    const int RenderedFrames = 300;

    readonly record struct Figures(double MeanMs, double P99Ms, double BytesPerFrame, int FullCollections, double DrawCalls);

    public string Usage => "bench [--seconds N]";
    public string Summary =>
        "Times a full tower of top-row cannons against 100 enemies, and the loading screen on the way into the last battle. It prints figures and judges none.";

    public bool Run(Arguments arguments)
    {
        var frames = arguments.Number("seconds", 60) * FramesPerSecond;
        var horde = Measure(Horde, frames);
        var crowd = Measure(Crowd, frames);
        Console.WriteLine($"frame_ms_mean {crowd.MeanMs:0.000}");
        Console.WriteLine($"frame_ms_p99 {crowd.P99Ms:0.000}");
        Console.WriteLine($"growth {horde.MeanMs / crowd.MeanMs:0.00}");
        Console.WriteLine($"bytes_per_frame {crowd.BytesPerFrame:0}");
        Console.WriteLine($"gen2_collections {crowd.FullCollections}");
        Console.WriteLine($"draw_calls {crowd.DrawCalls:0.0}");
        Console.WriteLine($"host_ratio {HostRatio():0.00}");

        // Last, since the window compiles the game ahead as it starts, which would change how the battles above are compiled.
        Console.WriteLine($"load_stall_ms {LoadStall():0.0}");
        return true;
    }

    static Figures Measure(int enemies, int frames)
    {
        using var siege = new Siege(enemies);
        siege.Run(WarmUpFrames);
        var (times, drawCalls) = (new double[frames], 0L);

        // What loading left behind is not the battle's to collect.
        GC.Collect();
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            siege.Run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            drawCalls += siege.Picture.Batches.Length;
        }
        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);

        Array.Sort(times);
        return new(times.Average(), times[frames * 99 / 100], bytes / (double)frames, collections, drawCalls / (double)frames);
    }

    /// <summary>The longest frame that the loading screen is up for, from the title into the last battle and back, as the window runs them.</summary>
    static double LoadStall()
    {
        var compiling = new RecordedLog();
        var compiled = Precompiler.Start(compiling);
        using var game = new GameDriver(new() { Profile = Profiles.Finished, Textures = GameDriver.Renderer.Textures });
        var (frames, longest) = (new WindowFrames(game, isPaced: true), TimeSpan.Zero);
        game.ToMainMenu();
        game.Wait(1);
        game.Stepped += () =>
        {
            if (LoadingPanel.instance is { Node.Active: true } && frames.Last > longest) longest = frames.Last;
        };

        (Level.levelIndex, Level.isChallenge) = (Utilites.TOTAL_LEVELS_ALL - 1, false);
        LoadingPanel.instance!.loadLevel("fon" + LevelDescription.Read(LevelDescription.Files(false)[Level.levelIndex]).bg);
        game.WaitForScene("game");
        game.Find<Level>().quit();
        game.WaitForScene("main menu");
        compiled.Wait();
        if (compiling.Faults.TryDequeue(out var fault)) throw fault;
        return longest.TotalMilliseconds;
    }

    // The two take turns frame by frame, so that whatever else the machine is doing weighs on both alike.
    static double HostRatio()
    {
        using var siege = new Siege(Crowd);
        var renderer = GameDriver.Renderer;
        siege.Run(WarmUpFrames);
        WholeFrame();

        var (whole, bare) = (new Stopwatch(), new Stopwatch());
        for (var i = 0; i < RenderedFrames; i++)
        {
            whole.Start();
            WholeFrame();
            whole.Stop();

            var recording = new RecordedFrame(renderer, siege.Picture);
            bare.Start();
            recording.Redraw();
            RecordedFrame.AwaitPixels(renderer);
            bare.Stop();
        }
        return whole.Elapsed / bare.Elapsed;

        void WholeFrame()
        {
            siege.Run();
            renderer.Textures.Follow(siege.World, siege.Picture);
            renderer.Present(siege.Picture);
            RecordedFrame.AwaitPixels(renderer);
        }
    }
}
