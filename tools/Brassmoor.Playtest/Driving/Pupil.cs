namespace Brassmoor.Playtest;

/// <summary>A beginner who knows only what the lessons show: it drags as the hand does and presses what the arrow points at.</summary>
public sealed class Pupil(GameDriver game)
{
    const float Thinking = .5f, ArrowReach = 24;

    /// <summary>Called with the hint's id just before the pupil acts on it.</summary>
    public Action<int>? BeforeObeying { get; set; }

    Level Level => game.Find<Level>();

    /// <summary>Plays on until the condition holds.</summary>
    public void PlayUntil(Func<bool> isDone, float seconds = 300)
    {
        for (var end = game.World.Time.Now + seconds; !isDone(); game.Wait(Thinking))
        {
            if (game.World.Time.Now > end) throw new PlaytestException($"Stuck in {Level.state} at hint {Level.helps.currentHint}");
            if (!Obey()) CallWave();
        }
    }

    /// <summary>Does what a card, a hint or an airstrike marker asks for, if one is showing.</summary>
    public bool Obey()
    {
        var (level, help) = (Level, Level.helps);
        IntroCard card = level.panelNewCannon.state == IntroCard.OPEN ? level.panelNewCannon : level.panelNewEnemy;
        if (card.state == IntroCard.OPEN) game.Tap(card.btOk);
        else if (level.bombButton2.Exists()) game.Tap(level.bombButton2);
        else if (help.state == HintPanels.HIDDEN || help.currentHint == Hint.StartBattle) return false;
        else FollowHint(help);
        return true;
    }

    /// <summary>Takes a cannon from the shaft to a shelf, or else buys one of the newest kind on offer. One gesture a call.</summary>
    public void Build()
    {
        var (level, menu) = (Level, Level.bottomMenu);
        var cells = level.tower.cells.Take(level.tower.floorsCount + 1).SelectMany(row => row).ToList();
        var inShaft = cells.FindAll(cell => cell is { col: Tower.ShaftCol, state: Cell.OCCUPIED });
        var moves =
            from start in inShaft
            from shelf in cells
            where shelf is { row: > 0, col: not Tower.ShaftCol, state: Cell.FREE }
            where inShaft.TrueForAll(other => other == start || (other.row - start.row) * (other.row - shelf.row) > 0)
            select (Start: level.CellCenter(start.row, start.col), End: level.CellCenter(shelf.row, shelf.col));
        if (moves.ToList() is [var move, ..]) game.Drag(move.Start, move.End);
        else if (!menu.isVisible && level.tower.btArrowUp.Node.Active) game.Tap(level.tower.btArrowUp);
        else if (new[] { menu.btSaws, menu.btLightning, menu.btHeavyGun, menu.btMachineGun }.FirstOrDefault(bt => bt.AcceptsClicks) is { } offer
            && menu.state == BottomMenu.SHOWN) game.Tap(offer);
    }

    void FollowHint(HintPanels help)
    {
        var space = help.arrow.Parent!;
        if (help.handInside!.Active)
        {
            BeforeObeying?.Invoke(help.currentHint);
            game.Drag(space.ToWorld(help.moveFrom).AsVector2(), space.ToWorld(help.moveTo).AsVector2());
        }
        else if (help.arrowState == HintPanels.ARROW_SHOWN)
        {
            BeforeObeying?.Invoke(help.currentHint);
            game.TapAt(help.arrow.ToWorld(new(0, ArrowReach, 0)).AsVector2());
        }
        else if (help.currentHint is Hint.SpendEverything or Hint.LightningGuns or Hint.SawLaunchers)
        {
            BeforeObeying?.Invoke(help.currentHint);
            Build();
        }
    }

    // In the first level the pupil has not been told yet that later waves can be called.
    void CallWave()
    {
        var level = Level;
        if (level.state != GameState.GAME || (Level.levelIndex == 0 && level.levelManager.gameStarted)) return;
        foreach (var icon in new[] { level.waveIconLeft, level.waveIconRight })
            if (icon.Node.Active && icon.HasClickHandler && game.World.MainCamera!.Visible.Contains(GameDriver.CenterOf(icon)))
                game.Tap(icon);
    }
}
