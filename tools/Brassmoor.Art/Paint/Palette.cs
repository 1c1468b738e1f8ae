namespace Brassmoor.Art.Paint;

/// <summary>Colours that mean the same thing on every screen.</summary>
public static class Palette
{
    public static readonly SKColor Ink = 0xFF1B1214;
    public static readonly SKColor Gold = 0xFFFFF0B4, Amber = 0xFFF0A52A;

    // The three charges: eye laser, electro wave, airstrike.
    public static readonly SKColor Red = 0xFFFF4636, Blue = 0xFF3CD6FF, Yellow = 0xFFFFC02E;

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        byte Channel(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, t));
        return new(Channel(a.Red, b.Red), Channel(a.Green, b.Green), Channel(a.Blue, b.Blue), Channel(a.Alpha, b.Alpha));
    }

    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
