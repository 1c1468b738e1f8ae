namespace Brassmoor.Art.Cannons;

/// <summary>The 24 cannons at their size in battle, by cannon code ("m1" to "l4-2").</summary>
public static class Turrets
{
    /// <summary>The size in battle of one unit of a gunsmith's draught.</summary>
    public const float Scale = .7f;

    /// <summary>The height of the trunnion above the shelf.</summary>
    public const float Height = -Gunsmith.Ground * Scale;

    static readonly string[] Rows = ["1", "2", "3-1", "3-2", "4-1", "4-2"];

    public static IEnumerable<string> Codes => from kind in "mhsl" from row in Rows select kind + row;

    public static Mark MarkOf(string code) => (Mark)Array.IndexOf(Rows, code[1..]);

    public static int Frames(string code) => Smith(null!, code).Frames;

    /// <summary>A whole cannon facing right, standing on the origin.</summary>
    public static void Cannon(Brush b, string code, float aim = 0, int frame = 1) => b.At(0, Height, () =>
    {
        b.At(0, 0, () => Gun(b, code, frame), aim);
        Mount(b, code);
    });

    /// <summary>The part that turns, about its trunnion.</summary>
    public static void Gun(Brush b, string code, int frame = 1) => b.At(0, 0, () => Smith(b, code).Gun(MarkOf(code), frame), scale: Scale);

    /// <summary>The part that stands still, about the trunnion.</summary>
    public static void Mount(Brush b, string code, int step = 0) => b.At(0, 0, () => Smith(b, code).Mount(MarkOf(code), step), scale: Scale);

    static Gunsmith Smith(Brush b, string code) => code[0] switch
    {
        'm' => new MachineGuns(b),
        'h' => new HeavyGuns(b),
        's' => new SawLaunchers(b),
        _ => new LightningGuns(b),
    };
}
