namespace Brassmoor.Sound;

/// <summary>The gains the game applies at its default volumes. Each file is mastered for the one it will meet.</summary>
internal static class Playback
{
    /// <summary>Highest sample in a file, with room for the overshoot of the codec.</summary>
    public const double Ceiling = 0.82;

    public const double MusicSource = 0.7;
    public const double SoundSource = 0.6;
    public const double EngineSource = 0.2 * SoundSource;

    /// <summary>A one-shot has the sound volume both in its source and in its scale.</summary>
    public static double Shot(double volume) => SoundSource * SoundSource * 5 * volume;
}
