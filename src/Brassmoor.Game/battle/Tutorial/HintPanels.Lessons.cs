/*
 * Runs a battle's scripted lessons by polling: OnStep calls updateHints each frame, whether the
 * battle runs or is held, and the lessons look afresh at cannons, money and waves. currentHint
 * tells which lesson has the floor, while currentSubHint and counter time the short wait after it.
 * A lesson shows its hint, guides the player, and ends through Close, Release or WindUp. One that
 * has called Pause must still reach Resume, directly or through Release.
 */
namespace Brassmoor.Game;

// The campaign's lessons, level by level. A lesson whose goal can no longer be reached ends as if it were done.
public sealed partial class HintPanels
{
    const float FirstWordsAfter = 1.2f;

    /// <summary>The sub-step of a lesson that is done and only waits for a moment before the battle goes on.</summary>
    const int WindingUp = 3;

    /// <summary>Seconds since the script began, or since a lesson last reset it.</summary>
    public float counter;

    /// <summary>
    /// Latches once the first cannon has stood on the right, so moving it away later does not
    /// restart its guidance; initialize clears it.
    /// </summary>
    public bool cannon1OnPosition;

    public void updateHints()
    {
        // Counts while the battle is held too, which lets a wind-up run out before Resume.
        counter += Time.Delta;
        var (index, menu) = (Level.levelIndex, level.bottomMenu);
        if (index < BottomMenu.HeavyGunLevel) Lock(menu.btHeavyGun);
        if (index < BottomMenu.LightningLevel) Lock(menu.btLightning);
        if (index < BottomMenu.SawsLevel) Lock(menu.btSaws);
        // Until the card is closed nothing below runs, neither the lessons nor the sale lock.
        if (IsWaitingForCard(index)) return;

        switch (index)
        {
            case 0:
                TeachFirstCannon();
                TeachChangingSides();
                TeachSecondCannon();
                TeachCallingWaves();
                break;
            case 1:
                TeachTwoMachineGuns();
                TeachChangingSidesAgain();
                if (Cannons.Count > FewCannons) Tower.btArrowUp.Node.Active = false;
                if (IsClosed(Hint.ChangeSidesAgain)) RemindToBuy();
                break;
            case BottomMenu.HeavyGunLevel:
                TeachHeavyGuns();
                // Groups count from 0, so this is the seventh, and the lesson falls due once that
                // group's first wave has been out for more than 14 seconds.
                TeachWeapon(Hint.EyeLaser, level.btEye, group: 6, afterMs: 14000);
                break;
            case 3:
                TeachOpening(Hint.SpendEverything, isDone: !CanBuy(CannonMachineGun.price));
                break;
            case 4:
                TeachWeapon(Hint.ElectroWave, level.btWave, group: 10, afterMs: 8200);
                break;
            case BottomMenu.LightningLevel:
                TeachNewKind(Hint.LightningGuns, CannonElectroGun.price, menu.btMachineGun, menu.btHeavyGun);
                break;
            case 6:
                TeachWeapon(Hint.Airstrike, level.btBomb, group: 12, afterMs: 11000);
                break;
            case BottomMenu.SawsLevel:
                TeachNewKind(Hint.SawLaunchers, CannonSawGun.price, menu.btMachineGun, menu.btHeavyGun, menu.btLightning);
                break;
        }
        TeachReloading();
        TeachUpgrading();
        // Comes last because TeachUpgrading may just have begun or ended the lesson that the
        // answer depends on.
        LockSale(IsSaleForbidden(index));
    }

    /// <summary>
    /// Levels 0 and 1 forbid sales throughout, and their lessons read Cannons[0] without counting
    /// again. The levels that bring a new gun forbid them only during the opening.
    /// </summary>
    bool IsSaleForbidden(int index) => (IsOn(Hint.Upgrade) && upgrCannon!.isPodval) || index switch
    {
        0 or 1 => true,
        BottomMenu.HeavyGunLevel => !Waves.gameStarted,
        BottomMenu.LightningLevel => !IsClosed(Hint.LightningGuns),
        BottomMenu.SawsLevel => !IsClosed(Hint.SawLaunchers),
        _ => false,
    };

    /// <summary>
    /// Opens the level's card while it is still NOT_SHOWN and answers true until it is CLOSED; a
    /// level without a code never waits.
    /// </summary>
    bool IsWaitingForCard(int index)
    {
        var code = index switch { BottomMenu.HeavyGunLevel => "h1", BottomMenu.LightningLevel => "l1", BottomMenu.SawsLevel => "s1", _ => null };
        if (code is null) return false;
        if (level.panelNewCannon.state == PanelNewCannon.NOT_SHOWN) level.panelNewCannon.show(level, code);
        return level.panelNewCannon.state != PanelNewCannon.CLOSED;
    }

    void TeachFirstCannon()
    {
        if (currentHint == Hint.None && counter > FirstWordsAfter) showHint(Hint.BuyFirstCannon);
        if (IsOn(Hint.BuyFirstCannon))
        {
            if (Cannons.Count > 0) MakeCurrent(Hint.PlaceFirstCannon);
            else GuideToBuy(level.bottomMenu.btMachineGun, showsBuildArrow: counter > 4);
        }
        if (IsOn(Hint.PlaceFirstCannon) && HasMoved(Cannons[0], 1, Right, angle: 40))
        {
            Close();
            MakeCurrent(Hint.StartBattle);
            (counter, currentSubHint) = (0, WindingUp);
        }
        if (!IsOn(Hint.StartBattle)) return;
        if (HasWoundUp(1)) Waves.showFirstIcons();
        if (Waves.gameStarted) Close();
    }

    void TeachChangingSides()
    {
        if (IsDue(Hint.ChangeSides) && Waves.curWaveGroupIndex == 1)
        {
            Pause();
            showHint(Hint.ChangeSides);
        }
        if (IsOn(Hint.ChangeSides) && HasMoved(Cannons[0], 1, Left)) WindUp();
        // WindUp has closed the hint but left the battle held, so currentHint is compared
        // directly, and Resume follows a second later.
        if (currentHint != Hint.ChangeSides || !HasWoundUp(1)) return;
        Resume();
        if (Waves.waveGroups[1].waves[0] is { isCreated: false } wave) wave.createWave();
    }

    void TeachSecondCannon()
    {
        var canBuy = CanBuy(CannonMachineGun.price);
        if (IsDue(Hint.BuySecondCannon) && canBuy && Cannons.Count == 1)
        {
            Pause();
            showHint(Hint.BuySecondCannon);
        }
        // Buying leads on to the placing step; if the money no longer suffices, the lesson ends
        // and the battle goes on.
        if (IsOn(Hint.BuySecondCannon))
        {
            if (Cannons.Count > 1) MakeCurrent(Hint.PlaceSecondCannon);
            else if (canBuy) GuideToBuy(level.bottomMenu.btMachineGun);
            else Release();
        }
        if (IsOn(Hint.PlaceSecondCannon) && HasMoved(Cannons[1], 2, Left, angle: -50)) Release();
    }

    void TeachCallingWaves()
    {
        if (Waves.curWaveGroupIndex != 2 || Waves.waveGroups.Count <= 2) return;
        var group = Waves.waveGroups[2];
        if (group.waves[0].infoImg is not { } icon) return;
        // The icon must be seen filling first, for over a tenth of its lead time. If a wave of the
        // group has already been created, there is nothing left to teach.
        if (IsDue(Hint.CallWave) && group.createdWaves == 0 && icon.getProgress() > .1f)
        {
            Pause();
            showHint(Hint.CallWave);
            RaiseArrow(Hint.CallWave, 2);
        }
        if (!IsOn(Hint.CallWave)) return;
        if (group.createdWaves > 0) Release();
        else PointAt(icon, 5, -35, 0);
    }

    void TeachTwoMachineGuns()
    {
        if (currentHint == Hint.None && counter > FirstWordsAfter) showHint(Hint.TwoMachineGuns);
        if (currentHint == Hint.TwoMachineGuns && HasWoundUp(1.5f)) Waves.showFirstIcons();
        // The first words come after 1.2 seconds, so the text stands alone for about 1.8 before
        // the guiding starts.
        if (!IsOn(Hint.TwoMachineGuns) || counter <= 3) return;

        cannon1OnPosition |= Cannons.Count > 0 && Cannons[0].cell.col == Right;
        if (Cannons.Count > 1)
        {
            // The second gun is sent to the other row: 2 if the first stands in row 1, otherwise
            // 1.
            if (HasMoved(Cannons[1], Cannons[0].cell.row == 1 ? 2 : 1, Right)) WindUp();
        }
        else if (!CanBuy(CannonMachineGun.price)) WindUp();
        else if (Cannons.Count == 0 || cannon1OnPosition) GuideToBuy(level.bottomMenu.btMachineGun);
        else GuideRoute(Cannons[0], Tower.cells[1][Right]);
    }

    void TeachChangingSidesAgain()
    {
        if (IsDue(Hint.ChangeSidesAgain) && Waves.curWaveGroupIndex == 1)
        {
            Pause();
            MakeCurrent(Hint.ChangeSidesAgain);
        }
        if (!IsOn(Hint.ChangeSidesAgain)) return;
        // HasMoved is asked last because asking also guides the player; the earlier cases end the
        // lesson without that.
        if (Cannons.Count == 0 || (Cannons.Count > 1 && Cannons[1].cell.col == Left) || HasMoved(Cannons[0], 1, Left)) Release();
    }

    void TeachHeavyGuns()
    {
        if (IsClosed(Hint.TwoHeavyGuns)) RemindToBuy();
        else Lock(level.bottomMenu.btMachineGun);
        if (currentHint == Hint.None) showHint(Hint.TwoHeavyGuns);
        if (currentHint == Hint.TwoHeavyGuns && HasWoundUp(1.5f)) Waves.showFirstIcons();
        if (!IsOn(Hint.TwoHeavyGuns)) return;

        // The first cannon must be out of the shaft before the second is bought or moved. The
        // second then goes to the opposite side: Right if the first stands on Left.
        if (Cannons.Count > 0 && !IsOutside(Cannons[0])) GuideOutOfShaft(Cannons[0]);
        else if (Cannons.Count > 1)
        {
            if (IsOutside(Cannons[1]) || HasMoved(Cannons[1], 1, Cannons[0].cell.col == Left ? Right : Left)) WindUp();
        }
        else if (CanBuy(CannonHeavyGun.price)) GuideToBuy(level.bottomMenu.btHeavyGun);
        else WindUp();
    }

    /// <summary>
    /// Keeps the other kinds locked until there are four cannons, counted whatever their kind, or
    /// the money falls short of the price.
    /// </summary>
    void TeachNewKind(int id, int price, params ReadOnlySpan<BuyButton> others)
    {
        const int Wanted = 4;
        if (IsClosed(id)) return;
        foreach (var button in others)
            Lock(button);
        TeachOpening(id, isDone: Cannons.Count >= Wanted || !CanBuy(price));
    }

    /// <summary>A text that keeps the first wave back until the player has done as it says.</summary>
    void TeachOpening(int id, bool isDone)
    {
        if (currentHint == Hint.None) showHint(id);
        if (!IsOn(id) || !isDone) return;
        Waves.showFirstIcons();
        Close();
    }

    /// <summary>Guides a cannon to a side of the tower; true once it is there, or when that side has no room for it.</summary>
    bool HasMoved(Cannon cannon, int row, int side, float angle = HandAngle)
    {
        // Only the column decides arrival. The row merely helps to choose the target, so a cannon
        // already on that side passes in whatever row it stands.
        if (cannon.cell.col == side || FreeCell(row, side) is not { } target) return true;
        GuideRoute(cannon, target, angle);
        return false;
    }

    /// <summary>Ends a lesson that held the battle.</summary>
    void Release()
    {
        Resume();
        Close();
    }

    void WindUp()
    {
        // The wait is set after closing, because hideHint zeroes currentSubHint.
        Close();
        (counter, currentSubHint) = (0, WindingUp);
    }

    /// <summary>True once, when a finished lesson has waited its moment.</summary>
    bool HasWoundUp(float seconds)
    {
        if (currentSubHint != WindingUp || counter <= seconds) return false;
        currentSubHint = 0;
        return true;
    }
}
