/*
 * Plays a real battle and checks what the tower shows of its own life: clock, pipes and gears,
 * crumbling storeys, sparks, antenna and phone zoom. The fixture starts a plain battle at the
 * first touch of Game, Level or Tower, so a test that needs a date or device calls Begin before
 * that. Input then goes in as taps and finger events, and the waits let the game act on it before
 * the tower's fields and nodes are read.
 */
namespace Brassmoor.Tests.Towers;

public sealed class LivingTowerTests : TowerFixture
{
    [Fact]
    public void TheClockShowsTheRightTimeAndChimesOnlyAsTheHourTurns()
    {
        Begin(options: new() { Date = new(2026, 3, 14, 13, 59, 40) });
        Game.WaitUntil(() => Game.World.Platform.Calendar().Second == 59);
        // Both hands turn 6 degrees a unit, negative being clockwise: 59 * 6 = 354. The minute
        // hand ignores the seconds, or at 13:59:59 it would stand near -360.
        Assert.Equal((-354, -354), (MathF.Round(Tower.arrow_minute.Rotation), MathF.Round(Tower.arrow_second.Rotation)));
        // One hour past twelve is 30 degrees and 59 minutes at half a degree add 29.5.
        Assert.Equal(-59.5, Tower.arrow_hours.Rotation, .01);
        Assert.False(Achivements.clockActive);
        // One second is left before 14:00, so 1.1 seconds is just enough for the chime.
        Game.WaitUntil(() => Achivements.clockActive, seconds: 1.1f);
    }

    [Fact]
    public void EveryPipeAndGearTakesTapsAndOnlyAllFivePipesCount()
    {
        for (var i = 0; i < 5; i++)
            Game.Tap(Tower.tube1);
        // Five quick taps leave a count of three, so taps beyond the third are not stored up.
        Assert.Equal(3, Tower.tube1.animCount);
        foreach (var tube in new[] { Tower.tube2, Tower.tube3, Tower.tube4, Tower.tube5 })
        {
            // Checked before each tap, so the fourth pipe must still leave the flag unset and only
            // the fifth may raise it.
            Assert.False(Achivements.clearAllPipes);
            Game.Tap(tube);
        }
        Assert.True(Achivements.clearAllPipes);
        Game.WaitUntil(() => Tower.tube1.animCount == 0, seconds: 3.5f);

        for (var i = 0; i < 10; i++)
        {
            Game.Tap(Tower.headGear);
            Game.Tap(Tower.floorGear);
        }
        Assert.All([Tower.headGearTime, Tower.floorGearTime], spin => Assert.InRange(spin, 4900, 7000));
    }

    [Fact]
    public void StoreysCrumbleEvenlyAsHealthFallsAndTheAlarmsLight()
    {
        (float Health, int Steps, bool Halo, bool Corners)[] stages =
        [
            (350, 0, false, false), (349, 1, false, false), (316, 1, false, false),
            (314, 2, false, false), (87, 8, true, false), (34, 10, true, true),
        ];
        foreach (var (health, steps, halo, corners) in stages)
        {
            Level.health = health;
            Game.Wait(.3f);
            // Movie clip frames count from 1, so frame minus one is the number of steps a storey
            // has crumbled.
            var shown = Tower.floors.Take(2).Select(floor => floor.Child("mid").Require<MovieClip>().currentFrame - 1).ToArray();
            // The expected steps equal the health lost from 350, divided by 35 and rounded up: 87
            // gives 263 / 35 = 7.5, hence 8. Two storeys share them, so they differ by one step
            // when the sum is odd and by none when it is even.
            Assert.Equal((steps, steps % 2), (shown.Sum(), shown.Max() - shown.Min()));
            Assert.Equal((halo, corners), (Tower.healthGlow.Active, Tower.cornerRightGlow.Active));
        }
    }

    [Fact]
    public void AtMostFourSparksFlyOnTheSideOfTheShooter()
    {
        var soldier = Dummy("unit1", -500);
        for (var i = 0; i < 6; i++)
            Tower.addEffectRicoshet(soldier);
        var sparks = Tower.Node.All<AutoRemoveObject>().Select(spark => spark.Node).ToList();
        Assert.Equal(4, sparks.Count);
        Assert.All(sparks, spark => Assert.True(spark is { X: >= -40 and <= -10, Y: >= 10 and <= 73 }, $"{spark.Position}"));
        Game.WaitUntil(() => Tower.ricoshetCount == 0, seconds: 2);
    }

    [Fact]
    public void TheAntennaSendsRingsUntilTheFirstWave()
    {
        Game.WaitUntil(() => Game.World.Find("ring") is not null, seconds: 9);
        Game.StartWaves();
        Game.WaitUntil(() => !Tower.antenna.part1.Active, seconds: 4);
        // Hidden sprites are searched too, so a ring that is only switched off still fails the
        // test.
        Game.WaitUntil(() => !Tower.antenna.Node.All<Sprite>(includeInactive: true).Any(sprite => sprite.Node.Name == "ring"), seconds: 3);
    }

    [Theory]
    [InlineData(true, 1.4f)]
    [InlineData(false, 1)]
    public void ADoubleTapZoomsAPhoneInAndOut(bool isPhone, float zoom)
    {
        Begin(options: new() { Device = isPhone ? Device.Phone : Device.Desktop });
        // Taps .3 seconds apart are two single taps and change nothing; the next pair zooms in and
        // the last one out again. A desktop expects 1 throughout.
        foreach (var (gap, scale) in new[] { (.3f, 1), (.1f, zoom), (.1f, 1) })
        {
            Game.TapAt(-250, 100);
            Game.Wait(gap);
            Game.TapAt(-250, 100);
            // Lets the zoom finish, and keeps the last tap from pairing with the first one of the
            // next round.
            Game.Wait(.6f);
            Assert.Equal(new Vector2(scale), Level.mainContainer.Scale);
        }
    }

    [Fact]
    public void APinchZoomsAPhoneAndTheTowerCanStillBeWorked()
    {
        Begin(options: new() { Device = Device.Phone });
        var cannon = Level.Place("m1", 1, 0);
        // The fingers start 100 apart. Spreading them by 4 is too little to count as a pinch,
        // while 8 is enough.
        Pinch(by: 4);
        Assert.Equal(1, Level.mainContainer.Scale.X);
        Pinch(by: 8);
        Assert.Equal(1.4f, Level.mainContainer.Scale.X);
        Drag(cannon, 2, 2);
        Game.Wait(1);
        Assert.Equal(Tower.cells[2][2], cannon.cell);
        Game.Tap(Tower.btArrowUp);
        Assert.True(Level.bottomMenu.isVisible);
        Pinch(by: -8);
        Assert.Equal((1, 20), (Level.mainContainer.Scale.X, Level.mainContainer.Y));

        void Pinch(float by)
        {
            Game.Finger(InputEventKind.FingerDown, 0, new(-300, 100));
            Game.Finger(InputEventKind.FingerDown, 1, new(-200, 100));
            Game.Finger(InputEventKind.FingerMove, 1, new(-200 + by, 100));
            Game.Finger(InputEventKind.FingerUp, 1, new(-200 + by, 100));
            Game.Finger(InputEventKind.FingerUp, 0, new(-300, 100));
            Game.Wait(.6f);
        }
    }
}
