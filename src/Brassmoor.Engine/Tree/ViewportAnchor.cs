namespace Brassmoor.Engine;

/// <summary>While enabled, keeps its node at an offset from a point of the main camera's view.</summary>
public sealed class ViewportAnchor(Anchor anchor, float x = 0, float y = 0) : Component
{
    public Vector2 Offset { get; set; } = new(x, y);

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        if (World.MainCamera is { } camera)
            Node.WorldPosition = new(camera.Visible.PointAt(anchor) + Offset, Node.WorldPosition.Z);
    }
}
