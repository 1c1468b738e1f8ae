namespace Brassmoor.Engine;

/// <summary>
/// A file that could not be replaced though its folder can be written, since the draft beside it was: the file itself refuses,
/// being marked read-only, kept from change by the system, or held open by another program.
/// </summary>
public sealed class FileRefusedException(string path, bool isMarkedReadOnly, Exception? cause = null)
    : IOException(isMarkedReadOnly ? $"{path} is marked read-only." : $"{path} cannot be replaced: {cause?.Message}", cause)
{
    public bool IsMarkedReadOnly { get; } = isMarkedReadOnly;
}
