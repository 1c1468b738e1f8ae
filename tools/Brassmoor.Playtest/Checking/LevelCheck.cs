/*
 * Goes through the campaign's files and then the challenges'. Faults yields what is wrong with one
 * level, first by the rules that both kinds share and then by those of its own kind, so a file can
 * have several findings. The guard is around a single file, so one that cannot be read does not
 * keep the rest from being checked.
 */
namespace Brassmoor.Playtest;

/// <summary>Reads every level file, and looks for what reads well but cannot be played or shown.</summary>
public sealed class LevelCheck : IContentCheck
{
    const int MostCards = 3;

    public void Check(GameDriver game, Findings findings)
    {
        foreach (var isChallenge in new[] { false, true })
            foreach (var file in LevelDescription.Files(isChallenge))
                findings.Guard("levels", () =>
                {
                    foreach (var fault in Faults(LevelDescription.Read(file), isChallenge))
                        findings.Add($"{file.Name}: {fault}");
                });
    }

    static IEnumerable<string> Faults(LevelDescription level, bool isChallenge)
    {
        // Except also drops repeats, so an unknown name is reported once for a level, however many
        // enemies bear it.
        foreach (var name in level.SpawnNames.Except(BattleScene.Templates().enemiesNames))
            yield return $"<enemy> has name=\"{name}\", which is no spawn name";
        if (level.groups.SelectMany(group => group.waves).Any(wave => wave.enemies.Length == 0)) yield return "a <wave> has no <enemy>";
        if (level.bg is < 1 or > SceneList.Backgrounds) yield return $"<level> has bg=\"{level.bg}\", which is no background";
        // Equal values pass: 50 and 80 are in order, as are 80 and 80, but 80 and 50 are not.
        if (level.healthStars2 > level.healthStars3 || level.healthStars3 > 100)
            yield return "<level> needs healthStars2 no higher than healthStars3, and that no higher than 100";
        foreach (var fault in isChallenge ? ChallengeFaults(level) : BriefingFaults(level))
            yield return fault;
    }

    // A key that the table lacks is reported by its lookup.
    static IEnumerable<string> BriefingFaults(LevelDescription level)
    {
        if (level.lordText is null) yield return "<level> has no <lordText>";
        else Localization.Get(level.lordText);
        if (level.intelligence.Length == 0) yield return "<level> has no <intelligence>";
        if (level.intelligence.Length > MostCards) yield return $"<intelligence> has more than the {MostCards} items that fit";
        foreach (var (type, key) in level.intelligence)
        {
            // Called only for its report of a missing key; the text itself is not needed.
            Localization.Get(key);
            if (Kit.Atlas("enemy-posters").Find(type) is null) yield return $"<item> has type=\"{type}\", which is no enemy's poster";
        }
    }

    static IEnumerable<string> ChallengeFaults(LevelDescription level)
    {
        if (level.settings is not { } settings)
        {
            // The remaining rules compare against the settings, so without them there is nothing
            // more to check.
            yield return "<level> has no <settings>";
            yield break;
        }
        // Both ends are allowed: with a towerLevel of 3, a maxTower of 3 passes and one of 2 does
        // not.
        if (level.maxTower < settings.towerLevel || level.maxTower > Tower.TOTAL_FLOORS)
            yield return $"<level> needs a maxTower from towerLevel to {Tower.TOTAL_FLOORS}";
        if (settings.cannons.Length > settings.maxCannons) yield return "<settings> holds more cannons than its maxCannons";

        HashSet<(int, int)> taken = [];
        // Row 0 has a place only in the shaft's column, and rows above towerLevel have none. Add
        // comes last, so only a cell that passed the other tests is marked as taken, and a second
        // cannon in it is reported because Add returns false.
        foreach (var (row, col, _, _) in settings.cannons)
            if (row > settings.towerLevel || (row == 0 && col != Tower.ShaftCol) || !taken.Add((row, col)))
                yield return $"<cannon> has row=\"{row}\" col=\"{col}\", which is no free cell";
    }
}
