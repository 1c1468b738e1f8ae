/*
 * Draws the scenery of the map as small pictures rooted near y 0 and rising with y. Each method
 * but Blot takes a seed and draws its variation from that, so the same arguments give the same
 * picture again. Where a Random is used, adding or reordering a draw changes everything drawn from
 * it afterwards. Blot is the shared finish for stones and oak crowns, a diagonal gradient with a
 * thin outline.
 */
namespace Brassmoor.Art.Menus;

/// <summary>What grows and rises on the world map, each standing on the origin.</summary>
public static class Wilds
{
    public static readonly Material Granite = new(0xFFB3AFAE, 0xFF7F8494, 0xFF4C5470);
    public static readonly Material Cinder = new(0xFFB58660, 0xFF6E5044, 0xFF3C2C30);
    public static readonly Material Basalt = new(0xFF9A7F80, 0xFF5C4C5C, 0xFF342A40);

    static readonly SKColor Pen = 0xD02A2026, Shadow = 0x48141828;

    /// <param name="snow">The share of its height that lies under snow.</param>
    public static void Mountain(Brush b, float height, Material rock, float snow, int seed)
    {
        var random = new Random(seed);
        var (half, top) = (height * random.Range(.85f, 1.05f), new SKPoint(height * random.Range(-.14f, .14f), height * random.Range(.9f, 1.1f)));
        SKPoint[] Slope(SKPoint from, SKPoint to, float shake) =>
        [
            .. Enumerable.Range(0, 8).Select(i => new SKPoint(
                float.Lerp(from.X, to.X, MathF.Pow(i / 7f, 1.2f)) + (i is 0 or 7 ? 0 : (i % 2 - .5f) * shake * random.Range(.3f, 1)),
                float.Lerp(from.Y, to.Y, i / 7f) + (i is 0 or 7 ? 0 : random.Range(-.035f, .035f) * height))),
        ];
        // Slope returns eight points from top to foot. The first and last are left unshaken, so
        // all three lines meet exactly at the summit and end at their given feet. The points
        // between zigzag, since i % 2 - .5 changes sign at each step.
        var (left, right) = (Slope(top, new(-half, 0), height * .14f), Slope(top, new(half, 0), height * .14f));
        var spine = Slope(top, new(half * .12f, -height * .16f), height * .26f);
        // The points must run round the edge in order, so the left slope, built downwards, is
        // reversed to climb. Those below y 0 round off the foot.
        var body = Poly([.. Enumerable.Reverse(left), .. right, new(half * .5f, -height * .12f), spine[^1], new(-half * .5f, -height * .1f)]);
        var shaded = Poly([.. spine, new(half * .5f, -height * .12f), .. Enumerable.Reverse(right)]);
        // The cap's lower edge zigzags about 1 - snow of the height, and the rest reaches far
        // above the peak for Inside to trim. With height 100 and snow .3, even points fall at 55
        // to 66 and odd ones at 74 to 85.
        var cap = Poly([new(-half, height * 2), .. Enumerable.Range(0, 15).Select(i =>
            new SKPoint(half * (i / 7f - 1), height * (1 - snow + (i % 2 - .5f) * random.Range(.08f, .3f)))), new(half, height * 2)]);

        b.Fill(Oval(half * .35f, 0, half * .95f, height * .16f), Shadow, height * .07f);
        // The last colours lose their alpha, so the foot fades into the ground; a solid colour
        // would show the lower edge.
        b.Wash(body, rock.Light, rock.Light, Mix(rock.Light, rock.Body, .5f), rock.Body.WithAlpha(230), rock.Body.WithAlpha(0));
        b.Wash(shaded, rock.Shade, rock.Shade, Mix(rock.Shade, rock.Body, .3f), rock.Shade.WithAlpha(190), rock.Shade.WithAlpha(0));
        if (snow > 0)
        {
            b.Fill(cap.Inside(body), 0xFFFDFBF2);
            b.Fill(cap.Inside(shaded), 0xFFA5B8D6);
        }
        for (var i = 1; i < 6; i++)
        {
            var (from, fall) = (left[i], height * random.Range(.16f, .3f));
            b.Fill(Poly(from, from + new SKPoint(fall * .42f, -fall * .5f), from + new SKPoint(fall * .2f, -fall * 1.1f),
                from + new SKPoint(fall * .16f, -fall * .5f)), rock.Shade.WithAlpha(80));
            b.Line(Polyline(spine[i], spine[i] + new SKPoint(fall * .5f, -fall * .45f), spine[i] + new SKPoint(fall * .7f, -fall)),
                Pen.WithAlpha(50), .7f);
        }
        // Both foot points are dropped, so that the pen stops before the part that fades out.
        b.Line(Polyline([.. Enumerable.Reverse(left).Skip(1), .. right.SkipLast(1)]), Pen, .9f);
        b.Line(Polyline(spine.Take(5)), Pen.WithAlpha(110), .7f);
    }

    public static void Hill(Brush b, SKColor turf, int seed)
    {
        var random = new Random(seed);
        var (half, height) = (random.Range(22, 30), random.Range(17, 25));
        var brow = Svg($"M{-half} 0C{-half * .5f} {height * .4f} {-half * .4f} {height * .75f} 0 {height * .75f}"
            + $"S{half * .6f} {height * .3f} {half} 0");
        var mound = brow.Plus(Oval(0, 0, half, 4));
        b.Wash(mound, Mix(turf, Gold, .3f), turf, Mix(turf, 0xFF8C9250, .7f).WithAlpha(0));
        b.Within(mound, () => b.Fill(Oval(half * .62f, height * .36f, half * .5f, height * .36f), 0x60302848, 3));
        b.Line(brow, Pen.WithAlpha(150), .8f);
        // Only seeds divisible by 3 go on to the stones: 6 does, 7 does not.
        if (seed % 3 != 0) return;
        foreach (var (x, y, w) in new[] { (-5f, 0f, 10f), (-3, 3.2f, 7), (-2, 6.2f, 4.5f) })
            Blot(b, Box(x, height * .7f + y, w, 3.4f, 1.6f), Stone.Light, Stone.Body);
    }

    public static void Oak(Brush b, SKColor leaf, int seed)
    {
        var random = new Random(seed);
        // About one oak in nine leans to amber and the others to a dark green, each by up to .55.
        leaf = Mix(leaf, random.Next(9) == 0 ? Amber : 0xFF2F6238, random.Range(0, .55f));
        var size = random.Range(3.4f, 4.6f);
        var crown = Disc(-size * .6f, 6, size * .85f).Plus(Disc(size * .6f, 6, size * .85f)).Plus(Disc(0, 6 + size * .75f, size));
        b.Fill(Oval(3, 0, 6, 2.2f), Shadow, .8f);
        b.Line(Svg("M0 0v5"), Walnut.Body, 1.6f);
        Blot(b, crown, Mix(leaf, Gold, .28f), Mix(leaf, Ink, .35f));
        b.Fill(Oval(-size * .35f, 6.5f + size, size * .5f, size * .35f), Mix(leaf, Gold, .5f), .5f);
    }

    public static void Fir(Brush b, SKColor needle, bool snowy, int seed)
    {
        var random = new Random(seed);
        needle = Mix(needle, 0xFF1F4038, random.Range(0, .5f));
        b.At(0, 0, () =>
        {
            var tree = Svg("M0 17l3.2 -6h-1.4l3.2 -5h-1.6l3 -4.5Q0 -.5 -6.4 1.5l3 4.5h-1.6l3.2 5h-1.4z");
            b.Fill(Oval(3, 0, 6, 2), Shadow, .8f);
            b.Fill(tree, Mix(needle, Gold, .16f));
            // Darkens the side right of the middle, away from the light. The snow and the pen come
            // after, so neither is dulled by it.
            b.Fill(tree.Inside(Box(.3f, 0, 9, 20, 0)), Mix(needle, Ink, .35f));
            if (snowy) b.Fill(Svg("M0 17l1.5 -4l-4.4 -1.6zM-1.6 10.5l2 -2l-5 -2.2zM-3 5.5l3 -2l-6 -1.7z"), SKColors.White);
            b.Line(tree, Pen.WithAlpha(170), .6f);
        }, scale: random.Range(.75f, 1.05f));
    }

    public static void Heather(Brush b, int seed)
    {
        var random = new Random(seed);
        b.Line(Svg("M-2 0l-1.5 3M0 0v4M2 0l1.5 3"), 0xA03E4A2A, .7f);
        for (var i = 0; i < 6; i++)
            b.Fill(Disc(random.Range(-5, 5), random.Range(2, 5), .95f), Mix(0xFF7A3C86, 0xFFE0A6D8, random.NextSingle()));
    }

    public static void Snag(Brush b, int seed) =>
        b.At(0, 0, () => b.Line(Svg("M0 0v7l-3 4M0 5l4 3v3M0 7l1 5"), 0xFF2E2222, 1.1f), mirror: seed % 4 < 2);

    /// <summary>A small shape with the thin pen line that everything on the map has in place of the battle's heavy ink.</summary>
    public static void Blot(Brush b, SKPath shape, SKColor light, SKColor shade)
    {
        // With y up, the rectangle's Bottom is its greatest y, the upper edge, so this ramp runs
        // from the upper left to the lower right.
        var box = shape.TightBounds;
        b.Fill(shape, Brush.Ramp(new(box.Left, box.Bottom), new(box.Right, box.Top), [light, shade]));
        b.Line(shape, Pen, .65f);
    }
}
