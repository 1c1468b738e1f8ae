namespace Brassmoor.Game;

/// <summary>The clips of a scene. The battle keeps its music in the last slot.</summary>
public sealed class SoundsLibrary : Component
{
    public SoundClip[] sounds = [];

    public SoundClip? getSoundByName(string name)
    {
        foreach (var clip in sounds)
            if (clip.Name == name)
                return clip;
        Log.Warning("sound not found " + name);
        return null;
    }
}
