/*
 * Turns a target, an end value and a duration into a running tween. The extension methods pick one
 * of the shared channels, pack the end value into a Vector4 and pass both to the private Begin,
 * which hands them to the runner of the target's world. Nothing moves during the call itself: the
 * runner advances the tween later and writes through the channel.
 */
namespace Brassmoor.Engine;

/// <summary>Tweens as one line: <c>panel.MoveTo(0, 0, .7f).Eased(Ease.OutBack).Then(onShown)</c>.</summary>
public static class Tweening
{
    /// <summary>
    /// Channels keep no state, so one instance serves all targets. A single number is spread over
    /// the whole vector and read back from X, even for PositionY. PositionXY writes through At
    /// without a z, which keeps the z of that moment. The casts to Visual and AudioSource rely on
    /// the methods below accepting only those types for these channels.
    /// </summary>
    static readonly TweenChannel
        Position = new(t => new(t.Target.Node.Position, 0), (t, v) => t.Target.Node.Position = v.AsVector3()),
        PositionXY = new(t => new(t.Target.Node.Position, 0), (t, v) => t.Target.At(v.X, v.Y)),
        PositionX = new(t => new(t.Target.Node.X), (t, v) => t.Target.Node.X = v.X),
        PositionY = new(t => new(t.Target.Node.Y), (t, v) => t.Target.Node.Y = v.X),
        WorldPosition = new(t => new(t.Target.Node.WorldPosition, 0), (t, v) => t.Target.Node.WorldPosition = v.AsVector3()),
        NodeScale = new(t => new(t.Target.Node.Scale, 0, 0), (t, v) => t.Target.Node.Scale = v.AsVector2()),
        Rotation = new(t => new(t.Target.Node.Rotation), (t, v) => t.Target.Node.Rotation = v.X),
        OwnScale = new(t => new(((Visual)t.Target).Scale, 0, 0), (t, v) => ((Visual)t.Target).Scale = v.AsVector2()),
        Tint = new(t => ((Visual)t.Target).Color.AsVector(), (t, v) => ((Visual)t.Target).Color = Color.From(v)),
        Alpha = new(t => new(((Visual)t.Target).Alpha), (t, v) => ((Visual)t.Target).Alpha = v.X),
        Volume = new(t => new(((AudioSource)t.Target).Volume), (t, v) => ((AudioSource)t.Target).Volume = v.X),
        AnyValue = new(t => new(t.StartValue), (t, v) => t.Setter!(v.X));

    /// <summary>To a local position.</summary>
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) => Begin(Position, node, new(to, 0), seconds);

    /// <summary>To a local x and y, leaving z alone.</summary>
    public static Tween MoveTo(this Node node, float x, float y, float seconds) => Begin(PositionXY, node, new(x, y, 0, 0), seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) => Begin(PositionX, node, new(x), seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) => Begin(PositionY, node, new(y), seconds);

    /// <summary>
    /// The end point is in world space; each write converts it to the parent's space as it then is.
    /// </summary>
    public static Tween MoveInWorldTo(this Node node, Vector3 to, float seconds) => Begin(WorldPosition, node, new(to, 0), seconds);

    /// <summary>To a world x and y, keeping the world z it has now.</summary>
    public static Tween MoveInWorldTo(this Node node, float x, float y, float seconds) =>
        node.MoveInWorldTo(new Vector3(x, y, node.WorldPosition.Z), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) => Begin(NodeScale, node, new(to, 0, 0), seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    /// <summary>
    /// The end angle is not reduced to one turn: from 350, a target of 370 lies 20 degrees ahead,
    /// but 10 lies 340 back.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) => Begin(Rotation, node, new(degrees), seconds);

    /// <summary>The picture's own scale, which children do not inherit.</summary>
    public static Tween ResizeTo(this Visual visual, Vector2 scale, float seconds) => Begin(OwnScale, visual, new(scale, 0, 0), seconds);

    public static Tween TintTo(this Visual visual, Color to, float seconds) => Begin(Tint, visual, to.AsVector(), seconds);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) => Begin(Alpha, visual, new(alpha), seconds);

    public static Tween FadeTo(this AudioSource source, float volume, float seconds) => Begin(Volume, source, new(volume), seconds);

    public static Tween TweenValue(this IPlaced owner, float from, float to, float seconds, Action<float> set)
    {
        // The start value and setter live on the tween, because the AnyValue channel is shared
        // between calls and reads both from there.
        var tween = Begin(AnyValue, owner, new(to), seconds);
        (tween.StartValue, tween.Setter) = (from, set);
        return tween;
    }

    /// <summary>Ends, without callbacks, the tweens begun on this very node or component. A node's are not its components'.</summary>
    public static void StopTweens(this IPlaced target) => target.Node.World?.Tweens.Stop(target);

    /// <summary>
    /// False outside a world. Timers begun by Component.After do not count, as their channel is not
    /// stoppable.
    /// </summary>
    public static bool IsTweening(this IPlaced target) => target.Node.World?.Tweens.IsTweening(target) ?? false;

    /// <summary>
    /// Tweens belong to a world's runner, so a target must have entered the world first; otherwise
    /// this throws.
    /// </summary>
    static Tween Begin(TweenChannel channel, IPlaced target, Vector4 to, float seconds) =>
        (target.Node.World ?? throw new InvalidOperationException($"{target} is not in the world yet")).Tweens.Begin(channel, target, to, seconds);
}
