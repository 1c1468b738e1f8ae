/*
 * Paints eight small icons from one table that pairs each name with its painter. Compose gives
 * them all the same square of 28 units, so a painter works about the origin and has some 14 units
 * on each side. At density 3 the square comes to 84 pixels.
 */
namespace Brassmoor.Art.Hud;

/// <summary>The icons that stand before a cannon's or an enemy's figures.</summary>
public sealed class StatsSheet() : Sheet("stats")
{
    protected override void Compose()
    {
        (string Name, Action<Brush> Paint)[] icons =
        [
            ("life", Emblems.Heart), ("base_0_def", Hull), ("atk", Damage), ("speed", Speed), ("prot", Armour),
            ("rate_of_fire", Stopwatch), ("ammo", Cartridges), ("fire_range", Sight),
        ];
        foreach (var (name, paint) in icons) Sprite(name, paint, Centred(28, 28), density: 3);
    }

    // A machine's health: the heart in a cogwheel.
    static void Hull(Brush b)
    {
        b.Gear(0, 0, 14, 9, Steel);
        b.At(0, -.5f, () => Emblems.Heart(b), scale: .68f);
    }

    static void Damage(Brush b)
    {
        float[] spikes = [14.5f, 11, 14, 10.5f, 14.5f, 12, 13.5f, 10.5f, 13];
        // Nine spikes stand 40 degrees apart, with a notch of radius 6.8 halfway between
        // neighbours: spike 0 at 80, notch at 100, spike 1 at 120. Another count of spikes needs
        // another step, since 9 times 40 closes the circle.
        var burst = Poly(spikes.SelectMany((reach, i) => new[] { Polar(reach, 80 + i * 40), Polar(6.8f, 100 + i * 40) }));
        b.Plate(burst, Enamel(0xFFFF6A22));
        b.At(0, 0, () => b.Fill(burst, Yellow), scale: .62f);
        b.Fill(Disc(0, 0, 3), SKColors.White, 1);
    }

    static void Speed(Brush b)
    {
        b.Plate(Svg("M-13 11H-6L3 0L-6 -11H-13L-4 0Z"), Verdigris);
        // The same chevron moved 11 units right; each is 7 wide, so 4 stay clear between them.
        b.Plate(Svg("M-2 11H5L14 0L5 -11H-2L7 0Z"), Enamel(0xFF7FE0B4));
    }

    static void Armour(Brush b)
    {
        var shield = Svg("M0 13.5Q6 10 12 10.5C12.5 -3 8 -10 0 -14C-8 -10 -12.5 -3 -12 10.5Q-6 10 0 13.5Z");
        b.Plate(shield, Brass);
        b.At(0, 0, () =>
        {
            b.Dome(shield, Steel);
            b.Fill(shield.Inside(Box(0, -20, 20, 40, 0)), Ink.WithAlpha(60));
        }, scale: .74f);
    }

    static void Stopwatch(Brush b)
    {
        b.Tube(Box(-3.5f, 9, 7, 5, 1), Brass, upright: true);
        b.Dome(Disc(0, -2, 12), Brass);
        b.Recess(Disc(0, -2, 9), Parchment, 1);
        b.Fill(Svg("M0 -2V6A8 8 0 0 0 7.5 -4.7Z"), Red.WithAlpha(200));
        b.Line(Svg("M0 5V-2L6 -4.2"), Ink, 1.5f);
    }

    static void Cartridges(Brush b)
    {
        foreach (var x in new[] { -8.6f, 0, 8.6f })
            b.At(x, 0, () =>
            {
                b.Tube(Svg("M-3 3Q-3 9 0 13Q3 9 3 3Z"), Copper, upright: true);
                // Painted after the bullet, whose foot at y 3 it covers by half a unit.
                b.Tube(Box(-3.7f, -12, 7.4f, 15.5f, 1), Brass, upright: true);
                b.Line(Svg("M-3.5 -9h7"), Brass.Shade, 1);
            });
    }

    static void Sight(Brush b)
    {
        b.Pipe(Disc(0, 0, 9), Steel, 2.2f);
        b.Pipe("M0 6v7M0 -6v-7M6 0h7M-6 0h-7", Brass, 2);
        b.Lamp(0, 0, 2.6f, Red);
    }
}
