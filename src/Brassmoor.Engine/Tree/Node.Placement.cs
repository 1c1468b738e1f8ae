namespace Brassmoor.Engine;

// y is up, angles are degrees anticlockwise, and the smaller world z is in front.
public sealed partial class Node
{
    float sin, cos = 1;

    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation
    {
        get;
        set
        {
            field = value % 360;
            (sin, cos) = MathF.SinCos(float.DegreesToRadians(field));
        }
    }

    public Vector3 Position
    {
        get => new(X, Y, Z);
        set => (X, Y, Z) = (value.X, value.Y, value.Z);
    }

    public Vector3 WorldPosition
    {
        get => parent?.ToWorld(Position) ?? Position;
        set => Position = parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (parent?.WorldRotation ?? 0);
        set => Rotation = value - (parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (parent?.WorldScale ?? Vector2.One);

    internal Matrix3x2 LocalMatrix => new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, X, Y);

    /// <summary>Where a point of this node's own space lies in the world.</summary>
    public Vector3 ToWorld(Vector3 point)
    {
        var outer = new Vector3(Vector2.Transform(point.AsVector2(), LocalMatrix), point.Z + Z);
        return parent?.ToWorld(outer) ?? outer;
    }

    /// <summary>Where a point of the world lies in this node's own space.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var offset = (parent?.ToLocal(point) ?? point) - Position;
        return new(Over(offset.X * cos + offset.Y * sin, Scale.X), Over(offset.Y * cos - offset.X * sin, Scale.Y), offset.Z);
    }

    /// <summary>Moves the node under another, or with none to the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed) return;
        var (position, rotation, scale) = (WorldPosition, WorldRotation, WorldScale);
        var holder = newParent ?? World?.Root ?? throw new InvalidOperationException($"\"{Path}\" is not in the world");
        holder.Add(this);
        if (keepWorldPlacement)
        {
            var outer = holder.WorldScale;
            (WorldPosition, WorldRotation, Scale) = (position, rotation, new(Over(scale.X, outer.X), Over(scale.Y, outer.Y)));
        }
        if (holder.IsDestroyed) DestroyNow();
    }

    static float Over(float value, float scale) => scale == 0 ? 0 : value / scale;
}
