namespace Brassmoor.Playtest;

/// <summary>
/// Plays as the game means to be played: matches kinds to enemies, carries cannons to where they are needed, reloads them in the
/// shaft, and keeps its charges for real danger. This file holds the order of its concerns.
/// </summary>
public sealed partial class CarefulDefender(GameDriver game, Level level) : Defender(game, level)
{
    /// <summary>What a move must save, in the units of <see cref="Outlook.Cost(List{Post})"/>, to come before shopping or after it.</summary>
    const float Urgent = 12, Worthwhile = 1;

    readonly Outlook outlook = new(level);

    protected override bool Act()
    {
        outlook.Look();
        return FireWeapon() || RunErrand() || DealInLift() || PostFromShaft() || Rearrange(Urgent) || Spend() || Rearrange(Worthwhile)
            || Reload() || (IsReadyForMore && CallWave());
    }

    bool IsReadyForMore => outlook.InSight.Count == 0 && Tower.cannons.TrueForAll(cannon =>
        IsAtRest(cannon) && cannon.col != Tower.ShaftCol && cannon.state != CannonState.RELOAD);
}
