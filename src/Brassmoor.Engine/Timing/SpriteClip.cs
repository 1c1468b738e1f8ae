namespace Brassmoor.Engine;

/// <summary>A run of atlas frames, with events at frame indices counted from 0.</summary>
public sealed class SpriteClip(string name, IReadOnlyList<Frame> frames, float fps = 24, bool loop = false)
{
    readonly List<(int Index, Action Raise)> events = [];

    public string Name => name;
    public IReadOnlyList<Frame> Frames => frames;
    public float Fps => fps;
    public bool Loop => loop;

    /// <summary>An index one past the last frame is the clip's end, reached on every round of a loop.</summary>
    public SpriteClip Event(int index, Action raise)
    {
        events.Add((index, raise));
        return this;
    }

    internal void RaiseEventsAt(int index)
    {
        foreach (var (at, raise) in events)
            if (at == index)
                raise();
    }
}
