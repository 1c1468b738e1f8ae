namespace Brassmoor.Game;

/// <summary>Plays every sound. Callers name the event; which clip that is, and how loud, is decided here.</summary>
public sealed partial class SoundManager : Component
{
    const float EffectGain = 5;
    const double LongAgo = -1000;

    public static readonly string[] musicNames =
        ["snd_game1", "snd_game2", "snd_game3", .. Enumerable.Range(1, 9).Select(n => $"snd_radio{n}"), "snd_upgr_music"];

    static SoundManager? current;
    static float volMusic, volSound;

    [Wired] public AudioSource audioSrcMusic = null!, audioSrcSounds = null!, audioSrcSounds2 = null!;
    [Wired] public SoundsLibrary audioLib = null!;
    public readonly List<SoundRecord> sounds = [];

    /// <summary>The current scene's manager; none in a scene without sound.</summary>
    public static SoundManager? instance => current.Exists() ? current : null;

    public static SoundRecord? playOnce(string name, float vol)
    {
        if (vol == 0 || instance is not { } manager) return null;
        var record = manager.Record(name);
        var scale = musicNames.Contains(name) ? Saves.curSaves.musicVol : Saves.curSaves.soundVol * EffectGain;
        if (record.clip is not null) manager.SourceOf(name).PlayOnce(record.clip, scale * vol);
        return record;
    }

    /// <summary>Loops a clip at its source's volume. One that is looping already goes on without a jump.</summary>
    public static SoundRecord? playLoop(string name)
    {
        if (instance is not { } manager) return null;
        var (record, source) = (manager.Record(name), manager.SourceOf(name));
        if (source.IsPlaying && source.Clip == record.clip) return record;
        (source.Clip, source.Loop) = (record.clip, true);
        source.Play();
        return record;
    }

    /// <summary>How many sounds of these names are playing.</summary>
    public static int getCount(params ReadOnlySpan<string> names)
    {
        var count = 0;
        for (var i = 0; i < instance?.sounds.Count; i++)
            if (names.Contains(instance.sounds[i].name))
                count++;
        return count;
    }

    /// <summary>When the newest playing sound of these names began.</summary>
    public static double getLastTime(params ReadOnlySpan<string> names)
    {
        for (var i = (instance?.sounds.Count ?? 0) - 1; i >= 0; i--)
            if (names.Contains(instance!.sounds[i].name))
                return instance.sounds[i].startTime;
        return LongAgo;
    }

    public static float calcVolume(float vol, int count, int maxCount) => vol - vol / maxCount * count;

    public static void muteSmooth()
    {
        if (instance is null) return;
        (volMusic, volSound) = (instance.audioSrcMusic.Volume, instance.audioSrcSounds.Volume);
        muteSmoothMusic();
    }

    public static void muteSmoothMusic() => muteSmoothAll(1);

    public static void muteSmoothAll(float t) => FadeSources(0, 0, t);

    /// <summary>Brings the sound back softly, under a result panel.</summary>
    public static void restoreSmooth() => FadeSources(volMusic * .3f, volSound * .1f, 4);

    // Sounds end with their scene and go on through a pause, so these have nothing to do.
    public static void stopAll() { }
    public static void pauseAll() { }
    public static void resumeAll() { }
    public static void removeSound() { }

    protected override void OnCreate() => current = this;

    protected override void OnStep()
    {
        for (var i = sounds.Count - 1; i >= 0; i--)
        {
            sounds[i].position += Time.Delta;
            if (sounds[i].played) sounds.RemoveAt(i);
        }
    }

    static void FadeSources(float music, float sound, float seconds)
    {
        Fade(instance?.audioSrcMusic, music);
        Fade(instance?.audioSrcSounds, sound);

        // A longer fade begun earlier would otherwise bring the sound back when this one ends.
        void Fade(AudioSource? source, float volume)
        {
            source?.StopTweens();
            source?.FadeTo(volume, seconds);
        }
    }

    AudioSource SourceOf(string name) => musicNames.Contains(name) ? audioSrcMusic : audioSrcSounds;

    SoundRecord Record(string name)
    {
        sounds.Add(new(name, audioLib.getSoundByName(name), Time.Now));
        return sounds[^1];
    }
}
