namespace Brassmoor.Sound.Music;

/// <summary>The roles a player can be given in a section.</summary>
internal static class Arranger
{
    private static readonly int[] SweetIntervals = [3, 4, 8, 9, 5, 6, 7];

    public static Line Lead(Instrument instrument, int octave = 0, double level = 0) =>
        new(instrument, level, theme => Shifted(theme.Tune, octave));

    public static Line Doubling(Instrument instrument, int octave = 0, double level = -6) => Lead(instrument, octave, level);

    public static Line Counter(Instrument instrument, int octave = 0, double level = -5) =>
        new(instrument, level, theme => Shifted(theme.Counter, octave));

    /// <summary>Follows the tune on chord notes a third or a sixth below.</summary>
    public static Line Second(Instrument instrument, int octave = 0, double level = -7) =>
        new(instrument, level, theme => Shifted(theme.Tune, octave).Select(note => note with
        {
            Key = note.Key - SweetIntervals.FirstOrDefault(down => theme.ChordAt(note.Start).Contains(note.Key - down), 12),
        }));

    /// <summary>Held chords; a note that the next chord shares is not sounded again.</summary>
    public static Line Pad(Instrument instrument, string centre, double level = -9) => new(instrument, level, theme =>
    {
        List<Note> notes = [];
        var voicings = Voicings(theme, centre);
        foreach (var chord in theme.Chords)
        {
            foreach (int key in voicings[chord])
            {
                int held = notes.FindIndex(note => note.Key == key && Math.Abs(note.End - chord.Start) < 1e-6 && note.Length < 2);
                if (held >= 0)
                    notes[held] = notes[held] with { Length = chord.End - notes[held].Start };
                else
                    notes.Add(new(chord.Start, chord.End - chord.Start, key));
            }
        }
        return notes;
    });

    /// <summary>Chords in a rhythm: <c>x</c> is the whole chord, <c>X</c> accented, a digit one note from the bottom.</summary>
    public static Line Chords(Instrument instrument, string centre, string rhythm, double level = -8) => new(instrument, level, theme =>
    {
        var voicings = Voicings(theme, centre);
        return Notation.Rhythm(rhythm, theme.Bars).SelectMany(hit =>
        {
            int[] keys = voicings[theme.ChordAt(hit.Start)];
            if (char.IsDigit(hit.Sign))
            {
                var (octave, index) = Math.DivRem(hit.Sign - '1', keys.Length);
                keys = [keys[index] + 12 * octave];
            }
            return keys.Select(key => new Note(hit.Start, hit.Length * 0.85, key, hit.Sign == 'X' ? 1.15 : 0.95));
        });
    });

    /// <summary>A bass of the degrees <c>1 3 5 8</c>, and <c>&gt;</c> for a step into the next chord.</summary>
    public static Line Bass(Instrument instrument, string rhythm, double level = -6) => new(instrument, level, theme =>
        Notation.Rhythm(rhythm, theme.Bars).Select(hit =>
        {
            var chord = theme.ChordAt(hit.Start);
            var next = theme.ChordAt(hit.Start + hit.Length);
            int floor = instrument.Lowest + 5;
            int bass = Above(floor, chord.Bass);
            int fifth = Above(bass - 5, chord.Bass == chord.Fifth ? chord.Root : chord.Fifth);
            int key = hit.Sign switch
            {
                _ when Math.Abs(hit.Start - chord.Start) < 1e-6 => bass,
                '3' => Above(bass + 1, chord.Third),
                '5' => fifth,
                '8' => bass + 12,
                '>' => next.Bass == chord.Bass ? fifth : Above(floor, next.Bass) - 1,
                _ => bass,
            };
            return new Note(hit.Start, hit.Length * 0.9, key);
        }));

    /// <summary>Strokes: <c>X</c> accented, <c>x</c> plain, <c>o</c> soft, <c>z</c> a swelling roll.</summary>
    public static Line Drum(Instrument instrument, string rhythm, double level = -13) => new(instrument, level, theme =>
        Notation.Rhythm(rhythm, theme.Bars).SelectMany(hit =>
        {
            // Tuned drums follow the bass.
            int key = instrument.Touch == Touch.Drum ? instrument.Lowest : Above(instrument.Lowest + 5, theme.ChordAt(hit.Start).Bass);
            if (hit.Sign != 'z')
                return [new Note(hit.Start, hit.Length, key, hit.Sign switch { 'X' => 1.2, 'o' => 0.65, _ => 0.95 })];
            int strokes = Math.Max(2, (int)Math.Round(hit.Length * 32));
            return Enumerable.Range(0, strokes).Select(i =>
                new Note(hit.Start + hit.Length * i / strokes, hit.Length / strokes, key, 0.5 + 0.4 * i / strokes));
        }));

    /// <summary>A clash of cymbals on the first beat of every so many bars.</summary>
    public static Line Crash(int everyBars = 8, double level = -12) =>
        Drum(Cymbals, "X" + string.Concat(Enumerable.Repeat("|.", everyBars - 1)), level);

    private static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    private static IEnumerable<Note> Shifted(IEnumerable<Note> notes, int octaves) =>
        notes.Select(note => note with { Key = note.Key + 12 * octaves });

    private static Dictionary<Chord, int[]> Voicings(Theme theme, string centre)
    {
        int[]? hand = null;
        return theme.Chords.ToDictionary(chord => chord, chord => hand = chord.Voice(Notation.Key(centre), hand));
    }
}
