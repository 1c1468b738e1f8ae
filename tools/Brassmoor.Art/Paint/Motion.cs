namespace Brassmoor.Art.Paint;

/// <summary>Curves for posing a drawing.</summary>
public static class Motion
{
    /// <summary>How far <paramref name="value"/> has come between two marks, held to 0..1.</summary>
    public static float Between(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float EaseOut(float t) => t * (2 - t);

    /// <summary>Rises from 0 to 1 and falls back: a hop, a flash.</summary>
    public static float Hump(float t) => MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI);

    /// <summary>A sine whose period is 1, for loops.</summary>
    public static float Swing(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>The value at <paramref name="time"/> of a curve that eases from key to key.</summary>
    public static float Keyed(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Smooth(Between(time, keys[i - 1].Time, keys[i].Time)));
        return keys[^1].Value;
    }

    /// <summary>Where a two-boned limb bends. <paramref name="side"/> 1 bends to the left of the line from hip to foot.</summary>
    public static SKPoint Knee(SKPoint hip, SKPoint foot, float thigh, float shin, int side)
    {
        var reach = Math.Clamp(SKPoint.Distance(hip, foot), MathF.Abs(thigh - shin) + .01f, thigh + shin - .01f);
        var bend = MathF.Acos((thigh * thigh + reach * reach - shin * shin) / (2 * thigh * reach));
        return hip + Polar(thigh, float.RadiansToDegrees(MathF.Atan2(foot.Y - hip.Y, foot.X - hip.X) + side * bend));
    }

    public static float Range(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());
}
