namespace Brassmoor.Game;

/// <summary>A slow gasbag whose gun fires once a second.</summary>
public sealed class Aerostat : Dirigible
{
    public override void initParams()
    {
        base.initParams();
        enemyType = EnemyType.AEROSTAT;
    }

    public override void initialize(Level level)
    {
        base.initialize(level);
        TakeOff(Utilites.randomNumber(-50, 50) + 30);
    }
}
