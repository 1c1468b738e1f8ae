/*
 * Checks when waves come, what an early call pays and when groups and the battle end. Each test
 * writes its groups as XML, and all but the first begin with Opening and call StartWaves.
 * WaitUntil returns the seconds it waited, which the timing tests compare with the file's lifeTime
 * and pause values. Progress is read from levelManager, the icons and the list of enemies.
 */
namespace Brassmoor.Tests.Battle;

public sealed class WaveTests
{
    /// <summary>
    /// One enemy on the right with five seconds of life for its wave, so the next group's turn
    /// comes after five seconds, or sooner if the enemy dies.
    /// </summary>
    const string Opening = """<group><wave side="right" lifeTime="5"><enemy name="unit1" delay="0" /></wave></group>""";

    [Fact]
    public void TheFirstGroupWaitsForOneTapWhichPaysNothingAndStartsBothSides()
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile("""
            <group pause="5">
              <wave side="right" lifeTime="30"><enemy name="unit1" delay="0" /></wave>
              <wave lifeTime="30" pause="9"><enemy name="tanket-line-3" delay="0" /><enemy name="unit2" delay="2" /></wave>
            </group>
            """));
        var level = game.Find<Level>();
        // Longer than both pauses in the file, so only the missing tap can be holding the enemies
        // back.
        game.Wait(30);
        Assert.Empty(level.enemies);

        game.Tap(level.waveIconRight);
        game.Step();
        // One unit1 from the right and three tanks from the left: the tap on the right icon starts
        // both sides and skips the left wave's pause of 9. The unit2 follows after its own delay
        // of 2.
        Assert.Equal((100000, 4), (level.money, level.enemies.Count));
        Assert.Equal([-270, -260, -250], level.enemies.OfType<Tanket>().Select(tank => tank.y));
        Assert.All(level.enemies, enemy => Assert.Equal(enemy is Tanket, enemy.x < -500));
        Assert.Equal(2, game.WaitUntil(() => level.enemies.Count == 5), .05);
        Assert.False(level.waveIconLeft.Node.Active || level.waveIconRight.Node.Active);
    }

    // At 30 million seconds a float could no longer count frames, nor an int milliseconds.
    [Theory]
    [InlineData(0)]
    [InlineData(3e10)]
    public void AGroupFollowsWhenTheTimeOfTheLastIsUpAfterItsPausesAndTenSecondsOfIcon(double clock)
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile(
            Opening + """<group pause="3.9"><wave lifeTime="9" pause="2"><enemy name="tanket" delay="0" /></wave></group>"""));
        var level = game.Find<Level>();
        Level.gameTime = clock;
        game.StartWaves();
        // The group's index moves on after 5 seconds, but the text changes only when the icon
        // appears. That takes another 5: the pause of 3.9 counts as 3, plus the wave's 2.
        Assert.Equal(5, game.WaitUntil(() => level.levelManager.curWaveGroupIndex == 1), .05);
        Assert.Equal("Wave 1/2", level.txtWave.Value);
        Assert.Equal(5, game.WaitUntil(() => level.waveIconLeft.Node.Active), .05);
        Assert.Equal("Wave 2/2", level.txtWave.Value);

        // The icon stands still in the pause like all else, so it is let arrive first; a tap on it then calls nothing.
        game.Wait(2);
        game.Back();
        game.Wait(20);
        game.Tap(level.waveIconLeft);
        game.Back();
        // The icon runs for 10 seconds: 2 passed before the pause, the 20 in it do not count, and
        // 8 remain.
        Assert.Equal(8, game.WaitUntil(() => level.enemies.Count == 2), .1);
    }

    /// <summary>
    /// At about a quarter of the icon's time, three quarters of the base is paid: 150 of the usual
    /// 200, or 750 of 1000. The wave's preStartMoney counts only if a delay attribute is present,
    /// even an empty one. The upgrades raise 150 by 30 percent to 195.
    /// </summary>
    [Theory]
    [InlineData("", false, 2 * 150)]
    [InlineData("preStartMoney='1000'", false, 2 * 150)]
    [InlineData("preStartMoney='1000' delay=''", false, 750 + 150)]
    [InlineData("", true, 2 * 195)]
    public void AnEarlyCallPaysForEveryWaveOfItsSideByTheTimeLeft(string ownBase, bool isUpgraded, int bonus)
    {
        const string Enemy = """<enemy name="unit1" delay="0" /></wave>""";
        using var game = Sandbox.Battle(
            Sandbox.LevelFile($"{Opening}<group><wave lifeTime='9' {ownBase}>{Enemy}<wave lifeTime='9'>{Enemy}</group>"),
            new() { Profile = profile => profile.upgrTowerIndex = isUpgraded ? ["2", "3-2"] : [] });
        var level = game.Find<Level>();
        // Set after the start, so that any change the upgrades make to the starting money stays
        // out of the difference.
        level.money = 100000;
        game.StartWaves();
        game.WaitUntil(() => level.waveIconLeft.Node.Active && level.waveIconLeft.getProgress() > .245f);
        game.Tap(level.waveIconLeft);
        // The second tap must neither pay again nor call more: the three enemies are the opening
        // one and one from each left wave.
        game.Tap(level.waveIconLeft);
        Assert.InRange(level.money - 100000, bonus - 3, bonus + 3);
        Assert.Equal(3, level.enemies.Count);
    }

    [Fact]
    public void AnIconStaysWhileAnyWaveOfItsSideIsStillToCome()
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile(Opening + """
            <group>
              <wave lifeTime="0"><enemy name="unit1" delay="0" /></wave>
              <wave lifeTime="0" pause="4"><enemy name="unit1" delay="0" /></wave>
            </group>
            <group><wave lifeTime="9"><enemy name="unit1" delay="0" /></wave></group>
            """));
        var level = game.Find<Level>();
        game.StartWaves();
        // With two enemies out, the icon stands for the wave with the pause of 4; with three, for
        // the last group. Full alpha a second later shows that it is not fading away.
        foreach (var arrived in new[] { 2, 3 })
        {
            game.WaitUntil(() => level.enemies.Count == arrived);
            game.Wait(1);
            Assert.True(level.waveIconLeft is { Node.Active: true, skull.Alpha: 1 });
        }
    }

    [Fact]
    public void AGroupEndsWithItsLastEnemyAndTheBattleWithTheLastOfAll()
    {
        using var game = Sandbox.Battle(Sandbox.LevelFile(Opening + Opening));
        var level = game.Find<Level>();
        game.StartWaves();
        // Killing the only enemy ends the group on the next step, well before its five seconds are
        // up.
        level.enemies[0].die(null);
        game.Step();
        Assert.Equal(1, level.levelManager.curWaveGroupIndex);

        // Once the last group has come the waves are over, but the state stays GAME while an enemy
        // lives.
        game.WaitUntil(level.levelManager.isEnded);
        Assert.Equal(GameState.GAME, level.state);
        level.Place("m4-1");
        game.WaitUntil(() => level.state == GameState.LEVEL_COMPLETE);
        Assert.Empty(level.enemies);
    }
}
