namespace Brassmoor.Engine;

/// <summary>Cuts everything under its node to an upright rectangle of the node's space.</summary>
public sealed class Clipping(Rect area) : Component
{
    public Rect Area { get; set; } = area;
}
