namespace Brassmoor.Playtest;

/// <summary>An enemy on the screen, as one look shows it.</summary>
/// <param name="Side">The column that faces it: 0 or 2.</param>
/// <param name="Distance">From the tower's middle to where cannons aim.</param>
/// <param name="Height">Of that point, above the tower's foot.</param>
public sealed record Sighting(Enemy Enemy, Foe Foe, int Side, float Distance, float Height, float Health, bool HasStopped)
{
    /// <summary>Seconds until it does harm.</summary>
    public float Arrival => HasStopped ? 0 : MathF.Max(0, MathF.Abs(Enemy.levelX) - Foe.Halt) / Foe.Speed;

    /// <summary>The eye takes the lowest first: what is near, and what does much harm for its health.</summary>
    public float EyeOrder => (Arrival + 1) * (Health + 100) / Foe.Harm;

    public static List<Sighting> All(Level level)
    {
        var (view, foot) = (level.World.MainCamera!.Visible, level.tower.Node.WorldPosition.AsVector2());
        return
        [
            .. from enemy in level.enemies
               where enemy.alive && enemy.isActive
               let at = enemy.target.WorldPosition.AsVector2()
               where view.Contains(at) || view.Contains(enemy.Node.WorldPosition.AsVector2())
               select new Sighting(enemy, Foe.Of(enemy.enemyType), at.X < foot.X ? 0 : 2, MathF.Abs(at.X - foot.X), at.Y - foot.Y,
                   enemy.health, enemy.state != EnemyState.WALKING && enemy is not (Parashutist or Airplane)),
        ];
    }
}
