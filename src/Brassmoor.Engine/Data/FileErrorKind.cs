namespace Brassmoor.Engine;

/// <summary>What kept a file from being read or written, as the player can be told of it.</summary>
public enum FileErrorKind
{
    Other,

    /// <summary>Another program has the file open or locked, which is often a matter of a moment.</summary>
    Held,

    /// <summary>The system does not let this account do it: permissions, or a file the system keeps from change.</summary>
    Denied,

    /// <summary>The disk, or the account's share of it, is full.</summary>
    Full,

    /// <summary>The whole drive or medium is read-only.</summary>
    ReadOnlyMedium,

    /// <summary>A link on the way leads round in a circle.</summary>
    Loop,

    /// <summary>The drive, or the share's server, failed to read or write.</summary>
    DeviceFault,

    TooLong,
    Missing,

    /// <summary>What stands there is a folder, a pipe or a device.</summary>
    NotAFile,
}
