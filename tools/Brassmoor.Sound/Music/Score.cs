namespace Brassmoor.Sound.Music;

/// <summary>A composition: sections played one after another at a tempo in beats a minute.</summary>
internal sealed record Score(string Name, Setting Setting, double Tempo, int BeatsPerBar, Section[] Sections) : IClip
{
    /// <summary>Where the off-beat falls within its beat: 0.5 is straight, 0.67 a full swing.</summary>
    public double Swing { get; init; } = 0.5;

    public bool Loops => Setting.Loops;
    public double PlaybackGain => Setting.PlaybackGain;

    public Signal[] Render(Sampler sampler, Random random) => new Performance(this, sampler, random).Record();
}
