/*
 * Paints the parts that flying machines are built from, such as gas bags, airscrews, rotors, guns,
 * girders and smoke. The methods keep no state between calls: the caller passes the brush, the
 * place and, for moving parts, a phase, so an animation comes from calling again with another
 * phase. Within a method the order of painting matters, since later strokes cover earlier ones.
 * Gasbag also takes a callback for its markings.
 */
namespace Brassmoor.Art.Enemies.Air;

/// <summary>What the League's flying machines are put together from. A phase runs from 0 to 1 round a loop.</summary>
public static class Rigging
{
    public static readonly Material Linen = new(0xFFFFF6DF, 0xFFD9C7A2, 0xFF7D6A55);
    /// <summary>
    /// Also colours ropes, airscrew blades and the light side of an airman's headgear, so a change
    /// here shows on those too.
    /// </summary>
    public static readonly Material Wicker = new(0xFFE6BE7C, 0xFFA5763C, 0xFF4F3218);
    public static readonly Material Glass = new(0xFFF0FFFF, 0xFF86BCC8, 0xFF27485C);

    /// <summary>A bag of gas. Its markings are painted flat and then shaded with it.</summary>
    public static void Gasbag(Brush b, SKPath shape, Material cloth, Action markings)
    {
        // The bounds fit the shading to any bag: inside At and Squashed, -1 to 1 spans its width
        // and height, and the 2.2 slab overlaps each edge by .1. The highlight sits at (-.25, .5),
        // is gone at .36 of the 1.6 radius, about .58 of a half-size, and darkening starts at .42.
        var box = shape.TightBounds;
        b.Flat(shape, cloth);
        b.Within(shape, () =>
        {
            markings();
            b.Wear(shape, .7f);
            b.At(box.MidX, box.MidY, () => b.Squashed(box.Width / 2, box.Height / 2, () =>
                b.Fill(Slab(2.2f, 2.2f, 0), SKShader.CreateRadialGradient(new(-.25f, .5f), 1.6f,
                    [0x80FFF2D8, 0x00FFF2D8, 0x001A0C20, 0xB81A0C20], [0, .36f, .42f, 1], SKShaderTileMode.Clamp))));
            // The outline is repeated a little left and up, inside the shape, so that a warm rim
            // shows just along the edges away from the highlight.
            b.At(-1.2f, 1.6f, () => b.Line(shape, 0x60F6B98A, 1.6f, .6f));
        });
        // Drawn outside Within, so that the outer half of the line is kept.
        b.Line(shape, Ink, 1.25f);
    }

    public static void Seam(Brush b, string svg)
    {
        b.At(.7f, -.5f, () => b.Line(Svg(svg), 0x38FFFFFF, .7f));
        b.Line(Svg(svg), Ink.WithAlpha(140), .7f);
    }

    /// <summary>
    /// The narrow light line lies over the ink and leaves about .43 of ink on either side as an
    /// outline.
    /// </summary>
    public static void Rope(Brush b, string svg)
    {
        b.Line(Svg(svg), Ink, 1.3f);
        b.Line(Svg(svg), Wicker.Light, .45f);
    }

    public static void Badge(Brush b, float x, float y, float size)
    {
        b.Line(Diamond(x, y, size), Ink.WithAlpha(170), 1.2f);
        b.Wash(Diamond(x, y, size), Parchment.Light, Parchment.Body);
    }

    /// <summary>An airscrew seen from the side, its blades sweeping up and down.</summary>
    public static void Airscrew(Brush b, float x, float y, float radius, float phase) => b.At(x, y, () =>
    {
        var width = 1.2f + radius * .1f;
        b.Fill(Oval(0, 0, width * 1.3f, radius), 0x58F4ECDD, .4f);
        b.Line(Oval(0, 0, width * 1.3f, radius), 0x50FFFFFF, .5f);
        // A blade is seen at between a quarter and the whole of the radius. Halving the phase
        // works because the sign is dropped: half a swing later the length is the same, so it
        // matches at phases 0 and 1.
        var reach = radius * (.25f + .75f * MathF.Abs(Swing(phase / 2 + .2f)));
        foreach (var side in new[] { 1, -1 })
        {
            var blade = Oval(side * (phase - .5f), side * reach / 2, width * .75f, reach / 2);
            b.Wash(blade, Wicker.Light, Wicker.Body);
            b.Line(blade, Ink, .7f);
        }
        b.Dome(Oval(0, 0, width * 1.1f, width * .9f), Steel);
    });

    /// <summary>A lifting rotor seen nearly edge on.</summary>
    public static void Rotor(Brush b, float x, float y, float radius, int blades, float phase) => b.At(x, y, () =>
    {
        // Heights shrink to this share of widths: a rotor of radius 30 is drawn 4.5 high either
        // side of its hub.
        const float Tilt = .15f;
        b.Fill(Oval(0, 0, radius, radius * Tilt), 0x48F4ECDD, .5f);
        b.Squashed(1, Tilt, () =>
        {
            for (var i = 0; i < blades; i++)
                b.Line(Arc(radius * .92f, (i + phase) * 360 / blades - 55, 50), 0x90FFFFFF, radius * .1f);
        });
        for (var i = 0; i < blades; i++)
        {
            // A phase of 1 brings each blade to where the next one began, so the loop closes after
            // one blade gap and not a full turn. With four blades and phase .5, blade 0 is at 45
            // degrees.
            var turn = (i + phase) * 360 / blades;
            // The blades are flattened point by point, outside Squashed, so their ink keeps an
            // even width. The lead term lowers one edge by .91 and raises the other as much, so a
            // blade pointing sideways still shows some surface. The var pattern only names the
            // point and always matches.
            SKPoint Rim(float share, float lead) => Polar(radius * share, turn + lead) is var p ? new(p.X, p.Y * Tilt - lead * .07f) : default;
            var blade = Poly(default, Rim(.9f, -13), Rim(1, 0), Rim(.92f, 13));
            b.Fill(blade, Linen.Body);
            b.Fill(Poly(Rim(.7f, -13), Rim(.9f, -13), Rim(1, 0), Rim(.92f, 13), Rim(.72f, 13)), Crimson.Body);
            b.Line(blade, Ink, .8f);
        }
        b.Dome(Oval(0, .5f, 1.5f + radius * .05f, 1.4f + radius * .03f), Steel);
    });

    /// <summary>A water-cooled gun whose muzzle is at the point, aimed left and <paramref name="dip"/> degrees down.</summary>
    public static void Gun(Brush b, float x, float y, float length, float dip = 0) => b.At(x, y, () =>
    {
        b.Tube(Box(0, -1.3f, length, 2.6f, .6f), Steel);
        b.Tube(Box(length * .3f, -2.6f, length * .7f, 5.2f, 1.5f), Gunmetal);
        // Holes keep 2.5 clear of the jacket's start and 2 of its end. A length of 20 gives them
        // at 8.5, 11.5, 14.5 and 17.5; below about 6.4 there are none.
        for (var hole = length * .3f + 2.5f; hole < length - 2; hole += 3)
            b.Fill(Oval(hole, 0, .6f, 1.1f), Ink);
        b.Tube(Svg("M-.5 -2.5L3 -1.5v3L-.5 2.5z"), Steel);
    }, turn: dip);

    /// <summary>The head and shoulders of a flier, his chin at the point and his scarf in the wind.</summary>
    public static void Airman(Brush b, float x, float y, float phase) => b.At(x, y, () =>
    {
        // The two halves swing .3 of a loop apart, which makes a ripple. Painted first, so that
        // shoulders and head cover its root.
        var scarf = Svg($"M2 0q4 {2 + 2 * Swing(phase)} 7 1t7 {1.5f * Swing(phase + .3f)}");
        b.Line(scarf, Ink, 3.2f);
        b.Line(scarf, Linen.Light, 1.8f);
        b.Dome(Svg("M-6 -8q0 8 6 8t6 -8z"), Crimson);
        b.Dome(Disc(-.4f, 4, 4.6f), Skin);
        // The with expression makes a changed copy, so the shared Walnut stays as it is.
        b.Dome(Svg("M-4.8 6Q-4 10.5 .5 10.200Q6 9.5 4.6 1Q3 -1 1 1L.5 5.500Z"), Walnut with { Light = Wicker.Body });
        b.Line(Svg("M-3 5.200H4.5"), Ink, 1.2f);
        b.Dome(Disc(-3.2f, 5, 2.2f), Glass);
        b.Fill(Svg("M-5.6 1.600q2.5 1.6 5.2 -.4q-2.6 -1.4 -5.2 .4z"), Ink);
    });

    public static void Porthole(Brush b, float x, float y, float radius)
    {
        b.Dome(Disc(x, y, radius + 1.2f), Steel);
        b.Fill(Disc(x, y, radius), Ink);
        b.Wash(Disc(x, y, radius - .5f), Amber, Gold);
        b.Glow(x, y, radius * 2.4f, Amber.WithAlpha(110));
    }

    /// <summary>A lattice girder along x, from the point.</summary>
    public static void Girder(Brush b, float x, float y, float length, float depthAtRoot, float depthAtTip, int bays)
    {
        // Even joints lie on the lower boom and odd ones on the upper, while the depth narrows
        // evenly. With length 40, 4 bays and depths 8 and 4, joint 1 is 10 along and 3.5 up. There
        // must be at least one bay, as bays is a divisor.
        SKPoint Joint(int i) => new(x + length * i / bays, y + (i % 2 - .5f) * float.Lerp(depthAtRoot, depthAtTip, (float)i / bays));
        b.Pipe(Polyline(Enumerable.Range(0, bays + 1).Select(Joint)), Steel, .6f);
        foreach (var side in new[] { -.5f, .5f })
            b.Pipe(Polyline(new(x, y + side * depthAtRoot), new(x + length, y + side * depthAtTip)), Gunmetal, 1.6f);
    }

    /// <summary>Puffs that leave the point and thin out along the drift.</summary>
    public static void Exhaust(Brush b, float x, float y, SKPoint drift, float size, float phase)
    {
        for (var i = 0; i < 3; i++)
        {
            // The puffs are a third of a life apart: phase .5 gives ages 1/6, 1/2 and 5/6. At
            // phase 1 each has reached the next one's starting place and the oldest has faded to
            // nothing, so the loop can restart.
            var age = (phase + i) / 3;
            var radius = size * (.45f + .75f * age);
            b.Faded(.85f * (1 - age * age), () =>
                b.Puff(x + drift.X * age, y + drift.Y * age, radius * .8f, radius, 0xFFA9A1AB, 0xFF57505C, 3, .6f));
        }
    }

    public static void Pennant(Brush b, float x, float y, float length, float phase)
    {
        // The half-height falls from .15 of the length to nothing at point 10, while the wave
        // grows from nothing, so the hoist stays still and the tip moves most.
        SKPoint Edge(int i, int side) =>
            new(x + length * i / 10, y + side * length * .15f * (1 - i / 10f) + i * length * .012f * Swing(i / 9f - phase));
        // Out along one edge and back along the other from point 9, as the edges share the tip: 21
        // points.
        var flag = Poly(Enumerable.Range(0, 11).Select(i => Edge(i, 1)).Concat(Enumerable.Range(0, 10).Select(i => Edge(9 - i, -1))));
        b.Wash(flag, Crimson.Light, Crimson.Body);
        b.Line(flag, Ink, .8f);
    }
}
