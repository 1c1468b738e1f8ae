namespace Brassmoor.Sound.Music;

/// <summary>Where in the game a score is heard, which decides its room and its mastering.</summary>
/// <param name="Heard">LUFS in the game at the default volumes.</param>
/// <param name="Rest">Seconds left after the last bar.</param>
internal sealed record Setting(double Heard, double PlaybackGain, double Decay, double Wet, double Rest, bool Loops, bool OnAir = false)
{
    public static readonly Setting Battle = new(-19.5, Playback.MusicSource, Decay: 2.1, Wet: 0.3, Rest: 0, Loops: true);
    public static readonly Setting Workshop = new(-21, Playback.MusicSource, Decay: 1.7, Wet: 0.28, Rest: 0, Loops: true);
    public static readonly Setting Radio = new(-20, Playback.MusicSource, Decay: 1.3, Wet: 0.25, Rest: 1.5, Loops: true, OnAir: true);

    public static Setting Fanfare(double heard, double volume) =>
        new(heard, Playback.SoundSource * volume, Decay: 2.1, Wet: 0.32, Rest: 1.8, Loops: false);
}
