namespace Brassmoor.Playtest;

/// <summary>Buys machine guns, stands each on the lowest free shelf, and never touches it again.</summary>
public sealed class CarelessDefender(GameDriver game, Level level) : Defender(game, level)
{
    protected override bool Act()
    {
        foreach (var cannon in Tower.cannons.Where(cannon => cannon.col == Tower.ShaftCol && IsAtRest(cannon)))
            if (Shelves.FirstOrDefault(shelf => IsWayClear(cannon, shelf)) is { } free)
            {
                Drag(cannon, free);
                return true;
            }
        if (HasRoom && Level.money >= CannonMachineGun.price) return Buy(Level.bottomMenu.btMachineGun);
        return !Level.levelManager.gameStarted && Lift.state == Cell.FREE && CallWave();
    }
}
