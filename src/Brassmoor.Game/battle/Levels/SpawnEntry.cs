namespace Brassmoor.Game;

/// <summary>One enemy of a wave. A <paramref name="y"/> or <paramref name="x"/> of 0 leaves the enemy where it puts itself.</summary>
/// <param name="delay">Milliseconds after the wave's creation.</param>
public readonly record struct SpawnEntry(string name, float delay, string side, float y = 0, float x = 0);
