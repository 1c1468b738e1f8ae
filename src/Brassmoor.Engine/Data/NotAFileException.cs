namespace Brassmoor.Engine;

/// <summary>What stands in a file's place is something else: a folder, a pipe or a device.</summary>
public sealed class NotAFileException(string path) : IOException($"{path} is not a file.");
