namespace Brassmoor.Game;

/// <summary>One place for a cannon. Row 0 is the basement and column 1 the shaft.</summary>
public sealed class Cell
{
    public const int FREE = 0, OCCUPIED = 1;

    /// <summary>A cannon that is only passing through occupies it too.</summary>
    public int state;

    public bool connectUp, connectRight, connectDown, connectLeft;

    /// <summary>The top left corner in the tower's space, where a cannon has its origin.</summary>
    public Vector2 pos;

    public int col, row;

    public bool IsLift => row == 0 && col == Tower.ShaftCol;

    public override string ToString() => $"Cell({row},{col})";
}
