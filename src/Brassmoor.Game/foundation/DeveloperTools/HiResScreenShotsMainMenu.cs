/*
 * Saves pictures of its camera's view on request. OnLateStep notices the K key or the flag set by
 * TakeHiResShot, and Shoot picks the sizes for the current device, finds a free file number and
 * has the world write the files. The frame counter is switched off meanwhile, which keeps it out
 * of the pictures.
 */
namespace Brassmoor.Game;

/// <summary>Stands on a camera and, on the K key, writes its view at the sizes that the device's store asks for.</summary>
public sealed class HiResScreenShotsMainMenu : Component
{
    public int resWidth = 1136, resHeight = 640;
    public bool takeHiResShot;

    string Folder => OperatingSystem.IsWindows() && Directory.Exists("c:/") ? "c:/Screenshots/" : World.Platform.PicturesFolder;

    public string ScreenShotName(int width, int height) =>
        FormattableString.Invariant($"{World.Platform.DataFolder}/../screen_{width}x{height}_{World.Platform.Calendar():yyyy-MM-dd_HH-mm-ss}.png");

    public void TakeHiResShot() => takeHiResShot = true;

    public void takeScreenShot(int width, int height, string fileName) => World.SavePicture(Require<Camera>(), width, height, fileName);

    public void prepareScreenAndTakeScreenshot(int width, int height, string fileName) => takeScreenShot(width, height, fileName);

    protected override void OnLateStep()
    {
        if (takeHiResShot || Input.WentDown(Key.K)) Shoot();
    }

    void Shoot()
    {
        // Cleared first, so one request gives one set of pictures.
        takeHiResShot = false;
        var frameCounter = World.Find("GUI Text FPS");
        frameCounter?.Active = false;
        // The folder may not exist yet; one that does is left as it is.
        Directory.CreateDirectory(Folder);

        (string Stem, int Width, int Height)[] shots = Utilites.currentDevice switch
        {
            CurrentDevice.IPHONE => [("iPhone", 960, 640)],
            CurrentDevice.IPHONE5 => [("iPhone5", 1136, 640)],
            CurrentDevice.IPAD => [("iPad", 1024, 768), ("iPad4", 2048, 1536)],
            _ => [("Android", (int)World.ScreenSize.X, (int)World.ScreenSize.Y)],
        };
        string FileOf(string stem, int number) => Path.Combine(Folder, $"Brassmoor_{stem}_{number}.png");
        // Only the first stem is tested, and all shots share the number: if Brassmoor_iPad_1.png
        // exists and Brassmoor_iPad_2.png does not, both iPad pictures get 2.
        var free = Enumerable.InfiniteSequence(1, 1).First(number => !File.Exists(FileOf(shots[0].Stem, number)));
        foreach (var (stem, width, height) in shots)
            prepareScreenAndTakeScreenshot(width, height, FileOf(stem, free));
        frameCounter?.Active = true;
    }
}
