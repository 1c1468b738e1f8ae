namespace Brassmoor.Engine;

/// <summary>How a tween reads and writes one property of its target.</summary>
sealed record TweenChannel(Func<Tween, Vector4> Read, Action<Tween, Vector4> Write, bool IsStoppable = true);
