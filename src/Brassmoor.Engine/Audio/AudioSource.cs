namespace Brassmoor.Engine;

/// <summary>
/// Plays its own clip, and any number of one-shots beside it, all at its volume. It keeps time by itself,
/// so the game behaves the same with and without a device. It falls silent when its node stops being live.
/// </summary>
public sealed class AudioSource : Component
{
    readonly record struct Sounding(IVoice? Voice, float Scale, double End, bool IsOwn);

    readonly List<Sounding> soundings = [];

    public SoundClip? Clip { get; set; }

    /// <summary>Whether the source's own clip repeats, from the next <see cref="Play"/> on.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var sounding in soundings)
                sounding.Voice?.Gain = field * sounding.Scale;
        }
    } = 1;

    /// <summary>Whether its own clip is sounding.</summary>
    public bool IsPlaying => soundings.Exists(static sounding => sounding.IsOwn);

    /// <summary>Plays its own clip from the beginning.</summary>
    public void Play()
    {
        Silence(oneShotsToo: false);
        if (Clip is not null) Begin(Clip, 1, isOwn: true);
    }

    public void PlayOnce(SoundClip clip, float scale = 1) => Begin(clip, scale, isOwn: false);

    /// <summary>Silences its own clip; playing it again begins anew.</summary>
    public void Pause() => Silence(oneShotsToo: false);

    public void Stop() => Silence(oneShotsToo: true);

    protected override void OnAnimate()
    {
        for (var i = soundings.Count - 1; i >= 0; i--)
            if (soundings[i].End <= Time.UnscaledNow)
                soundings.RemoveAt(i);
    }

    protected override void OnSuspend() => Stop();

    protected override void OnDestroy() => Stop();

    void Begin(SoundClip clip, float scale, bool isOwn)
    {
        if (!IsRunning) return;
        var loop = isOwn && Loop;
        var end = loop ? double.PositiveInfinity : Time.UnscaledNow + clip.Length;
        soundings.Add(new(World.Platform.Audio?.Play(clip, Volume * scale, loop), scale, end, isOwn));
    }

    void Silence(bool oneShotsToo)
    {
        for (var i = soundings.Count - 1; i >= 0; i--)
            if (oneShotsToo || soundings[i].IsOwn)
            {
                soundings[i].Voice?.Stop();
                soundings.RemoveAt(i);
            }
    }
}
