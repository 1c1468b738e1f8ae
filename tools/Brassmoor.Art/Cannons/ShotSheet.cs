/*
 * Registers the muzzle flashes, projectiles and hit effects of the "shots" sheet. Compose runs
 * Flashes, Projectiles and Hits, which hand painting callbacks to Clip and Sprite; short effects
 * that must end blank go through Once, which turns a frame number into a time from 0 towards 1.
 * The painting itself is mostly done by Bursts, Blasts and Lightning. Callbacks keep nothing
 * between frames, so whatever must move steadily is worked out again from the time and a fixed
 * random seed.
 */
using static Brassmoor.Art.Effects.Bursts;

namespace Brassmoor.Art.Cannons;

/// <summary>What leaves a cannon: muzzle flashes, projectiles, and the sparks where they land.</summary>
public sealed class ShotSheet() : Sheet("shots")
{
    /// <summary>
    /// BoltLength sets both the width of the bolt's clip and the end point of its drawing, so the
    /// two change together.
    /// </summary>
    const float Medium = 1.5f, BoltLength = 240;

    static readonly SKColor Steam = 0xFFF4F1EA, SteamShade = 0xFFA9A7B0, Dust = 0xFFE2D2B0, DustShade = 0xFF9C8868;

    protected override void Compose()
    {
        Flashes();
        Projectiles();
        Hits();
    }

    /// <summary>A saw in flight, travelling down the page.</summary>
    public static void FlyingSaw(Brush b, float draughtRadius, int frame, Material hub)
    {
        // The trail is drawn outside the scaled call and needs the radius in battle units, while
        // Blade takes the draught's own radius and is scaled around it. A draught radius of 10
        // gives a trail built on 7.
        var r = draughtRadius * Turrets.Scale;
        b.Wash(Poly(new(-r * .9f, 0), new(-r * .45f, r * 3), new(r * .45f, r * 3), new(r * .9f, 0)),
            SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(130));
        // Frames 1, 2 and 3 give phases 1/3, 2/3 and 0, so the blade's cycle closes every three
        // frames.
        b.At(0, 0, () => SawLaunchers.Blade(b, draughtRadius, frame % 3 / 3f, true, hub), scale: Turrets.Scale);
    }

    /// <summary>A machine gun's round, flying right. Its red edge keeps it in sight against sand and sunrise.</summary>
    public static void Tracer(Brush b)
    {
        SKColor edge = 0xFFD8480E;
        // The red shape is longer and wider than the yellow one drawn over it, so a rim of it
        // stays visible. Both start transparent at the tail.
        b.Fill(Svg("M-28 0L20 3.2Q31 0 20 -3.2Z"), Brush.Ramp(new(-28, 0), new(10, 0), [edge.WithAlpha(0), edge]));
        b.Fill(Svg("M-20 0L20 2Q27 0 20 -2Z"), Brush.Ramp(new(-20, 0), new(20, 0), [Yellow.WithAlpha(0), Yellow, SKColors.White]));
    }

    /// <summary>A heavy gun's shell, flying left.</summary>
    public static void Shell(Brush b)
    {
        b.Fill(Svg("M4 3.5L30 0L4 -3.5Z"), Brush.Ramp(new(4, 0), new(30, 0), [Steam.WithAlpha(190), Steam.WithAlpha(0)]));
        b.Tube(Svg("M7 -4.2V4.2H-2Q-7 4 -10.5 0Q-7 -4 -2 -4.2Z"), Iron);
        b.Tube(Box(1.5f, -4.6f, 4, 9.2f, .8f), Brass);
    }

    /// <summary>A burning bomb, flying left.</summary>
    public static void FirePot(Brush b, float radius) => b.At(0, 0, () =>
    {
        // The pot is drawn with a body of radius 6.5 and scaled as a whole, so flame, glow and
        // line widths grow with it; a radius of 9 scales by about 1.38.
        b.Glow(2, 0, 15, Gunsmith.Ember.WithAlpha(190));
        b.Fill(Svg("M-1 7.5Q9 9 18 5L13 3L30 0L14 -2.5L20 -6Q8 -9 -1 -7.5Z"), Gunsmith.Ember, .6f);
        b.Fill(Svg("M0 5Q10 5 20 0Q10 -5 0 -5Z"), Gold, .6f);
        b.Dome(Disc(0, 0, 6.5f), Iron);
        b.Line(Svg("M-5 2l3 -1l2 2l4 -1M-2 1l1 -4l4 -1"), Yellow, 1);
    }, scale: radius / 6.5f);

    /// <summary>A clip that plays once and ends on an empty frame.</summary>
    void Once(string name, int frames, Action<Brush, float> paint, float density = Medium) => Clip(name, frames, (b, frame) =>
    {
        // Frames count from 1. With 7 frames the times are 0, 1/6 and so on to 5/6, and the
        // seventh paints nothing, so painters here never receive a time of 1.
        if (frame < frames) paint(b, (frame - 1f) / (frames - 1));
    }, Centred(40, 40), density);

    void Flashes()
    {
        foreach (var (name, length, color) in new[] { ("gun", 24, Yellow), ("fire", 33, Gunsmith.Ember) })
        {
            // Muzzle draws nothing from time 1 on, so at 2.2 times the speed the flame fills only
            // the first three frames and the steam drifts on alone.
            Once("flash " + name, 7, (b, t) =>
            {
                b.At(8, 0, () => Cloud(b, t, 5, Steam, SteamShade, new(10, 5)));
                Muzzle(b, t * 2.2f, length, length * .36f, color);
            }, density: 2);
        }
        Once("flash heavy", 14, (b, t) =>
        {
            // This cloud takes seed 8 and the next keeps the default, so the two don't show the
            // same lumps.
            b.At(5, 0, () => Cloud(b, t, 10, Steam, SteamShade, new(10, 12), 8));
            b.At(16, 0, () => Cloud(b, t, 14, Steam, SteamShade, new(24, 8)));
            Muzzle(b, t * 4, 48, 19, Gunsmith.Ember);
        });
        Once("flash saw", 8, (b, t) =>
        {
            Cloud(b, t, 8, Steam, SteamShade, new(14, 6));
            // The sparks live out their whole life in the first 60% of the clip. Sparks has no end
            // check of its own, and past time 1 its widths would turn negative, hence the test.
            if (t < .6f) Sparks(b, t / .6f, 6, 26, Yellow, 0, 35);
        });
    }

    void Projectiles()
    {
        Sprite("tracer", Tracer, Centred(52, 6));
        Sprite("shell", Shell, Centred(20, 10));
        Sprite("burpl1", b => FirePot(b, 6.5f), Centred(14, 14));
        Sprite("burpl2", b => FirePot(b, 9), Centred(18, 18));

        // Only blades packed with powder stay to burst; a plain one leaves the splinters of its hit.
        Clip("saw small", 13, (b, frame) =>
        {
            // Frames 1 and 2 show the blade in flight, 3 to 12 run the burst from 0 to .9, and 13
            // reaches 1 and stays empty.
            var t = (frame - 3) / 10f;
            if (t < 0) FlyingSaw(b, SawLaunchers.SmallBlade, frame, Brass);
            else if (t < 1) SawBurst(b, t);
        }, Centred(26, 26), Medium);
        Clip("saw big", 4, (b, frame) =>
        {
            if (frame < 4) FlyingSaw(b, SawLaunchers.BigBlade, frame, Verdigris);
        }, Centred(40, 40), Medium);

        // The bolt starts at the origin and runs right, so its area begins at x = 0 instead of
        // being centred.
        Clip("bolt", 7, Bolt, SKRect.Create(0, -20, BoltLength, 40), Medium);
        Clip("ball", 11, (b, frame) =>
        {
            // Frames 1 to 4 fly, with the radius alternating between 11 and 10; 5 to 10 burst, and
            // 11 is empty.
            var t = (frame - 5) / 6f;
            if (t < 0) Lightning.Ball(b, 10 + frame % 2, 5, frame);
            else if (t < 1) BallBurst(b, t, frame);
        }, Centred(24, 24), Medium);
    }

    static void SawBurst(Brush b, float t)
    {
        b.At(0, 0, () => Blasts.Fireball(b, t, 5), scale: .62f);
        // A spread of 180 with no fall throws the splinters out all round, without the usual drop.
        Debris(b, t, 12, 44, 3.2f, Steel, spread: 180, fall: 0);
        Flash(b, t * 4, 30, Yellow);
    }

    static void BallBurst(Brush b, float t, int seed)
    {
        var (reach, random) = (13 + 22 * EaseOut(t), new Random(seed));
        b.Fill(Disc(0, 0, reach), Lightning.DeepViolet.Faded(.55f * (1 - t)), 4);
        // ToList fixes the random radii once, so that the first point can be repeated below to
        // close the ring exactly. Twenty points 18 degrees apart make the full circle.
        var ring = Enumerable.Range(0, 20).Select(i => Polar(reach * random.Range(.82f, 1.1f), i * 18)).ToList();
        b.Faded(1 - t * t, () => Lightning.Stroke(b, [.. ring, ring[0]], Lightning.Violet, 1.4f - t));
        Arcs(b, t, 6, 48, Lightning.Violet, seed);
        // The ball's radius would reach zero near .59, so it is dropped at .5 while still
        // positive.
        if (t < .5f) Lightning.Ball(b, 13 * (1 - t * 1.7f), 0, seed);
    }

    static void Bolt(Brush b, int frame) => b.Faded(Keyed(frame, (4, 1), (7.6f, 0)), () =>
    {
        // Whole-number division holds the main bolt's shape for two frames: 1 and 2 share seed 1,
        // 3 and 4 share seed 2. Its width alternates meanwhile, and the thin bolt beneath changes
        // shape every frame.
        var seed = (frame + 1) / 2;
        Lightning.Bolt(b, default, new(BoltLength, 0), Blue, .7f, 15, frame + 30);
        var kinks = Lightning.Bolt(b, default, new(BoltLength, 0), Blue, frame % 2 == 1 ? 2.3f : 1.5f, 12, seed);
        // A bolt this long and with this sway has 17 kinks. Seed 1 puts forks at 3, 7 and 11,
        // clear of both ends, and CopySign sends each further out on the side its kink already
        // lies.
        for (var i = 2 + seed % 3; i < kinks.Count - 3; i += 4)
            Lightning.Bolt(b, kinks[i], new(kinks[i].X + 26, MathF.CopySign(21, kinks[i].Y)), Blue, .7f, 4, frame + i);
    });

    /// <summary>A wall of the tower giving way: a puff of fire, then bricks, plating and cogs that tumble out of the dust.</summary>
    static void Masonry(Brush b, float t)
    {
        Cloud(b, t, 24, 0xFFC9A88A, 0xFF6E4A3A, new(0, -10));
        b.At(0, 0, () => Blasts.Fireball(b, Between(t, 0, .75f), 8), scale: .46f);
        // The seed is the same for every frame, so each shard keeps its path and spin. Adding or
        // reordering random draws changes all the shards after it.
        var random = new Random(4);
        for (var i = 0; i < 11; i++)
        {
            // Multiplying by 4 modulo 11 visits each of the 11 headings once, 21 degrees apart
            // from -15 to 195, but out of order: -15, 69, 153, then 6. That scatters the kinds of
            // shard round the fan.
            var flight = Polar(random.Range(34, 62), -15 + 210 * (i * 4 % 11) / 10f);
            var (turn, size) = (random.Range(-420, 420) * t + i * 40, random.Range(.8f, 1.2f) * (1 - Between(t, .75f, 1.05f)));
            Action shard = (i % 4) switch
            {
                0 => () => b.Gear(0, 0, 5, 7, Brass),
                2 => () => b.Plate(Svg("M-5 -3L4 -4L2 0L6 3L-4 4Z"), Verdigris),
                _ => () => b.Plate(Slab(9, 4.6f, .6f), Copper.Darker(.2f)),
            };
            // The .12 gives the shards a head start, so they aren't piled on one point at time 0;
            // the squared term pulls them down.
            b.At(flight.X * (.12f + EaseOut(t)), flight.Y * (.12f + EaseOut(t)) - 78 * t * t, shard, turn, size);
        }
        Flash(b, t * 7, 22, Yellow);
    }

    void Hits()
    {
        foreach (var (name, reach) in new[] { ("spark", 20), ("spark small", 13) })
        {
            Once(name, 7, (b, t) =>
            {
                // The reach is a whole number, so the halving drops the fraction: 20 gives 9
                // sparks and 13 gives 5.
                Sparks(b, t, reach / 2 - 1, reach, Amber);
                Flash(b, t * 2.5f, reach * .6f, Yellow);
            }, density: 2);
        }
        foreach (var (name, seed) in new[] { ("tatters a", 4), ("tatters b", 11) })
        {
            Once(name, 8, (b, t) =>
            {
                Cloud(b, t, 6, Dust, DustShade, new(4, 0), seed);
                Debris(b, t, 4, 14, 1.6f, Crimson, spread: 180, fall: 0, seed: seed);
                Flash(b, t * 4, 6, Yellow);
            }, density: 2);
        }
        Once("blast small", 17, (b, t) => b.At(0, -8, () => Blasts.InEarth(b, t, 3), scale: .64f));
        Once("blast big", 20, (b, t) => b.At(0, -8, () => Blasts.InEarth(b, t, 6)), density: 1.25f);
        Once("masonry", 18, Masonry);

        // The saw's sparks are turned with the saw, which travels down the page, and stand 20 units ahead of it.
        Once("saw sparks", 10, (b, t) => b.At(0, 10, () =>
        {
            // Heading 90 points up the page, back along the saw's path.
            Sparks(b, t, 13, 42, Amber, 90, 105);
            Debris(b, t, 6, 30, 4, Steel, spread: 100, fall: 0);
            Flash(b, t * 3, 18, Yellow);
        }));
        Once("saw tatters", 10, (b, t) =>
        {
            Cloud(b, t, 10, Dust, DustShade, new(0, 6));
            Debris(b, t, 7, 24, 2.3f, Crimson);
            // A seed of its own keeps the steel bits from following the paths of the crimson ones.
            Debris(b, t, 3, 26, 3, Steel, seed: 7);
        });
        Once("crackle", 8, (b, t) =>
        {
            b.Glow(0, 0, 20, Blue.Faded(1 - t));
            // The seed comes from the time and differs in each drawn frame (0, 2, 5, 8 and so on),
            // so the arcs jump instead of growing smoothly.
            Arcs(b, t, 6, 26, Blue, (int)(t * 20));
        });
        Once("earthing", 11, (b, t) =>
        {
            b.Fill(Oval(0, -3, 42, 5), Blue.Faded(.7f * (1 - t)), 3);
            // The heading is added to the seed as well, so the left and right arcs are not copies
            // of each other.
            foreach (var heading in new[] { -10, 170 }) Arcs(b, t, 3, 64, Blue, (int)(t * 20) + heading, heading, 10);
        });
    }
}
