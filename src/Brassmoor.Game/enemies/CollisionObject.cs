namespace Brassmoor.Game;

/// <summary>A clip whose shape, to everything that can strike it, is a few circles.</summary>
public class CollisionObject : MovieClip
{
    public readonly List<CollideRadius> collideRadiuses = [];

    public bool collisionToRadius(float x0, float y0, float r, bool includeSensor)
    {
        foreach (var circle in collideRadiuses)
            if ((includeSensor || !circle.isSensor) && circle.overlap2(x0, y0, r))
                return true;
        return false;
    }
}
