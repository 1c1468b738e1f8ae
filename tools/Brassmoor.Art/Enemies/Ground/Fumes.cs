namespace Brassmoor.Art.Enemies.Ground;

/// <summary>Muzzle flashes, smoke and flames of the ground forces.</summary>
public static class Fumes
{
    static readonly SKColor Orange = 0xFFFF7A1E, Pale = 0xFFFFF8D8;

    /// <summary>How far a gun is thrown back, from 0 to 1, <paramref name="shot"/> frames after it went off.</summary>
    public static float Recoil(float shot, float frames = 5) => shot < 0 ? 0 : Keyed(shot, (0, .75f), (1, 1), (frames, 0));

    /// <summary>A shot leaving the origin to the left: two frames of flame, then smoke that is gone after <paramref name="frames"/>.</summary>
    public static void Gunfire(Brush b, float size, float shot, float frames = 5)
    {
        if (shot < 0 || shot >= frames) return;
        var drift = shot / frames;
        if (shot >= 1)
            b.Faded(1.1f - drift, () => b.Puff(-size * (.5f + .5f * drift), size * .25f * drift, size * (.3f + .2f * drift),
                size * (.4f + .25f * drift), 0xFFF2ECE4, 0xFF9C94A0, 3));
        if (shot >= 2) return;
        b.At(0, 0, () =>
        {
            b.Glow(-8, 0, 17, Orange.WithAlpha(200));
            var flame = Svg("M1 0L-3 9L-6 4L-14 8L-12 3L-27 0L-12 -3L-14 -8L-6 -4L-3 -9Z");
            b.Fill(flame, Orange, .5f);
            b.At(-.5f, 0, () => b.Fill(flame, Yellow), scale: .78f);
            b.At(-1, 0, () => b.Fill(flame, Pale), scale: .5f);
        }, scale: size / (shot < 1 ? 19 : 32));
    }

    /// <summary>Smoke rising from the origin and trailing to the right; <paramref name="phase"/> loops from 0 to 1.</summary>
    public static void Exhaust(Brush b, float phase)
    {
        const int Puffs = 4;
        for (var i = Puffs - 1; i >= 0; i--)
        {
            var age = (i + phase) / Puffs;
            b.Faded(.8f * Between(age, 0, .08f) * (1 - age), () => b.At(20 * age * age, 30 * age,
                () => b.Puff(0, 0, 6, 9, 0xFFB5AEB8, 0xFF57505E, 5), age * -70, .35f + age));
        }
    }

    /// <summary>A tongue of fire standing on the origin.</summary>
    public static void Flame(Brush b, float height, float phase)
    {
        if (height < 2) return;
        var lick = 3 * Swing(phase);
        var tongue = Svg($"M0 -2C-9 -2 -9 7 -6 12L-4 8Q{-4 + lick:0.0} 16 {lick:0.0} 23Q3 16 4 11L{7 - lick / 2:0.0} 15C9 6 9 -2 0 -2Z");
        b.At(0, 0, () =>
        {
            b.Glow(0, 6, 17, Orange.WithAlpha(150));
            b.Fill(tongue, Orange, .5f);
            b.At(0, 0, () => b.Fill(tongue, Yellow, .6f), scale: .68f);
            b.At(0, 0, () => b.Fill(tongue, Pale, .8f), scale: .36f);
        }, scale: height / 23);
    }

    /// <summary>A ball of fire about the origin that swells, turns to smoke and is gone when <paramref name="t"/> is 1.</summary>
    public static void Fireball(Brush b, float radius, float t)
    {
        var (size, heat) = (radius * (.5f + .5f * EaseOut(Between(t, 0, .5f))), 1 - Between(t, .15f, .7f));
        b.Faded(1 - Between(t, .5f, 1), () =>
        {
            b.Glow(0, 0, size * 1.3f, Orange.Faded(heat));
            b.Puff(0, radius * .35f * t, size * .62f, size, 0xFF6A6068, 0xFF2E282E, 3, 1.2f);
            b.Puff(0, radius * .2f * t, size * .6f * heat, size * .95f * heat, Yellow, 0xFFD9481C, 6, 1.2f);
            b.Puff(0, 0, size * .34f * heat, size * .6f * heat * heat, Pale, Yellow, 8, 1.5f);
        });
    }
}
