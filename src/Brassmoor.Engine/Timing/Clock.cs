namespace Brassmoor.Engine;

/// <summary>
/// The game's time in seconds. The world has one, and a part of the tree may keep a follower of it, which can be held
/// still while the rest of the game goes on and which then goes on from where it stood.
/// </summary>
public sealed class Clock
{
    public const float LongestFrame = .1f;

    readonly Clock? source;
    double sceneStart, sourceNow;
    long syncedFrame;

    public Clock() { }

    Clock(Clock source) => (this.source, Now, sourceNow, syncedFrame) = (source, source.Now, source.Now, source.Frame);

    /// <summary>How fast the game runs against real time. A follower runs at its source's pace.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of this frame, scaled; 0 while the clock is held.</summary>
    public float Delta
    {
        get
        {
            Sync();
            return field;
        }
        private set;
    }

    /// <summary>Scaled time since the game began, less the time this clock has been held.</summary>
    public double Now
    {
        get
        {
            Sync();
            return field;
        }
        private set;
    }

    /// <summary>Real time since the game began, which no hold stops.</summary>
    public double UnscaledNow
    {
        get => source?.UnscaledNow ?? field;
        private set;
    }

    public float SinceSceneLoad => (float)(Now - sceneStart);

    public long Frame
    {
        get => source?.Frame ?? field;
        private set;
    }

    /// <summary>A follower stands still from the frame after it is held, and goes on from the frame after it is let go.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            Sync();
            field = value;
        }
    }

    /// <summary>A clock that keeps this one's time, except while it is held.</summary>
    public Clock Follower() => new(this);

    internal void Advance(float seconds)
    {
        seconds = MathF.Min(seconds, LongestFrame);
        Delta = seconds * Scale;
        Now += Delta;
        UnscaledNow += seconds;
        Frame++;
    }

    internal void RestartSceneTime() => sceneStart = Now;

    // A follower catches up whenever it is read, with all the time that its source has gone on by since.
    void Sync()
    {
        if (source is null || source.Frame == syncedFrame) return;
        var (passed, delta) = (source.Now - sourceNow, source.Delta);
        (sourceNow, syncedFrame) = (source.Now, source.Frame);
        (Delta, Now) = IsHeld ? (0, Now) : (delta, Now + passed);
    }
}
