namespace Brassmoor.Game;

// What the lessons are made of. Guidance is asked for every frame and shows the next step from wherever
// the player has got to, so a wrong move never leaves a hint pointing at something that cannot be done.
public sealed partial class HintPanels
{
    public const string BuyMoreCloud = "buy more cannons";

    const int Left = 0, Shaft = 1, Right = 2;
    const int BuildArrow = 1, ButtonArrow = 2;
    const float HandAngle = 30;
    const int FewCannons = 3;
    static readonly Vector3 BuyMorePoint = new(-15, -260, 0);

    Cannon? draggedCannon;
    Cell? dragTarget;
    bool isSaleLocked;

    Tower Tower => level.tower;
    List<Cannon> Cannons => level.tower.cannons;
    LevelManager Waves => level.levelManager;
    Cell Lift => Tower.cells[0][Shaft];

    /// <summary>A lesson that holds the battle waits until no other hint and no card holds it.</summary>
    bool MayInterrupt => level.state == GameState.GAME && state == HIDDEN && Waves.gameStarted;

    bool AreWeaponsAtRest => Tower.eyeState is Tower.EYE_IDLE or Tower.EYE_READY && !level.isWaveActive && !level.isShowBomb;

    bool IsOn(int id) => state == SHOWN && currentHint == id;

    bool IsDue(int id) => MayInterrupt && !showedInd.Contains(id);

    bool IsClosed(int id) => showedIndHide.Contains(id);

    bool CanBuy(int price) => level.money >= price && Cannons.Count < Waves.maxCannonsCount;

    static bool IsOutside(Cannon cannon) => cannon.cell.col != Shaft;

    void Pause() => level.state = GameState.HELP;

    void Resume() => level.state = GameState.GAME;

    void Close()
    {
        StopHand();
        hideHint();
    }

    static void Lock(BuyButton button)
    {
        if (button.state != BuyButton.LOCKED) button.state = BuyButton.LOCKED;
    }

    void LockSale(bool locked)
    {
        if (locked) Lock(level.bottomMenuUpgr.btSell);
        else if (isSaleLocked) level.bottomMenuUpgr.btSell.state = BuyButton.NORMAL;
        isSaleLocked = locked;
    }

    /// <summary>A cell of a column that is free for a cannon, on the given storey if possible.</summary>
    Cell? FreeCell(int row, int col)
    {
        if (Tower.cells[row][col].state == 0) return Tower.cells[row][col];
        for (var other = 1; other <= Tower.floorsCount; other++)
            if (Tower.cells[other][col].state == 0)
                return Tower.cells[other][col];
        return null;
    }

    /// <summary>Shows the hand dragging a cannon to a cell, with a ghost there if the cell is a place to fire from.</summary>
    void GuideDrag(Cannon cannon, Cell target, float angle = HandAngle)
    {
        (moveFrom, moveTo) = (towerCellPosToArrowLocal(cannon.cell), towerCellPosToArrowLocal(target));
        if (draggedCannon == cannon && dragTarget == target) return;
        StopHand();
        (draggedCannon, dragTarget) = (cannon, target);
        showHintMove(currentHint, moveFrom, moveTo, angle);
        if (target.col != Shaft) cannonGhost.addGhost(CannonInfo.CodeOf(cannon.type, 0)[..1], target.row, target.col);
    }

    /// <summary>Guides a cannon to a cell, first clearing away what stands in its way. False when the tower has no room for that.</summary>
    bool GuideRoute(Cannon cannon, Cell target, float angle = HandAngle) =>
        Guide(TowerMoves.Towards(Tower.cells, Tower.floorsCount, cannon.cell, target), cannon, angle);

    void GuideOutOfShaft(Cannon cannon) => Guide(TowerMoves.ToShelf(Tower.cells, Tower.floorsCount, cannon.cell), cannon, HandAngle);

    bool Guide(TowerMoves.Move? move, Cannon cannon, float angle)
    {
        if (move is not { From: var from, To: var to } || Tower.getCannonByCell(from.row, from.col) is not { } mover) return false;
        GuideDrag(mover, to, mover == cannon ? angle : HandAngle);
        return true;
    }

    /// <summary>Leads to a button of the build menu: clear the lift, open the menu, press the button.</summary>
    void GuideToBuy(BuyButton button, bool showsBuildArrow = true)
    {
        if (Tower.getPodvalCannon() is { } inLift)
        {
            GuideOutOfShaft(inLift);
            return;
        }

        StopHand();
        // A held battle does not renew the button's look, and the money may have come in its very last frame.
        Tower.enableArrow();
        switch (level.bottomMenu.state)
        {
            case BottomMenu.SHOWN:
                RaiseArrow(ButtonArrow, .1f);
                setArrowPosToBuyBt(button);
                break;
            case BottomMenu.HIDDEN when showsBuildArrow:
                RaiseArrow(BuildArrow, .1f);
                PointAt(Tower.btArrowUp, -20, 0, -90);
                break;
            default:
                if (IsArrowUp) hideArrow();
                break;
        }
    }

    /// <summary>Fades the arrow in unless it is up for this purpose already. The caller places it.</summary>
    void RaiseArrow(int id, float delay)
    {
        if (arrowIndex != id || !IsArrowUp) showArrow(id, arrow.X, arrow.Y, arrow.Rotation, delay);
    }

    void StopHand()
    {
        if (draggedCannon is null) return;
        (draggedCannon, dragTarget, handInside!.Active) = (null, null, false);
        StopRoutines();
        cannonGhost.removeAllGhost();
    }

    void RemindToBuy()
    {
        var isWorthIt = Cannons.Count <= FewCannons && level.money >= CannonMachineGun.price;
        if (isWorthIt && Tower.getPodvalCannon() is null && !level.bottomMenu.isVisible && level.state == GameState.GAME)
        {
            var at = hintCloud!.Node.Parent!.ToLocal(level.scaleContainer.ToWorld(BuyMorePoint));
            hintCloud.show(BuyMoreCloud, at.X, at.Y, hintCloud.Node.Z);
        }
        else
        {
            hintCloud!.hide();
        }
    }
}
