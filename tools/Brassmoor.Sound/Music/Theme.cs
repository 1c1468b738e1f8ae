namespace Brassmoor.Sound.Music;

/// <summary>A strain as it stands on a lead sheet: the chords, the tune and perhaps a line against it.</summary>
internal sealed class Theme
{
    public Theme(int stepsPerBar, string chords, string tune, string counter = "")
    {
        Bars = Notation.Bars(chords).Length;
        if (Notation.Bars(tune).Length != Bars || (counter != "" && Notation.Bars(counter).Length != Bars))
            throw new FormatException($"Every line over \"{chords}\" needs {Bars} bars.");
        Chords = Notation.Chords(chords);
        Tune = Notation.Melody(tune, stepsPerBar);
        Counter = Notation.Melody(counter, stepsPerBar);
    }

    public int Bars { get; }
    public IReadOnlyList<Chord> Chords { get; }
    public IReadOnlyList<Note> Tune { get; }
    public IReadOnlyList<Note> Counter { get; }

    /// <summary>The chord that sounds at a time; the last one carries on past the end.</summary>
    public Chord ChordAt(double bar) => Chords.Last(chord => chord.Start <= bar + 1e-6);
}
