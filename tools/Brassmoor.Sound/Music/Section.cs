namespace Brassmoor.Sound.Music;

/// <summary>One playing of a theme, with who plays what.</summary>
internal sealed record Section(Theme Theme, Dynamic Dynamic, Line[] Lines)
{
    /// <summary>Semitones above the written key.</summary>
    public int Transpose { get; init; }

    /// <summary>How much longer a beat has become by the end of the last two bars; 0.5 is half as long again.</summary>
    public double Ritardando { get; init; }

    /// <summary>Decibels gained from the first bar to the last.</summary>
    public double Crescendo { get; init; }
}

/// <summary>The value is the level of the tune in decibels.</summary>
internal enum Dynamic
{
    P = -5,
    Mp = -3,
    Mf = -2,
    F = -1,
    Ff = 0,
}
