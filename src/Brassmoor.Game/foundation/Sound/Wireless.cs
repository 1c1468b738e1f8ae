/*
 * Cycles through numbered stations: moveWaveTo starts a routine that plays one melody for its
 * length and then calls nextWave, which leads back to moveWaveTo. Subclasses choose the first
 * station in SwitchOn, which runs once.
 */
namespace Brassmoor.Game;

/// <summary>Plays each station's melody once through, then tunes to the next with a noise.</summary>
public abstract class Wireless : Component
{
    const int Noises = 3;

    [Wired] public AudioSource srcPhh = null!;
    public int curWave = 1, curPhh = 1, totalWaves = 3;
    public bool initialized;

    protected static AudioSource Music => SoundManager.instance!.audioSrcMusic;

    /// <summary>
    /// Wraps round: with three stations, 2 leads to 3 and 3 to 1.
    /// </summary>
    public void nextWave(object? sender, EventArgs e) => moveWaveTo(curWave % totalWaves + 1, playPhh: true);

    public virtual void moveWaveTo(int ind, bool playPhh)
    {
        curWave = ind;
        // Ends the earlier melody's routine, which would otherwise still change the station when
        // its own wait ran out.
        StopRoutines();
        if (playPhh)
        {
            srcPhh.StopTweens();
            (srcPhh.Volume, srcPhh.Clip) = (Music.Volume, SoundManager.instance!.audioLib.getSoundByName($"radio_tuning_{curPhh}.wav"));
            srcPhh.Play();
            curPhh = curPhh % Noises + 1;
        }
        Run(playMelody(playPhh));
    }

    protected abstract void SwitchOn();

    protected override void OnStep()
    {
        // Waits for a sound manager, because Music and moveWaveTo use it without a null check.
        if (initialized || SoundManager.instance is null) return;
        initialized = true;
        SwitchOn();
    }

    IEnumerable<Wait> playMelody(bool waitPhh)
    {
        if (waitPhh) yield return Wait.Seconds(1);
        srcPhh.FadeTo(0, 1);
        // Without a clip the cycle stops here until something calls moveWaveTo again.
        if (SoundManager.playLoop($"snd_radio{curWave}")?.clip is not { } melody) yield break;
        yield return Wait.Seconds(melody.Length);
        nextWave(this, EventArgs.Empty);
    }
}
