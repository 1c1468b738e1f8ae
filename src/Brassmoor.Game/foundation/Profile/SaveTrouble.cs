namespace Brassmoor.Game;

/// <summary>Why a run may not keep its progress, in the order in which the player is told.</summary>
[Flags]
public enum SaveTrouble
{
    None = 0,

    /// <summary>Another copy of the game holds the data folder. This one reads the save and writes nothing there.</summary>
    Running = 1,

    /// <summary>Another program held the save all through the start. The run plays on a profile of its own, and the file waits for the next start.</summary>
    Held = 2,

    /// <summary>The save can never be opened: its permissions keep the game out, or it is no file. It is left as it is.</summary>
    Refused = 4,

    /// <summary>The save could not be read, and a new campaign began. It is set aside under a name of its own before the first write.</summary>
    Unreadable = 8,

    /// <summary>A save could not be written. Later saves try again.</summary>
    Unwritable = 16,

    /// <summary>
    /// A file turned up in the save's place during a run that found none there at its start and has written none since, as from a
    /// drive, a share or a synced folder. It is left as it is, and the next start reads it.
    /// </summary>
    Appeared = 32,
}
