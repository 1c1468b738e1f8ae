/*
 * Checks the Brassmoor.app that the LayOutMacBundle target makes of a folder. The one test writes
 * a handful of small files, gives the program its execute bits, runs msbuild on the folder in a
 * process of its own and then reads the outcome: where each file went, then the property list,
 * whose values lead on to the executable and the icon. Everything it writes lies in a temporary
 * folder that Dispose deletes. The icon in artifacts/icons has to exist beforehand.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Xml.Linq;
using Brassmoor.Desktop;

namespace Brassmoor.Tests.Desktop;

/// <summary>
/// The macOS bundle, laid out by the project's own target from a stand-in for a published folder. A real publish takes the
/// runtime for macOS; the layout needs only the names of what it moves.
/// </summary>
[UnsupportedOSPlatform("windows")] // which has no execute bit to keep
public sealed class MacBundleTests : IDisposable
{
    /// <summary>
    /// Mode 755: all rights for the owner, reading and running for the rest. A file written by
    /// Write has no execute bit, so finding this mode in the bundle proves that it was carried
    /// over.
    /// </summary>
    const UnixFileMode Executable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute |
        UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    readonly string scratch = Directory.CreateTempSubdirectory("brassmoor-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public void APublishedFolderBecomesAnAppWhoseProgramFindsItsContent()
    {
        var published = Path.Combine(scratch, "published");
        foreach (var file in (string[])["Brassmoor", "Brassmoor.dll", "libSDL3.dylib", "content/levels/campaign/01.xml", "THIRD-PARTY-NOTICES.txt"])
            Write(Path.Combine(published, file));
        File.SetUnixFileMode(Path.Combine(published, "Brassmoor"), Executable);

        LayOut(published);

        // The files are moved, not copied: the app is the only entry left in the folder.
        Assert.Equal(["Brassmoor.app"], Directory.GetFileSystemEntries(published).Select(Path.GetFileName));
        var contents = Path.Combine(published, "Brassmoor.app", "Contents");
        var (program, resources) = (Path.Combine(contents, "MacOS"), Path.Combine(contents, "Resources"));
        Assert.Equal(["Brassmoor", "Brassmoor.dll", "libSDL3.dylib"], Names(program));
        Assert.Equal(["Brassmoor.icns", "THIRD-PARTY-NOTICES.txt", "content/levels/campaign/01.xml"], Names(resources));

        var info = Plist(Path.Combine(contents, "Info.plist"));
        Assert.Equal(("Brassmoor", "Brassmoor", "APPL", "true"),
            (info["CFBundleName"], info["CFBundleDisplayName"], info["CFBundlePackageType"], info["NSHighResolutionCapable"]));
        Assert.Matches(@"^[a-z]+(\.[A-Za-z]+)+$", info["CFBundleIdentifier"]);
        Assert.Matches(@"^\d+\.\d+$", info["LSMinimumSystemVersion"]);
        var version = typeof(DesktopPlatform).Assembly.GetName().Version!.ToString(3);
        Assert.Equal((version, version), (info["CFBundleVersion"], info["CFBundleShortVersionString"]));
        // The list's own value serves as the file name here, so an entry that names no file in the
        // bundle fails too.
        Assert.Equal(Executable, File.GetUnixFileMode(Path.Combine(program, info["CFBundleExecutable"])));
        Assert.Equal(File.ReadAllBytes(Path.Combine(Repository.Root, "artifacts", "icons", "Brassmoor.icns")),
            File.ReadAllBytes(Path.Combine(resources, info["CFBundleIconFile"])));

        // The content is not beside the program in a bundle, so the search has to get from MacOS
        // to its neighbour Resources.
        Assert.Equal(Path.Combine(resources, "content"), DesktopPlatform.FindContent(program + "/"));
    }

    static void LayOut(string published)
    {
        var project = Path.Combine(Repository.Root, "src", "Brassmoor.Desktop", "Brassmoor.Desktop.csproj");
        string[] arguments =
            ["msbuild", project, "-nologo", "-v:q", "-nodeReuse:false", "-t:LayOutMacBundle", "-p:RuntimeIdentifier=osx-arm64", $"-p:PublishDir={published}/"];
        // The dotnet command line sets DOTNET_HOST_PATH for the processes it starts; without it
        // the host is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments) { RedirectStandardOutput = true };
        using var build = Process.Start(start)!;
        // Read to the end before waiting: a build that filled the pipe would otherwise wait for a
        // reader while the test waited for the build.
        var output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, output);
    }

    static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Path.GetFileName(path));
    }

    /// <summary>
    /// Ordinal order makes the result independent of the culture and of the order in which the disk
    /// lists its files.
    /// </summary>
    static string[] Names(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(folder, path)).Order(StringComparer.Ordinal)];

    // A property list is a dictionary of keys, each followed by its value; a flag is an element of its own name.
    static Dictionary<string, string> Plist(string path)
    {
        // Of the four elements key, string, key, true, i = 1 takes entries 2 and 3; the last is
        // empty, so its name "true" becomes the value. A repeated key throws.
        var entries = XDocument.Load(path).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, entries.Count / 2).ToDictionary(i => entries[2 * i].Value,
            i => entries[2 * i + 1] is { IsEmpty: true } flag ? flag.Name.LocalName : entries[2 * i + 1].Value);
    }
}
