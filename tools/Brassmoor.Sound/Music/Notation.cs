/*
 * Turns score text into timed data by cutting it into bars and giving each symbol its place by
 * counting. Bars does the cutting for the other readers; Melody counts steps, while Chords and
 * Rhythm divide a bar evenly among whatever stands in it. Key builds on PitchClass to turn a note
 * name into a number. No state is kept between calls.
 */
namespace Brassmoor.Sound.Music;

/// <summary>Reads the text that scores are written in; the README describes it. Times come out in bars.</summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static List<Note> Melody(string text, int stepsPerBar)
    {
        List<Note> notes = [];
        // The last length given stays in force until another replaces it, even across a bar line,
        // so it lives outside both loops.
        int step = 0, steps = 1;
        foreach (string bar in Bars(text))
        {
            int barStart = step;
            foreach (string word in bar.Split(' ', Tidy))
            {
                string[] halves = word.TrimEnd('.').Split(':');
                steps = halves.Length > 1 ? int.Parse(halves[1]) : steps;
                // A dot halves the sound but not the time taken: at six steps a bar, e5:2. sounds
                // for 1/6 of a bar and the next word still starts two steps later.
                double length = (word.EndsWith('.') ? 0.5 : 1) * steps / stepsPerBar;
                if (halves[0] == "~")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                else if (halves[0] != "r")
                    notes.Add(new((double)step / stepsPerBar, length, Key(halves[0])));
                step += steps;
            }
            // A miscounted bar would push all later notes off their chords, so reading stops here.
            if (step - barStart != stepsPerBar)
                throw new FormatException($"The bar \"{bar}\" has {step - barStart} steps instead of {stepsPerBar}.");
        }
        return notes;
    }

    public static List<Chord> Chords(string text) =>
    [
        .. Bars(text).SelectMany((bar, index) =>
        {
            string[] symbols = bar.Split(' ', Tidy);
            return symbols.Select((symbol, i) =>
                Chord.Parse(symbol, index + (double)i / symbols.Length, index + (i + 1.0) / symbols.Length));
        }),
    ];

    /// <summary>Repeats a rhythm for a number of bars. The signs of a bar share it evenly.</summary>
    public static IEnumerable<(char Sign, double Start, double Length)> Rhythm(string text, int bars)
    {
        string[] patterns = Bars(text);
        for (int bar = 0; bar < bars; bar++)
        {
            string signs = patterns[bar % patterns.Length];
            for (int i = 0; i < signs.Length; i++)
            {
                if (signs[i] is '.' or '-')
                    continue;
                // Dashes lengthen the sign before them: "x--x----" gives one sound of 3/8 of a bar
                // and one of 5/8.
                double held = 1 + signs.Skip(i + 1).TakeWhile(sign => sign == '-').Count();
                yield return (signs[i], bar + (double)i / signs.Length, held / signs.Length);
            }
        }
    }

    /// <summary>The MIDI key of a name such as <c>c4</c> (middle C), <c>f#5</c> or <c>bb3</c>.</summary>
    public static int Key(string name) => PitchClass(name, out string octave) + 12 * (int.Parse(octave) + 1);

    public static int PitchClass(string name, out string rest)
    {
        // The place in this string is the number of semitones above c, with dots for the black
        // keys. For bb3 this gives 11 - 1 = 10, and Key adds 12 * 4 to make 58.
        int natural = "c.d.ef.g.a.b".IndexOf(char.ToLowerInvariant(name[0]));
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not start with a note.");
        int accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);
}
