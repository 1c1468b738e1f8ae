namespace Brassmoor.Tests.Towers;

/// <summary>A battle without enemies, which a test may begin in its own way before it first touches it.</summary>
public abstract class TowerFixture : IDisposable
{
    GameDriver? running;

    protected GameDriver Game => running ??= Sandbox.Battle();
    protected Level Level => field ??= Game.Find<Level>();
    protected Tower Tower => Level.tower;

    public void Dispose()
    {
        running?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(string? file = null, GameOptions? options = null, bool isChallenge = false) =>
        running = Sandbox.Battle(file, options, isChallenge ? 1 : Sandbox.QuietLevel, isChallenge);

    protected void Drag(Cannon cannon, int row, int col) =>
        Game.Drag(Level.CellCenter(cannon.row, cannon.col), Level.CellCenter(row, col), seconds: 0);

    /// <summary>An enemy that stands where it is put and outlasts any weapon.</summary>
    protected Enemy Dummy(string kind, float x, float y = -250)
    {
        var enemy = Level.Spawn(kind, x < 0 ? "left" : "right", x, y);
        enemy.health = enemy.maxHealth = 100000;
        (enemy.speed, enemy.shockDamage) = (0, 0);
        return enemy;
    }

    protected static float Harm(Enemy enemy) => enemy.maxHealth - enemy.health;
}
