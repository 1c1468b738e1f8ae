namespace Brassmoor.Engine;

/// <summary>Something that ships with the game is missing or broken. The message says what.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static ContentException Unreadable(string path, Exception cause) => new($"Cannot read {path}: {cause.Message}", cause);
}
