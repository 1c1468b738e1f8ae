/*
 * Builds large gear wheels and a gauge. Wheel works out its measurements from the number of teeth,
 * takes its rim from Teeth, and paints spokes, rim and hub in that order so that later parts cover
 * the spokes' ends. Teeth also serves alone, as in the briefing's small cog.
 */
namespace Brassmoor.Art.Menus;

/// <summary>Wheels too large for the plain gear of the paint kit: they have a rim, spokes and a bolted hub.</summary>
public static class Clockwork
{
    /// <summary>Wheels with the same pitch mesh, whatever their size.</summary>
    public const float Pitch = 4.6f;

    /// <summary>
    /// A tooth's phases are fractions of its share of the circle. With 12 teeth that share is 30
    /// degrees, so the tip runs from 6 to 10.8 and the gap begins at 16.8. Keep depth below radius,
    /// or the roots would cross the centre.
    /// </summary>
    public static SKPath Teeth(float radius, int teeth, float depth)
    {
        (float Radius, float Phase)[] tooth = [(radius - depth, 0), (radius - 1, .12f), (radius, .2f), (radius, .36f), (radius - 1, .44f),
            (radius - depth, .56f), (radius - depth, .78f)];
        return Poly(Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(p => Polar(p.Radius, (i + p.Phase) * 360 / teeth))));
    }

    public static void Wheel(Brush b, int teeth, int spokes, Material m)
    {
        // Meshing wheels stand (a + b) * Pitch apart. Teeth rise 6 above that circle and their
        // roots lie 7 below it, which leaves 1 of clearance. A wheel of 14 teeth has radius 70.4.
        var radius = teeth * Pitch + 6;
        var inner = (radius - 13) * .76f;
        var hub = radius * .25f;
        for (var i = 0; i < spokes; i++)
            b.At(0, 0, () =>
            {
                var half = radius * .055f + 2;
                // Spokes run from the centre to 3 beyond the rim's inner edge, so hub and rim hide
                // both ends.
                b.Tube(Poly(new(0, half * 1.5f), new(inner + 3, half), new(inner + 3, -half), new(0, -half * 1.5f)), m.Darker(.15f));
                b.Line(Polyline(new(hub + 5, 0), new(inner - 6, 0)), m.Shade.WithAlpha(170), half * .5f, .4f);
            }, turn: i * 360f / spokes);
        b.Dome(Teeth(radius, teeth, 13).Minus(Disc(0, 0, inner)), m);
        b.Line(Disc(0, 0, radius - 17), m.Shade.WithAlpha(170), 1.2f);
        b.Line(Disc(.5f, -.8f, radius - 17), m.Light.WithAlpha(110), .8f);
        if (teeth > 13) b.RivetRing(0, 0, (inner + radius - 17) / 2, spokes * 3, Steel, 1.9f);
        b.Dome(Disc(0, 0, hub), m);
        b.RivetRing(0, 0, hub * .74f, 6, Steel, 1.5f);
        b.Dome(Poly(Enumerable.Range(0, 6).Select(i => Polar(hub * .48f, i * 60))), Steel);
    }

    /// <summary>A pressure gauge about the origin, its needle at the given angle.</summary>
    public static void Gauge(Brush b, float radius, float needle)
    {
        b.Dome(Disc(0, 0, radius), Brass);
        b.Recess(Disc(0, 0, radius * .76f), Parchment, 2);
        b.Line(Arc(radius * .55f, -30, 60), Crimson.Body, radius * .14f);
        for (var angle = -30; angle <= 210; angle += 30)
            b.Line(Polyline(Polar(radius * .5f, angle), Polar(radius * .66f, angle)), Ink, .7f);
        // The negative radius puts the needle's short tail on the far side of the pivot.
        b.Line(Polyline(Polar(-radius * .15f, needle), Polar(radius * .58f, needle)), Ink, 1.3f);
        b.Rivet(0, 0, Brass, radius * .11f);
    }
}
