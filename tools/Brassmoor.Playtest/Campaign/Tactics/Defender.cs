namespace Brassmoor.Playtest;

/// <summary>What every player does in a battle: obeys the lessons, aims an open eye, and otherwise looks and makes one gesture.</summary>
public abstract class Defender(GameDriver game, Level level)
{
    const float LongestBattle = 1200;
    const int FramesOnATarget = 60;

    readonly Pupil pupil = new(game);

    protected GameDriver Game { get; } = game;
    protected Level Level { get; } = level;
    protected Hands Hands { get; } = new(game);
    protected Tower Tower => Level.tower;
    protected Cell Lift => Tower.cells[0][Tower.ShaftCol];
    protected bool HasRoom => Tower.cannons.Count < Level.levelManager.maxCannonsCount;

    /// <summary>From the bottom up.</summary>
    protected IEnumerable<Cell> Shelves => Tower.cells[1..(Tower.floorsCount + 1)].SelectMany(row => new[] { row[0], row[2] });

    bool IsEyeOpen => Tower.eyeState is Tower.EYE_OPENING or Tower.EYE_ACTIVE && Level.state == GameState.GAME;

    // The lesson that says to spend everything leaves the choice to the player.
    bool IsBeingTaught =>
        Level.state == GameState.HELP || Level.panelNewCannon.state == IntroCard.OPEN || Level.panelNewEnemy.state == IntroCard.OPEN
        || Level.bombButton2.Exists()
        || (Level.helps.state != HintPanels.HIDDEN && Level.helps.currentHint is not (Hint.StartBattle or Hint.SpendEverything));

    /// <summary>The opening lesson, if there is one, has left the tower to the player.</summary>
    bool IsInCommand =>
        Level.levelManager.gameStarted || Level.helps.currentHint == Hint.SpendEverything
        || IsWaiting(Level.waveIconLeft) || IsWaiting(Level.waveIconRight);

    /// <summary>Plays until the battle is won or lost.</summary>
    public void Fight(Action? afterTurn = null)
    {
        for (var end = Game.World.Time.Now + LongestBattle; !Level.HasResult; afterTurn?.Invoke())
        {
            if (Game.World.Time.Now > end)
                throw new PlaytestException($"Stuck in {Level.state} at hint {Level.helps.currentHint}");
            if (IsEyeOpen && !IsBeingTaught) SweepEye();
            else if (Game.World.Input.IsHeld()) Game.Release();
            else if (IsBeingTaught) Hands.Do(() => pupil.Obey());
            else if (!IsInCommand || !Act()) Hands.Rest();
        }
        if (Game.World.Input.IsHeld()) Game.Release();
    }

    /// <returns>Whether there was anything to do.</returns>
    protected abstract bool Act();

    protected static bool IsWaiting(WaveIcon icon) => icon.Node.Active && icon.HasClickHandler;

    /// <summary>It has arrived, or another bars its way and it must be sent somewhere else.</summary>
    protected bool IsAtRest(Cannon cannon) => !cannon.IsRidingLift && (!cannon.isMoving || IsHeldUp(cannon));

    protected bool CallWave()
    {
        var icon = IsWaiting(Level.waveIconRight) ? Level.waveIconRight : Level.waveIconLeft;
        if (!IsWaiting(icon) || !Game.World.MainCamera!.Visible.Contains(GameDriver.CenterOf(icon))) return false;
        Hands.Tap(icon);
        return true;
    }

    /// <summary>The next tap on the way to a new cannon.</summary>
    protected bool Buy(BuyButton offer)
    {
        var menu = Level.bottomMenu;
        if (Lift.state != Cell.FREE) return false;
        if (!menu.isVisible && Tower.btArrowUp.Node.Active) Hands.Tap(Tower.btArrowUp);
        else if (menu.state == BottomMenu.MOVING) Hands.Rest();
        else if (menu.state == BottomMenu.SHOWN && offer.AcceptsClicks) Hands.Tap(offer);
        else return false;
        return true;
    }

    protected void Drag(Cannon cannon, Cell to) => Hands.Drag(Level.CellCenter(cannon.row, cannon.col), Level.CellCenter(to.row, to.col));

    /// <summary>No other cannon is on the way or about to cross it. Two that met in the shaft would wait for ever.</summary>
    protected bool IsWayClear(Cannon cannon, Cell to, Cannon? ignoring = null) => Tower.cannons.TrueForAll(other =>
        other == cannon || other == ignoring || (!IsOnWay(other.row, other.col, cannon.cell, to)
            && (IsHeldUp(other) || !other.movePath.Chunk(2).Any(step => IsOnWay(step[0], step[1], cannon.cell, to)))));

    bool IsHeldUp(Cannon cannon) => cannon.movePath is [_, _, var row, var col, ..]
        && Tower.cells[row][col].state == Cell.OCCUPIED && cannon.Node.Position.AsVector2() == cannon.cell.pos;

    static bool IsOnWay(int row, int col, Cell from, Cell to) =>
        (row, col) == (to.row, to.col) || (col == Tower.ShaftCol && (row - from.row) * (row - to.row) <= 0);

    // The hand can follow an enemy, but needs its moment to find the next.
    void SweepEye()
    {
        var target = Tower.eyeState == Tower.EYE_ACTIVE ? Sighting.All(Level).MinBy(seen => seen.EyeOrder)?.Enemy : null;
        if (target is null)
        {
            Hands.Rest();
            return;
        }
        Game.Wait(Hands.Reaction);
        for (var frames = 0; frames < FramesOnATarget && target.Exists() && target.alive && IsEyeOpen; frames++)
        {
            var aim = target.target.WorldPosition.AsVector2() - Tower.eyeBzz.Node.Position.AsVector2();
            if (Game.World.Input.IsHeld()) Game.MoveTo(aim);
            else Game.Press(aim);
        }
    }
}
