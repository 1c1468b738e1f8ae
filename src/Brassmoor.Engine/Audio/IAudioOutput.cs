namespace Brassmoor.Engine;

/// <summary>Where sounds are heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundClip clip, float gain, bool loop);
}

/// <summary>One sounding copy of a clip.</summary>
public interface IVoice
{
    float Gain { set; }

    void Stop();
}
