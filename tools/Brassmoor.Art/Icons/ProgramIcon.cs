namespace Brassmoor.Art.Icons;

/// <summary>
/// The icon that a desktop shows for the program's file, painted from the window's icon: "Brassmoor.ico", which the
/// Windows build puts into the executable, and "Brassmoor.icns", which the macOS bundle carries.
/// </summary>
public static class ProgramIcon
{
    public const string Name = "Brassmoor";

    // The sizes of Explorer's views, its taskbar and its title bars; larger views scale the largest down.
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    public static void Bake()
    {
        var files = Baker.Cached("program-icon", new Fingerprints().Of(typeof(ProgramIcon)), folder =>
        {
            var pictures = WindowsSizes.Union(IcnsFile.Sizes).AsParallel().ToDictionary(side => side, side => Raster.Of(IconSheet.At(side)).ToImage());
            File.WriteAllBytes(Path.Combine(folder, Name + ".ico"), IcoFile.Write([.. WindowsSizes.Select(side => pictures[side])]));
            File.WriteAllBytes(Path.Combine(folder, Name + ".icns"), IcnsFile.Write(pictures));
            foreach (var picture in pictures.Values)
                picture.Dispose();
            return $"{pictures.Count} sizes";
        });
        Baker.Update(Folders.Icons, files);
    }
}
