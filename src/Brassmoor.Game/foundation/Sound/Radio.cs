/*
 * Adds a moving needle and a next button to the station cycle that Wireless runs.
 */
namespace Brassmoor.Game;

/// <summary>The radio of the main menu, with its needle and its button.</summary>
public sealed class Radio : Wireless
{
    static bool firstLoad = true;

    [Wired] public exButton btNext = null!;
    [Wired] public Node line = null!;
    public float lineMinX = -25, lineMaxX = 28;

    public override void moveWaveTo(int ind, bool playPhh)
    {
        // Spreads the stations evenly over the needle's range: with three, they lie at -25, 1.5
        // and 28. It needs totalWaves above 1, or the division is by zero.
        line.MoveXTo(lineMinX + (lineMaxX - lineMinX) / (totalWaves - 1) * (ind - 1), 1);
        base.moveWaveTo(ind, playPhh);
        if (playPhh) Music.Stop();
    }

    protected override void SwitchOn()
    {
        btNext.onClick += nextWave;
        // The upper bound is exclusive, hence the + 1.
        var station = firstLoad ? 1 : Utilites.randomInt(1, totalWaves + 1);
        firstLoad = false;
        line.X = Utilites.randomNumber(lineMinX, lineMaxX);
        moveWaveTo(station, playPhh: false);
    }
}
