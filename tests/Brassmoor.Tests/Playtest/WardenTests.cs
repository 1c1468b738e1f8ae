/*
 * Proves that the Warden notices damage to a running battle. Each entry of Sabotage pairs a
 * fragment of the expected complaint with an action that causes it, and the theory runs one battle
 * per key.
 */
namespace Brassmoor.Tests.Playtest;

/// <summary>A monkey that finds nothing is only good news if its warden can bark.</summary>
public sealed class WardenTests
{
    /// <summary>
    /// The keys serve both as test names and as text searched for in the exception, so they must
    /// match the Warden's wording.
    /// </summary>
    static readonly Dictionary<string, Action<GameDriver, Level>> Sabotage = new()
    {
        ["The money is"] = (_, level) => level.money = -1,
        ["charges are negative"] = (_, level) => level.rashCount2 = -1,
        ["balance of tower points"] = (_, _) => Saves.curSaves.towerPointsSpend = 1_000_000,
        ["2 cannons in"] = (_, level) => level.tower.cannons.Add(level.Place("m1")),
        ["does not load back"] = (_, _) => Saves.curSaves.stars[0] = 9,
        ["pile up"] = (game, level) =>
        {
            // These nodes outlive the restart that follows, so the count of nodes grows across it.
            game.World.Add(new Node("stray") { SurvivesSceneChange = true });
            game.World.Add(new Node("stray") { SurvivesSceneChange = true });
            level.restartLevel();
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void EachKindOfDamageFailsTheRun(string complaint)
    {
        using var game = Sandbox.Battle();
        _ = new Warden(game);
        // Three quiet seconds come first, so a Warden that complains about a healthy battle fails
        // here.
        game.Wait(3);
        Sabotage[complaint](game, game.Find<Level>());
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => game.Wait(3)).Message);
    }
}
