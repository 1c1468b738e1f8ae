/*
 * Guards the table of laboratory upgrades: its size and total price, the answers to modifier
 * queries, the numbers quoted in descriptions and the order in which upgrades follow one another.
 * No menu or battle is needed, so the constructor stages an empty scene that merely gives the
 * static Upgrades and Saves a running game. The tests reach the table through the prefixes of
 * ResearchTab.All.
 */
using System.Globalization;

namespace Brassmoor.Tests.Menus;

public sealed class UpgradeTableTests : IDisposable
{
    readonly GameDriver game = new();

    public UpgradeTableTests() => game.Stage(() => []);

    /// <summary>
    /// Asks for the tables anew at each enumeration, so it reflects the latest Upgrades.initialize.
    /// </summary>
    static IEnumerable<Upgrade> All => ResearchTab.All.SelectMany(tab => Upgrades.getUpgrByPref(tab.Prefix).Values);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWholeTableCostsWhatTheEconomyIsBuiltOn()
    {
        Upgrades.initialize();
        // A deliberate tripwire: adding an upgrade or changing the sum of prices must be a
        // conscious decision.
        Assert.Equal((98, 88150), (All.Count(), All.Sum(upgrade => upgrade.price)));
    }

    /// <summary>
    /// The last entry of the list wins, so "4-2-2 4-2-1" answers with the value of 4-2-1. A query
    /// for another row, another cannon or a modifier the upgrade lacks gives 0.
    /// </summary>
    [Theory]
    [InlineData("s", "4-2-2 4-2-1", "SG 4-2", "critical", .1f)]
    [InlineData("l", "4-1-1 4-1-2", "EG 4-1", "chain", 2)]
    [InlineData("m", "2 2-1", "MG 2", "damage", .1f)]
    [InlineData("m", "2 2-1", "MG 3-1", "damage", 0)]
    [InlineData("m", "2 2-1", "HG 2", "bullets", 0)]
    [InlineData("h", "1 1-1", "HG 1", "price", -1000)]
    [InlineData("b", "1 4-1", "TOWER", "health", .2f)]
    [InlineData("b", "1 4-1", "TOWER", "moneyStart", 0)]
    public void AQueryAnswersTheLastBoughtUpgradeOfItsOwnRowAndNothingInAChallenge(
        string prefix, string bought, string query, string modifier, float expected)
    {
        Saves.curSaves.BoughtUpgrades(prefix).AddRange(bought.Split(' '));
        Assert.Equal(expected, Upgrades.getUpgr(query, modifier));
        // The purchases stay the same and only the flag changes, which must silence them all.
        Level.isChallenge = true;
        Assert.Equal(0, Upgrades.getUpgr(query, modifier));
    }

    [Fact]
    public void EveryDescriptionStatesItsUpgradesNumber()
    {
        foreach (var upgrade in All.Where(upgrade => upgrade.modifer is not null))
        {
            // Single also demands that an upgrade carries exactly one modifier.
            var value = MathF.Abs(upgrade.modifer!.Values.Single());
            // Values below 1 are quoted as percentages, so .1 becomes "10%", while -1000 becomes
            // "1000" because the sign is dropped.
            var number = value < 1 ? $"{MathF.Round(value * 100)}%" : value.ToString(CultureInfo.InvariantCulture);
            // The lookarounds keep 10% from matching inside 110%, and a plain 2 from matching 20
            // or 2%.
            Assert.Matches($@"(?<!\d){number}(?![\d%])", Localization.Get(upgrade.description));
        }
    }

    /// <summary>
    /// A third number counts down first, 3-1-3 to 3-1-2, and then falls away, 3-1-1 to 3-1. How a
    /// two-part key steps back depends on the prefix: h lowers the second number, l the first.
    /// </summary>
    [Theory]
    [InlineData("m", "3-1-1", "3-1")]
    [InlineData("m", "3-1-3", "3-1-2")]
    [InlineData("h", "2-12", "2-11")]
    [InlineData("l", "4-2", "3-2")]
    [InlineData("b", "2", null)]
    public void AnImprovementFollowsTheOneBeforeItUnderItsMark(string prefix, string key, string? expected) =>
        Assert.Equal(expected, Upgrades.Forerunner(prefix, key));

    [Theory]
    [InlineData("7")]
    [InlineData("3-x")]
    [InlineData("3-1-0")]
    [InlineData("-1")]
    public void AKeyOfAnotherShapeIsRefusedByName(string key) =>
        Assert.Contains(key, Assert.Throws<ArgumentException>(() => Upgrades.Forerunner("m", key)).Message);

    [Fact]
    public void EveryForerunnerStandsInItsOwnTable()
    {
        Upgrades.initialize();
        foreach (var tab in ResearchTab.All)
        {
            var table = Upgrades.getUpgrByPref(tab.Prefix);
            // A key without a forerunner passes. One that has a forerunner must find it in the
            // same table, or it could never follow on from a purchase.
            foreach (var key in table.Keys)
                Assert.True(Upgrades.Forerunner(tab.Prefix, key) is not { } before || table.ContainsKey(before), $"{tab.Prefix}{key}");
        }
    }
}
