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
        b.At(0, 0, () => Bursts.Muzzle(b, shot / 2, size * 1.45f, size * .52f, Orange), mirror: true);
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
}
