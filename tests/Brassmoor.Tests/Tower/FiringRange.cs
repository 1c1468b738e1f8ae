namespace Brassmoor.Tests.Towers;

/// <summary>A quiet battle with targets that stand still and take every hit at face value.</summary>
sealed class FiringRange : IDisposable
{
    public const float Sturdy = 100000;

    /// <param name="upgrades">What was bought in the laboratory, each as its tab's prefix and its key: "m2 m2-1".</param>
    public FiringRange(string upgrades = "")
    {
        Game = Sandbox.Battle();
        Level = Game.Find<Level>();
        foreach (var upgrade in upgrades.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Saves.curSaves.BoughtUpgrades(upgrade[..1]).Add(upgrade[1..]);
    }

    public GameDriver Game { get; }
    public Level Level { get; }

    public static float Lost(Enemy enemy) => enemy.maxHealth - enemy.health;

    public Enemy Target(float x, string name = "tanket", float y = -250, float health = Sturdy)
    {
        var enemy = Level.Spawn(name, x < 0 ? "left" : "right", x, y);
        (enemy.health, enemy.maxHealth, enemy.preHealth, enemy.armor, enemy.Enabled) = (health, health, health, 0, false);
        foreach (var key in enemy.modifers.Keys.ToList())
            enemy.modifers[key] = 0;
        return enemy;
    }

    /// <summary>Steps until the cannon has a new projectile in the air.</summary>
    public Bullet NextShot(Cannon cannon)
    {
        var before = Level.bullets.ToHashSet();
        Bullet? Fresh() => Level.bullets.Find(bullet => bullet.cannon == cannon && !before.Contains(bullet));
        Game.WaitUntil(() => Fresh() is not null);
        return Fresh()!;
    }

    /// <summary>Lets a cannon fire once, with a damage of the test's choosing, and keeps it from firing again.</summary>
    public Bullet SingleShot(string code, float damage)
    {
        var cannon = Level.Place(code);
        var shot = NextShot(cannon);
        (shot.damage, shot.isCritical, shot.isShockUp) = (damage, false, false);
        cannon.Enabled = cannon.twr.Enabled = false;
        return shot;
    }

    public void WaitForImpacts() => Game.WaitUntil(() => Level.bullets.Count == 0);

    public void Dispose() => Game.Dispose();
}
