/*
 * Loads a profile filled with extreme numbers and checks on the real screens that the counts are
 * cut to a displayable size and stay inside their frames. Largest fills the profile, the driver or
 * the sandbox battle loads it, and the tests open the screens that show it. Left, Right and Within
 * then compare edges in world coordinates, so visuals under different nodes can be measured
 * against each other.
 */
namespace Brassmoor.Tests.Foundation;

/// <summary>The largest numbers that a save may hold, each on the screen that shows it.</summary>
public sealed class LargestCountsTests
{
    // Edited to the limits of an int, which the save's repair brings down to what the screens hold.
    static void Largest(SavesProfile profile)
    {
        // Comes first, so that the extremes set below overwrite whatever it puts in the same
        // fields.
        Profiles.Initiated(profile);
        profile.levelIndex = Utilites.TOTAL_LEVELS_ALL;
        foreach (var tally in new[] { profile.towerPoints, profile.towerPointsChallenge, profile.towerPointsRanks, profile.towerPointsAch })
            for (var i = 0; i < tally.Count; i++)
                tally[i] = int.MaxValue;
        profile.stars = profile.stars.ConvertAll(_ => 3);
        (profile.rashCount1, profile.rashCount2, profile.rashCount3, profile.towerPointsAdd) = (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue);
        (profile.enemiesCount, profile.towerDamage) = (int.MaxValue, int.MaxValue);
    }

    [Fact]
    public void TheBalanceAndTheStatisticsFitTheirFrames()
    {
        using var game = new GameDriver(new() { Profile = Largest });
        var map = game.OpenMap();
        game.Open(map.btLaboratory, MainMenuState.SHOP);
        var lab = map.panelUpgrade;
        var balance = lab.txtTowerPoints.Node.Parent!;
        var icon = balance.Children.Select(child => child.Get<Sprite>()).OfType<Sprite>().First();
        Assert.Equal("9999999", lab.txtTowerPoints.Value);
        // The text has to fit between the icon's right edge and the border's right edge, as the
        // icon shares the frame with it.
        Assert.True(Within(lab.txtTowerPoints, Right(icon), Right(balance.Get<Border>()!)));
        game.Open(lab.btDone, MainMenuState.MAP);

        game.Open(map.panelRanksCurrent.mcCurrentRank, MainMenuState.STATISTIC);
        var window = map.panelRanksCurrent.panelStatistic;
        // int.MaxValue has ten digits, and the two counts are shown with nine.
        Assert.Equal(("6900200", "999999999", "999999999"), (window.txtTotalPoints.Value, window.txtEnemiesKilled.Value, window.txtTotalDamage.Value));
        // The points row is measured by its icon, the other two by their text. A missing border
        // fails the assertion, with the node's path as its message.
        foreach (var figure in new Visual[] { window.iconTP, window.txtEnemiesKilled, window.txtTotalDamage })
            Assert.True(figure.Node.Parent!.Get<Border>() is { } well && Within(figure, Left(well), Right(well)), figure.Node.Path);
    }

    [Fact]
    public void AChargeCountFitsItsPlateBesideTheIcon()
    {
        using var game = Sandbox.Battle(options: new() { Profile = Largest });
        var level = game.Find<Level>();
        game.Wait(1);
        foreach (var (count, icon) in new[] { (level.txtRashCount1, level.iconRash1), (level.txtRashCount2, level.iconRash2), (level.txtRashCount3, level.iconRash3) })
        {
            // The plate is a sibling of the text, known by its frame name ending in "count". First
            // throws if there is none.
            var plate = count.Node.Parent!.Children.Select(child => child.Get<Sprite>()).OfType<Sprite>().First(sprite => sprite.Frame.Name.EndsWith("count"));
            Assert.Equal("999", count.Value);
            Assert.True(Within(count, Right(icon), Right(plate)), count.Node.Path);
        }
    }

    static float Left(Visual visual) => visual.Node.ToWorld(new(visual.Bounds.X, 0, 0)).X;

    static float Right(Visual visual) => visual.Node.ToWorld(new(visual.Bounds.Right, 0, 0)).X;

    /// <summary>
    /// Checks the horizontal extent only, and edges that just touch count as inside.
    /// </summary>
    static bool Within(Visual visual, float left, float right) => Left(visual) >= left && Right(visual) <= right;
}
