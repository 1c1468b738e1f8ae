namespace Brassmoor.Engine;

/// <summary>Plays sprite clips on the sprite of its node. The first clip is the default.</summary>
public sealed class SpriteAnimator(params SpriteClip[] clips) : Component
{
    float position;
    int reached, plays;

    /// <summary>Plays the default clip when it starts, unless it has been played or stopped before.</summary>
    public bool AutoPlay { get; init; }

    public float Speed { get; set; } = 1;
    public SpriteClip Current { get; private set; } = clips[0];

    /// <summary>True from <see cref="Play()"/> until the clip ends or is stopped; a paused clip still counts.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The frame shown, counted from 0.</summary>
    public int FrameIndex { get; private set; }

    /// <summary>How much of the clip has played, from 0 to 1, between frames as well.</summary>
    public float Progress => position / Current.Frames.Count;

    public Sprite Sprite => field ??= Require<Sprite>();

    public bool IsPlayingClip(string name) => IsPlaying && Current.Name == name;

    public void Play() => Play(clips[0].Name);

    /// <summary>Plays a clip from the given frame, even one that is playing already.</summary>
    public void Play(string name, int index = 0)
    {
        Current = Find(name);
        (position, reached, IsPlaying, IsPaused) = (index, index - 1, true, false);
        plays++;
        Show(index);
    }

    public void Stop()
    {
        IsPlaying = false;
        plays++;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnStart()
    {
        if (AutoPlay && plays == 0) Play();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || IsPaused || Speed <= 0) return;
        var (clip, play, count) = (Current, plays, Current.Frames.Count);
        position += Time.Delta * Speed * clip.Fps;
        while (reached + 1 <= position && plays == play && IsPlaying)
        {
            var index = ++reached;
            if (index < count) Show(index);
            else if (clip.Loop) (position, reached) = (position - count, -1);
            else IsPlaying = false;
            clip.RaiseEventsAt(index);
        }
    }

    SpriteClip Find(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        throw new ContentException($"{this} has no clip \"{name}\"");
    }

    void Show(int index) => (FrameIndex, Sprite.Frame) = (index, Current.Frames[index]);
}
