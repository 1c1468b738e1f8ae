namespace Brassmoor.Playtest;

/// <summary>The game failed, or did not do what the script was waiting for.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
