namespace Brassmoor.Game;

/// <summary>Why a save could not be written.</summary>
public enum SaveFailure
{
    Other,

    /// <summary>The system does not let the game write there: a read-only folder or medium, or another account's folder.</summary>
    Denied,

    Full,

    /// <summary>The save is a link into a folder that is not there, as on a drive not mounted. The link is left as it is.</summary>
    LinkGone,

    /// <summary>The folder took the draft, but the file would not be replaced: the system keeps it from change, or another program holds it.</summary>
    FileRefused,

    /// <summary>The file is marked read-only, and is left as it is.</summary>
    ReadOnly,

    /// <summary>The drive, or the share's server, failed to write.</summary>
    DeviceFault,
}
