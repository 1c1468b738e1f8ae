namespace Brassmoor.Tests.Engine;

public sealed class FileUriTests
{
    // A folder's own name may hold what an address gives a meaning to; the file manager must be handed that very folder.
    [Theory]
    [InlineData("Ann %41 Lee")]
    [InlineData("Zoë #1 ?")]
    [InlineData("山田 100%")]
    public void AFolderIsAddressedByItsOwnName(string name)
    {
        var folder = Path.Combine(Path.GetTempPath(), name, "Brassmoor");
        var address = FileUri.Of(folder);
        Assert.True(address.IsFile);
        Assert.Equal(folder, address.LocalPath);
        Assert.DoesNotContain(' ', address.AbsoluteUri);
        Assert.Equal(folder, new Uri(address.AbsoluteUri).LocalPath);
    }
}
