namespace Brassmoor.Art.Tower;

/// <summary>The airstrike's bombs and what they do to the moor.</summary>
public static class Airstrike
{
    static readonly Material Earth = new(0xFF8A6844, 0xFF58402A, 0xFF2A1D14);

    /// <summary>A falling bomb whose nose is the origin; <paramref name="spin"/> runs from 0 to 1.</summary>
    public static void Bomb(Brush b, float spin)
    {
        b.Wash(Svg("M-7 30L-2 112H2L7 30Z"), 0x00FFFFFF, 0x30FFFFFF, 0x90FFFFFF);
        foreach (var x in new[] { -11, 11 })
            b.Wash(Box(x - .5f, 22, 1, 46 + x * Swing(spin)), 0x00FFFFFF, 0xC0FFFFFF);
        foreach (var fin in new[] { 0, .25f })
        {
            var half = 2 + 9 * MathF.Abs(Swing(spin / 4 + fin));
            b.Plate(Svg($"M0 24L{half} 34V45L0 40L{-half} 45V34Z"), fin == 0 ? Brass : Brass.Darker(.25f));
        }
        var shell = Svg("M0 0C12 1 12 20 3 36H-3C-12 20 -12 1 0 0Z");
        b.Tube(shell, Verdigris, upright: true);
        b.Within(shell, () =>
        {
            b.Tube(Box(-10, -2, 20, 9, 0), Brass, upright: true);
            b.Tube(Box(-10, 17, 20, 4, 0), Enamel(Yellow), upright: true);
        });
        b.Tube(Box(-1.5f, -3, 3, 4, 1), Steel, upright: true);
    }

    /// <summary>A bomb bursting on the ground at the origin, at <paramref name="time"/> from 0 to 1.</summary>
    public static void Blast(Brush b, float time)
    {
        var spread = 1 - MathF.Pow(1 - time, 4);
        b.Fill(Oval(0, 0, 36, 7), Ink.Faded(.6f * (1 - Between(time, .5f, 1))), 3);
        b.Line(Oval(0, 0, 20 + spread * 62, 4 + spread * 11), Gold.Faded(1 - Between(time, .05f, .35f)), 3, 1.5f);
        b.Faded(1 - Smooth(Between(time, .5f, 1)), () =>
        {
            Spouts(b, time);
            Fireball(b, time, spread);
            b.Puff(0, 2 + time * 6, 66 * spread, 17 * spread, 0xC8C2A67E, 0xC87A6248, 4, 1 + time * 2);
        });
        Clods(b, time);
        var flash = 1 - Between(time, 0, .3f);
        b.Glow(0, 22, 88, new SKColor(0xFFFF9A30).Faded(flash));
        if (time < .1f) b.At(0, 14, () => b.Fill(Star(30 + time * 260, 17, 11), 0xFFFFF8D8, 2), time * 200);
    }

    static void Spouts(Brush b, float time)
    {
        var random = new Random(5);
        for (var i = -4; i <= 4; i++)
        {
            var tip = Polar(random.Range(85, 135) * (1 - Math.Abs(i) * .09f) * EaseOut(Between(time, -.04f, .25f)), 90 + i * 13);
            b.Fill(Poly(new(-i * 3 - 9, 0), tip, new(-i * 3 + 9, 0)), Earth.Shade.Faded(1 - Between(time, .2f, .45f)), .8f + time * 5);
        }
    }

    /// <summary>Balls of fire that rise and cool to smoke, the outer ones first.</summary>
    static void Fireball(Brush b, float time, float spread)
    {
        var random = new Random(9);
        const int Balls = 70;
        for (var i = 0; i < Balls; i++)
        {
            var (core, height) = ((float)i / Balls, random.NextSingle());
            var x = random.Range(-1, 1) * (16 + height * 34) * (1.15f - core * .55f) * spread;
            var y = 8 + height * (78 - core * 22) * spread + time * 34 * height;
            var heat = 1 - Between(time, core * .2f, .2f + core * .42f);
            Vapour.Ball(b, x, y, random.Range(8, 17) * (1.1f - core * .35f) * (.45f + spread * .6f + time * .2f) * (.75f + height * .35f),
                Tone(heat, 0xFF6E6468, 0xFFFF8A24, 0xFFFFF6C0), Tone(heat, 0xFF2C262C, 0xFFB02C10, 0xFFFFB838), .6f + time * 1.1f);
        }

        static SKColor Tone(float heat, SKColor cold, SKColor warm, SKColor hot) =>
            heat < .5f ? Mix(cold, warm, heat * 2) : Mix(warm, hot, heat * 2 - 1);
    }

    static void Clods(Brush b, float time)
    {
        var random = new Random(2);
        for (var i = 0; i < 22; i++)
        {
            var (flight, size) = (Polar(random.Range(200, 420), random.Range(72, 108)), random.Range(1.4f, 3.4f));
            var (x, y) = (flight.X * time, flight.Y * time - 430 * time * time);
            if (y <= 0 || MathF.Abs(x) > 85) continue;
            if (i % 3 == 0) b.Lamp(x, y, size * .6f, Amber);
            else b.At(x, y, () => b.Fill(Star(size * 1.3f, size * .8f, 3), Earth.Shade), time * 700 + i * 40);
        }
    }
}
