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

    /// <summary>Taps a button of the menu, and waits until the window of that mode stands open and clear.</summary>
    public static void Open(this GameDriver game, IPlaced button, MainMenuState mode)
    {
        var menu = game.Find<MainMenu>();
        game.Tap(button);
        game.WaitUntil(() => menu.state == mode && !menu.backBg.Node.Active);
    }
}
