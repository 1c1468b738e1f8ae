namespace Brassmoor.Game;

/// <summary>The radio that plays in the tower until the first wave comes.</summary>
public sealed class RadioGame : Wireless
{
    public override void moveWaveTo(int ind, bool playPhh)
    {
        if (playPhh) Music.Volume = Saves.curSaves.musicVol;
        base.moveWaveTo(ind, playPhh);
    }

    public void dispose()
    {
        StopRoutines();
        srcPhh.FadeTo(0, 1);
    }

    protected override void SwitchOn() => moveWaveTo(Utilites.randomInt(1, totalWaves + 1), playPhh: false);
}
