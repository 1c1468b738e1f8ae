/*
 * Runs the mixer without a sound device by pulling blocks from it and looking at their peaks.
 * Every test makes its own mixers, starts voices, and lets Peaks advance the mix; warnings go to
 * the shared log.
 */
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Engine;

public sealed class MixerTests
{
    readonly RecordedLog log = new();
    readonly SoundBank sounds = new(new(Repository.Content, Repository.Art));

    [Fact]
    public void AnOverloadedMixStaysBelowFullScaleAndAStoppedOneFallsSilent()
    {
        var mixer = new Mixer(log);
        var voices = Enumerable.Range(0, 12).Select(_ => mixer.Play(sounds["snd_exp_big"], 3, loop: true)).ToList();
        Assert.InRange(Peaks(mixer, 1).Max(), .9f, .995f);
        voices.ForEach(voice => voice.Stop());
        Assert.Equal(0, Peaks(mixer, .1f).Skip(1).Max());
    }

    [Fact]
    public void ALoopHasNoGapAndAOneShotEnds()
    {
        var (looped, once, clip) = (new Mixer(log), new Mixer(log), sounds["loop_laser"]);
        looped.Play(clip, 1, loop: true);
        once.Play(clip, 1, loop: false);
        // Two and a half lengths cross the seam of the loop twice, and the quietest block shows
        // that neither crossing is silent.
        Assert.True(Peaks(looped, clip.Length * 2.5f).Min() > .005f);
        Assert.Equal(0, Peaks(once, clip.Length + .1f).Last());
    }

    [Fact]
    public void ADamagedFileIsNamedAndCostsOnlyItsOwnSound()
    {
        var (mixer, path) = (new Mixer(log), Path.Combine(Repository.Content, "audio", "NOTICE.txt"));
        // A text file stands in for a sound, and a good clip plays in the same mix to show that it
        // is still heard.
        mixer.Play(new("damaged", path, 1), 1, loop: false);
        mixer.Play(sounds["snd_game1"], 1, loop: true);
        Assert.True(Peaks(mixer, 1).Max() > .01f);
        Assert.Contains(path, Assert.Single(log.Warnings));
    }

    /// <summary>
    /// Gives the loudest sample of each block, of either sign. Time is cut down to whole blocks,
    /// and each call goes on from where the mixer stood.
    /// </summary>
    static List<float> Peaks(Mixer mixer, float seconds)
    {
        var block = new float[Mixer.BlockFrames * 2];
        return [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate / Mixer.BlockFrames)).Select(_ =>
        {
            mixer.Mix(block);
            return block.Max(MathF.Abs);
        })];
    }
}
