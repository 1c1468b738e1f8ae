namespace Brassmoor.Playtest;

/// <summary>
/// Plays as the game means to be played: matches kinds to enemies, carries cannons to where they are needed, reloads them in the
/// shaft, and keeps its charges for real danger. This file holds the order of its concerns.
/// </summary>
public sealed partial class CarefulDefender(GameDriver game, Level level, List<Foe> memory) : Defender(game, level)
{
    /// <summary>What a move must save, in the units of <see cref="Outlook.Cost(List{Post})"/>, to come before shopping or after it.</summary>
    const float Urgent = 12, Worthwhile = 1;

    readonly Outlook outlook = new(level, memory);

    protected override bool Act()
    {
        outlook.Look();
        return FireWeapon() || RunErrand() || DealInLift() || PostFromShaft() || Rearrange(Urgent) || Spend() || Rearrange(Worthwhile)
            || Reload() || (IsReadyForMore && CallWave());
    }

    // An ordinary bonus is worth a wave on an empty field. One that buys a cannon is worth it whenever the cannons are keeping up.
    bool IsReadyForMore => Level.levelManager.gameStarted && Level.levelManager.preStartMoney >= CannonMachineGun.price
        ? outlook.Harm(Posts, 0) + outlook.Harm(Posts, 2) < Level.health / 2
        : outlook.InSight.Count == 0 && IsInOrder;

    bool IsInOrder => Tower.cannons.TrueForAll(cannon =>
        IsAtRest(cannon) && cannon.col != Tower.ShaftCol && cannon.state != CannonState.RELOAD);
}
