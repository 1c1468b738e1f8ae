/*
 * Checks how FileError sorts exceptions into kinds that do not depend on the system. The table
 * feeds it made-up error numbers together with the system they belong to, so all three systems are
 * covered on any computer. The other tests leave the number out and go by the exception's type, or
 * provoke real errors in a temporary folder and read them with the system that is running.
 */
namespace Brassmoor.Tests.Engine;

public sealed class FileErrorTests
{
    // One number means different things on each system: each is read with the table of the system that gave it.
    [Theory]
    [InlineData(FileError.System.Windows, 112, FileErrorKind.Full)]
    [InlineData(FileError.System.Linux, 112, FileErrorKind.DeviceFault)]
    [InlineData(FileError.System.Windows, 39, FileErrorKind.Full)]
    [InlineData(FileError.System.Linux, 39, FileErrorKind.Other)]
    [InlineData(FileError.System.Windows, 19, FileErrorKind.ReadOnlyMedium)]
    [InlineData(FileError.System.Linux, 19, FileErrorKind.Other)]
    [InlineData(FileError.System.Windows, 30, FileErrorKind.DeviceFault)]
    [InlineData(FileError.System.Linux, 30, FileErrorKind.ReadOnlyMedium)]
    [InlineData(FileError.System.Linux, 28, FileErrorKind.Full)]
    [InlineData(FileError.System.MacOS, 69, FileErrorKind.Full)]
    [InlineData(FileError.System.Windows, 32, FileErrorKind.Held)]
    [InlineData(FileError.System.Linux, 11, FileErrorKind.Held)]
    [InlineData(FileError.System.MacOS, 35, FileErrorKind.Held)]
    [InlineData(FileError.System.Linux, 35, FileErrorKind.Other)]
    [InlineData(FileError.System.Linux, 40, FileErrorKind.Loop)]
    [InlineData(FileError.System.MacOS, 62, FileErrorKind.Loop)]
    [InlineData(FileError.System.Windows, 1921, FileErrorKind.Loop)]
    [InlineData(FileError.System.Linux, 5, FileErrorKind.DeviceFault)]
    public void ANumberIsReadAsItsOwnSystemMeantIt(FileError.System system, int number, FileErrorKind kind)
    {
        // On Windows the library puts the system's number in the low 16 bits of an HRESULT that
        // begins with 0x8007, so 112 becomes 0x80070070; elsewhere it passes the bare number. The
        // constant is too large for an int, hence unchecked.
        var hresult = system == FileError.System.Windows ? unchecked((int)0x80070000) | number : number;
        Assert.Equal(kind, FileError.KindOf(new IOException("", hresult), system));
    }

    [Fact]
    public void AnErrorOfTheLibraryIsReadByItsKindAndOneWithoutANumberIsOther()
    {
        Assert.Equal(FileErrorKind.Denied, FileError.KindOf(new UnauthorizedAccessException()));
        Assert.Equal(FileErrorKind.Missing, FileError.KindOf(new DirectoryNotFoundException()));
        Assert.Equal(FileErrorKind.TooLong, FileError.KindOf(new PathTooLongException()));
        Assert.Equal(FileErrorKind.NotAFile, FileError.KindOf(new NotAFileException("gamedata.xml")));
        Assert.Equal(FileErrorKind.Other, FileError.KindOf(new IOException("no number")));
        // A bare 28 lacks the 0x8007 prefix, so it is not taken for a Windows error number,
        // although Linux would read it as Full.
        Assert.Equal(FileErrorKind.Other, FileError.KindOf(new IOException("", 28), FileError.System.Windows));
    }

    // The real errors of this computer, as the library gives them.
    [Fact]
    public void TheSystemsOwnErrorsAreReadTruly()
    {
        var folder = Directory.CreateTempSubdirectory("brassmoor-").FullName;
        try
        {
            var loop = Path.Combine(folder, "loop.xml");
            // A link to itself can be made, since its target is not followed until the file is
            // opened.
            File.CreateSymbolicLink(loop, loop);
            Assert.Equal(FileErrorKind.Loop, FileError.KindOf(Assert.ThrowsAny<IOException>(() => File.ReadAllBytes(loop))));
            var held = Path.Combine(folder, "held.xml");
            // The outer stream shares nothing and stays open while the second is tried, so the
            // second open must fail.
            using (new FileStream(held, FileMode.Create, FileAccess.Write, FileShare.None))
                Assert.True(FileError.IsHeld(Assert.ThrowsAny<IOException>(() => new FileStream(held, FileMode.Open, FileAccess.Read, FileShare.None))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
