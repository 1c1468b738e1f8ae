/*
 * Watches for a cannon that needs reloading or can be upgraded, holds the battle and guides the
 * player through it. The chosen cannon is kept in a field from frame to frame, and the profile
 * flag set at the end keeps the lesson from starting again.
 */
namespace Brassmoor.Game;

// Reloading and upgrading are taught once to a profile, in whichever level the need first arises.
public sealed partial class HintPanels
{
    public Cannon? upgrCannon, reloadCannon;

    void TeachReloading()
    {
        if (!Saves.curSaves.helpReloadShows && IsDue(Hint.Reload) && AreWeaponsAtRest && (reloadCannon = FindEmptyCannon()) is not null)
        {
            Pause();
            showHint(Hint.Reload);
        }
        if (!IsOn(Hint.Reload)) return;
        var cannon = reloadCannon!;
        // A cannon already inside ends the lesson; one outside keeps it going for as long as
        // GuideRoute returns true.
        if (!IsOutside(cannon)) cannon.updateState();
        else if (GuideRoute(cannon, Tower.cells[cannon.cell.row][Shaft])) return;
        Release();
        Saves.curSaves.helpReloadShows = true;
    }

    void TeachUpgrading()
    {
        if (!Saves.curSaves.helpUpgShows && IsDue(Hint.Upgrade) && AreWeaponsAtRest && (upgrCannon = FindUpgradableCannon()) is not null)
        {
            Pause();
            showHint(Hint.Upgrade);
            // Stays shut until the branch that releases the battle opens it again.
            buyMenuShow = false;
            level.bottomMenu.hideAll();
        }
        if (!IsOn(Hint.Upgrade)) return;

        var (menu, cannon) = (level.bottomMenuUpgr, upgrCannon!);
        // An open menu whose button takes no clicks would leave the player stuck, so it counts as
        // done.
        var isRefused = menu.cannon == cannon && menu.state == BottomUpgradeMenu.OPEN && !menu.btUpgrade1.AcceptsClicks;
        var isDone = isRefused || !Cannons.Contains(cannon) || Cannons.Exists(static other => other.upgradeInd > 0);
        if (!isDone && cannon.isPodval)
        {
            StopHand();
            RaiseArrow(Hint.Upgrade, .5f);
            setArrowPosToBuyBt(menu.btUpgrade1);
        }
        else if (isDone || !GuideRoute(cannon, Lift))
        {
            Release();
            (Saves.curSaves.helpUpgShows, buyMenuShow) = (true, true);
        }
    }

    Cannon? FindEmptyCannon() => Cannons.Find(static cannon => cannon.state == CannonState.RELOAD && IsOutside(cannon));

    /// <summary>
    /// Takes the first affordable cannon in list order, not the cheapest.
    /// </summary>
    Cannon? FindUpgradableCannon()
    {
        foreach (var cannon in Cannons)
            if (cannon.canNextUpgrade && cannon.nextUpgrMinPrice <= level.money)
                return cannon;
        return null;
    }
}
