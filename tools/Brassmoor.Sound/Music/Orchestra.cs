/*
 * Lists the players that scores can name, each with its MIDI program, usable keys, seat and touch.
 * Performance checks the key it is about to play against the range and reports a miss on the error
 * stream, but plays the note regardless. Sampler turns the seat into a pan value and lets the
 * touch decide the channel, the moment of release and whether a note swells.
 */
namespace Brassmoor.Sound.Music;

internal static class Orchestra
{
    /// <summary>
    /// On the drum channel the program number picks a kit instead of an instrument, and the key
    /// picks the drum.
    /// </summary>
    private const int StandardKit = 0, BrushKit = 40, ConcertKit = 48;

    /// <summary>
    /// Keys count c4 as 60, so this range runs from c5 to a7. The seat of -0.15 becomes pan
    /// (int)(64 - 9.45) = 54, a little left of the centre at 64.
    /// </summary>
    public static readonly Instrument Piccolo = new(72, 72, 105, -0.15, Touch.Sustained);
    public static readonly Instrument Flute = new(73, 60, 96, -0.2, Touch.Sustained);
    public static readonly Instrument Oboe = new(68, 58, 89, 0.15, Touch.Sustained);
    public static readonly Instrument Clarinet = new(71, 50, 91, -0.2, Touch.Sustained);
    public static readonly Instrument Bassoon = new(70, 34, 72, 0.2, Touch.Sustained);
    public static readonly Instrument Saxophone = new(66, 44, 77, 0.25, Touch.Sustained);
    public static readonly Instrument Accordion = new(21, 48, 91, 0.1, Touch.Sustained);
    public static readonly Instrument Bandoneon = new(23, 48, 91, 0.15, Touch.Sustained);
    public static readonly Instrument Organ = new(19, 29, 91, 0, Touch.Sustained);

    public static readonly Instrument Trumpet = new(56, 54, 84, 0.15, Touch.Sustained);
    public static readonly Instrument MutedTrumpet = new(59, 54, 84, 0.15, Touch.Sustained);
    public static readonly Instrument Horn = new(60, 41, 77, -0.35, Touch.Sustained);
    public static readonly Instrument Trombone = new(57, 40, 72, 0.35, Touch.Sustained);
    public static readonly Instrument Brass = new(61, 43, 84, 0.25, Touch.Sustained);
    public static readonly Instrument Tuba = new(58, 29, 60, 0.05, Touch.Sustained);

    /// <summary>
    /// Bowed players start 0.03 seconds early in Performance and swell like the sustained ones; the
    /// choir shares this treatment.
    /// </summary>
    public static readonly Instrument Violin = new(40, 55, 93, -0.25, Touch.Bowed);
    public static readonly Instrument Cello = new(42, 36, 76, 0.3, Touch.Bowed);
    public static readonly Instrument Contrabass = new(43, 28, 57, 0.1, Touch.Bowed);
    public static readonly Instrument Strings = new(48, 36, 96, -0.3, Touch.Bowed);
    public static readonly Instrument Tremolo = new(44, 43, 91, 0.3, Touch.Bowed);
    public static readonly Instrument Choir = new(52, 48, 81, 0, Touch.Bowed);
    /// <summary>
    /// A struck note is released at its end and gets no swell, so its decay is left to the sound
    /// font.
    /// </summary>
    public static readonly Instrument Pizzicato = new(45, 36, 88, 0.3, Touch.Struck);
    public static readonly Instrument PluckedBass = new(32, 28, 60, 0, Touch.Struck);
    public static readonly Instrument Guitar = new(25, 40, 81, -0.35, Touch.Struck);
    public static readonly Instrument Banjo = new(105, 48, 84, 0.35, Touch.Struck);
    /// <summary>
    /// Ringing delays the release by 0.4 seconds, so neighbouring notes of a broken chord overlap.
    /// </summary>
    public static readonly Instrument Harp = new(46, 31, 96, -0.35, Touch.Ringing);

    public static readonly Instrument Piano = new(0, 31, 100, -0.1, Touch.Struck);
    public static readonly Instrument BarPiano = new(3, 31, 100, 0, Touch.Struck);
    public static readonly Instrument Harpsichord = new(6, 34, 89, -0.1, Touch.Struck);
    public static readonly Instrument Celesta = new(8, 55, 103, 0.3, Touch.Ringing);
    public static readonly Instrument Glockenspiel = new(9, 67, 108, 0.3, Touch.Ringing);
    public static readonly Instrument MusicBox = new(10, 53, 103, -0.1, Touch.Ringing);
    public static readonly Instrument Vibraphone = new(11, 53, 89, 0.25, Touch.Struck);
    public static readonly Instrument Marimba = new(12, 45, 91, -0.3, Touch.Struck);
    public static readonly Instrument Xylophone = new(13, 65, 103, 0.25, Touch.Struck);
    /// <summary>
    /// No release is sent for an undamped player, so a stroke fades by itself; Sampler.Tail leaves
    /// time for the last one.
    /// </summary>
    public static readonly Instrument TubularBells = new(14, 55, 79, 0.25, Touch.Undamped);
    public static readonly Instrument Timpani = new(47, 36, 57, -0.15, Touch.Undamped);
    public static readonly Instrument Taiko = new(116, 36, 60, 0.1, Touch.Undamped);

    public static readonly Instrument BassDrum = Percussion(ConcertKit, 36, 0);
    public static readonly Instrument Snare = Percussion(ConcertKit, 38, -0.1);
    public static readonly Instrument Cymbals = Percussion(ConcertKit, 57, 0.2);
    /// <summary>
    /// The key is that of Snare, 38, but the other kit gives it a different sound.
    /// </summary>
    public static readonly Instrument Brushes = Percussion(BrushKit, 38, -0.15);
    public static readonly Instrument HiHat = Percussion(StandardKit, 42, 0.2);
    public static readonly Instrument LowTom = Percussion(StandardKit, 43, 0.1);
    public static readonly Instrument Tambourine = Percussion(StandardKit, 54, 0.3);
    public static readonly Instrument WoodBlock = Percussion(StandardKit, 76, 0.3);
    public static readonly Instrument LowBlock = Percussion(StandardKit, 77, -0.3);
    public static readonly Instrument Triangle = Percussion(StandardKit, 81, 0.3);

    /// <summary>
    /// Lowest and highest are the same because a drum has one key. Performance does not transpose
    /// it, so a section moved to another pitch still hits the same drum.
    /// </summary>
    private static Instrument Percussion(int kit, int key, double pan) => new(kit, key, key, pan, Touch.Drum);
}
