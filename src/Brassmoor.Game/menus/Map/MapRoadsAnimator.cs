namespace Brassmoor.Game;

/// <summary>Decides which towers and roads stand when the map opens.</summary>
public sealed class MapRoadsAnimator : Component
{
    /// <param name="levelInd">The last tower to stand, counted from 0; -1 for none.</param>
    public void showRoadsToLevel(Map map, int levelInd)
    {
        for (var i = 0; i < Utilites.TOTAL_LEVELS_ALL; i++)
            if (i <= levelInd || map.isDebug) map.buttons[i].show(showChallenge: i < levelInd);
            else map.buttons[i].hide();
        if (levelInd + 1 is > 0 and < Utilites.TOTAL_LEVELS_ALL) map.buttons[levelInd + 1].showFade();
    }
}
