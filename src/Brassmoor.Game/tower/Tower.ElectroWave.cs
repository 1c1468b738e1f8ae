/*
 * Plays the electro wave as a timed routine: the leaves open, the lens lightning fades in, pairs
 * of fronts go out, and all of it is put away again. startElectroWave sets the pace and starts
 * openEye, addElectroWave and closeEye through Run without waiting for them to end.
 * level.isWaveActive stays true throughout, which without a pause is .5 + .5 + 3 * .5 + .5 + 2 = 5
 * seconds.
 */
namespace Brassmoor.Game;

// The electro wave borrows the eye's leaves but leaves the eye's state alone.
public sealed partial class Tower
{
    public const float LensLightningRestScale = .4f;
    const int WavesPerCharge = 3;
    const float WaveBeat = .5f, LensPulseStep = .12f;

    /// <summary>The bolts round the eye. Its first child is the ball of lightning in the socket.</summary>
    [Wired] public MovieClip eyeLensEffMoln = null!;

    Sprite[] LensLightning => field ??= [eyeLensEffMoln.getSp(), eyeLensEffMoln.Node.Children[0].Require<Sprite>()];

    public IEnumerable<Wait> startElectroWave()
    {
        level.isWaveActive = true;
        Run(openEye(null));
        yield return Wait.Seconds(WaveBeat);

        foreach (var sprite in LensLightning)
        {
            (sprite.Alpha, sprite.Node.Active) = (0, true);
            Run(Utilites.showSprite(sprite, WaveBeat));
        }
        yield return Wait.Seconds(WaveBeat);

        for (var sent = 0; sent < WavesPerCharge; sent++)
        {
            // Outside GAME the next pair of fronts is held back here. The fades and the other
            // waits do not look at the state.
            while (level.state != GameState.GAME)
                yield return Wait.Frame;
            Run(addElectroWave());
            yield return Wait.Seconds(WaveBeat);
        }

        foreach (var sprite in LensLightning)
            Run(Utilites.hideSprite(sprite, WaveBeat));
        yield return Wait.Seconds(WaveBeat);

        // Comes after the wait, since switching the sprites off any sooner would cut their fade
        // short.
        HideLensLightning();
        Run(closeEye());
        yield return Wait.Seconds(2);
        level.isWaveActive = false;
    }

    /// <summary>Sends one front to each side, with a pulse of the lens.</summary>
    public IEnumerable<Wait> addElectroWave()
    {
        SoundManager.playElectroWave();
        new BulletElectrowave { side = "left" }.initialize(level, null, null, new(-50, 0, 0), 0, false);
        new BulletElectrowave { side = "right" }.initialize(level, null, null, new(50, 0, 0), 0, false);

        var bolts = eyeLensEffMoln.getSp();
        // From .4 to 1 and back in steps of .12, one each .02 seconds, takes about .2 seconds, so
        // a pulse is over before the next one is due.
        while (bolts.Scale.X < 1)
            yield return Swell(LensPulseStep);
        while (bolts.Scale.X > LensLightningRestScale)
            yield return Swell(-LensPulseStep);

        Wait Swell(float step)
        {
            bolts.Scale = new(bolts.Scale.X + step);
            return Wait.Seconds(.02f);
        }
    }

    void HideLensLightning()
    {
        foreach (var sprite in LensLightning)
            sprite.Node.Active = false;
    }
}
