namespace Brassmoor.Art.Enemies.Ground;

/// <summary>
/// How a soldier stands, facing left, in the doll's own measure (<see cref="Soldiers.Scale"/> units each).
/// Feet are measured from the hip and hands from the shoulder; a positive angle tips him forward.
/// </summary>
public sealed record SoldierPose
{
    public SKPoint Hip { get; init; } = new(4, 24);
    public float Turn { get; init; }
    public float Lean { get; init; }
    public float Nod { get; init; }
    public SKPoint NearFoot { get; init; } = new(-4, -20.5f);
    public SKPoint FarFoot { get; init; } = new(5, -20.5f);

    /// <summary>Where he holds the gun, from the shoulder, and how far its muzzle is raised.</summary>
    public SKPoint Grip { get; init; } = new(-5, -9);
    public float Elevation { get; init; } = 50;

    /// <summary>Without his gun, his hands go where <see cref="NearHand"/> and <see cref="FarHand"/> say.</summary>
    public bool Armed { get; init; } = true;
    public SKPoint NearHand { get; init; } = new(-3, -15);
    public SKPoint FarHand { get; init; } = new(3, -15);

    /// <summary>Frames since his gun went off; negative while it has not.</summary>
    public float Shot { get; init; } = -1;

    /// <summary>Turns of the key in his back.</summary>
    public float Key { get; init; }

    /// <summary>How far the spring in his neck has thrown his head.</summary>
    public SKPoint Sprung { get; init; }

    public bool Hatted { get; init; } = true;
    public bool Dazed { get; init; }
    public bool HasLegs { get; init; } = true;
    public bool HasTrunk { get; init; } = true;

    /// <summary>A step of the march; <paramref name="phase"/> runs from 0 to 1 over two paces.</summary>
    public static SoldierPose Marching(float phase, float stride = 10, float lift = 7)
    {
        var hip = 23.4f + 1.1f * Swing(phase * 2 - .25f);
        SKPoint Foot(float p) => new(stride * Swing(p - .25f), 3.5f - hip + lift * MathF.Max(0, -Swing(p)));
        return new()
        {
            Hip = new(4, hip),
            Lean = 4,
            Nod = 2 * Swing(phase * 2),
            NearFoot = Foot(phase),
            FarFoot = Foot(phase + .5f),
            Elevation = 50 + 4 * Swing(phase),
            Key = phase / 2,
        };
    }
}
