/*
 * Draws the barrel and the mount of a lightning cannon for a given mark. Gun turns the frame into
 * a beat and a charge and hands both to one method per mark, which paints from back to front, with
 * glass, glows and bolts that strengthen as the charge rises. The beat also seeds Lightning, so
 * the bolts take a new shape from beat to beat. The methods here keep no state, so the order of
 * frames does not matter to them.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Brass, porcelain and glass. One branch forks its blue bolt, the other gathers it into a violet ball.</summary>
public sealed class LightningGuns(Brush brush) : Gunsmith(brush)
{
    public override int Frames => 27;

    public override void Gun(Mark mark, int frame)
    {
        // The whole clip is the charge building up: the bolt leaves on its last frame.
        var beat = frame / 2;
        // Both halves are whole numbers: frames 2 and 3 share beat 1, and frames 26 and 27 share
        // beat 13, where the charge is 13 / 13 = 1.
        var charge = beat / (float)(Frames / 2);
        switch (mark)
        {
            case Mark.One: Sparker(charge, beat); break;
            case Mark.Two: Lance(charge, beat); break;
            case Mark.ThreeA: Stormfork(charge, beat); break;
            case Mark.FourA: Tempest(charge, beat); break;
            case Mark.ThreeB: Wisp(charge, beat); break;
            // Only FourB is left for this arm.
            default: CaptiveStar(charge, beat); break;
        }
    }

    public override void Mount(Mark mark, int step)
    {
        var tier = Tier(mark);
        var light = IsSecondBranch(mark) ? Violet : Blue;
        b.Tube(Box(-4, -32, 8, 30), Iron, upright: true);
        for (var i = 0; i < 3; i++) b.Tube(Oval(0, -27 + i * 6.5f, 13 + tier - i * 2.5f, 3.6f), Porcelain, upright: true);
        // Tier 0 has no glass, tier 1 one on the left, and higher tiers a mirrored pair.
        for (var i = 0; i < Math.Min(tier, 2); i++)
        {
            b.At(0, 0, () =>
            {
                var height = 8 + tier * 2;
                b.Pipe($"M-25 {height - 30}Q-23 -6 -5 -8", Copper, 1.4f);
                Glass(Box(-30, -32, 10, height, 3), light, .45f);
                b.Tube(Box(-30.5f, height - 33, 11, 4), Trim(mark), upright: true);
            }, mirror: i == 1);
        }
        // The extra 5 brings tier 1 level with tier 2: tiers 0 to 3 give 22, 32, 32 and 37.
        Plinth(mark, 22 + tier * 5 + (tier == 1 ? 5 : 0), tier < 2 ? Walnut.Toward(Oak.Body, .5f) : Brass);
        Hub(mark, light);
    }

    void Crackle(float x0, float y0, float x1, float y1, SKColor color, float charge, int seed)
    {
        // The first bolt comes at beat 2, since 1 / 13 is still under .1. Callers delay a bolt by
        // passing less charge: with .3 taken off it starts at beat 6, where 6 / 13 - .3 = .16.
        if (charge > .1f) Lightning.Bolt(b, new(x0, y0), new(x1, y1), color, .5f + .8f * charge, 3, seed);
    }

    void Tip(float x, SKColor color, float charge)
    {
        b.Glow(x, Bore, 17 * charge, color);
        // The white core grows with the square, so it lags behind the glow: at half charge it has
        // 1 of its 4 units while the glow has 8.5 of 17.
        b.Fill(Disc(x, Bore, 4 * charge * charge), SKColors.White, 1);
    }

    void Porthole(float x, float y, float radius, SKColor color, float charge, Material rim)
    {
        b.Dome(Disc(x, y, radius + 2.6f), rim);
        // The glass is 2.6 smaller in radius than the dome beneath, which leaves the rim showing.
        // Its light starts at .25, so the window keeps some colour at charge 0.
        Glass(Disc(x, y, radius), color, .25f + .75f * charge);
    }

    void Valve(float x, float y, float height, SKColor color, float charge)
    {
        Glass(Box(x - 4, y, 8, height, 4), color, .2f + .8f * charge);
        b.Line(Polyline(new(x, y), new(x - 1.3f, y + height * .45f), new(x + 1.3f, y + height * .55f), new(x, y + height * .75f)), Gold, .8f);
        // Painted last to cover the foot of the glass and of the filament.
        b.Tube(Box(x - 5, y - 1, 10, 4.5f, 1), Brass, upright: true);
    }

    void Sparker(float charge, int beat)
    {
        Barrel(0, 40, 2.2f, Steel);
        Coil(11, 29, 5, 9.5f, 5.5f, Copper);
        b.Dome(Disc(41, Bore, 5.2f), Steel);
        // The shaft stays on its axis and only the handle's height changes, which reads as a crank
        // turning seen from the side.
        var crank = 8 * Swing(beat / 4f + .25f);
        b.At(-25, Bore, () => b.Pipe(Polyline(new(2, 0), new(-5, 0), new(-5, crank), new(-10, crank)), Iron, 2));
        b.Dome(Disc(-9, 9, 16), Brass);
        Porthole(-11, 12, 6.5f, Blue, charge, Copper);
        Crackle(11, 17, 41, 12, Blue, charge, beat);
        Tip(43, Blue, charge);
    }

    void Lance(float charge, int beat)
    {
        b.Pipe("M-28 17Q-26 30 -8 27T16 15", Copper, 1.8f);
        Cone(30, 57, 4, .6f, Steel);
        Barrel(8, 36, 3.5f, Copper);
        Coil(18, 36, 4, 13, 6.5f, Porcelain);
        Glass(Box(-28, -4, 36, 23, 6), Blue, .2f + .8f * charge);
        // Goes straight to Bolt, so it burns even at charge 0. Beats end at 13, so adding 40 keeps
        // its seed apart from that of the Crackle below. The brass caps and rod come later and
        // overlap it.
        Lightning.Bolt(b, new(-26, 9), new(6, 9), Blue, .7f + charge * .6f, 4, beat + 40);
        b.Dome(Disc(-35, Bore, 4), Copper);
        Barrel(-33, -24, 13, Brass, corner: 4);
        Barrel(4, 12, 13, Brass, corner: 3);
        Barrel(-26, 6, 2.2f, Brass, -3);
        Crackle(18, 20, 55, 8, Blue, charge, beat);
        Tip(55, Blue, charge);
    }

    void Stormfork(float charge, int beat)
    {
        Cone(20, 46, 3, .8f, Steel);
        foreach (var side in new[] { -1, 1 })
        {
            // The prong is drawn once and flipped about the bore by side. The coil and the knob
            // lie outside the flip and must add side to their own height.
            b.At(0, Bore, () => b.Squashed(1, side, () => b.Pipe("M10 3Q18 15 30 14H52", Brass, 3.8f)));
            Coil(30, 42, 4, 5, 5, Copper, Bore + side * 14);
            b.Dome(Disc(55, Bore + side * 13, 4.4f), Steel);
        }
        Barrel(-8, 20, 8.5f, Porcelain, corner: 5);
        Band(14, 9.5f, Brass);
        b.Plate(Svg("M-38 -7V14Q-38 32 -19 32T0 14V-7Z"), Navy);
        b.Recess(Disc(-19, 13, 14), Soot);
        b.Glow(-19, 13, 14, Blue.Faded(.4f + .6f * charge));
        // The wheel speeds up: beat * beat * 4 gives 4, 16, 36, and each beat adds 8 more than the
        // one before.
        Wheel(-19, 13, 10.5f, Copper, beat * beat * 4, 6);
        b.Rivets(-33, -3, -12, -3, 4, Brass, 1.1f);
        Crackle(55, 18, 55, -4, Blue, charge, beat);
        // Strikes the upper prong on even beats and the lower on odd ones.
        Crackle(44, 7, 53, beat % 2 == 0 ? 18 : -4, Blue, charge - .3f, beat + 20);
        Tip(55, Blue, charge);
    }

    void Tempest(float charge, int beat)
    {
        foreach (var side in new[] { -1, 1 })
            b.At(0, Bore, () => b.Squashed(1, side, () => b.Plate(Svg("M4 8L18 23L38 19L36 24L66 10L42 13L44 10L21 16L14 6Z"), Gilt)));
        Cone(44, 64, 4, .6f, Steel);
        Glass(Box(8, 2.5f, 40, 9, 3), Blue, .3f + .7f * charge);
        Coil(22, 44, 4, 12, 7, Steel);
        // The valves get the charge windows 0 to .3, .25 to .55 and .5 to .8, so they light from
        // left to right, each window opening just before the previous one closes.
        for (var i = 0; i < 3; i++) Valve(-29 + i * 12, 20, 12 + i * 2.5f, Blue, Between(charge, i / 4f, i / 4f + .3f));
        b.Dome(Oval(-37, Bore, 7, 10), Copper);
        Barrel(-37, 13, 15, Porcelain, corner: 7);
        Band(-32, 16, Gilt);
        Band(10, 16, Gilt, width: 5);
        Porthole(-16, 8, 8.5f, Blue, charge, Gilt);
        b.Fill(Svg("M-14 15l-6 -8h3.5l-2 -7l7 9h-3.5z"), Navy.Shade);
        Crackle(64, 17, 63, -3, Blue, charge, beat);
        // These two join in at beats 4 and 7, so the gun grows busier as it charges. The 20 and 40
        // added to the seed keep the three bolts of a beat from sharing one shape.
        Crackle(22, 19, 62, 8, Blue, charge - .2f, beat + 20);
        Crackle(22, -5, 62, 6, Blue, charge - .4f, beat + 40);
        Tip(63, Blue, charge);
    }

    void Wisp(float charge, int beat)
    {
        Barrel(0, 26, 4, Iron);
        Coil(9, 19, 3, 8, 8, Copper);
        Barrel(28, 42, 1.4f, Steel);
        b.Tube(Svg("M37 -12Q22 -8 21 7T37 26Z"), Brass);
        b.Tube(Oval(37, Bore, 3.4f, 20), Porcelain);
        b.Pipe("M38 25Q49 22 52 14M38 -11Q49 -8 52 0", Copper, 1.8f);
        b.Pipe(Disc(-15, 33, 3), Brass, 1.4f);
        Glass(Disc(-15, 11, 17), Violet, .2f + .8f * charge);
        // Three tendrils 120 degrees apart, turned 37 further each beat. Their length of 15 keeps
        // the tips within the globe's radius of 17.
        for (var i = 0; i < 3; i++)
            Lightning.Bolt(b, new(-15, 11), new SKPoint(-15, 11) + Polar(15, i * 120 + beat * 37), Violet, .7f, 2, beat + i);
        b.Pipe(Oval(-15, 11, 9, 17), Brass, 1.2f);
        b.Tube(Svg("M-26 24Q-15 36 -4 24Z"), Copper, upright: true);
        b.Tube(Svg("M-34 1H6L2 -8H-28Z"), Brass);
        Orb(47, 3 + 5.5f * charge, charge, beat);
    }

    void CaptiveStar(float charge, int beat)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The tilt sits inside the flip, so the two arms swing as mirror images, by 7 at full
            // charge.
            b.At(14, Bore, () => b.Squashed(1, side, () => b.At(0, 5, () =>
            {
                b.Plate(Svg("M0 0Q8 22 30 20Q46 17 51 3Q40 13 28 12Q14 11 10 -2Z"), Gilt);
                b.Dome(Disc(23, 15.5f, 2.6f), Enamel(Violet));
            }, 7 * charge)));
        }
        Cone(18, 36, 6, 2, Steel);
        Coil(24, 31, 3, 8, 5, Copper);
        Barrel(2, 22, 12, Porcelain, corner: 6);
        Band(17, 13, Gilt);
        b.At(-17, 12, () =>
        {
            b.Plate(Star(27, 18, 12).Minus(Disc(0, 0, 16)), Gilt);
            Glass(Disc(0, 0, 17), Mix(Violet, Ink, .45f), .1f + .5f * charge);
            b.Glow(0, 0, 12 + 8 * charge, Violet);
            b.At(0, 0, () => b.Fill(Star(8 + 4 * charge, 3, 6), SKColors.White, .4f), beat * 9);
            // This ring and the next turn against each other by the same 14 a beat.
            b.At(0, 0, () => b.Pipe(Oval(0, 0, 18, 7), Brass, 1.3f), 30 + beat * 14);
            b.At(0, 0, () => b.Pipe(Oval(0, 0, 18, 10), Copper, 1.3f), -40 - beat * 14);
        });
        Crackle(62, 18, 49, 8, Violet, charge, beat);
        Crackle(62, -4, 49, 6, Violet, charge, beat + 20);
        // Comes after the crackles so that the ball covers their inner ends.
        Orb(48, 4.5f + 6.5f * charge, charge, beat);
    }

    /// <summary>
    /// Beat 0 shows a bare ball. After that the beat is the seed, which also turns the three
    /// tendrils by 47 degrees a beat.
    /// </summary>
    void Orb(float x, float radius, float charge, int beat) => b.At(x, Bore, () => Lightning.Ball(b, radius, charge > 0 ? 3 : 0, beat));
}
