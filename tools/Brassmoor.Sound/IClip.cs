namespace Brassmoor.Sound;

/// <summary>Something that becomes one file of <c>content/audio</c>.</summary>
internal interface IClip
{
    string Name { get; }

    /// <summary>Whether the game plays the file end to end with itself.</summary>
    bool Loops { get; }

    /// <summary>What the game multiplies the file by at the default volumes.</summary>
    double PlaybackGain { get; }

    /// <summary>The mastered channels.</summary>
    Signal[] Render(Sampler sampler, Random random);
}
