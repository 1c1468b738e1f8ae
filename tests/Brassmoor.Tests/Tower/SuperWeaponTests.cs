/*
 * Tests the tower's three great weapons: the laser eye, the electric wave and the bomb. The
 * dummies stand still and have health to spare, so Harm gives the whole damage done. OpenEye
 * brings the eye to its active state and the test then steers the ray by pressing; Drop puts a
 * bomb straight into the level. Begin and zoomIn come before the dummies where a test needs them.
 */
namespace Brassmoor.Tests.Towers;

public sealed class SuperWeaponTests : TowerFixture
{
    [Theory]
    [InlineData("tank4", false, true)]
    [InlineData("unit1", false, false)]
    [InlineData("unit1", true, false)]
    public void TheLaserBurnsWhatIsUnderThePointerForEightSeconds(string kind, bool isZoomedPhone, bool sparks)
    {
        Begin(options: new() { Device = isZoomedPhone ? Device.WidePhone : Device.Desktop });
        if (isZoomedPhone) Tower.zoomIn();
        var (victim, bystander) = (Dummy(kind, 300, -230), Dummy("unit1", -300));
        OpenEye();
        // The pointer stays down from here on, so the ray burns without a break until the eye
        // closes.
        Game.Press(GameDriver.CenterOf(victim.target));
        Assert.Equal(sparks, Tower.eyeIskr.Visible);
        // The ray's far end is the right edge of its own bounds, taken to world space so that it
        // can be compared with the pointer under zoom too.
        var rayTip = Tower.eyeRay.Node.ToWorld(new(Tower.eyeRay.Bounds.Right, 0, 0));
        Assert.InRange(Vector2.Distance(rayTip.AsVector2(), MousePos.pos.AsVector2()), 0, 5);

        Assert.Equal(8, Game.WaitUntil(() => Tower.eyeState == Tower.EYE_CLOSING), .05);
        // Over eight seconds this is about 225 to 270 health a second.
        Assert.InRange(Harm(victim), 1800, 2150);
        Assert.Equal(0, Harm(bystander));
        Game.WaitUntil(() => Tower.eyeState == Tower.EYE_IDLE, seconds: 1);
        Assert.All(Tower.eyeSegments, leaf => Assert.Equal(1, leaf.currentFrame));
        Assert.InRange(Level.btEye.progress, 0, .01f);
    }

    [Fact]
    public void TheRayStopsOnReleaseAndInAPauseButOnlyThePauseStopsItsTime()
    {
        OpenEye();
        var sound = Tower.Require<AudioSource>();
        Game.Press(new Vector2(300, 0));
        Assert.True(sound.IsPlaying && Tower.eyeRay.Visible);
        Game.Release();
        Game.Wait(2);
        Assert.False(sound.IsPlaying || Tower.eyeRay.Visible);

        Game.Press(new Vector2(300, 0));
        Game.Back();
        Game.Wait(3);
        Assert.False(sound.IsPlaying);
        // Two seconds passed with the pointer up and three in the pause. Had the pause counted,
        // the counter would be above 5000.
        Assert.InRange(Tower.eyeActiveCounter, 2000, 2150);
    }

    [Fact]
    public void TheEyeClosesTheUpgradeMenuAndBringsItBack()
    {
        Level.Place("m1", 0, 1);
        Game.Wait(1);
        OpenEye();
        Assert.Equal(0, Level.bottomMenuUpgr.state);
        Game.WaitUntil(() => Tower.eyeState == Tower.EYE_IDLE);
        Assert.Equal(1, Level.bottomMenuUpgr.state);
    }

    [Fact]
    public void AnAlwaysOpenEyeWakesWithTheFirstWaveAndNeverTires()
    {
        const string Settings = """
            <settings eye="always" towerLevel="2" towerHealth="100" globalUpgrades="0" maxCannons="2" towerPoints="1"
                      charges1="0" charges2="1" charges3="0" />
            """;
        Begin(Sandbox.LevelFile(Settings + Sandbox.NoEnemies), isChallenge: true);
        Game.Wait(2);
        Assert.False(Tower.isEyeActive());
        Game.StartWaves();
        // Longer than the eight seconds of an ordinary strike, so an eye that could tire would
        // have closed by now.
        Game.Wait(12);
        Assert.Equal((Tower.EYE_ACTIVE, 1, false), (Tower.eyeState, Tower.eyeProgress.Scale.X, Level.btWave.isActive));
    }

    [Fact]
    public void TheWaveSendsSixFrontsThatShockBothSides()
    {
        Enemy[] enemies = [Dummy("tank1", -300), Dummy("tank1", 300)];
        // Fronts come and go, so the set gathers each one seen, while the level's list holds only
        // those alive.
        HashSet<Bullet> fronts = [];
        Level.Run(Tower.startElectroWave());
        var seconds = Game.WaitUntil(() =>
        {
            fronts.UnionWith(Level.bullets);
            return !Level.isWaveActive;
        });

        Assert.Equal((6, 0), (fronts.Count, Level.bullets.Count));
        Assert.Equal(5, seconds, .15);
        // The wave shocks but takes no health.
        Assert.All(enemies, enemy => Assert.Equal((true, 0), (enemy.isShock, Harm(enemy))));
    }

    [Fact]
    public void TheWaveKeepsItsRemainingFrontsThroughAPause()
    {
        Level.Run(Tower.startElectroWave());
        Game.WaitUntil(() => Level.bullets.Count > 0);
        Level.state = GameState.MENU;
        Game.Wait(3);
        // Two fronts are out when the pause begins, and three seconds later there must be neither
        // more nor fewer.
        Assert.Equal(2, Level.bullets.Count);
        Level.state = GameState.GAME;
        // The other four follow within 1.6 seconds, while the first two are still flying.
        Game.WaitUntil(() => Level.bullets.Count == 6, seconds: 1.6f);
    }

    [Theory]
    [InlineData("left", -1)]
    [InlineData("right", 1)]
    public void ABombFallsFromAboveTheScreenOntoItsMark(string side, int outwards)
    {
        var bomb = Drop(side, 300 * outwards);
        Assert.Equal(434, bomb.mc.y, .01);
        // Multiplying by outwards mirrors the left side onto the right. The bomb starts 80 to 135
        // beyond its mark and drifts inwards as it falls.
        Assert.InRange(bomb.mc.x * outwards, 380, 435);
        Game.WaitUntil(() => Level.bullets.Count == 0);
        Assert.False(bomb.isAirExplode);
        Assert.Equal(300 * outwards, bomb.mc.x, 1.5);
        Assert.InRange(bomb.mc.y, -287, -220);
    }

    [Fact]
    public void ABombBurstsOnceOnAnEnemyAndHurtsByDistance()
    {
        var bomb = Drop("right", 300);
        var (near, grazed, far) = (Dummy("unit1", 300), Dummy("tank4", 310), Dummy("unit1", 450));
        bomb.mc.At(300, -230);
        bomb.velocity = default;
        // With its ground mark 50 below, the bomb can only be set off by an enemy.
        bomb.targetPos.Y = -280;
        grazed.y = -280;
        // More steps than one burst needs, so a second burst would show up as extra harm.
        Game.Step(3);
        Assert.True(bomb.isAirExplode);
        Assert.Equal((225, 150, 0), (Harm(near), Harm(grazed), Harm(far)));
    }

    /// <summary>
    /// Waves are started before the strike, and the eye must be active within a second; the caller
    /// presses to aim.
    /// </summary>
    void OpenEye()
    {
        Game.StartWaves();
        Tower.startEyeStrike();
        Game.WaitUntil(() => Tower.eyeState == Tower.EYE_ACTIVE, seconds: 1);
    }

    /// <summary>
    /// The side is set before initialize, which already puts the bomb at its starting height; no
    /// cannon or enemy is given.
    /// </summary>
    BulletBomb Drop(string side, float x)
    {
        var bomb = new BulletBomb { side = side };
        bomb.initialize(Level, null, null, new(x, 0, 0), 0, false);
        return bomb;
    }
}
