namespace Brassmoor.Engine;

/// <summary>Looks straight at the scene from its node. The newest camera is the world's main one.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = 384;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect Visible => Rect.Between(ScreenToWorld(Vector2.Zero).AsVector2(), ScreenToWorld(World.ScreenSize).AsVector2());

    /// <summary>Screen points are logical pixels from the lower left corner. The answer has z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        new(Node.WorldPosition.AsVector2() + (point - World.ScreenSize / 2) / Zoom(World.ScreenSize), 0);

    public Vector2 WorldToScreen(Vector3 point) =>
        (point - Node.WorldPosition).AsVector2() * Zoom(World.ScreenSize) + World.ScreenSize / 2;

    /// <summary>The frontmost collider that a ray through a screen point meets.</summary>
    public BoxCollider? Raycast(Vector2 screenPoint)
    {
        var point = ScreenToWorld(screenPoint);
        return World.All<BoxCollider>().Where(box => box.IsRunning && box.Contains(point)).MinBy(box => box.Node.WorldPosition.Z);
    }

    /// <summary>From the world to a picture of that size, whose y runs down.</summary>
    internal Matrix3x2 View(Vector2 size) =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition.AsVector2())
        * Matrix3x2.CreateScale(Zoom(size), -Zoom(size))
        * Matrix3x2.CreateTranslation(size / 2);

    protected override void OnCreate() => World.MainCamera = this;

    protected override void OnDestroy()
    {
        if (World.MainCamera == this) World.MainCamera = null;
    }

    float Zoom(Vector2 size) => size.Y / (2 * Size);
}
