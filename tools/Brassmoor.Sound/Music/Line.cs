namespace Brassmoor.Sound.Music;

/// <summary>What one player makes of a theme, and its loudness in decibels against the tune.</summary>
internal sealed record Line(Instrument Instrument, double Level, Func<Theme, IEnumerable<Note>> Notes);
