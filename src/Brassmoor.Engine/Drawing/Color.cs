namespace Brassmoor.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0);

    /// <summary>From channels of 0 to 255.</summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.AsVector(), to.AsVector(), t));

    internal static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    internal Vector4 AsVector() => new(R, G, B, A);
}
