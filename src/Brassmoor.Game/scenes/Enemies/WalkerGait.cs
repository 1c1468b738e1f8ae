namespace Brassmoor.Game.Scenes;

/// <summary>Poses a walker's legs by the animation of its hip. Both feet are down at the start and in the middle of that clip.</summary>
public sealed class WalkerGait(WalkerFrame frame, SpriteAnimator hip) : Component
{
    // A foot is put down a little before the clip's start, and carries the weight for this share of it.
    const float Touchdown = -.03f, Planted = .61f;

    readonly WalkerLeg far = new(frame, hip.Sprite, depth: .004f, light: .62f), near = new(frame, hip.Sprite, depth: .003f, light: 1);

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        var phase = hip.Progress;
        var height = frame.Hip.Y - frame.Step * .06f * MathF.Cos(2 * MathF.Tau * phase);
        Node.Y = height;
        near.Reach(Ankle(phase) - new Vector2(0, height));
        far.Reach(Ankle(phase + .5f) - new Vector2(0, height - 3));
    }

    Vector2 Ankle(float phase)
    {
        phase = (phase - Touchdown) % 1;
        if (phase < Planted) return new(frame.Step * (phase / Planted - .5f), frame.Ankle);
        var swing = (phase - Planted) / (1 - Planted);
        return new(frame.Step * (.5f - Ease.InOutSine.At(swing)), frame.Ankle + frame.Step * .5f * MathF.Sin(swing * MathF.PI));
    }
}
