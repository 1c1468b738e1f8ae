namespace Brassmoor.Playtest;

/// <summary>The errors that this computer's system gives, with its own numbers, for a test to stand in a refusal of it.</summary>
public static class SystemErrors
{
    // Windows' number, then that of Linux and of macOS.
    static readonly Dictionary<FileErrorKind, (string Message, int Windows, int Linux, int MacOS)> Numbers = new()
    {
        [FileErrorKind.Held] = ("The process cannot access the file because it is being used by another process.", 32, 11, 35),
        [FileErrorKind.Full] = ("No space left on device", 112, 28, 28),
        [FileErrorKind.DeviceFault] = ("Input/output error", 30, 5, 5),
        [FileErrorKind.Other] = ("Operation canceled", 1223, 125, 89),
    };

    public static IOException Of(FileErrorKind kind)
    {
        var (message, windows, linux, macOS) = Numbers[kind];
        return FileError.Current switch
        {
            FileError.System.Windows => new IOException(message, unchecked((int)0x80070000) | windows),
            FileError.System.MacOS => new IOException(message, macOS),
            _ => new IOException(message, linux),
        };
    }
}
