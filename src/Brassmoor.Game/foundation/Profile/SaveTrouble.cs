namespace Brassmoor.Game;

/// <summary>Why a run may not keep its progress, in the order in which the player is told.</summary>
[Flags]
public enum SaveTrouble
{
    None = 0,

    /// <summary>Another program held the save all through the start. The run plays on a profile of its own, and the file waits for the next start.</summary>
    Held = 1,

    /// <summary>The save can never be opened: it is another account's, or a folder stands in its place. It is left as it is.</summary>
    Refused = 2,

    /// <summary>An unreadable save was set aside under a name of its own, and a new campaign began.</summary>
    SetAside = 4,

    /// <summary>A save could not be written: the folder is read-only, full or another account's. Later saves try again.</summary>
    Unwritable = 8,
}
