namespace Brassmoor.Playtest;

// The three super-weapons, kept for when the cannons are plainly not enough.
public sealed partial class CarefulDefender
{
    /// <summary>The share of the tower's remaining health that must be at stake.</summary>
    const float Danger = .5f;

    const float Sound = .8f, Imminent = 1, SecondsBetweenCharges = 4, BombedUpTo = 470;

    double nextCharge;

    bool FireWeapon()
    {
        if (Game.World.Time.Now < nextCharge || !outlook.InSight.Exists(seen => seen.Arrival < Imminent)) return false;
        var posts = Posts;
        var (left, right) = (outlook.Harm(posts, 0), outlook.Harm(posts, 2));
        if (!IsWorthACharge(left + right)) return false;

        var side = left > right ? 0 : 2;
        var underBombs = outlook.InSight.Where(seen => seen.Side == side && !seen.Foe.Flies && seen.Distance < BombedUpTo)
            .Sum(seen => seen.Foe.Harm);
        var hasEye = IsCharged(Level.btEye, Level.rashCount1);
        var suitsBombs = underBombs > outlook.InSight.Sum(seen => seen.Foe.Harm) * (hasEye ? .8f : .4f);
        if (suitsBombs && IsCharged(Level.btBomb, Level.rashCount3)) CallAirstrike(side);
        else if (hasEye) Hands.Tap(Level.btEye);
        else if (IsCharged(Level.btWave, Level.rashCount2) && !outlook.InSight[0].Enemy.isShock) Hands.Tap(Level.btWave);
        else return false;
        nextCharge = Game.World.Time.Now + SecondsBetweenCharges;
        return true;
    }

    // A sound tower can afford to wait and see. A challenge's charges are lost if they are not used.
    bool IsWorthACharge(float harm) => Level.isChallenge
        ? harm > Danger * Level.health / Math.Max(1, Level.rashCount2)
        : harm > Danger * Level.health && Level.health < Sound * Level.totalHealth;

    void CallAirstrike(int side)
    {
        Hands.Tap(Level.btBomb);
        if ((side == 0 ? Level.bombButton1 : Level.bombButton2) is { } marker) Hands.Tap(marker);
    }

    static bool IsCharged(RashButton button, int charges) => charges > 0 && button.isActive && button.progress >= 1;
}
