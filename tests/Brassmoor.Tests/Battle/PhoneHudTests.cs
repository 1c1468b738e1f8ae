namespace Brassmoor.Tests.Battle;

/// <summary>The phones' narrow screens, where the tower is drawn closer and the HUD comes near what the battle writes.</summary>
public sealed class PhoneHudTests
{
    [Theory]
    [InlineData("Phone", "Japanese")]
    [InlineData("Phone", "Korean")]
    [InlineData("WidePhone", "English")]
    public void TheTitleAndTheLaserHintKeepClearOfTheConsoles(string device, string language)
    {
        using var game = Sandbox.Battle(options: new()
        {
            Device = device == "Phone" ? Device.Phone : Device.WidePhone,
            Language = language,
            Profile = Profiles.Finished,
        });
        var level = game.Find<Level>();
        level.tower.zoomIn();
        game.StartWaves();
        game.Tap(level.btEye);
        game.Wait(1.3f);
        Assert.Empty(Overlaps(game));

        // Words that do stand under the rack are found.
        var hint = game.Find("LaserAimHint");
        hint.WorldPosition = level.btWave.Node.WorldPosition with { Z = hint.WorldPosition.Z };
        game.Step();
        Assert.Contains("LaserAimHint\" runs into \"hud/panel right", Assert.Single(Overlaps(game)));
    }

    static string[] Overlaps(GameDriver game)
    {
        var findings = new Findings();
        Inspector.Inspect(game, findings, "the battle");
        return [.. findings.Faults.Where(fault => fault.Contains("runs into"))];
    }
}
