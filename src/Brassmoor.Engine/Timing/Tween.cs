namespace Brassmoor.Engine;

/// <summary>
/// One property on its way to a value. It begins from wherever the property stands when its delay has passed,
/// runs on inactive nodes too, and ends silently with its target. Tweens are reused: set one up and let it go.
/// </summary>
public sealed class Tween
{
    TweenChannel channel = null!;
    Vector4 from, to;
    float duration, elapsed;
    Ease ease;
    Action? onStart, onComplete;
    bool hasBegun;

    internal IPlaced Target { get; private set; } = null!;
    internal bool IsOver { get; private set; }
    internal bool IsStoppable => channel.IsStoppable;

    // Only for a tween of any value.
    internal Action<float>? Setter { get; set; }
    internal float StartValue { get; set; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Called when the delay has passed.</summary>
    public Tween Starting(Action? action)
    {
        onStart = action;
        return this;
    }

    public Tween Then(Action? action)
    {
        onComplete = action;
        return this;
    }

    internal void Reset(TweenChannel newChannel, IPlaced target, Vector4 value, float seconds)
    {
        (channel, Target, to, duration) = (newChannel, target, value, seconds);
        (elapsed, ease, hasBegun, IsOver) = (0, default, false, false);
    }

    internal void Stop() => IsOver = true;

    internal void Release() => (Target, onStart, onComplete, Setter) = (null!, null, null, null);

    internal void Advance(float seconds)
    {
        IsOver |= Target.IsDestroyed;
        elapsed += seconds;
        if (IsOver || elapsed < 0) return;
        if (!hasBegun)
        {
            hasBegun = true;
            onStart?.Invoke();
            if (IsOver) return;
            from = channel.Read(this);
        }
        IsOver = elapsed >= duration;
        channel.Write(this, IsOver ? to : Vector4.Lerp(from, to, ease.At(elapsed / duration)));
        if (elapsed >= duration) onComplete?.Invoke();
    }
}
