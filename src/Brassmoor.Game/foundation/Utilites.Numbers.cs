namespace Brassmoor.Game;

public static partial class Utilites
{
    // Both are divisors: degrees / DEG_TO_RAD are radians.
    public const float DEG_TO_RAD = 57.295776f, RAD_TO_DEG = 0.017453292f;

    /// <summary>From <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    public static int randomInt(float from, float to)
    {
        var (first, end) = ((int)from, (int)to);
        return first <= end ? App.World.Random.Next(first, end) : App.World.Random.Next(end, first) + 1;
    }

    public static float randomNumber(float from, float to) => from == to ? from : float.Lerp(from, to, App.World.Random.NextSingle());

    public static bool randBool() => App.World.Random.NextSingle() > .5f;

    public static float clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int clamp(int value, float min, float max) => value < (int)min ? (int)min : value > (int)max ? (int)max : value;

    public static float DistBetweenPoints(float x1, float y1, float x2, float y2) => Vector2.Distance(new(x1, y1), new(x2, y2));

    public static float AngleBetweenPoints(Vector3 p1, Vector3 p2) => AngleBetweenPoints3(p1.X, p1.Y, p2.X, p2.Y);

    /// <summary>The direction from the second point to the first, in degrees.</summary>
    public static float AngleBetweenPoints3(float x1, float y1, float x2, float y2) => MathF.Atan2(y1 - y2, x1 - x2) / RAD_TO_DEG;

    public static Vector3 directionFromAngle(float angle) => new(MathF.Cos(angle / DEG_TO_RAD), MathF.Sin(angle / DEG_TO_RAD), 0);

    /// <summary>An opaque colour from six hexadecimal digits; any other character counts as 0.</summary>
    public static Color HexToRGB(string text)
    {
        int Digit(int at) => Math.Max(0, "0123456789ABCDEF".IndexOf(char.ToUpperInvariant(text[at])));
        int Channel(int at) => 16 * Digit(at) + Digit(at + 1);
        return Color.Bytes(Channel(0), Channel(2), Channel(4));
    }
}
