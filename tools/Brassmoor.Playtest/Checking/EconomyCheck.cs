namespace Brassmoor.Playtest;

/// <summary>Adds up the tower points in the level files and the tables, and holds them against the laboratory's prices.</summary>
public sealed class EconomyCheck : IContentCheck
{
    /// <summary>The achievements that come to anyone who plays the campaign through, by their places in the table.</summary>
    static readonly int[] Unsought = [0, 1, 3, 6, 9, 13, 17];

    /// <summary>The place of the achievement for the last rank, which cannot help to reach it.</summary>
    const int LastRankAchievement = 19;

    public void Check(GameDriver game, Findings findings)
    {
        var campaign = LevelDescription.Files(isChallenge: false).Select(LevelDescription.Read).ToList();
        var challenges = LevelDescription.Files(isChallenge: true).Sum(file => LevelDescription.Read(file).settings?.towerPoints ?? 0);
        var achievements = Table("achievements", "achivements").Select(item => item.Int("@towerPoints")).ToList();
        var ranks = Table("ranks", "ranks").Select(item => (Needs: item.Int("@towerPoints"), Award: item.Int("@awardTowerPoints"))).ToList();
        var laboratory = ResearchTab.All.Sum(tab => Upgrades.getUpgrByPref(tab.Prefix).Values.Sum(upgrade => upgrade.price));

        var twoStars = campaign.Sum(level => level.towerPoints1 + level.towerPoints2);
        var onePass = WithRanks(twoStars + Unsought.Sum(place => achievements[place]));
        if ((float)onePass / laboratory is < .4f or > .6f)
            findings.Add($"One pass at two stars earns {onePass} tower points, which is not about half of the laboratory's {laboratory}");

        var lastPrize = achievements[LastRankAchievement];
        var everything = WithRanks(twoStars + campaign.Sum(level => level.towerPoints3) + challenges + achievements.Sum() - lastPrize);
        if (everything - ranks[^1].Award <= ranks[^1].Needs) findings.Add("The last rank cannot be reached without replaying");
        else if (everything + lastPrize < laboratory) findings.Add($"The whole game pays {everything + lastPrize} of the laboratory's {laboratory}");

        int WithRanks(int points) => ranks.Aggregate(points, (sum, rank) => sum > rank.Needs ? sum + rank.Award : sum);

        IEnumerable<XmlData> Table(string name, string root) =>
            XmlData.Parse(game.World.Platform.Content.Text($"tables/{name}.xml")).All(root + ">item");
    }
}
