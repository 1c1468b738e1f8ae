namespace Brassmoor.Game;

/// <summary>One circle of an enemy's shape. Circles that only touch do not overlap.</summary>
public sealed class CollideRadius(Enemy obj, float x, float y, float radius, bool isSensor)
{
    /// <summary>The centre from the owner's position, as the owner is drawn; z only places the debug marker.</summary>
    public readonly Vector3 localPos = new(x, y, -1);

    public readonly float radius = radius;

    /// <summary>Bullets and saws pass through a sensor; blasts, beams and taps find it.</summary>
    public readonly bool isSensor = isSensor;

    public Enemy? obj = obj;
    public float levelX, levelY;
    Sprite? circle;

    public void calcLevelCoords()
    {
        if (obj is null) return;
        var offsetX = localPos.X * obj.scaleX;
        (levelX, levelY) = (obj.levelX + offsetX, obj.levelY + localPos.Y);
        circle?.At(offsetX, localPos.Y, localPos.Z);
    }

    public bool overlap(CollideRadius other)
    {
        other.calcLevelCoords();
        return overlap2(other.levelX, other.levelY, other.radius);
    }

    public bool overlap2(float px, float py, float r)
    {
        calcLevelCoords();
        return Vector2.DistanceSquared(new(levelX, levelY), new(px, py)) < (radius + r) * (radius + r);
    }

    public bool containPoint(float px, float py) => overlap2(px, py, 0);

    /// <summary>Shows the circle over its owner for as long as the owner lasts.</summary>
    public void draw()
    {
        if (obj is null) return;
        if (circle is null) obj.Holding(circle = new(obj.World.Art.Frame("enemy-parts/circle")) { Width = 2 * radius, Height = 2 * radius });
        calcLevelCoords();
    }

    public void dispose() => obj = null;
}
