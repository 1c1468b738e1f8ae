namespace Brassmoor.Game;

/// <summary>What becomes of a run's progress.</summary>
public enum SaveKeeping
{
    Kept,

    /// <summary>The last save failed: progress lasts until the game is closed, and every save tries again.</summary>
    UntilClosed,

    /// <summary>The file is left alone: the run plays a campaign of its own, which is not kept.</summary>
    NotKept,

    /// <summary>Another copy of the game keeps the campaign; nothing of this one is kept.</summary>
    InTheOtherCopy,
}
