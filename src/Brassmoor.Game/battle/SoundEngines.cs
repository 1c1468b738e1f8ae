/*
 * Each step sets the engine volumes from the profile, then looks through the living enemies to see
 * which kinds are heard and starts or stops the loops to match. Outside the GAME state all loops
 * are paused and the enemies are not looked at.
 */
namespace Brassmoor.Game;

/// <summary>Keeps an engine's loop running for as long as an enemy with that engine is on the move.</summary>
public sealed class SoundEngines : Component
{
    const float Loudness = .2f;

    [Wired] public AudioSource airplaneEngine = null!, heliEngine = null!, carEngine = null!, tankEngine = null!;
    [Wired] public Level level = null!;

    protected override void OnStep()
    {
        if (Saves.curSaves is not { } profile) return;
        var isFighting = level.state == GameState.GAME;
        foreach (var source in (ReadOnlySpan<AudioSource>)[airplaneEngine, heliEngine, carEngine, tankEngine])
            if (isFighting) source.Volume = Loudness * profile.soundVol;
            else source.Pause();
        if (!isFighting) return;

        bool helicopters = false, cars = false, tanks = false;
        foreach (var enemy in level.enemies)
        {
            if (!enemy.alive) continue;
            // Noted before the state check, so a living helicopter is heard even when it is not
            // walking, while cars and tanks fall silent when they stop.
            helicopters |= enemy.enemyType == EnemyType.HELI;
            if (enemy.state != EnemyState.WALKING) continue;
            cars |= enemy.enemyType == EnemyType.CAR;
            tanks |= enemy.enemyType is EnemyType.TANK1 or EnemyType.TANK2 or EnemyType.TANK3 or EnemyType.TANK4 or EnemyType.FACTORY;
        }
        Keep(heliEngine, helicopters);
        Keep(carEngine, cars);
        Keep(tankEngine, tanks);
    }

    static void Keep(AudioSource engine, bool running)
    {
        // Play is called only on a silent loop, as this runs every step and would otherwise keep
        // restarting it.
        if (!running) engine.Stop();
        else if (!engine.IsPlaying) engine.Play();
    }
}
