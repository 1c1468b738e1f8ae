/*
 * Checks the static SoundManager and the Radio on an empty stage. Game time moves only when a test
 * steps or waits, so calls made in a row fall into the same moment, which is what the throttles
 * are tested with.
 */
namespace Brassmoor.Tests.Foundation;

public sealed class SoundTests : IDisposable
{
    readonly GameDriver game = new();

    public SoundTests() => game.Stage(() => []);

    public void Dispose() => game.Dispose();

    [Fact]
    public void BurstsAreThinnedByThrottlesAndLimits()
    {
        for (var i = 0; i < 5; i++)
        {
            SoundManager.playHeavyGunExp();
            SoundManager.playRicoshet();
            SoundManager.playSawgun(3);
        }
        // Five calls each, at one moment: the explosion sounds once, the ricochet twice, and the
        // saw, which is not held back, all five times.
        Assert.Equal([1, 2, 5], new[] { "snd_heavygun_exp", "ricochet", "snd_saw1_shoot3" }.Select(name => SoundManager.getCount(name)));
        game.Wait(game.World.Sounds["ricochet"].Length + .1f);
        SoundManager.playRicoshet();
        Assert.Equal(1, SoundManager.getCount("ricochet"));
    }

    [Fact]
    public void EveryEventFindsItsClipAndAnUnknownNameOnlyWarns()
    {
        // Reflection finds the play methods, so a new one is covered without a change here. An
        // upgradeInd runs through 0 to 5 four times, and methods with other parameters are passed
        // over.
        foreach (var method in typeof(SoundManager).GetMethods().Where(method => method.Name.StartsWith("play") && method.ReturnType == typeof(void)))
            for (var round = 0; round < 24; round++)
            {
                if (method.GetParameters() is []) method.Invoke(null, []);
                else if (method.GetParameters() is [{ Name: "upgradeInd" }]) method.Invoke(null, [round % 6]);
                game.Step(3, seconds: .1f);
            }
        SoundManager.playOnce("absent", 1);
        Assert.Equal(["sound not found absent"], game.Log.Warnings);
    }

    [Fact]
    public void TheRadioTunesOnAtAPressAndWhenAMelodyEnds()
    {
        var radio = new Radio();
        game.World.Add(radio.Holding(radio.btNext = Kit.Button("ui/right"), radio.line = new(), radio.srcPhh = new()));
        var music = SoundManager.instance!.audioSrcMusic;
        game.Step();
        Assert.Equal("snd_radio1", music.Clip!.Name);

        game.Tap(radio.btNext);
        game.Tap(radio.btNext);
        // A press stops the music while the tuning noise plays, and the second press tunes on from
        // the first, so the radio lands on melody 3. After its end comes melody 1 again.
        Assert.Equal((false, "radio_tuning_2.wav"), (music.IsPlaying, radio.srcPhh.Clip!.Name));
        game.Wait(1.1f);
        Assert.Equal(("snd_radio3", 28), (music.Clip.Name, radio.line.X));
        game.Wait(music.Clip.Length + 1.1f);
        Assert.Equal("snd_radio1", music.Clip.Name);
    }
}
