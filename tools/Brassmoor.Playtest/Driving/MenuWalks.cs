namespace Brassmoor.Playtest;

/// <summary>The taps that lead from the start of the game to the map and its pages.</summary>
public static class MenuWalks
{
    /// <summary>Returns when the map has flown in; its news may still be to come.</summary>
    public static Map OpenMap(this GameDriver game)
    {
        var menu = game.ToMainMenu();
        game.Wait(1);
        game.Tap(menu.btPlay);
        game.WaitUntil(() => menu.state is MainMenuState.MAP or MainMenuState.LEVEL_UP);
        game.Wait(.2f);
        return menu.map;
    }

    public static void WaitForMode(this GameDriver game, MainMenuState mode)
    {
        var menu = game.Find<MainMenu>();
        game.WaitUntil(() => menu.state == mode, what: $"the mode {mode}");
    }

    /// <summary>Taps a button and waits until the window it opens has the mode and has come to rest.</summary>
    public static void Open(this GameDriver game, IPlaced button, MainMenuState mode)
    {
        game.Tap(button);
        game.WaitForMode(mode);
        game.Wait(.8f);
    }

    /// <summary>Goes on to the map from wherever on the way the game is, and waits until it takes taps. Rank-ups are acknowledged.</summary>
    public static Map SettleOnMap(this GameDriver game)
    {
        var menu = game.ToMainMenu();
        if (menu.state == MainMenuState.MENU) game.Tap(menu.btPlay);
        game.WaitUntil(() => !menu.map.isAnimation);
        while (menu.map.panelRanks.IsOpen)
        {
            game.WaitForMode(MainMenuState.LEVEL_UP);
            game.Open(menu.map.panelRanks.btOk, MainMenuState.ANIMATION);
        }
        game.WaitForMode(MainMenuState.MAP);
        return menu.map;
    }

    /// <summary>Leaves the profile as the victory panel does after a campaign level, counted from 1.</summary>
    public static void JustWon(this SavesProfile profile, int level, int stars = 3)
    {
        for (var i = 0; i < level - 1; i++)
            profile.stars[i] = Math.Max(1, profile.stars[i]);
        (profile.aniCompleteLevelShow, profile.aniCompleteLevelIsChallenge) = (true, false);
        (profile.aniCompleteLevelIndex, profile.aniCompleteLevelPrevStars) = (level - 1, profile.stars[level - 1]);
        profile.stars[level - 1] = stars;
    }
}
