namespace Brassmoor.Game;

/// <summary>
/// Enemies that are announced by one icon. A wave is created when its icon has filled or is tapped, and then spawns each
/// entry at its delay. Times are milliseconds of <see cref="Level.gameTime"/>.
/// </summary>
public sealed class Wave
{
    const int LeadTime = LevelManager.infoImgLifeTime, BonusFont = 3;
    const float BonusTextTime = 1500, BonusTextScale = .75f, BonusTextOffset = 50;
    static readonly Color BonusColor = Color.Bytes(255, 219, 0);

    public readonly WaveGroup waveGroup;
    public readonly SpawnEntry[] enemies;
    public readonly string side;
    public readonly float lifeTime;

    /// <summary>The early-call bonus for a tap on an icon that is still empty.</summary>
    public readonly int preStartMoney;

    /// <summary>The spawned enemies that are still alive.</summary>
    public readonly List<Enemy> createdEnemies = [];

    public readonly HashSet<int> createdEnemiesIndex = [];
    public WaveIcon? infoImg;
    public long createTime, endTime;
    public bool isCreated, isInfoImgCreated;

    /// <summary>It belongs to the first group: it waits for the player, and pays no bonus.</summary>
    public bool isFirst;

    /// <summary>Since its creation.</summary>
    public float time;

    /// <summary>How full its icon is, from 0 to 1.</summary>
    public float percents;

    public Wave(WaveGroup group, WaveDescription wave)
    {
        (waveGroup, enemies, side, lifeTime) = (group, wave.enemies, wave.side, wave.lifeTime * 1000);
        preStartMoney = wave.preStartMoney ?? group.manager.preStartMoney;
        createTime = (long)Level.gameTime + LeadTime + group.pause + wave.pause * 1000;
    }

    public long infoImgCreateTime => createTime - LeadTime;

    public bool isAddMoney => isInfoImgCreated && !isFirst;

    Level Battle => waveGroup.manager.level;

    public bool isTimeEnded() => isCreated && Level.gameTime >= endTime;

    public bool isEnded() => isCreated && createdEnemiesIndex.Count == enemies.Length && (createdEnemies.Count == 0 || isTimeEnded());

    /// <summary>Shows its icon and makes it due, so that it comes as soon as any tap has started the schedule.</summary>
    public void createInfoImgFirst()
    {
        createInfoImg(isFirst: true);
        createTime = (long)Level.gameTime;
    }

    /// <summary>All the waves that wait on one side share that side's icon, and one tap calls them all.</summary>
    public void createInfoImg(bool isFirst)
    {
        if (isCreated || isInfoImgCreated) return;
        (this.isFirst, isInfoImgCreated) = (isFirst, true);
        infoImg = side == "left" ? Battle.waveIconLeft : Battle.waveIconRight;
        infoImg.mcProgress.progress = 0;
        infoImg.onClick += infoImgClick;
        infoImg.show(isFirst);
    }

    public void update()
    {
        if (Level.gameTime >= infoImgCreateTime) createInfoImg(isFirst: false);
        if (Level.gameTime >= createTime) createWave();
        if (isCreated) Spawn();
        else if (isAddMoney) infoImg!.mcProgress.progress = percents = (float)(Level.gameTime - infoImgCreateTime) / LeadTime;
    }

    public void infoImgClick(object? sender, EventArgs e)
    {
        // The icons take touches of their own, which no backdrop shields them from.
        if (Battle.state is not (GameState.GAME or GameState.HELP)) return;
        if (isAddMoney) PayBonus((int)((1 - percents) * preStartMoney * (1 + Upgrades.getUpgr("TOWER", "moneyWave"))));
        createWave();
    }

    public void createWave()
    {
        if (isCreated) return;
        (isCreated, endTime) = (true, (long)(Level.gameTime + lifeTime));
        waveGroup.onWaveCreated();
        infoImg?.onClick -= infoImgClick;
        if (infoImg is { HasClickHandler: false }) infoImg.hide();
        if (Battle.helps.currentHint == Hint.ElectroWave) Battle.helps.hideHint();
    }

    /// <summary>A landed parachutist hands its place to the soldier that it becomes.</summary>
    public void replaceEnemy(Enemy enemy, Enemy? toEnemy)
    {
        if (createdEnemies.Remove(enemy) && toEnemy is not null) createdEnemies.Add(toEnemy);
    }

    void Spawn()
    {
        time += Level.deltaTime;

        // The first sight of a kind opens its card, and the entries after it wait until the battle goes on.
        for (var i = 0; i < enemies.Length && Battle.state == GameState.GAME; i++)
        {
            var entry = enemies[i];
            if (entry.delay > time || !createdEnemiesIndex.Add(i)) continue;
            if (waveGroup.manager.createEnemy(entry.name, entry.side, entry.y, entry.x) is not { } enemy) continue;
            createdEnemies.Add(enemy);
            if (enemy is Parashutist parachutist) parachutist.wave = this;
        }
        createdEnemies.RemoveAll(static enemy => !enemy.Exists() || !enemy.alive);
    }

    void PayBonus(int bonus)
    {
        if (bonus <= 0) return;
        Battle.money += bonus;
        var icon = infoImg!.Node;
        var text = Battle.InstantiateObject(Battle.rastFactory.autoRemoveText).Require<AutoRemoveText>();
        text.initialize($"+ ${bonus}", BonusTextTime);
        (text.textField.Font, text.textField.Scale, text.color) = (text.fonts[BonusFont], new(BonusTextScale), BonusColor);
        text.Node.SetParent(icon.Parent);
        text.Node.OwnClock = Battle.fieldTime;
        text.At(icon.X + (side == "left" ? BonusTextOffset : -BonusTextOffset), icon.Y + BonusTextOffset, icon.Z - 1);
    }
}
