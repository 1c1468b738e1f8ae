namespace Brassmoor.Playtest;

/// <summary>One player's way through the game: the laboratory, the next battle, and a line about how it went.</summary>
public sealed class Career(GameDriver game, bool isCareful, bool isTraced)
{
    const int MostAttempts = 3;
    const string MissingSound = "sound not found";

    readonly MapWalker walker = new(game);

    /// <summary>What was seen in the last attempt at each mission, which the next is the wiser for.</summary>
    readonly Dictionary<Mission, List<Foe>> memories = [];

    /// <summary>Plays the campaign until a level stops it, and each challenge as soon as it opens.</summary>
    /// <returns>Whether everything that was to be played was won.</returns>
    public bool PlayThrough(bool withChallenges)
    {
        var (isAllWon, nextChallenge) = (true, 1);
        for (var number = 1; number <= Utilites.TOTAL_LEVELS_ALL; number++)
        {
            if (!Win(new(number, IsChallenge: false))) return false;
            for (; withChallenges && walker.IsChallengeOpen(nextChallenge); nextChallenge++)
                isAllWon &= Win(new(nextChallenge, IsChallenge: true));
        }
        var profile = Saves.curSaves;
        Console.WriteLine($"total points={profile.totalTowerPoints()} rank={profile.getRangIndex() + 1} "
            + $"gold={profile.goldTowersCountCompaign} achievements={profile.achivGetted.Count(isEarned => isEarned)} enemies={profile.enemiesCount}");
        return isAllWon && (!withChallenges || profile.challengeLevelsCompleted() == Utilites.TOTAL_LEVELS_CHALLENGE);
    }

    /// <summary>Tries until it wins or has run out of attempts.</summary>
    public bool Win(Mission mission) => Enumerable.Range(0, MostAttempts).Any(_ => Attempt(mission));

    /// <summary>Goes from the map into a battle, and comes back to the map.</summary>
    bool Attempt(Mission mission)
    {
        var map = walker.Settle();
        if (isCareful && !mission.IsChallenge) new Researcher(game, map).Shop();
        var level = walker.Enter(mission);
        var (start, storeys) = (game.World.Time.Now, level.levelManager.maxFloorsCount);
        var memory = memories.TryGetValue(mission, out var known) ? known : memories[mission] = [];
        Defender player = isCareful ? new CarefulDefender(game, level, memory) : new CarelessDefender(game, level);
        player.Fight(isTraced ? new BattleTrace(level).Note : null);

        var isWon = level.state != GameState.GAME_OVER;
        var health = (int)MathF.Ceiling(100 * MathF.Max(0, level.health) / level.totalHealth);
        Console.WriteLine($"{mission} {(isWon ? "won" : "lost")} stars={(isWon ? level.panelVictory.starsCount : 0)} health={health} "
            + $"seconds={game.World.Time.Now - start:0} storeys={storeys}");
        walker.Leave(level);
        if (game.Log.Warnings.Find(warning => warning.StartsWith(MissingSound, StringComparison.Ordinal)) is { } missing)
            throw new PlaytestException($"In {mission}: {missing}");
        return isWon;
    }
}
