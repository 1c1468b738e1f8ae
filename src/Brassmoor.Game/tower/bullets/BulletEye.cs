namespace Brassmoor.Game;

/// <summary>One tick of the eye laser. It does its damage as it is made and never joins the level's projectiles.</summary>
public sealed class BulletEye : Bullet
{
    public const float radius = 12;

    public BulletEye(Level level)
    {
        this.level = level;
        damage = Utilites.randomInt(10, 15);
        var end = level.tower.RayEnd;
        foreach (var enemy in level.getEnemiesInRadius(end.X, end.Y, radius, true))
            enemy.hit(damage, this, false, false, false, false);
    }
}
