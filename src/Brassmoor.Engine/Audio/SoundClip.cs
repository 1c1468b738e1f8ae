namespace Brassmoor.Engine;

/// <param name="Length">In seconds.</param>
public sealed record SoundClip(string Name, string Path, float Length);
