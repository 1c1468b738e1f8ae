namespace Brassmoor.Engine;

/// <summary>A box in its node's space that the camera's ray can meet.</summary>
public sealed class BoxCollider(float width, float height, float centerX = 0, float centerY = 0) : Component
{
    public Vector2 Size { get; set; } = new(width, height);
    public Vector2 Center { get; set; } = new(centerX, centerY);
    public Rect Box => Rect.Centred(Size.X, Size.Y).Moved(Center);

    public bool Contains(Vector3 worldPoint) => Box.Contains(Node.ToLocal(worldPoint).AsVector2());
}
