/*
 * Parses the map table once, on construction, into named sites and the roads between them. A road
 * is made for each site that names another in its "from" attribute, and is kept as sampled points.
 * IsClear then tests a standing object against those points and sites, without reading the table
 * again.
 */
using System.Xml.Linq;

namespace Brassmoor.Art.Menus;

/// <summary>The towers' sites and the roads between them, read from the table that the game lays its map out by.</summary>
public sealed class Route
{
    public Route()
    {
        var sites = XElement.Parse(Table).Elements("site").ToList();
        // A missing or repeated name, or a missing coordinate, throws here. Roads look up both
        // their ends by name, so the sites must be complete first.
        Sites = sites.ToDictionary(site => (string)site.Attribute("name")!,
            site => new SKPoint((float)site.Attribute("x")!, (float)site.Attribute("y")!));
        Roads =
        [
            .. from site in sites
               where site.Attribute("from") is not null
               select Curve(Sites[(string)site.Attribute("from")!], Sites[(string)site.Attribute("name")!], (float)site.Attribute("bend")!),
        ];
    }

    public static string Table => File.ReadAllText(Path.Combine(Folders.Content, "tables", "map.xml"));

    public IReadOnlyDictionary<string, SKPoint> Sites { get; }

    public IReadOnlyList<SKPoint[]> Roads { get; }

    /// <summary>Whether something of this size, standing here, leaves the roads and the towers in view.</summary>
    public bool IsClear(SKPoint foot, float halfWidth, float height)
    {
        bool Hides(SKPoint point, float margin)
        {
            var up = point.Y - foot.Y;
            return up > -margin && up < height + margin && MathF.Abs(point.X - foot.X) < halfWidth * (1 - .8f * Between(up, 0, height)) + margin;
        }
        return !Roads.Any(road => road.Any(point => Hides(point, 7))) && !Sites.Values.Any(site => Hides(site + new SKPoint(0, 6), 23));
    }

    static SKPoint[] Curve(SKPoint from, SKPoint to, float bend)
    {
        var along = SKPoint.Normalize(to - from);
        // The control point lies bend units to the side of the middle: (0, 0) to (10, 0) with bend
        // 4 gives (5, 4), and the curve itself passes (5, 2), half as far out.
        var pull = new SKPoint((from.X + to.X) / 2 - along.Y * bend, (from.Y + to.Y) / 2 + along.X * bend);
        return [.. Enumerable.Range(0, 21).Select(i => i / 20f).Select(t => Lerp(Lerp(from, pull, t), Lerp(pull, to, t), t))];
    }

    static SKPoint Lerp(SKPoint from, SKPoint to, float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));
}
