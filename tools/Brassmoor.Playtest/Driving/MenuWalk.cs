namespace Brassmoor.Playtest;

/// <summary>The usual ways through the main menu, by taps.</summary>
public static class MenuWalk
{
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

    /// <summary>From the start of the game to the map, once it takes taps. Rank-ups on the way are acknowledged.</summary>
    public static Map OpenMap(this GameDriver game)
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
