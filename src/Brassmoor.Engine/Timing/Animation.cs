namespace Brassmoor.Engine;

/// <summary>A keyframed clip: tracks that write values, and events at moments. Times are seconds.</summary>
public sealed class Animation(string name, float length, bool loop = false)
{
    /// <summary>A value at a time. Its ease shapes the way from the key before.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

        public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
    }

    readonly List<(Action<float> Set, Key[] Keys)> tracks = [];
    readonly List<(float Time, Action Raise)> events = [];

    public string Name => name;
    public float Length => length;
    public bool Loop => loop;
    public float Speed { get; set; } = 1;

    internal IReadOnlyList<(float Time, Action Raise)> Events => events;

    public Animation Track(Action<float> set, params Key[] keys)
    {
        tracks.Add((set, keys));
        return this;
    }

    /// <summary>A track that is handed the clip's time, for motions easier to compute than to key.</summary>
    public Animation Drive(Action<float> pose) => Track(pose, (0, 0), (length, length, Ease.Linear));

    public Animation Event(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, length), raise));
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (set, keys) in tracks)
            set(ValueAt(keys, time));
    }

    static float ValueAt(Key[] keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
