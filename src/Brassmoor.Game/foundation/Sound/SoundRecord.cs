namespace Brassmoor.Game;

/// <summary>A sound that was started, kept for as long as its clip lasts so that bursts can be thinned out.</summary>
public sealed class SoundRecord(string name, SoundClip? clip, double startTime)
{
    public readonly string name = name;
    public readonly SoundClip? clip = clip;
    public readonly double startTime = startTime;
    public float position;

    public bool played => clip is null || position >= clip.Length;
}
