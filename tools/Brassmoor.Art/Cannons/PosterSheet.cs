/*
 * Composes one square poster per turret code. Poster frames the picture and clips to it the sky
 * and ridges from Moor, the ledge from Balcony and the gun from Firing, then lays the outline,
 * corner pieces and rank stars on top. The first letter of the code picks the weather and the kind
 * of shot, while the mark picks the branch, the muzzle position and the random seeds. Y grows
 * upward, so later ridges sit lower and nearer.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Each cannon firing from its shelf above the moor, framed as the arsenal would hang it.</summary>
public sealed class PosterSheet() : Sheet("cannon-posters")
{
    /// <summary>
    /// Shelf is the height of the balcony's top, shared by Balcony and the cannon's foot so that
    /// the gun stands on it. Aim tilts both the barrel and the shot and has to be the same for the
    /// two.
    /// </summary>
    const float Side = 260, Shelf = -76, Aim = 26;

    /// <summary>How far along its barrel each gun's shot leaves, in the gunsmith's units and the order of <see cref="Mark"/>.</summary>
    static readonly Dictionary<char, float[]> Muzzles = new()
    {
        ['m'] = [48, 55, 60, 57, 64, 58],
        ['h'] = [41, 50, 66, 43, 69, 52],
        ['s'] = [44, 51, 58, 52, 60, 64],
        ['l'] = [43, 55, 55, 47, 63, 48],
    };

    protected override void Compose() => Loose(() =>
    {
        foreach (var code in Turrets.Codes) Tile($"{code}_poster", Centred(Side, Side), b => Poster(b, code));
    });

    static void Poster(Brush b, string code)
    {
        var mark = Turrets.MarkOf(code);
        var picture = Slab(Side - 22, Side - 22, 7);
        b.Plate(Slab(Side - 4, Side - 4, 13), Brass);
        b.Within(picture, () =>
        {
            Moor(b, code[0], mark);
            Balcony(b);
            b.At(-30, Shelf, () => Firing(b, code, mark), scale: 2.5f);
            // Half of this wide stroke falls outside the clip, which leaves a dark edge 7 wide
            // inside the frame.
            b.Line(picture, Ink.WithAlpha(150), 14, 7);
        });
        b.Line(picture, Ink, 1.6f);
        // One corner piece is drawn at the upper right, and the signs x and y flip it into place.
        Interface.Fittings.Corners(1, 1, (x, y) => b.Squashed(x, y, () =>
        {
            b.Plate(Svg("M128 96V116q0 12 -12 12H96l6 -11q13 -2 15 -15Z"), Copper);
            b.Rivet(119, 119, Brass, 2.6f);
        }));
        Rank(b, mark);
    }

    /// <summary>
    /// One and Two share the first branch's sky. The last two arms serve the lightning guns, and
    /// would also take any letter not listed above them, so they must stay at the end.
    /// </summary>
    static (SKColor Sky, SKColor Light) Weather(char kind, Mark mark) => (kind, mark is Mark.ThreeB or Mark.FourB) switch
    {
        ('m', false) => (0xFF2A6B78, 0xFFF6E3A4),
        ('m', true) => (0xFF4A2A44, 0xFFF7A55A),
        ('h', false) => (0xFF8A6238, 0xFFFBE6B0),
        ('h', true) => (0xFF3A1C26, 0xFFF08A44),
        ('s', false) => (0xFF2F5B48, 0xFFE4E6A0),
        ('s', true) => (0xFF2C4668, 0xFFCDE6E4),
        (_, false) => (0xFF121C3A, 0xFF5E9CC0),
        _ => (0xFF1E1236, 0xFF9A6CB8),
    };

    static void Moor(Brush b, char kind, Mark mark)
    {
        var (sky, light) = Weather(kind, mark);
        // Letters are 7 apart and marks run from 0 to 5, so no two posters share a seed. The draws
        // below come from one sequence: adding or moving one changes everything drawn after it.
        var random = new Random(kind * 7 + (int)mark);
        b.Wash(Slab(Side, Side), sky, Mix(sky, light, .45f), light, light);
        // Eighteen rays, 9 degrees wide with gaps of 11. Their length of 220 reaches past the
        // farthest corner, about 198 away.
        for (var ray = 0; ray < 360; ray += 20)
            b.At(-10, -10, () => b.Fill(Poly(new(0, 0), Polar(220, -4.5f), Polar(220, 4.5f)), light.WithAlpha(30)), ray);
        b.Glow(-10, -5, 125, light.WithAlpha(170));
        for (var i = 0; i < 3; i++)
        {
            var (x, y, seed) = (-95 + i * 95 + random.Range(-20, 20), random.Range(62, 100), random.Next());
            b.Faded(.5f, () => b.Puff(x, y, 40, 15, Mix(light, sky, .2f), Mix(light, sky, .7f), seed, 1.5f));
        }
        for (var ridge = 0; ridge < 3; ridge++)
        {
            // From back to front the levels are -42, -64 and -86, the waves flatten from 11 to 8
            // to 5, and more ink darkens the tone.
            var (phase, level, tone) = (random.Range(0, 9), -42 - ridge * 22, Mix(Mix(light, sky, .55f + ridge * .22f), Ink, ridge * .18f));
            // 53 points 5 apart span -130 to 130, the full width of the tile; the two lower
            // corners then close the shape.
            var crest = Enumerable.Range(0, 53).Select(i =>
                new SKPoint(-130 + i * 5, level + (11 - ridge * 3) * (MathF.Sin(i * .15f + phase) + .4f * MathF.Sin(i * .41f + phase * 3))));
            // The factory stands behind the middle ridge, so it must be painted just before it.
            if (ridge == 1) Works(b, random, level, tone);
            b.Wash(Poly([.. crest, new(130, -130), new(-130, -130)]), tone, Mix(tone, light, .3f));
        }
        b.Wear(Slab(Side, Side), .6f);
    }

    static void Works(Brush b, Random random, float level, SKColor tone)
    {
        for (var x = 58; x < 120; x += 15)
        {
            // The feet go down to level - 12. The ridge in front dips by 8 * 1.4 = 11.2 at most,
            // so they stay hidden.
            b.Fill(Box(x, level - 12, 3.5f, random.Range(30, 52), 0), tone);
            b.Fill(Poly(new(x + 2, level - 12), new(x + 2, level + 10), new(x + 9, level + random.Range(13, 22)), new(x + 16, level + 10),
                new(x + 16, level - 12)), tone);
        }
    }

    static void Balcony(Brush b) => b.At(0, Shelf, () =>
    {
        b.Pipe("M-66 -26Q-44 -6 6 -5", Iron, 3.5f);
        b.Gear(-52, -9, 10, 10, Copper);
        // At scale 2 the beam runs from -140 to 60. The picture ends at -119, so it seems to come
        // in from beyond the frame.
        b.Tube(Box(-70, -6, 100, 6), Iron);
        b.Rivets(-56, -3, 22, -3, 10, Brass, 1);
        b.Tube(Box(27, -8, 6, 10), Brass);
    }, scale: 2);

    static void Firing(Brush b, string code, Mark mark)
    {
        var (kind, second) = (code[0], mark is Mark.ThreeB or Mark.FourB);
        // The saw is caught while spinning, before release, and the lightning gun at beat 12 of
        // 13, nearly charged.
        var frame = kind switch { 's' => 20, 'l' => 24, _ => 2 };
        Turrets.Cannon(b, code, Aim, frame);
        // Moves to the pivot, tilts by Aim and goes out along the barrel, so the effects below
        // start at the muzzle with x pointing along the shot. The lookup relies on the order of
        // Mark, and a kind missing from Muzzles throws here.
        b.At(0, Turrets.Height, () => b.At(Muzzles[kind][(int)mark] * Turrets.Scale, Gunsmith.Bore * Turrets.Scale, () =>
        {
            switch (kind)
            {
                case 'm':
                    // The two twin-barrelled marks get a flash per barrel, the rest a single one
                    // on the axis.
                    var barrels = mark is Mark.ThreeA or Mark.FourA ? new[] { -5.5f, 6 } : [0];
                    foreach (var y in barrels)
                        b.At(0, y, () => Bursts.Muzzle(b, 0, second ? 27 : 20, second ? 10 : 7, second ? Gunsmith.Ember : Yellow));
                    Bursts.Sparks(b, .8f, 5, 30, Amber, 0, 50, (int)mark);
                    break;
                case 'h':
                    // Smoke goes down before the flash. Adding x to the seed gives the three puffs
                    // different shapes.
                    foreach (var (x, y) in new[] { (22, 7), (20, -11), (10, 11) })
                        b.At(x, y, () => b.Puff(0, 0, 7, 9, 0xFFF4F1EA, 0xFF8E8790, x + (int)mark, .3f));
                    Bursts.Muzzle(b, 0, 32, 14, Gunsmith.Ember);
                    break;
                case 's':
                    b.At(-8, -3, () => Bursts.Sparks(b, .62f, 11, 32, Amber, 14, 50, (int)mark));
                    break;
                // Must come before default, which draws the first branch's bolts.
                case 'l' when second:
                    Bursts.Arcs(b, 0, 4, 56, Lightning.Violet, (int)mark, 0, 55);
                    break;
                default:
                    Lightning.Bolt(b, default, new(45, 4), Blue, 1.3f, 5, (int)mark);
                    Lightning.Bolt(b, default, new(40, -16), Blue, .5f, 4, (int)mark + 9);
                    break;
            }
        }), Aim);
    }

    static void Rank(Brush b, Mark mark) => b.At(0, -116, () =>
    {
        var stars = mark switch { Mark.One => 1, Mark.Two => 2, Mark.ThreeA or Mark.ThreeB => 3, _ => 4 };
        b.Tube(Slab(stars * 19 + 20, 24, 9), Brass);
        b.Recess(Slab(stars * 19 + 12, 17, 6), Walnut);
        // Centres the row: three stars stand at -19, 0 and 19, four at -28.5, -9.5, 9.5 and 28.5.
        for (var i = 0; i < stars; i++) b.At((i - (stars - 1) / 2f) * 19, -.6f, () => b.Wash(Star(7.5f, 3.3f), Gold, Amber));
    });
}
