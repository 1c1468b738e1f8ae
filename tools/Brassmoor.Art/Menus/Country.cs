/*
 * Paints the world map in layers: sea, then ground, fields, water and roads clipped to the shore,
 * then the standing scenery, and last the chart's lines and frame. One table of weighted centres
 * decides which landscape a point belongs to; Shares turns it into proportions, which Soil blends
 * into colour and LandAt reduces to a single winner for fields and scenery. Shore and water are
 * paths built once per instance, used both for drawing and for testing where things may stand.
 * Paint is the entry point and is meant to run once on an instance, since the scenery list and the
 * random sequence carry over.
 */
namespace Brassmoor.Art.Menus;

/// <summary>The world map's picture: from the moor in the west, by farmland, river and pass, to the foundries and the capital.</summary>
public sealed partial class Country(Brush b)
{
    /// <summary>A little more than the screen, since a phone can drag the map past its edge.</summary>
    public static readonly SKRect Area = Centred(1160, 812);

    enum Land { Moor, Farm, Town, Snow, Foundry, Capital, Forest }

    /// <summary>
    /// Reach is the distance at which a centre's pull begins to fade. A landscape may have several
    /// centres, and they compete one by one.
    /// </summary>
    static readonly (Land Land, float X, float Y, float Reach)[] Hearts =
    [
        (Land.Moor, -440, 150, 150), (Land.Moor, -370, 10, 115), (Land.Moor, -430, 290, 110),
        (Land.Farm, -380, -200, 115), (Land.Farm, -210, -190, 125),
        (Land.Town, 60, -210, 130), (Land.Town, 250, -220, 95),
        (Land.Forest, -205, 10, 75), (Land.Forest, -20, -100, 60), (Land.Forest, -285, 250, 70), (Land.Forest, 110, -50, 60),
        (Land.Snow, -90, 130, 125), (Land.Snow, -60, 300, 150), (Land.Snow, 20, 50, 75), (Land.Snow, 120, 350, 90),
        (Land.Foundry, 190, 160, 115), (Land.Foundry, 255, 10, 95), (Land.Foundry, 300, 290, 95),
        (Land.Capital, 450, 140, 150), (Land.Capital, 430, -50, 115), (Land.Capital, 520, 320, 110),
    ];

    /// <summary>
    /// Soil looks up the landscape of each centre it blends, so one without an entry here throws.
    /// Low and High are the ends of its colour range; Rough scales the hill shading.
    /// </summary>
    static readonly Dictionary<Land, (SKColor Low, SKColor High, float Rough)> Soils = new()
    {
        [Land.Moor] = (0xFF8C9252, 0xFF8F6F84, 1.1f),
        [Land.Farm] = (0xFF8DAA4C, 0xFFBDBE62, .45f),
        [Land.Town] = (0xFF6F9E55, 0xFFA2B868, .5f),
        [Land.Forest] = (0xFF4F7A48, 0xFF7C9658, .9f),
        [Land.Snow] = (0xFFC6D5E0, 0xFFF3F4EE, .9f),
        [Land.Foundry] = (0xFF6B564B, 0xFFA0764F, 1.3f),
        [Land.Capital] = (0xFF6B5A63, 0xFF95665C, .8f),
    };

    readonly Route route = new();
    /// <summary>
    /// The fixed seed gives the same picture on each run. Sea, Fields and the scenery draw from it
    /// in turn, so one more or one fewer draw moves everything after it.
    /// </summary>
    readonly Random random = new(12);

    /// <summary>
    /// The outline runs on to x 640 and y 440, beyond Area, so in the north and east the land
    /// leaves the picture without a coast.
    /// </summary>
    readonly SKPath shore = Poly(Relief.Ragged(Svg("""
        M-520 440C-500 330 -560 290 -545 220S-520 110 -528 60S-520 -20 -478 -62S-520 -150 -492 -205S-400 -262 -362 -292S-230 -300 -180 -292
        S-60 -330 10 -312Q50 -300 58 -270Q72 -305 130 -305S280 -322 322 -262S330 -175 400 -160S520 -120 560 -90L640 -60V440Z
        """), 15, 46, 3));

    /// <summary>
    /// Each line runs from source to mouth, since Stream widens along it. Roads measures against
    /// the same points to find its crossings.
    /// </summary>
    static readonly SKPoint[][] Rivers =
    [
        Relief.Ragged(Svg("M66 -8C84 -50 40 -70 44 -112S70 -170 56 -210S58 -260 58 -300"), 6, 30, 1),
        Relief.Ragged(Svg("M-215 70C-200 20 -235 -20 -290 -72S-318 -130 -370 -126S-450 -110 -510 -108"), 8, 30, 2),
    ];

    /// <summary>
    /// Two pools and both rivers joined in one path, so that banks, fill and the dry-land test
    /// treat them alike.
    /// </summary>
    readonly SKPath water = Poly(Relief.Ragged(Oval(70, 2, 36, 17), 6, 22, 4))
        .Plus(Poly(Relief.Ragged(Oval(-468, 92, 25, 11), 5, 18, 6)))
        .Plus(Stream(Rivers[0], 5, 24))
        .Plus(Stream(Rivers[1], 1.5f, 8));

    public void Paint()
    {
        Sea();
        // The clip cuts off whatever spills into the sea, and of the 9 wide sand line along the
        // shore it keeps just the inner half. Roads follow the waters so that bridges lie over
        // them.
        b.Within(shore, () =>
        {
            Ground();
            Fields();
            b.Line(shore, 0xFFE6D39A, 9, 2);
            Waters();
            Roads();
        });
        b.Line(shore, 0xC83A3226, 1.2f);
        // Covers the coast line with the colour of the water where the first river ends, at (58,
        // -300), so that no line crosses its mouth. The box keeps only the part from y -320 to
        // -256.
        b.Fill(Svg("M51 -254h15l2 24l12 -72h-40l9 40z").Inside(Box(0, -320, 120, 64, 0)), 0xFF62A9AE, 1.5f);
        Scenery();
        Chart();
    }

    /// <summary>
    /// Compares single centres, not sums per landscape: with one moor centre at .4 and two farm
    /// centres at .3 each, the point is moor. On a tie the earlier entry in Hearts wins.
    /// </summary>
    static Land LandAt(SKPoint point)
    {
        Span<float> shares = stackalloc float[Hearts.Length];
        Shares(point.X, point.Y, shares);
        var strongest = 0;
        for (var i = 1; i < shares.Length; i++)
            if (shares[i] > shares[strongest]) strongest = i;
        return Hearts[strongest].Land;
    }

    /// <summary>
    /// Fills shares with one weight per centre, adding up to 1; the span must be exactly as long as
    /// Hearts. The point is first pushed about by noise, so that borders wander instead of
    /// following smooth curves.
    /// </summary>
    static void Shares(float x, float y, Span<float> shares)
    {
        (x, y) = (x + Relief.At(x, y, 60, 40) * 34, y + Relief.At(x, y, 60, 41) * 34);
        var total = 0f;
        for (var i = 0; i < Hearts.Length; i++)
        {
            var (_, heartX, heartY, reach) = Hearts[i];
            // Distance is squared and measured in reaches. With the fourth power below, the weight
            // is about .82 at one reach and .004 at two, so borders are narrow. The .05 avoids
            // dividing by zero at the centre itself.
            var far = ((x - heartX) * (x - heartX) + (y - heartY) * (y - heartY)) / (reach * reach) + .05f;
            total += shares[i] = 1 / (far * far * far * far);
        }
        foreach (ref var share in shares)
            share /= total;
    }

    void Sea()
    {
        b.Wash(Slab(1200, 860, 0), 0xFF2E6474, 0xFF27586B);
        b.Wear(Slab(1200, 860, 0), .8f);
        // The strokes are centred on the shore. Their inner halves vanish under the opaque land
        // fill that ends this method, so that fill has to come last.
        b.Line(shore, 0xFF4C9498, 84, 20);
        // Turns a wide stroke into a shape and outlines it, giving ripples at half the stroke's
        // width from the shore: 31, 20 and 11 out, stronger as they near the land.
        foreach (var (reach, alpha) in new[] { (62, 30), (40, 50), (22, 80) })
        {
            using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = reach, StrokeJoin = SKStrokeJoin.Round };
            b.Line(shore.Plus(pen.GetFillPath(shore)), new SKColor(0xE4, 0xF6, 0xE8, (byte)alpha), 1);
        }
        b.Line(shore, 0xC89AD2BE, 16, 4);
        // Wave marks are strewn over land too; the land fill hides those.
        for (var i = 0; i < 420; i++)
            b.At(random.Range(-590, 590), random.Range(-400, 400),
                () => b.Line(Svg("M-9 0q3 0 4.5 3q1.5 -3 4.5 -3t4.5 3q1.5 -3 4.5 -3"), 0x40DDF3EA, .9f));
        // Shadow and bank are the shore moved down by 6 and 4. Ground later covers the unmoved
        // shape, so the two show only as a strip below south-facing coasts.
        b.At(1, -6, () => b.Fill(shore, 0x70102830, 3));
        b.At(0, -4, () => b.Fill(shore, 0xFF7A6444));
    }

    // The soil is coloured point by point: each landscape's tones, shaded as if the noise were hills.
    void Ground()
    {
        // One pixel per map unit. Row 0 is sampled at Area.Top and the image is drawn into Area,
        // so each colour lands on the point it was worked out for.
        var (width, height) = ((int)Area.Width, (int)Area.Height);
        var pixels = new SKColor[width * height];
        // Rows can run in any order because each writes only its own stretch of pixels. Keep the
        // shared random out of here: Random is not thread-safe.
        Parallel.For(0, height, row =>
        {
            for (var column = 0; column < width; column++)
                pixels[row * width + column] = Soil(Area.Left + column, Area.Top + row);
        });
        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        b.Canvas.DrawImage(image, Area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static SKColor Soil(float x, float y)
    {
        Span<float> shares = stackalloc float[Hearts.Length];
        Shares(x, y, shares);
        // Stretching y by 1.6 makes the noise change faster up and down, so the patches come out
        // wider than tall.
        var patch = Smooth(Between(Relief.At(x, y * 1.6f, 52, 7, 5), -.3f, .35f));
        float red = 0, green = 0, blue = 0, rough = 0;
        for (var i = 0; i < shares.Length; i++)
        {
            // Skips centres too weak to see. At most 20 of the 21 can fall below the limit, so
            // less than .04 of the colour is lost.
            if (shares[i] < .002f) continue;
            var soil = Soils[Hearts[i].Land];
            var tone = Mix(soil.Low, soil.High, patch);
            (red, green, blue) = (red + tone.Red * shares[i], green + tone.Green * shares[i], blue + tone.Blue * shares[i]);
            rough += soil.Rough * shares[i];
        }
        // Compares the noise to the lower right with that to the upper left. Ground rising to the
        // lower right faces the upper left and is warmed as if lit; the opposite slope is cooled.
        // A difference of -.1 on pure foundry soil gives .1 * 1.3 * 1.5, a mix of .195 towards the
        // dark tone.
        var slope = (Relief.At(x + 1, (y - 1) * 1.5f, 56, 9) - Relief.At(x - 1, (y + 1) * 1.5f, 56, 9)) * rough * 1.5f;
        return Mix(new((byte)red, (byte)green, (byte)blue), slope > 0 ? 0xFFFFF4CC : 0xFF2A2E48, MathF.Abs(slope));
    }

    void Fields()
    {
        SKColor[] crops = [0xFFE0C25C, 0xFFCDA84C, 0xFF93B24E, 0xFF6F9A44, 0xFFA87E4E, 0xFFB9C45E, 0xFFE8D27A];
        // Depends on column and row alone, so neighbouring fields get identical corners and meet
        // without gaps.
        static SKPoint Corner(int column, int row)
        {
            var (x, y) = (-560 + column * 33f + row * 11, -330 + row * 21f - column * 2.5f);
            return new(x + Relief.At(x, y, 30, 21, 1) * 13, y + Relief.At(x, y, 60, 22, 2) * 14);
        }
        for (var row = 0; row < 16; row++)
            for (var column = -4; column < 16; column++)
            {
                var field = Poly(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1));
                var middle = new SKPoint(field.Bounds.MidX, field.Bounds.MidY);
                // The land is tested first, so only farm cells draw a number; about one in six of
                // them stays bare. Moving a farm centre therefore changes the random sequence for
                // the scenery too.
                if (LandAt(middle) != Land.Farm || random.Next(6) == 0) continue;
                var crop = crops[random.Next(crops.Length)];
                b.Fill(field, crop.WithAlpha(215));
                // Furrows are drawn level across 60 units, more than a field needs, then turned as
                // a whole and cut off by the field's outline.
                b.Within(field, () => b.At(middle.X, middle.Y, () =>
                {
                    for (var y = -30f; y < 30; y += 3)
                        b.Line(Polyline(new(-30, y), new(30, y)), Mix(crop, Ink, .4f).WithAlpha(70), .7f);
                }, turn: random.Next(2) == 0 ? -4 : 62));
                b.Line(field, 0xB04A6A34, 1.5f, .3f);
            }
    }

    void Waters()
    {
        // The fill that follows covers the inner half of this line, leaving a pale rim outside the
        // water.
        b.Line(water, 0xB0D9CC92, 5, 1.2f);
        b.Fill(water, 0xFF62A9AE);
        // Moved right and down inside the clip, the dark line shows under the upper left banks and
        // drops out of sight at the lower right ones.
        b.Within(water, () => b.At(1, -1.5f, () => b.Line(water, 0xB0285A6A, 3, 1.2f)));
        b.Line(water, 0xA0303A34, .8f);

        // These glowing streams narrow from 6 to 2. They are not part of water, so neither IsDry
        // nor the bridges take account of them.
        foreach (var slag in new[] { "M300 250C290 200 262 180 272 140S300 100 286 62", "M272 150C250 140 236 150 216 136" })
        {
            var flow = Stream(Relief.Ragged(Svg(slag), 9, 20, 8), 6, 2);
            b.Line(flow, 0x90FF6A20, 14, 7);
            b.Line(flow, 0xFF38221E, 3.5f);
            b.Fill(flow, 0xFFFF8A2A);
            b.Fill(flow, 0x90FFE27A, 1);
        }
    }

    /// <summary>
    /// Builds a ribbon around the line by stepping half the width to either side of each point.
    /// </summary>
    static SKPath Stream(SKPoint[] line, float source, float mouth)
    {
        SKPoint Bank(int i, int side)
        {
            // Takes the direction over three points each way, clamped at the ends, so that the
            // line's raggedness does not make the banks cross.
            var along = SKPoint.Normalize(line[Math.Min(i + 3, line.Length - 1)] - line[Math.Max(i - 3, 0)]);
            var half = float.Lerp(source, mouth, i / (float)line.Length) / 2 * side;
            return line[i] + new SKPoint(-along.Y * half, along.X * half);
        }
        var steps = Enumerable.Range(0, line.Length).ToArray();
        // Down one bank and back up the other, so the polygon closes without crossing itself.
        return Poly([.. steps.Select(i => Bank(i, 1)), .. Enumerable.Reverse(steps).Select(i => Bank(i, -1))]);
    }

    void Roads()
    {
        // The shadows of the whole network go down before any surface, so none falls on a
        // neighbouring road.
        foreach (var road in route.Roads)
            b.Line(Polyline(road), 0x38402A18, 11, 1.5f);
        foreach (var site in route.Sites.Values)
            b.Fill(Oval(site.X, site.Y, 25, 12), 0x38402A18, 2);
        b.Faded(.55f, () =>
        {
            foreach (var road in route.Roads)
                b.Line(Polyline(road), 0xFFD9BF8A, 7, .8f);
            foreach (var site in route.Sites.Values)
                b.Fill(Oval(site.X, site.Y, 22, 10), 0xFFD9BF8A, 1);
        });
        foreach (var road in route.Roads)
            foreach (var river in Rivers)
            {
                // Finds the road point nearest the river; the tuple compares by distance first.
                // Both ends are left out because the next step needs a neighbour on each side, so
                // a road must have at least three points or Min throws.
                var (gap, i) = Enumerable.Range(1, road.Length - 2).Select(i => (river.Min(p => SKPoint.Distance(p, road[i])), i)).Min();
                var along = road[i + 1] - road[i - 1];
                // Atan of the ratio gives the same angle whichever way the road runs, so a bridge
                // never turns upside down. The tilt is then softened: a road at 45 degrees gives
                // 27.
                var slant = float.RadiansToDegrees(MathF.Atan(along.Y / along.X)) * .6f;
                // A road whose nearest inner point is 6 or more away does not cross. Each pair of
                // road and river gets one bridge at most.
                if (gap < 6) b.At(road[i].X, road[i].Y, () => Landmarks.Bridge(b), slant, river == Rivers[0] ? 1 : .6f);
            }
    }

    /// <summary>What makes the picture a chart: its graticule, compass rose, stains and ruled border.</summary>
    void Chart()
    {
        for (var at = -480; at <= 480; at += 160)
        {
            b.Line(Polyline(new(at, -410), new(at, 410)), 0x1A2A1A10, .8f);
            b.Line(Polyline(new(-590, at + 80), new(590, at + 80)), 0x1A2A1A10, .8f);
        }
        b.At(478, -226, () => Landmarks.CompassRose(b));
        var sheet = Slab(1152, 768, 0);
        b.Wear(sheet, .45f);
        b.Line(sheet, 0x782A160C, 70, 32);

        // The frame is laid from the inside out. Parchment covers all beyond 1130 by 746 and wood
        // all beyond 1152 by 768, which leaves a parchment band 11 wide. The ticks, 4 wide and
        // centred 2 outside the inner edge, fill its first 4 units, and the thin line at 1138 by
        // 754 closes them off.
        var inner = Slab(1130, 746, 0);
        b.Line(inner, 0x90100804, 6, 3);
        b.Flat(Slab(1200, 860, 0).Minus(inner), Parchment);
        using var ticks = new SKPaint
        {
            IsAntialias = true,
            Color = 0xFF4A2F20,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            PathEffect = SKPathEffect.CreateDash([20, 20], 0),
        };
        b.Canvas.DrawPath(Slab(1134, 750, 0), ticks);
        b.Line(Slab(1138, 754, 0), Walnut.Body, 1);
        b.Flat(Slab(1200, 860, 0).Minus(Slab(1152, 768, 0)), Walnut);
        b.Line(Slab(1150, 766, 0), Brass.Body, 3.5f);
    }
}
