namespace Brassmoor.Tests.Foundation;

/// <summary>A backup program or a virus scanner holds the save while the game starts.</summary>
public sealed class HeldSaveTests
{
    const int FourWins = 4;

    [Theory]
    [InlineData("sharing", 3)]
    [InlineData("lock", 9)]
    [InlineData("access", 1)]
    [InlineData("sharing", int.MaxValue)]
    [InlineData("access", int.MaxValue)]
    public void AHeldSaveIsReadWhenItIsFreeAndMeanwhileNeverTouched(string refusal, int refusals)
    {
        var left = refusals;
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins), ReadFile = Refusing });
        var campaign = File.ReadAllBytes(Saves.saveName);
        game.ToMainMenu();
        if (refusals < int.MaxValue)
        {
            Assert.Equal(FourWins, Saves.curSaves.levelIndex);
            return;
        }

        // The run plays on, and its saves come back to it, but none reaches the file.
        Assert.Equal((0, 200), (Saves.curSaves.levelIndex, Saves.curSaves.currentTowerPoints));
        Saves.curSaves.rashCount1 = 7;
        Saves.save();
        Saves.load();
        Assert.Equal(7, Saves.curSaves.rashCount1);
        Assert.Equal(campaign, File.ReadAllBytes(Saves.saveName));
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder), name => name.Contains("unreadable"));
        Assert.Single(game.Log.Warnings, warning => warning.Contains("cannot be opened"));

        left = 0;
        game.Restart();
        game.ToMainMenu();
        Assert.Equal((FourWins, 0), (Saves.curSaves.levelIndex, Saves.curSaves.rashCount1));

        byte[] Refusing(string path)
        {
            if (left-- <= 0) return File.ReadAllBytes(path);
            throw refusal switch
            {
                "sharing" => new IOException("The process cannot access the file.", unchecked((int)0x80070020)),
                "lock" => new IOException("The file is locked.", unchecked((int)0x80070021)),
                _ => new UnauthorizedAccessException("Access is denied."),
            };
        }
    }

    [Fact]
    public void ASaveThatIsLockedOrIsAFolderStaysWhereItIs()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Learner(FourWins) });
        var campaign = File.ReadAllBytes(Saves.saveName);
        using (File.Open(Saves.saveName, FileMode.Open, FileAccess.Read, FileShare.None))
            game.ToMainMenu();
        Saves.save();
        Assert.Equal(0, Saves.curSaves.levelIndex);
        Assert.Equal(campaign, File.ReadAllBytes(Saves.saveName));
        game.Restart();
        game.ToMainMenu();
        Assert.Equal(FourWins, Saves.curSaves.levelIndex);

        File.Delete(Saves.saveName);
        Directory.CreateDirectory(Saves.saveName);
        game.Restart();
        game.ToMainMenu();
        Saves.save();
        Assert.True(Directory.Exists(Saves.saveName));
        Assert.Equal([Path.Combine(game.DataFolder, "preferences.txt")], Directory.GetFiles(game.DataFolder));
    }
}
