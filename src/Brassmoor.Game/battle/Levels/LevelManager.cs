namespace Brassmoor.Game;

/// <summary>Sets a battle up from its level file, runs the groups of waves in turn, and makes their enemies.</summary>
public sealed class LevelManager(Level level)
{
    /// <summary>Milliseconds from a wave's icon to the wave.</summary>
    public const int infoImgLifeTime = 10000;

    // The upgrade rows that are paid for on the way to each row.
    static readonly int[][] RowsOnTheWayTo = [[], [1], [1, 2], [1, 3], [1, 2, 4], [1, 3, 5]];

    public readonly Level level = level;
    public readonly LevelDescription curLevelXml = LevelDescription.Read(level.Description);
    public readonly List<WaveGroup> waveGroups = [];

    /// <summary>The groups that have started and not ended.</summary>
    public readonly List<WaveGroup> curWaveGroups = [];

    /// <summary>The newest group that has started.</summary>
    public int curWaveGroupIndex;

    /// <summary>The first wave has been called. The schedule runs only from then on.</summary>
    public bool gameStarted;

    public bool isChallenge, isSwEyeOn, isSwWaveOn, isSwBombOn;

    /// <summary>In health points.</summary>
    public int healthStars2, healthStars3;

    public int preStartMoney, towerPoints1, towerPoints2, towerPoints3, towerPointsDefeat;
    public int maxFloorsCount = 2, maxCannonsCount = 4, maxUpgradeIndex1, maxUpgradeIndex2;

    public void initializeLevel()
    {
        Saves.load();
        var (file, profile) = (curLevelXml, Saves.curSaves);
        isChallenge = Level.isChallenge;
        (level.initMoney, preStartMoney) = (file.money, file.preStartMoney);
        (maxUpgradeIndex1, maxUpgradeIndex2) = (file.maxUpgrade1, file.maxUpgrade2);
        (healthStars2, healthStars3) = (HealthAt(file.healthStars2), HealthAt(file.healthStars3));
        (towerPoints1, towerPoints2, towerPoints3) = (file.towerPoints1, file.towerPoints2, file.towerPoints3);
        towerPointsDefeat = isChallenge ? 0 : file.towerPointsDefeat;
        isSwEyeOn = file.eye || (!isChallenge && profile.isEyeOpen);
        isSwWaveOn = file.wave || (!isChallenge && profile.isWaveOpen);
        isSwBombOn = file.airstrike || (!isChallenge && profile.isBombOpen);
        maxFloorsCount = isChallenge ? file.maxTower : profile.getRangIndex() switch { <= 1 => 3, <= 4 => 4, _ => 5 };
        maxCannonsCount = 2 * maxFloorsCount;

        waveGroups.AddRange(file.groups.Select(_ => new WaveGroup(this)));
        StartGroup();
        if (isChallenge && file.settings is { } settings) SetUpChallenge(settings);

        int HealthAt(int percent) => (int)(percent * (double)level.totalHealth / 100);
    }

    public int totalWaveGroups() => waveGroups.Count;

    public void showFirstIcons() => waveGroups[0].showFirstWaveIcons();

    public void startWaves()
    {
        if (gameStarted) return;
        gameStarted = true;
        level.onFirstWaveStart();
    }

    public bool isEnded() => gameStarted && curWaveGroupIndex >= waveGroups.Count && curWaveGroups.TrueForAll(static group => group.isEnded());

    /// <summary>A group makes way for the next when its enemies are dead or its time is up, so several can run at once.</summary>
    public void update()
    {
        if (!gameStarted || isEnded()) return;
        var newest = curWaveGroupIndex < waveGroups.Count ? waveGroups[curWaveGroupIndex] : null;
        for (var i = curWaveGroups.Count - 1; i >= 0; i--)
        {
            curWaveGroups[i].update();
            if (curWaveGroups[i].isEnded()) curWaveGroups.RemoveAt(i);
        }
        if (newest is null || !(newest.isEnded() || newest.isTimeEnded())) return;
        if (++curWaveGroupIndex < waveGroups.Count) StartGroup();
    }

    /// <param name="y">Where it stands, unless 0.</param>
    /// <param name="x">How far from its usual place it enters.</param>
    /// <param name="isFactory">It is laid by a factory, which goes on working in every state.</param>
    public Enemy? createEnemy(string name, string side, float y = 0, float x = 0, bool isFactory = false)
    {
        if (!isFactory && level.state is not (GameState.GAME or GameState.HELP))
        {
            level.World.Log.Warning("создается враг вне игрового состояния");
            return null;
        }
        if (level.rastFactory.getInstEnemy(name) is not { } template) return null;

        var enemy = level.InstantiateObject(template).Require<Enemy>();
        level.addEnemy(enemy);
        enemy.side = side;
        if (side == "left") enemy.x = -enemy.x;
        level.helps.enemyCreated(enemy.enemyType);
        if (y != 0) enemy.y = y;
        enemy.x += x;
        return enemy;
    }

    void StartGroup()
    {
        curWaveGroups.Add(waveGroups[curWaveGroupIndex]);
        waveGroups[curWaveGroupIndex].initialize(curLevelXml.groups[curWaveGroupIndex]);
    }

    void SetUpChallenge(ChallengeDescription settings)
    {
        LevelChallengeSettings.Take(settings);
        maxCannonsCount = settings.maxCannons;
        level.tower.setFloorsCount(settings.towerLevel);
        level.health = level.health * settings.towerHealth / 100;
        foreach (var (row, col, upgr, name) in settings.cannons)
        {
            var cannon = level.InstantiateObject(level.tower.instCannon).Attach<Cannon>(name switch
            {
                "machinegun" => new CannonMachineGun(),
                "heavygun" => new CannonHeavyGun(),
                "lightning" => new CannonElectroGun(),
                _ => new CannonSawGun(),
            });
            cannon.upgradeInd = upgr;
            level.tower.addCannon(row, col, cannon);
            cannon.totalMoney += RowsOnTheWayTo[upgr].Sum(cannon.getUpgradePrice);
        }
    }
}
