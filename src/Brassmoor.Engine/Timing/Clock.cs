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
    long syncedFrame, sceneNumber;

    public Clock() { }

    // A follower made in a scene counts that scene's time as the world did until then.
    Clock(Clock source)
    {
        (this.source, Now, sourceNow, syncedFrame) = (source, source.Now, source.Now, source.Frame);
        (sceneStart, sceneNumber) = (Now - source.SinceSceneLoad, source.SceneNumber);
    }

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

    /// <summary>Scaled time since the scene was loaded, less the time this clock has been held in it.</summary>
    public float SinceSceneLoad => (float)(Now - sceneStart);

    // How many scenes have been loaded; a follower learns of a new one as it catches up.
    long SceneNumber
    {
        get
        {
            Sync();
            return sceneNumber;
        }
    }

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

    internal void RestartSceneTime() => (sceneStart, sceneNumber) = (Now, sceneNumber + 1);

    // A follower catches up whenever it is read, with all the time that its source has gone on by since.
    void Sync()
    {
        if (source is null || source.Frame == syncedFrame) return;
        var (passed, delta) = (source.Now - sourceNow, source.Delta);
        (sourceNow, syncedFrame) = (source.Now, source.Frame);
        (Delta, Now) = IsHeld ? (0, Now) : (delta, Now + passed);
        if (source.SceneNumber == sceneNumber) return;
        // Of the time just caught up with, only what passed after the source's scene began counts toward this one.
        sceneNumber = source.SceneNumber;
        sceneStart = Now - (IsHeld ? 0 : Math.Min(passed, source.SinceSceneLoad));
    }
}
