namespace Brassmoor.Game;

/// <summary>Has a row in the catalogue and a count in the profile, but never takes the field.</summary>
public sealed class Bird : Enemy
{
    public override void initParams()
    {
        enemyType = EnemyType.BIRD;
        (health, minDamage, maxDamage) = (5, 1, 2);
    }
}
