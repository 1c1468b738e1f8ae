namespace Brassmoor.Engine;

/// <summary>A node, or a component standing for its node.</summary>
public interface IPlaced
{
    Node Node { get; }
    bool IsDestroyed { get; }
}
