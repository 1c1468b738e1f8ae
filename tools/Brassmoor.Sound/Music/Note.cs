namespace Brassmoor.Sound.Music;

/// <summary>A MIDI key with its place in time: in bars while it is written, in seconds once it is performed.</summary>
internal readonly record struct Note(double Start, double Length, int Key, double Strength = 1)
{
    public double End => Start + Length;
}
