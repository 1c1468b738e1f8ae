/*
 * Steers the menus between battles with taps at a human pace. Settle is the centre of it: it
 * answers one screen at a time until the map is idle, and the other public methods begin or end
 * with it. Enter goes from the idle map into a mission's battle, and Leave goes from the result
 * back to the idle map.
 */
namespace Brassmoor.Playtest;

/// <summary>The taps between two battles: past the result, the title and the map's news, and through a level's window.</summary>
public sealed class MapWalker(GameDriver game)
{
    const int Levels = Utilites.TOTAL_LEVELS_ALL, ChallengesOnTheMap = 5, Patience = 200;

    readonly Hands hands = new(game);

    /// <summary>Answers whatever the menu shows, until the map has nothing more to tell.</summary>
    public Map Settle()
    {
        var menu = game.ToMainMenu();
        var map = menu.map;
        // Each look gives one answer and then rests, because a tap may bring up something new. The
        // order matters: the consent panel comes before any menu state, and the map's own news is
        // read only once the state is MAP. If every look merely rests, 200 looks of 0.4 seconds
        // give up after 80 seconds.
        for (var look = 0; look < Patience; look++)
        {
            var profile = Saves.curSaves;
            if (!profile.GDRP_SHOWN) hands.Tap(menu.panelGDRP.btAgree);
            else if (menu.state == MainMenuState.MENU) hands.Tap(menu.btPlay);
            else if (menu.state == MainMenuState.LEVEL_UP) hands.Tap(map.panelRanks.btOk);
            else if (menu.state != MainMenuState.MAP) hands.Rest();
            else if (map.hello.Active && map.btHelloOk.Enabled) hands.Tap(map.btHelloOk);
            else if (map.panelCongrat.isShow) hands.Tap(map.panelCongrat.btOk!);
            else if (profile is { levelIndex: 1, helpUpgInMenuShows: false } && map.help.state != HintPanels.HIDDEN)
                new Researcher(game, map).TakeLesson();
            else if (map.isAnimation || profile.aniCompleteLevelShow || !IsNextTowerUp(map)) hands.Rest();
            else return map;
            hands.Rest();
        }
        throw new PlaytestException($"The map never came to rest; the mode is {menu.state}");
    }

    public bool IsChallengeOpen(int number)
    {
        var map = Settle();
        if (number > Utilites.TOTAL_LEVELS_CHALLENGE || !TowerOf(map, new(number, IsChallenge: true)).Node.Active) return false;
        // For challenges past the fifth, the active button only leads to the selection panel, so
        // the saved progress decides. Challenge 6 reads LevelsNeeded[0].
        return number <= ChallengesOnTheMap || Saves.curSaves.levelIndex >= PanelChallengeSelect.LevelsNeeded[number - ChallengesOnTheMap - 1];
    }

    public Level Enter(Mission mission)
    {
        var map = Settle();
        IPlaced button = TowerOf(map, mission);
        // TowerOf returns this button for challenges that have no tower on the map, and the panel
        // it opens lists them from challenge 6 at index 0.
        if (button == map.btChallengeSelect)
        {
            game.Open(button, MainMenuState.CHALLENGE_SELECT);
            button = map.panelChallengeSelect.buttons[mission.Number - ChallengesOnTheMap - 1];
        }
        game.Open(button, mission.IsChallenge ? MainMenuState.CHALLENGE : MainMenuState.BRIEFING);
        hands.Tap(mission.IsChallenge ? map.panelChallenge.btPlay : map.panelBriefing.btPlay);
        game.WaitForScene("game");
        // The game counts levels from 0 and missions count from 1. Comparing the records checks
        // the number and the kind together.
        if (new Mission(Level.levelIndex + 1, Level.isChallenge) != mission)
            throw new PlaytestException($"The map did not lead to {mission}");
        return game.Find<Level>();
    }

    /// <summary>
    /// Expects a finished battle: any state but GAME_OVER is taken as a victory. The
    /// congratulations scene, when it comes, needs one more tap before the menu.
    /// </summary>
    public void Leave(Level level)
    {
        game.Wait(3);
        hands.Tap(level.state == GameState.GAME_OVER ? level.panelDefeat.btQuit : level.panelVictory.btOk);
        game.WaitUntil(() => game.Scene is "main menu" or "congratulations");
        if (game.Scene == "congratulations")
        {
            game.Wait(8);
            hands.Tap(game.Find<Congratulations>().btMenu);
        }
        Settle();
    }

    /// <summary>
    /// With all levels won there is no next tower, and index Levels would already belong to the
    /// first challenge, so that case is tested first.
    /// </summary>
    static bool IsNextTowerUp(Map map) => Saves.curSaves.levelIndex == Levels || map.buttons[Saves.curSaves.levelIndex].Node.Active;

    /// <summary>
    /// Levels come first in the array and challenges after them, so challenge 2 is at Levels + 1.
    /// Numbers beyond the end fall back to the last button.
    /// </summary>
    static LevelButton TowerOf(Map map, Mission mission) =>
        map.buttons[Math.Min(mission.Number - 1 + (mission.IsChallenge ? Levels : 0), map.buttons.Length - 1)];
}
