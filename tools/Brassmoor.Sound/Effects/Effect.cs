namespace Brassmoor.Sound.Effects;

/// <summary>A mono effect and the loudness at which the player should hear it.</summary>
/// <param name="Heard">LUFS in the game at the default volumes, where the battle music stands at -19.5.</param>
internal sealed record Effect(string Name, double PlaybackGain, double Heard, bool Loops, Func<Foley, Signal> Recipe) : IClip
{
    /// <summary>An effect that the game fires once at the given volume.</summary>
    public static Effect Shot(string name, double volume, double heard, Func<Foley, Signal> recipe) =>
        new(name, Playback.Shot(volume), heard, Loops: false, recipe);

    public Signal[] Render(Sampler sampler, Random random)
    {
        const int Passes = 3;
        var sound = Recipe(new Foley(sampler, random));
        sound = Seamless(sound, signal => signal.HighPass(35).LowPass(13000));
        if (!Loops)
            sound = sound.Trimmed(-54);

        // Limiting takes back some of the gain, so the level is approached in steps.
        for (int pass = 0; pass < Passes; pass++)
        {
            double loudness = Loops ? Loudness.Overall(sound) : Loudness.Loudest(sound);
            sound = Seamless(sound * (Signal.Gain(Heard - loudness) / PlaybackGain), signal => signal.Limited(Playback.Ceiling));
        }

        // The sliver of silence in front keeps the codec's pre-echo off the first sample.
        return [Loops ? sound : sound.Faded(0.0003, sound.Seconds / 5).At(0.004)];
    }

    private Signal Seamless(Signal sound, Func<Signal, Signal> process) => Loops ? sound.Circular(process) : process(sound);
}
