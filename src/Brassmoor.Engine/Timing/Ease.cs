/*
 * Turns a share of time into a share of the way by one formula per curve. From t = 1 on the result
 * is exactly 1, so a motion lands on its end value.
 */
namespace Brassmoor.Engine;

/// <summary>
/// OutQuad comes first because Tween.Reset takes the default value as its ease.
/// </summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, OutSine, InOutSine, OutBack, OutElastic, OutBounce }

public static class Eases
{
    /// <summary>How far a motion has come when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < .5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / .3f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * 2.5f * MathF.PI)) * (1 - t) * (1 - t),
        _ => t,
    };
}
