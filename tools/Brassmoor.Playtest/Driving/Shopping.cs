namespace Brassmoor.Playtest;

/// <summary>The ways to the two shops, by taps.</summary>
public static class Shopping
{
    /// <summary>From start-up, by way of the map and the laboratory.</summary>
    public static GlobalUpgradeMenu OpenPointShop(this GameDriver game)
    {
        var map = game.OpenMap();
        game.Tap(map.btLaboratory);
        game.Wait(2);
        game.Tap(map.panelUpgrade.btShop);
        game.Wait(1);
        return map.panelUpgrade;
    }

    /// <summary>From a running campaign battle.</summary>
    public static Level OpenChargeShop(this GameDriver game)
    {
        var level = game.Find<Level>();
        game.Wait(1);
        game.Tap(level.panelRight.btShop);
        game.Wait(1);
        return level;
    }
}
