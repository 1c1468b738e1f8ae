namespace Brassmoor.Playtest;

/// <summary>Prints how the tower stands as each group gives way to the next, which shows a designer where a level bites.</summary>
sealed class BattleTrace(Level level)
{
    int group;

    public void Note()
    {
        if (group == level.levelManager.curWaveGroupIndex && !level.HasResult) return;
        Console.WriteLine($"  group {group,2} at {level.totalTimeMs / 1000,3} s: health={level.health:0} money={level.money} "
            + $"enemies={level.enemies.Count} charges={level.rashCount1}/{level.rashCount2}/{level.rashCount3} "
            + $"left=[{Column(0)}] shaft=[{Column(1)}] right=[{Column(2)}]");
        group = level.levelManager.curWaveGroupIndex;
    }

    string Column(int col) => string.Join(' ', Enumerable.Range(1, level.tower.floorsCount).Select(row =>
        level.tower.getCannonByCell(row, col) is { } cannon ? CannonInfo.CodeOf(cannon.type, cannon.upgradeInd) : "-"));
}
