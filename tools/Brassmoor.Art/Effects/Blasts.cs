/*
 * Paints explosions, flames and crawling arcs for a given age, phase or seed, keeping no state
 * between calls. OnGround, InAir and InEarth layer glow, fire, flying bits and a first flash in
 * painting order. Fire is built as a list of billows by Fireball or Plume and painted by Cloud,
 * which picks colours from each billow's heat. Random numbers are drawn afresh from the same seed
 * on each call, so a billow or splinter keeps its course from one age to the next as long as the
 * order of draws stays the same.
 */
namespace Brassmoor.Art.Effects;

/// <summary>Fire, smoke and sparks. An age runs from 0 to 1 over an effect's life, a phase round its loop.</summary>
public static class Blasts
{
    static readonly SKColor Ember = 0xFFB8281A, Orange = 0xFFF7751C, Straw = 0xFFFFC93C, WhiteHot = 0xFFFFFBE2;
    static readonly SKColor SmokeShade = 0xFF2B252D, SmokeLight = 0xFF6D6470, DustShade = 0xFF7A5F42, DustLight = 0xFFC9AA7C;
    static readonly Material Earth = new(0xFF8A6844, 0xFF58402A, 0xFF3A2818);

    /// <summary>
    /// Heat chooses the colours in Cloud: above 0 a billow burns, and at or below it only smoke is
    /// left.
    /// </summary>
    readonly record struct Billow(float X, float Y, float Radius, float Heat);

    /// <summary>A fireball that rolls up from the ground at the origin and leaves a pillar of smoke.</summary>
    public static void OnGround(Brush b, float age)
    {
        // Burst gives the fast outward rush; age itself is used for the slower drift and fading.
        var spread = Burst(age);
        b.Faded(.8f * (1 - Between(age, .25f, .8f)), () =>
        {
            foreach (var side in new[] { -1, 1 })
                b.Puff(side * (16 + 38 * spread), 5, 9 + 11 * spread, 8 + 5 * spread, DustLight, DustShade, 4 + side);
        });

        b.Glow(0, 26, 66, Orange.Faded(.7f - age * 1.5f));
        Plume(b, age);
        Shrapnel(b, age, 20, 160, 72, 3);
        // The flash is over at age .14, because Flash draws nothing once its own age reaches 1.
        Flash(b, 0, 18, 50, Between(age, 0, .14f));
    }

    /// <summary>A fireball about the origin.</summary>
    public static void InAir(Brush b, float age)
    {
        b.Glow(0, 0, 62, Orange.Faded(.7f - age * 1.5f));
        var ring = Between(age, 0, .3f);
        // The shock ring widens from 20 to 62 while it thins from 4 to 1, and has faded out by age
        // .3.
        b.Line(Disc(0, 0, 20 + 42 * EaseOut(ring)), WhiteHot.Faded(.6f * (1 - ring)), 4 - 3 * ring, .8f);
        Fireball(b, age, 31);
        Shrapnel(b, age, 0, 360, 60, 8);
        Flash(b, 0, 0, 52, Between(age, 0, .14f));
    }

    /// <summary>A shell or a bomb that bursts in the earth at the origin and throws it up in spouts.</summary>
    public static void InEarth(Brush b, float age, int seed)
    {
        var spread = Burst(age);
        b.Fill(Oval(0, 0, 36, 7), Ink.Faded(.6f * (1 - Between(age, .5f, 1))), 3);
        b.Line(Oval(0, 0, 20 + spread * 52, 4 + spread * 9), Gold.Faded(1 - Between(age, .05f, .35f)), 3, 1.2f);
        b.Glow(0, 22, 70, Orange.Faded(.8f - age * 2));
        Spouts(b, age, seed);
        // The fireball climbs from about 5 units to about 40. It stands in front of the spouts,
        // and the dust drawn next hides its foot.
        b.At(0, 24 * spread + 16 * age, () => Fireball(b, age, seed), scale: .92f);
        b.Faded(.85f * (1 - Between(age, .4f, .95f)), () => b.Puff(0, 1 + age * 5, 54 * spread, 13 * spread, DustLight, DustShade, seed));
        Bursts.Debris(b, age, 14, 88, 3.6f, Earth, spread: 48, fall: .6f, seed: seed);
        Shrapnel(b, age, 30, 150, 80, seed);
        Flash(b, 0, 14, 50, Between(age, 0, .14f));
    }

    /// <summary>The bare body of fire and smoke, some 45 units in radius.</summary>
    public static void Fireball(Brush b, float age, int seed)
    {
        var spread = Burst(age);
        var random = new Random(seed);
        List<Billow> billows = [];
        for (var i = 0; i < 22; i++)
        {
            // The first 13 billows form the outer shell and the other 9 fill the middle.
            var outward = i < 13 ? random.Range(.72f, 1) : random.Range(.1f, .5f);
            // Turning 137.5 degrees each time spreads the billows evenly without lining them up in
            // spokes.
            var at = Polar(outward * (8 + 27 * spread + 8 * age), i * 137.5f);
            // Billows near the middle start hotter but begin to shrink sooner. One at the rim
            // (outward 1) starts with heat 1.1 and shrinks from age .65; one at .1 starts at about
            // 1.5 and shrinks from .38.
            billows.Add(new(at.X, at.Y + 12 * age * age,
                random.Range(10, 16) * (.4f + .6f * spread) * (1 - Between(age, .35f + .3f * outward, .9f + .5f * outward)),
                1.55f - .45f * outward - age * random.Range(2, 3)));
        }
        Cloud(b, billows, age);
    }

    /// <summary>A gun's flash, leaving the origin to the right.</summary>
    public static void Muzzle(Brush b, float age)
    {
        // The smoke only begins to show after age .2, when the flame below, run at 1.6 times the
        // speed, is already fading.
        b.Faded(.7f * Hump(Between(age, .2f, 1.1f)), () =>
            b.Puff(9 + 13 * age, 3 * age, 5 + 5 * age, 4 + 4 * age, 0xFFEDE6E0, 0xFF958C94, 2, .6f));
        Bursts.Muzzle(b, age * 1.6f, 31, 11, Orange);
    }

    /// <summary>Looping flames that stand on the origin, about 40 units high.</summary>
    public static void Flames(Brush b, float phase)
    {
        for (var i = 0; i < 3; i++)
        {
            // The three puffs are a third of a loop apart; at phase .5 the last is at .17. Hump
            // fades them at both ends, which hides the jump back to the bottom.
            var rise = (phase + i / 3f) % 1;
            b.Fill(Disc(3 * Swing(rise + i * .4f) + 3 * rise, 24 + 22 * rise, 4 + 4 * rise), SmokeShade.Faded(.5f * Hump(rise)), 1.4f);
        }
        b.Glow(0, 12, 25, Orange.WithAlpha(150));
        (float X, float Height, float Lag)[] tongues = [(-7, 22, .15f), (7, 25, .6f), (0, 36, 0)];
        // Each colour covers all the tongues before the next, smaller one is laid on, so the
        // tongues share one hot heart.
        foreach (var (color, size) in new[] { (Ember, 1.08f), (Orange, .92f), (Straw, .64f), (WhiteHot, .34f) })
            foreach (var (x, height, lag) in tongues)
            {
                // Phase enters the swings only as itself or doubled, so the last frame of a loop
                // runs on into the first.
                var (h, w) = (height * size * (1 + .16f * Swing(2 * phase + lag)), (3.5f + height * .13f) * size);
                var (waist, tip) = (3.2f * Swing(phase + lag) * size, 4 * Swing(phase + lag - .3f) * size + x * .25f);
                var foot = x * size * .8f;
                b.Fill(Svg($"M{foot} {1.5f - size}C{foot - w * 1.9f} 1 {foot - w + waist} {h * .55f} {foot + tip} {h}"
                    + $"C{foot + waist} {h * .6f} {foot + w * 2} 2 {foot} {1.5f - size}Z"), color, .35f);
            }
        for (var i = 0; i < 4; i++)
        {
            var rise = (phase + i / 4f) % 1;
            b.Fill(Oval(i * 5 - 8 + 3 * Swing(rise + i * .3f), 18 + 24 * rise, .9f, 1.7f), Straw.Faded(1 - rise));
        }
    }

    /// <summary>Arcs that crawl over something standing on the origin, about 40 units high.</summary>
    public static void Arcs(Brush b, int seed)
    {
        var random = new Random(seed * 7);
        b.Glow(0, 19, 25, Blue.Faded(random.Range(.25f, .5f)));
        for (var i = 0; i < 3; i++)
        {
            var (from, sweep) = (random.Range(0, 360), random.Range(90, 190));
            // ToArray fixes the random points, since they are both stroked and asked for their
            // last one. The eight points are then squeezed into an ellipse about (0, 19), 16 wide
            // and 20 high to each side.
            var points = Enumerable.Range(0, 8).Select(step => Polar(random.Range(.45f, 1.05f), from + sweep * step / 7))
                .Select(p => new SKPoint(p.X * 16, 19 + p.Y * 20)).ToArray();
            Lightning.Stroke(b, points, Blue, .85f);
            b.At(points[^1].X, points[^1].Y, () => b.Fill(Star(4, .9f, 4), SKColors.White), turn: from);
        }
    }

    /// <summary>
    /// Starts at .22 instead of 0, so the first frame already shows a body of fire; it reaches .61
    /// at age .1 and .98 at .5.
    /// </summary>
    static float Burst(float age) => 1 - MathF.Exp(-7 * age - .25f);

    static void Plume(Brush b, float age)
    {
        var (spread, random) = (Burst(age), new Random(12));
        List<Billow> billows = [];
        for (var i = 0; i < 24; i++)
        {
            var height = i / 23f;
            // Gives the pillar its mushroom outline: a wide foot of 6 billows, a narrow stem of 6,
            // and a cap of 12 that is widest near height .75.
            var width = height < .25f ? 32 : height < .5f ? 13 : 33 * Hump(Between(height, .38f, 1.12f));
            // The higher a billow, the faster it climbs: by age 1 the lowest is near 18 and the
            // highest near 110.
            billows.Add(new(random.Range(-1, 1) * width * (.3f + .8f * spread), 8 + height * 58 * spread + age * (10 + 34 * height),
                random.Range(11, 17) * (.35f + .65f * spread) * (1 - Between(age, .4f + .4f * height, 1.1f + .5f * height)),
                1.3f - age * random.Range(1.9f, 3.1f)));
        }
        Cloud(b, billows, age);
    }

    static void Spouts(Brush b, float age, int seed)
    {
        var random = new Random(seed);
        for (var i = -4; i <= 4; i++)
        {
            // Nine spouts fan out from 34 to 146 degrees, the outer ones shorter. The range starts
            // before age 0, so they already stand up in the first frame.
            var tip = Polar(random.Range(80, 118) * (1 - Math.Abs(i) * .08f) * EaseOut(Between(age, -.06f, .25f)), 90 + i * 14);
            // The foot shifts to the side the spout leans to, which keeps the spouts from
            // crossing.
            var (shade, foot) = (Earth.Shade.Faded(1 - Between(age, .2f, .5f)), -i * 3);
            b.Fill(Poly(new(foot - 9, 0), tip, new(foot + 9, 0)), shade, .4f + age * 4);
        }
    }

    // Each colour goes over every billow before the next one does, so that they melt into one body of fire.
    static void Cloud(Brush b, List<Billow> billows, float age) => b.Faded(1 - Smooth(Between(age, .55f, 1.05f)), () =>
    {
        var thinning = Between(age, .4f, 1);
        var (shade, light) = (Mix(SmokeShade, SmokeLight, thinning * .7f), Mix(SmokeLight, SKColors.White, thinning * .3f));
        // A slightly larger dark lump under each billow leaves an outline round the whole cloud,
        // with none between neighbours.
        foreach (var (x, y, radius, _) in billows)
            b.Fill(Lump(x, y, radius + .8f), Mix(Ink, SmokeLight, thinning), .5f + 2 * thinning);
        foreach (var (x, y, radius, heat) in billows)
        {
            b.Fill(Lump(x, y, radius), Mix(shade, Ember, heat * 1.6f + .2f), .4f + 2 * thinning);
            // A smaller, lighter lump set up and to the left gives each billow its lit side.
            b.Fill(Lump(x - radius * .16f, y + radius * .22f, radius * .7f), Mix(light, Orange, heat * 1.4f), .8f + 2 * thinning);
        }
        // A billow takes each colour whose threshold its heat exceeds, in shrinking patches. Heat
        // .5 gives ember at .71 of the radius, orange at .6 and straw at .28, but no white. The
        // filter also keeps the square root from going negative.
        foreach (var (color, from) in new[] { (Ember, 0), (Orange, .14f), (Straw, .42f), (WhiteHot, .78f) })
            foreach (var (x, y, radius, heat) in billows.Where(billow => billow.Heat > from))
                b.Fill(Lump(x * (1 - from * .15f), y - 1, radius * MathF.Min(.86f - from * .25f, MathF.Sqrt(heat - from))), color, .8f);
    });

    // Its lobes follow its place, so a billow seems to roll as it drifts.
    static SKPath Lump(float x, float y, float radius) => Poly(Enumerable.Range(0, 60).Select(i =>
        new SKPoint(x, y) + Polar(radius * (.84f + .22f * MathF.Abs(Swing(i / 20f + .12f * Swing(i / 60f)))), i * 6 + x * 5 + y * 2)));

    static void Shrapnel(Brush b, float age, float fromDegrees, float toDegrees, float reach, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < 16; i++)
        {
            // Each of the 16 bits gets a random place within its own slice of the fan, so no wide
            // gap opens.
            var way = Polar(reach * random.Range(.7f, 1.1f), float.Lerp(fromDegrees, toDegrees, (i + random.NextSingle()) / 16));
            // The life is drawn before the check that skips spent bits, so those after them keep
            // their paths. All are spent by age .75.
            var life = age / random.Range(.45f, .75f);
            if (life >= 1) continue;
            SKPoint Place(float t) => new(way.X * EaseOut(t), way.Y * EaseOut(t) * 1.1f - 16 * t * t);
            var at = Place(life);
            // Every third bit is a tumbling dark shard; the rest are streaks that reach back to
            // where they were .14 of a life earlier.
            if (i % 3 == 0)
                b.At(at.X, at.Y, () => b.Fill(Star(3.6f, 2.3f, 3 + i % 4), SmokeShade.Faded(3 * (1 - life))), turn: i * 40 + life * 400);
            else
                b.Line(Polyline(Place(MathF.Max(0, life - .14f)), at), Mix(WhiteHot, Orange, life).Faded(3 * (1 - life)), 1.7f - life * .7f);
        }
    }

    static void Flash(Brush b, float x, float y, float radius, float age)
    {
        if (age >= 1) return;
        var random = new Random(5);
        // The 11 rays are shaped at a radius of about 1 and then scaled, so a radius of 50 grows
        // from 35 to 55 as the flash fades.
        var rays = Poly(Enumerable.Range(0, 22).Select(i => Polar(i % 2 == 0 ? random.Range(.6f, 1) : .3f, i * 360f / 22)));
        foreach (var (color, size) in new[] { (Straw, 1), (WhiteHot, .72f) })
            b.At(x, y, () => b.Fill(rays, color.Faded(1.4f - age)), scale: radius * size * (.7f + .4f * age));
    }
}
