namespace Brassmoor.Engine;

/// <summary>The game's time in seconds.</summary>
public sealed class Clock
{
    public const float LongestFrame = .1f;

    double sceneStart;

    /// <summary>How fast the game runs against real time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of this frame, scaled.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled time since the game began.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }
    public float SinceSceneLoad => (float)(Now - sceneStart);
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        seconds = MathF.Min(seconds, LongestFrame);
        Delta = seconds * Scale;
        Now += Delta;
        UnscaledNow += seconds;
        Frame++;
    }

    internal void RestartSceneTime() => sceneStart = Now;
}
