/*
 * Works the tower's pipes, gears and clock hands. Once initializeTrubes has hooked up the clicks,
 * taps add puffs and spin time, which updateAnimation and Turn play out between idle puffs and
 * spins. OnStep calls updateClock whatever state the level is in, but updateAnimation only in
 * GAME. The eye and a growing tower drive the same machinery by writing to animCount, headGearTime
 * and floorGearTime.
 */
namespace Brassmoor.Game;

// The pipes, gears and clock that make the tower a living machine.
public sealed partial class Tower
{
    const int MostTappedPuffs = 3;
    const float LongestTappedSpin = 5000, HeadGearSpeed = -80, FloorGearSpeed = 100;

    [Wired] public AnimHelper tube1 = null!, tube2 = null!, tube3 = null!, tube4 = null!, tube5 = null!;
    [Wired] public Node headGear = null!, floorGear = null!;
    [Wired] public Node arrow_hours = null!, arrow_minute = null!, arrow_second = null!;
    [Wired] public Antenna antenna = null!;

    /// <summary>The pipes that the player has tapped in this battle.</summary>
    public readonly bool[] clearedTubes = new bool[5];

    /// <summary>The milliseconds for which each gear still spins.</summary>
    public float headGearTime, floorGearTime;

    /// <summary>The milliseconds between idle spins and between idle puffs.</summary>
    public int headGearCounter, floorGearCounter, smokeTime = 2000;

    DateTime prevDate;

    /// <summary>
    /// Built on first use, after the pipes are wired, and then kept. Its order gives each pipe its
    /// index in clearedTubes.
    /// </summary>
    AnimHelper[] Tubes => field ??= [tube1, tube2, tube3, tube4, tube5];

    public void initializeTrubes()
    {
        foreach (var tube in Tubes)
            tube.Require<MouseInteractive>().onClick += tubeSmoke;
        headGear.Require<MouseInteractive>().onClick += addHeadGearTime;
        floorGear.Require<MouseInteractive>().onClick += addFloorGearTime;
    }

    /// <summary>A tapped pipe puffs, and the first time coughs up its soot.</summary>
    public void tubeSmoke(object? sender, EventArgs e)
    {
        var tube = ((Component)sender!).Require<AnimHelper>();
        if (tube.animCount < MostTappedPuffs) tube.animCount++;
        var index = Array.IndexOf(Tubes, tube);
        if (clearedTubes[index]) return;
        tube.addSmoke();
        clearedTubes[index] = true;
        Achivements.clearAllPipes = !clearedTubes.Contains(false);
    }

    public void addHeadGearTime(object? sender, EventArgs e) => Wind(ref headGearTime);

    public void addFloorGearTime(object? sender, EventArgs e) => Wind(ref floorGearTime);

    public void updateClock()
    {
        var now = World.Platform.Calendar();
        // OnCreate fills prevDate, so the clock does not chime merely because the tower has just
        // appeared.
        if (now.Hour != prevDate.Hour)
        {
            SoundManager.playClockChime();
            Achivements.clockActive = true;
        }
        prevDate = now;
        // The hour hand creeps on with the minutes: at 15:30 it stands at (3 + .5) / 12 * -360 =
        // -105 degrees.
        arrow_hours.Rotation = (now.Hour % 12 + now.Minute / 60f) / 12 * -360;
        arrow_minute.Rotation = now.Minute / 60f * -360;
        arrow_second.Rotation = now.Second / 60f * -360;
    }

    public void updateAnimation()
    {
        if (level.everyMs(smokeTime))
        {
            smokeTime = Utilites.randomInt(2000, 3000);
            PuffIfIdle(Tubes[Utilites.randomInt(0, Tubes.Length)]);
        }
        Turn(headGear, HeadGearSpeed, ref headGearTime, ref headGearCounter, rest: (7000, 10000));
        Turn(floorGear, FloorGearSpeed, ref floorGearTime, ref floorGearCounter, rest: (8000, 9000));
    }

    protected override void OnCreate() => prevDate = World.Platform.Calendar();

    /// <summary>
    /// Spin time runs down in milliseconds, while the angle grows by seconds. The period is the
    /// interval handed to everyMs and counts nothing itself; each idle spin draws a new one, so the
    /// gears keep no fixed rhythm.
    /// </summary>
    void Turn(Node gear, float degreesPerSecond, ref float spinTime, ref int period, (int From, int To) rest)
    {
        if (spinTime > 0)
        {
            spinTime -= Level.deltaTime;
            gear.Rotation += degreesPerSecond * Time.Delta;
        }
        if (spinTime <= 0 && level.everyMs(period))
            (spinTime, period) = (Utilites.randomInt(1500, 2000), Utilites.randomInt(rest.From, rest.To));
    }

    /// <summary>
    /// Unlike a tap, this adds puffs without regard to MostTappedPuffs and replaces the spin time
    /// instead of adding to it. The longer periods last until Turn draws new ones.
    /// </summary>
    void LabourWithGrowth()
    {
        foreach (var tube in Tubes)
            tube.animCount += 2;
        (headGearTime, floorGearTime) = (Utilites.randomNumber(1500, 2000), Utilites.randomNumber(1500, 2000));
        headGearCounter += 2000;
        floorGearCounter += 2000;
    }

    static void Wind(ref float spinTime)
    {
        // The limit is tested before the time is added, so a gear at 4900 can still be wound to
        // about 6900, and then takes no more until it is below 5000.
        if (spinTime < LongestTappedSpin) spinTime += Utilites.randomNumber(1000, 2000);
    }

    static void PuffIfIdle(AnimHelper tube)
    {
        // A count above zero is left as it is, so repeated calls do not pile up puffs.
        if (tube.animCount == 0) tube.animCount = 1;
    }
}
