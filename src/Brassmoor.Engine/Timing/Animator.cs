namespace Brassmoor.Engine;

/// <summary>Plays one of its keyframed clips at a time. The first clip is the default.</summary>
public sealed class Animator(params Animation[] clips) : Component
{
    Animation? current;
    int nextEvent, plays;

    /// <summary>Plays the default clip when it starts, unless another has been asked for.</summary>
    public bool AutoPlay { get; init; }

    public bool IsPlaying => current is not null;

    /// <summary>Seconds into the playing clip.</summary>
    public float Position { get; private set; }

    public Animation this[string name]
    {
        get
        {
            foreach (var clip in clips)
                if (clip.Name == name)
                    return clip;
            throw new ContentException($"{this} has no animation \"{name}\"");
        }
    }

    public bool IsPlayingClip(string name) => current?.Name == name;

    public void Play() => Play(clips[0].Name);

    /// <summary>Plays a clip from its beginning; one that is playing already just goes on.</summary>
    public void Play(string name)
    {
        if (IsPlayingClip(name)) return;
        (current, Position, nextEvent) = (this[name], 0, 0);
        plays++;
        current.Sample(0);
    }

    public void Stop()
    {
        current = null;
        plays++;
    }

    protected override void OnStart()
    {
        if (AutoPlay && plays == 0) Play();
    }

    protected override void OnAnimate()
    {
        if (current is not { Speed: > 0 } clip) return;
        var play = plays;
        Position += Time.Delta * clip.Speed;
        while (true)
        {
            var isAtEnd = Position >= clip.Length;
            clip.Sample(MathF.Min(Position, clip.Length));

            // An event at the very end may play the same clip again.
            if (isAtEnd && !clip.Loop) current = null;
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Position)
            {
                clip.Events[nextEvent++].Raise();
                if (plays != play) return;
            }
            if (!isAtEnd || !clip.Loop) return;
            (Position, nextEvent) = (Position - clip.Length, 0);
        }
    }
}
