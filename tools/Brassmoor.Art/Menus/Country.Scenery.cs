/*
 * Gathers what stands on the map into one list, then paints it from back to front. Fixed landmarks
 * enter the list unchecked; mountains, hills, buildings and plants follow through Scatter, which
 * turns down a place too near something already listed. The order of the four Place calls
 * therefore decides who gets the space, and the small trees take what is left. Painting is
 * deferred until the list is full, because things placed last may have to be drawn first.
 */
namespace Brassmoor.Art.Menus;

public sealed partial class Country
{
    /// <summary>Where the map's airship comes down. The game's flight path ends at the same places.</summary>
    static readonly SKPoint[] Moorings = [new(-318, 68), new(196, -176)];

    /// <summary>
    /// Room is the distance that later scattered things keep from Foot. Paint draws around the
    /// origin, so it must run inside a move to Foot.
    /// </summary>
    readonly List<(SKPoint Foot, float Room, Action Paint)> standing = [];

    void Scenery()
    {
        PlaceLandmarks();
        PlaceMountains();
        PlaceSettlements();
        PlaceWoods();
        // A larger Y is further back, so going down in Y lets near things overlap far ones. The
        // sort is stable: things with equal Y keep their placing order.
        foreach (var (foot, _, paint) in standing.OrderByDescending(thing => thing.Foot.Y))
            b.At(foot.X, foot.Y, paint);
        foreach (var (x, y, size) in new[] { (-150, 330, 60), (70, 285, 46), (-520, -290, 50), (-40, 96, 30) })
            b.Faded(.5f, () => b.Puff(x, y, size, size * .3f, SKColors.White, 0xFFD4DCE8, x, 4));
    }

    /// <summary>
    /// Nothing is tested here, so a landmark may stand in the sea. The scale sits inside the move
    /// to the foot, so a resized thing still stands on the same spot.
    /// </summary>
    void Stand(float x, float y, float room, Action<Brush> paint, float scale = 1) =>
        standing.Add((new(x, y), room, () => b.At(0, 0, () => paint(b), scale: scale)));

    void PlaceLandmarks()
    {
        var home = route.Sites["home"];
        Stand(home.X, home.Y, 44, Landmarks.Keep);
        Stand(452, 150, 0, Landmarks.Citadel);
        // Paints nothing and only holds ground. The circle is centred 72 above the citadel's foot,
        // and since 88 is more than 72 it keeps scattered things off the foot as well.
        Stand(452, 222, 88, _ => { });
        Stand(-396, 226, 30, Landmarks.StoneCircle);
        Stand(-492, -36, 16, Landmarks.Lighthouse);
        Stand(318, -222, 16, Landmarks.Lighthouse);
        Stand(-326, -170, 18, Landmarks.Windmill);
        Stand(-206, -262, 18, Landmarks.Windmill);
        Stand(-84, -160, 18, Landmarks.Windmill, .9f);
        Stand(4, -182, 24, Landmarks.Minster);
        foreach (var (x, y) in new[] { (190, 140), (262, 82), (326, 22), (128, 84), (150, 244), (206, -50) })
            Stand(x, y, 30, brush => Landmarks.Foundry(brush, x));
        // Room 0 does not let things crowd in: Scatter then falls back on the newcomer's own room.
        Stand(-110, -350, 0, Landmarks.Steamer);
        Stand(176, -346, 0, Landmarks.Sailer);
        Stand(-540, -168, 0, Landmarks.Sailer, .8f);
        Stand(372, -276, 0, Landmarks.Serpent);
        foreach (var mooring in Moorings)
            Stand(mooring.X, mooring.Y, 26, Landmarks.Mooring);
    }

    void PlaceMountains()
    {
        // Large peaks go first, while there is still space for them; the smaller sizes then fill
        // the gaps. Forest peaks need a size under 50, so the 62 pass puts none there.
        foreach (var size in new[] { 62f, 48, 36, 25 })
            Scatter(900, size * .62f, size * .9f, size, (land, at) => land switch
            {
                Land.Snow => brush => Wilds.Mountain(brush, size, Wilds.Granite, .62f, (int)at.X),
                Land.Foundry when at.Y > 235 => brush => Wilds.Mountain(brush, size, Wilds.Cinder, 0, (int)at.X),
                Land.Capital when at.Y > 225 => brush => Wilds.Mountain(brush, size, Wilds.Basalt, .25f, (int)at.X),
                Land.Forest when at.Y > 150 && size < 50 => brush => Wilds.Mountain(brush, size, Wilds.Granite, .3f, (int)at.X),
                _ => null,
            });
        Scatter(520, 27, 26, 15, (land, at) => land switch
        {
            Land.Moor => brush => Wilds.Hill(brush, 0xFF96789A, (int)at.X),
            Land.Foundry => brush => Wilds.Mountain(brush, 17, Wilds.Cinder, 0, (int)at.X),
            _ => null,
        });
    }

    void PlaceSettlements()
    {
        Scatter(26000, 10.5f, 8, 14, (land, at) =>
        {
            // Drawn before any test, so a try that yields nothing moves the random sequence on as
            // far as one that yields a house. It is also fixed now, because painting happens later
            // and in another order.
            var seed = random.Next();
            if (SKPoint.Distance(at, new(58, -196)) < 88 && at.Y > -286) return brush => Landmarks.House(brush, Landmarks.Tiles, seed);
            if (land == Land.Capital && SKPoint.Distance(at, new(446, 62)) < 118) return brush => Landmarks.Tenement(brush, seed);
            // The "or" belongs to the pattern, so the noise test binds farm and moor alike. Noise
            // of .55 gives a house on farmland but none on the moor. As the noise changes
            // gradually, houses gather in hamlets.
            var hamlet = land is Land.Farm or Land.Moor && Relief.At(at.X, at.Y, 34, 77, 1) > (land == Land.Farm ? .52f : .6f);
            return hamlet ? brush => Landmarks.House(brush, Landmarks.Thatch, seed) : null;
        });
    }

    void PlaceWoods()
    {
        Scatter(30000, 6.5f, 5, 13, (land, at) =>
        {
            // The noise makes thickets and clearings, while the remainder tests on the seed add
            // strays outside them. Seed 120 puts a lone oak in town country (120 % 60 is 0) but
            // not on a farm (120 % 70 is 50).
            var (seed, thick) = (random.Next(), Relief.At(at.X, at.Y, 58, 31, 2));
            return land switch
            {
                Land.Forest when thick > -.35f => brush => Wilds.Fir(brush, 0xFF3F7048, snowy: false, seed),
                Land.Snow when thick > .12f => brush => Wilds.Fir(brush, 0xFF3A6058, snowy: true, seed),
                Land.Town when thick > .08f || seed % 60 == 0 => brush => Wilds.Oak(brush, 0xFF5E9440, seed),
                Land.Farm when thick > .42f || seed % 70 == 0 => brush => Wilds.Oak(brush, 0xFF6C9A3C, seed),
                Land.Moor when seed % 9 == 0 => brush => Wilds.Heather(brush, seed),
                Land.Foundry when seed % 26 == 0 => brush => Wilds.Snag(brush, seed),
                Land.Capital when thick > .1f => brush => Wilds.Fir(brush, 0xFF4A4048, snowy: false, seed),
                _ => null,
            };
        });
    }

    /// <summary>Tries places at random and keeps those on dry land that crowd nothing and hide no road.</summary>
    void Scatter(int tries, float room, float halfWidth, float height, Func<Land, SKPoint, Action<Brush>?> choose)
    {
        for (var i = 0; i < tries; i++)
        {
            var at = new SKPoint(random.Range(-580, 580), random.Range(-330, 385));
            // The choice comes first because it may draw from random. Testing for water or roads
            // before it would skip draws and change every later place.
            if (choose(LandAt(at), at) is not { } paint || !IsDry(at, halfWidth + 7) || !route.IsClear(at, halfWidth, height)) continue;
            // A neighbour's room counts only when it is over 1.2 times the newcomer's. A hill (27,
            // limit 32.4) stays 38.4 from the largest peak, but only 27 from the next size, whose
            // room is 29.8.
            if (standing.Any(other => SKPoint.Distance(other.Foot, at) < (other.Room > room * 1.2f ? other.Room : room))) continue;
            Stand(at.X, at.Y, room, paint);
        }
    }

    /// <summary>
    /// Samples a few points instead of the whole footprint, which is enough for narrow things. A
    /// river could slip between the samples of a wide one, so from margin 20 the water's outline
    /// points are measured too: a hill has margin 26 + 7 = 33 and needs them more than 24.75 away.
    /// Houses (15) and trees (12) skip that slower test.
    /// </summary>
    bool IsDry(SKPoint at, float margin) =>
        shore.Contains(at.X - margin, at.Y) && shore.Contains(at.X + margin, at.Y) && shore.Contains(at.X, at.Y - 12)
        && !water.Contains(at.X, at.Y) && !water.Contains(at.X, at.Y + 8)
        && !water.Contains(at.X - margin * .6f, at.Y) && !water.Contains(at.X + margin * .6f, at.Y)
        && (margin < 20 || water.Points.All(point => SKPoint.Distance(point, at + new SKPoint(0, margin * .3f)) > margin * .75f));
}
