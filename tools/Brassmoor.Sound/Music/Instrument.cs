namespace Brassmoor.Sound.Music;

/// <summary>A General MIDI program, the keys it sounds well on and its seat, from -1 (left) to 1.</summary>
internal sealed record Instrument(int Program, int Lowest, int Highest, double Pan, Touch Touch);

internal enum Touch
{
    /// <summary>The player shapes a note for as long as it lasts.</summary>
    Sustained,

    /// <summary>Sustained, but slow to speak.</summary>
    Bowed,

    /// <summary>Struck or plucked.</summary>
    Struck,

    /// <summary>Struck and left to ring for a moment beyond its written length.</summary>
    Ringing,

    /// <summary>Struck and left to die away.</summary>
    Undamped,

    /// <summary>One key of a drum kit.</summary>
    Drum,
}
