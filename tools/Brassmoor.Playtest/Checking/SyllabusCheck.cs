/*
 * Reads the campaign's levels in file order, so that level 1 is at index 0, and tests them against
 * fixed expectations: the money for cannons, the opening groups, the waves of the handovers and
 * the enemies that briefings announce. Require turns a broken expectation into a finding that
 * names the level. Last, it looks across all the levels for enemies that none of them spawns.
 */
namespace Brassmoor.Playtest;

/// <summary>The lessons are code and the levels are data. This holds the campaign's files to what the lessons take for granted.</summary>
public sealed class SyllabusCheck : IContentCheck
{
    /// <summary>The wave in which each super-weapon is handed over, and how far into it.</summary>
    static readonly (int Level, int Group, float Seconds)[] Handovers = [(3, 6, 14), (5, 10, 8.2f), (7, 12, 11)];

    public void Check(GameDriver game, Findings findings)
    {
        var levels = LevelDescription.Files(isChallenge: false).Select(LevelDescription.Read).ToArray();
        // The start money that the upgrade adds. Prices too come from the game's own objects, so
        // the limits below follow a change of balance.
        var grant = (int)Upgrades.getUpgrade("b", "2").modifer!["moneyStart"];
        var (machineGun, heavyGun) = (new CannonMachineGun().upgr.Price, new CannonHeavyGun().upgr.Price);

        // With the laboratory's start money and without it.
        (int Level, int Price, int Least, int Most)[] purses =
        [
            (1, machineGun, 1, 1), (2, machineGun, 2, 2), (3, heavyGun, 2, 2), (4, machineGun, 1, 5),
            (6, new CannonElectroGun().upgr.Price, 4, 8), (9, new CannonSawGun().upgr.Price, 4, 8),
        ];
        // The least is tested without the grant and the most with it, so both hold whether or not
        // the player has the upgrade. At a price of 100, money of 200 and a grant of 100 give 2
        // and 3, which suits limits of 1 and 5.
        foreach (var (number, price, least, most) in purses)
            Require(number, levels[number - 1].money / price >= least && (levels[number - 1].money + grant) / price <= most,
                $"money for {least} to {most} cannons at {price}");

        // The first two groups must have exactly one wave each; the third may be anything but has
        // to exist.
        foreach (var number in new[] { 1, 2 })
            Require(number, levels[number - 1].groups is [{ waves: [{ side: "right" }] }, { waves: [{ side: "left" }] }, _, ..],
                "a group from the right, one from the left, and a third");

        // Too few groups give null, which fails the pattern and is reported. A lifeTime is in
        // seconds but a delay in milliseconds: for 8.2 s some enemy needs a delay above 8200.
        foreach (var (number, group, seconds) in Handovers)
            Require(number, levels[number - 1].groups.ElementAtOrDefault(group)?.waves[0] is { side: "right" } wave
                && wave.lifeTime > seconds && wave.enemies.Any(entry => entry.delay > seconds * 1000),
                $"group {group}, counted from 0, to open with a wave from the right that is still arriving after {seconds} s");

        // Cards name an enemy by its poster, with underscores where the spawn name has spaces.
        foreach (var (index, level) in levels.Index())
            foreach (var (card, _) in level.intelligence)
                Require(index + 1, level.SpawnNames.Contains(card.Replace('_', ' ')), $"a \"{card}\" in its waves, as its briefing reports one");

        foreach (var name in BattleScene.Templates().enemiesNames.Except(levels.SelectMany(level => level.SpawnNames)))
            findings.Add($"No campaign level has a \"{name}\"");

        void Require(int number, bool holds, string need)
        {
            if (!holds) findings.Add($"Campaign level {number} needs {need}");
        }
    }
}
