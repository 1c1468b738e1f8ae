/*
 * Record lays the sections end to end, and MixLine has each line performed, played by the sampler,
 * measured and added to a stereo mix. Perform and TimeOf turn written bars into seconds with
 * swing, slowing and small human errors. The mix then gets its room, its cut to length, the radio
 * colour if wanted and the final gain, in that order, since each earlier step changes the loudness
 * that sets the gain. All chance comes from one Random, so an added note shifts the draws of
 * everything after it.
 */
namespace Brassmoor.Sound.Music;

/// <summary>Plays a score as people would, balances the players and masters the result.</summary>
internal sealed class Performance(Score score, Sampler sampler, Random random)
{
    private const double TuneLoudness = -24;
    private const double Looseness = 0.011;

    private double BarSeconds => 60 / score.Tempo * score.BeatsPerBar;

    public Signal[] Record()
    {
        var setting = score.Setting;
        double length = score.Sections.Sum(SecondsOf) + setting.Rest;
        Signal[] mix = [Signal.Silence(length + Sampler.Tail), Signal.Silence(length + Sampler.Tail)];
        double start = 0;
        foreach (var section in score.Sections)
        {
            foreach (var line in section.Lines)
                MixLine(mix, start, section, line);
            start += SecondsOf(section);
        }

        var room = Reverb.Of((mix[0] + mix[1]) * 0.5, setting.Decay);
        mix = [.. mix.Zip(room, (dry, wet) => (dry + wet * setting.Wet).HighPass(35).HighShelf(4500, 2))];
        mix = Array.ConvertAll(mix, channel =>
            setting.Loops ? channel.Wrapped(length) : new Signal(channel.Samples[..Signal.Count(length)]));
        if (setting.OnAir)
            mix = Wireless.Broadcast(mix, random);

        // Dividing by the gain of the game cancels it: for a playback gain of 0.7 the file is made
        // 1.43 times louder.
        double gain = Signal.Gain(setting.Heard - Loudness.Overall(mix)) / setting.PlaybackGain;
        return Array.ConvertAll(mix, channel => setting.Loops
            ? (channel * gain).Circular(loop => loop.Limited(Playback.Ceiling))
            : (channel * gain).Limited(Playback.Ceiling).Faded(0.003, setting.Rest / 2));
    }

    // The instruments of a sound font differ widely in level, so each take is measured and set to that of its role.
    private void MixLine(Signal[] mix, double start, Section section, Line line)
    {
        var take = sampler.Play(line.Instrument, [.. line.Notes(section.Theme).Select(note => Perform(note, section, line.Instrument))]);
        // Subtracting the measured loudness leaves the target: at Mf a line of -10 is set to -24 -
        // 2 - 10 = -36.
        double level = TuneLoudness + (int)section.Dynamic + line.Level - Loudness.Overall(take);
        var swell = Glide(Signal.Gain(-section.Crescendo / 2), Signal.Gain(section.Crescendo / 2), SecondsOf(section));
        for (int channel = 0; channel < mix.Length; channel++)
            mix[channel].MixIn(take[channel] * swell, start, Signal.Gain(level));
    }

    private Note Perform(Note note, Section section, Instrument instrument)
    {
        int key = note.Key + (instrument.Touch == Touch.Drum ? 0 : section.Transpose);
        if (key < instrument.Lowest || key > instrument.Highest)
            Console.Error.WriteLine($"{score.Name}: key {key} is out of range for program {instrument.Program}.");

        double beat = note.Start * score.BeatsPerBar;
        // The first beat of a bar is stressed, other beats are plain and notes between beats are
        // lighter; 1e-6 absorbs rounding.
        double accent = note.Start % 1 < 1e-6 ? 1.06 : Math.Abs(beat - Math.Round(beat)) < 1e-6 ? 1 : 0.94;
        double phrase = 0.94 + 0.1 * Math.Sin(Math.PI * (note.Start % 4) / 4);
        double force = 1 + 0.035 * (int)section.Dynamic;
        double strength = note.Strength * accent * phrase * force * (0.96 + 0.08 * random.NextDouble());

        // A bow needs time to speak, so the player comes in early and digs into short notes.
        bool bowed = instrument.Touch == Touch.Bowed;
        double early = bowed ? 0.03 : 0;
        double start = Math.Max(0, TimeOf(note.Start, section) - early) + Looseness * random.NextDouble();
        // Chance makes a start later, not earlier, so ending a full Looseness ahead lets go of a
        // key before the next note strikes it.
        double end = TimeOf(note.End, section) - early - Looseness;
        return new(start, end - start, key, bowed && end - start < 0.3 ? strength * 1.15 : strength);
    }

    private double SecondsOf(Section section) => TimeOf(section.Theme.Bars, section);

    private double TimeOf(double bar, Section section)
    {
        double beat = bar * score.BeatsPerBar, within = beat % 1;
        // With Swing at 0.64 the off-beat moves from 0.5 to 0.64 and a point at 0.25 to 0.32,
        // while the beats stay put.
        double swung = within < 0.5 ? within * 2 * score.Swing : double.Lerp(score.Swing, 1, within * 2 - 1);
        bar = (beat - within + swung) / score.BeatsPerBar;
        double slowing = Math.Max(0, bar - (section.Theme.Bars - 2));
        // Slowing runs from 0 to 2 over the last two bars, so its square over 4 ends at 1 and a
        // Ritardando of 0.4 adds 0.4 of a bar in all.
        return (bar + section.Ritardando * slowing * slowing / 4) * BarSeconds;
    }
}
