namespace Brassmoor.Game;

/// <summary>Waves that take their times from one moment. The wave counter counts groups.</summary>
public sealed class WaveGroup(LevelManager manager)
{
    public readonly LevelManager manager = manager;

    /// <summary>Empty until the group starts.</summary>
    public readonly List<Wave> waves = [];

    public int createdWaves;

    /// <summary>Milliseconds before its icons are shown.</summary>
    public int pause;

    /// <summary>The game time at which its last wave's time is up; known once all are created.</summary>
    public long endTime;

    bool AreAllCreated => createdWaves == waves.Count;

    public void initialize(GroupDescription group)
    {
        pause = group.pause * 1000;
        foreach (var description in group.waves)
            waves.Add(new(this, description));
    }

    public void update()
    {
        foreach (var wave in waves)
            wave.update();
    }

    public void showFirstWaveIcons()
    {
        foreach (var wave in waves)
            wave.createInfoImgFirst();
    }

    public void onWaveCreated()
    {
        createdWaves++;
        if (AreAllCreated) endTime = Math.Max((long)Level.gameTime, waves.Max(static wave => wave.endTime));
        manager.startWaves();
    }

    public bool isTimeEnded() => AreAllCreated && Level.gameTime >= endTime;

    public bool isEnded() => AreAllCreated && waves.TrueForAll(static wave => wave.isEnded());
}
