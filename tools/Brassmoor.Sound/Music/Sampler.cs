/*
 * Renders one player's notes to a stereo take by feeding MIDI messages to a software synthesizer
 * block by block. Play sorts the notes by the blocks in which they start and end, then in each
 * block sends releases, strikes and the swell from Breath before rendering. Each call builds its
 * own synthesizer, so parallel renders share the loaded font but no playing state. The list of
 * notes must not be empty, because its latest end sets the length.
 */
using SoundFont = MeltySynth.SoundFont;
using Synthesizer = MeltySynth.Synthesizer;
using SynthesizerSettings = MeltySynth.SynthesizerSettings;

namespace Brassmoor.Sound.Music;

/// <summary>Plays notes, timed in seconds, on one instrument of the sound font, without any room.</summary>
internal sealed class Sampler(string soundFontPath)
{
    public const double Tail = 3;

    private const int Block = 64, DrumChannel = 9;
    private const int ControlChange = 0xB0, ProgramChange = 0xC0, PanControl = 10, ExpressionControl = 11;

    private readonly SoundFont font = new(soundFontPath);

    public Signal[] Play(Instrument instrument, IReadOnlyList<Note> notes)
    {
        var synthesizer = new Synthesizer(font, new SynthesizerSettings(Signal.Rate)
        {
            BlockSize = Block,
            EnableReverbAndChorus = false,
            MaximumPolyphony = 128,
        });
        int channel = instrument.Touch == Touch.Drum ? DrumChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, instrument.Program, 0);
        synthesizer.ProcessMidiMessage(channel, ControlChange, PanControl, (int)(64 + 63 * instrument.Pan));

        var starts = notes.ToLookup(note => Signal.Count(note.Start) / Block);
        double overhang = instrument.Touch == Touch.Ringing ? 0.4 : 0;
        // The extra block puts a release after its own strike even for the shortest note, so
        // sounding already holds its key.
        var ends = notes.ToLookup(note => Signal.Count(note.End + overhang) / Block + 1);
        var sounding = new Dictionary<int, Note>();
        bool damped = instrument.Touch is not (Touch.Undamped or Touch.Drum);
        int blocks = Signal.Count(notes.Max(note => note.End) + Tail) / Block;
        float[] left = new float[blocks * Block], right = new float[blocks * Block];
        Note latest = default;
        double expression = 1;

        for (int block = 0; block < blocks; block++)
        {
            // Releases come first so that a repeated key is let go before it is struck again;
            // after the strike the older note would no longer match sounding and its release would
            // be skipped.
            foreach (var note in ends[block])
            {
                // A key that has been struck again belongs to the newer note.
                if (damped && sounding[note.Key] == note)
                    synthesizer.NoteOff(channel, note.Key);
            }
            foreach (var note in starts[block])
            {
                synthesizer.NoteOn(channel, note.Key, (int)Math.Clamp(96 * note.Strength, 1, 127));
                latest = sounding[note.Key] = note;
            }
            if (instrument.Touch is Touch.Sustained or Touch.Bowed)
            {
                // Moving 8% of the way in each block keeps the volume from jumping when the next
                // note begins its swell.
                expression = double.Lerp(expression, Breath(latest, (double)block * Block / Signal.Rate), 0.08);
                synthesizer.ProcessMidiMessage(channel, ControlChange, ExpressionControl, (int)(116 * expression));
            }
            synthesizer.Render(left.AsSpan(block * Block, Block), right.AsSpan(block * Block, Block));
        }
        return [new Signal(left).Faded(1e-4, Tail / 2), new Signal(right).Faded(1e-4, Tail / 2)];
    }

    /// <summary>A long note swells and then tapers; held flat it would sound like a keyboard.</summary>
    private static double Breath(Note note, double time)
    {
        // Before the first strike the note is the default one with length 0, which also lands
        // here.
        if (note.Length < 0.45)
            return 1;
        double progress = Math.Clamp((time - note.Start) / note.Length, 0, 1);
        // Halfway this is 0.97 + 0.1 - 0.03 = 1.04 and at the end 0.85, which stand for controller
        // values of 120 and 98 before smoothing.
        return 0.97 + 0.1 * Math.Sin(Math.PI * progress) - 0.12 * progress * progress;
    }
}
