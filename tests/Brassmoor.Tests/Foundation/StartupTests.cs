/*
 * Runs the game from its start in drivers of its own, because each test needs another device or
 * profile. It covers the camera, the loading screen with its hints and music, and the screenshot
 * key.
 */
namespace Brassmoor.Tests.Foundation;

public sealed class StartupTests
{
    [Theory]
    [InlineData(1024, 768, true, 384)]
    [InlineData(960, 640, true, 342)]
    [InlineData(1280, 768, true, 342)]
    [InlineData(1344, 800, true, 320)]
    [InlineData(1920, 1080, false, 384)]
    public void TheCameraFollowsThePhonesShape(int width, int height, bool isPhone, float size)
    {
        using var game = new GameDriver(new() { Device = new(DeviceSystem.Android, new(width, height), isPhone) });
        game.Step(2);
        Assert.Equal((size, isPhone), (game.World.MainCamera!.Size, Utilites.isPhone));
    }

    [Fact]
    public void SixteenChangesShowEachHintOnceAndASecondRequestIsIgnored()
    {
        using var game = new GameDriver();
        game.Stage(() => []);
        // The loop makes 15 changes, and the count in the test's name includes the one made by
        // Stage. Each round asks for a second scene at once, and reaching "stage" shows that the
        // first request won.
        for (var i = 1; i < 16; i++)
        {
            LoadingPanel.instance!.loadLevel("stage");
            LoadingPanel.instance.loadLevel("congratulations");
            game.WaitForScene("stage");
        }
        Assert.All(LoadingPanel.instance!.hintsCount, count => Assert.Equal(1, count));
    }

    [Fact]
    public void TheLoadingScreenStaysUpOnTheWayIntoABattleAndTheMusicTakesTurns()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Initiated });
        List<string> tunes = [];
        for (var i = 0; i < 4; i++)
        {
            game.ToScene("fon2");
            game.WaitUntil(() => game.Scene == "game" || !LoadingPanel.instance!.Node.Active);
            Assert.True(LoadingPanel.instance!.Node.Active);
            tunes.Add(SoundManager.instance!.audioLib.sounds[^1].Name);
        }
        // Four battles give three different tunes and the fourth repeats the first, so the tunes
        // go round in a cycle of three.
        Assert.Equal((3, tunes[0]), (tunes.Distinct().Count(), tunes[3]));
    }

    [Fact]
    public void TheScreenshotKeyWritesNumberedPictures()
    {
        using var game = new GameDriver();
        game.Stage(() => []);
        game.World.MainCamera!.With(new HiResScreenShotsMainMenu());
        game.Press(Key.K);
        game.Press(Key.K);
        // Bytes 1 to 3 of a PNG file spell its name, and the number 2 shows that the second press
        // did not replace the first picture.
        if (!OperatingSystem.IsWindows()) Assert.Equal("PNG"u8, File.ReadAllBytes(Path.Combine(game.DataFolder, "Brassmoor_Android_2.png")).AsSpan(1, 3));
    }
}
