/*
 * Builds the outlines that the painters fill, stroke and combine. Box and Oval make curved shapes
 * with a builder of their own, while Poly and Polyline pass their points to Through, which differs
 * only in whether it closes the outline. Star, Arc and Diamond work out points, the first two with
 * Polar, and hand them on. Plus, Minus and Inside combine two outlines and leave both arguments in
 * use by the caller.
 */
namespace Brassmoor.Art.Paint;

/// <summary>Outlines to paint, in world units with y up.</summary>
public static class Shapes
{
    /// <summary>A shape from SVG path text.</summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}");

    public static SKPath Poly(params IEnumerable<SKPoint> points) => Through(points, close: true);

    public static SKPath Polyline(params IEnumerable<SKPoint> points) => Through(points, close: false);

    /// <summary>A rounded box from its lower left corner.</summary>
    public static SKPath Box(float x, float y, float w, float h, float corner = 2)
    {
        using var builder = new SKPathBuilder();
        // Standardized swaps the edges if w or h is negative, so a box given as y 10, h -4 covers
        // 6 to 10.
        builder.AddRoundRect(SKRect.Create(x, y, w, h).Standardized, corner, corner);
        return builder.Detach();
    }

    /// <summary>A rounded box about the origin.</summary>
    public static SKPath Slab(float w, float h, float corner = 2) => Box(-w / 2, -h / 2, w, h, corner);

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return builder.Detach();
    }

    public static SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>An open arc about the origin, anticlockwise for a positive sweep.</summary>
    public static SKPath Arc(float radius, float fromDegrees, float sweep) =>
        Polyline(Enumerable.Range(0, 49).Select(i => Polar(radius, fromDegrees + sweep * i / 48)));

    /// <summary>
    /// Corners alternate between the two radii from straight up; five points give ten corners, 36
    /// degrees apart.
    /// </summary>
    public static SKPath Star(float outer, float inner, int points = 5) =>
        Poly(Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + i * 180f / points)));

    public static SKPath Diamond(float x, float y, float halfHeight) =>
        Poly(new(x, y - halfHeight), new(x + halfHeight * .78f, y), new(x, y + halfHeight), new(x - halfHeight * .78f, y));

    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * MathF.Cos(float.DegreesToRadians(degrees)), radius * MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>A rectangle about the origin, for a sprite's box.</summary>
    public static SKRect Centred(float w, float h) => SKRect.Create(-w / 2, -h / 2, w, h);

    /// <summary>
    /// Op gives null when it fails, and the first shape then stands unchanged. Minus and Inside do
    /// likewise.
    /// </summary>
    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

    public static SKPath Inside(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

    /// <summary>
    /// ToArray runs a lazy sequence once, before the builder reads it.
    /// </summary>
    static SKPath Through(IEnumerable<SKPoint> points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), close);
        return builder.Detach();
    }
}
