/*
 * Gives each game event a method that fixes its clip and loudness, so callers pass at most an
 * upgrade index. Sounds that could pile up pass through one of two filters: PlayThrottled and
 * PlayShot can demand a pause since the last start, while PlayLimited caps how many play together.
 * Both filters ask getLastTime or getCount about the recorded sounds and end in playOnce. Fanfares
 * bypass the records and so are not counted.
 */
namespace Brassmoor.Game;

public sealed partial class SoundManager
{
    static readonly string[]
        MachineGunShots = ["snd_machinegun_shoot_1", "snd_machinegun_shoot_2", "snd_machinegun_shoot_3", "snd_machinegun2_shoot_1", "snd_machinegun2_shoot_2"],
        HeavyGunShots = ["snd_heavygun1_shoot1", "snd_heavygun2_shoot1", "snd_heavygun2_shoot2"],
        SawShots = ["snd_saw1_shoot1", "snd_saw1_shoot2", "snd_saw1_shoot3"],
        LightningShots = ["snd_lightning1_shoot1", "snd_lightning1_shoot2", "snd_lightning2_shoot1"];

    /// <summary>
    /// Upgrades 2 and 4 draw from the last two clips, the others from the first three. The pause is
    /// measured over all five, so guns of different upgrades hold each other back.
    /// </summary>
    public static void playMachinegun(int upgradeInd) =>
        PlayShot(MachineGunShots, upgradeInd is 2 or 4 ? 3.. : ..3, .3f, isThrottled: true);

    public static void playHeavygun(int upgradeInd)
    {
        // Upgrades 3 and 5 pick from the last two clips with no pause required; the rest repeat
        // the first clip, throttled.
        if (IsSecondBranch(upgradeInd)) PlayShot(HeavyGunShots, 1.., .3f, isThrottled: false);
        else PlayShot(HeavyGunShots, ..1, .4f, isThrottled: true);
    }

    public static void playSawgun(int upgradeInd)
    {
        if (IsSecondBranch(upgradeInd)) PlayShot(SawShots, 2.., .1f, isThrottled: false);
        else PlayShot(SawShots, ..2, .2f, isThrottled: true);
    }

    public static void playElectrogun(int upgradeInd) =>
        PlayShot(LightningShots, IsSecondBranch(upgradeInd) ? 2.. : ..2, .4f, isThrottled: true);

    public static void playRicoshet() => PlayLimited("ricochet", .5f, 2);
    public static void playSteam() => playOnce("snd_steam1", .25f);
    public static void playBuy() => playOnce("snd_buy", 1);
    /// <summary>
    /// Shares its clip name with small enemy explosions and playExp1, so those already playing use
    /// up this limit of 3 too.
    /// </summary>
    public static void playTowerDestruction() => PlayLimited("snd_exp_small", .3f, 3);
    public static void playEyeOpen() => playOnce("snd_eye_open", 1);
    public static void playEyeClose() => playOnce("snd_eye_close", 1);
    public static void playClockChime() => playOnce("snd_clock_chime", .3f);
    public static void playLiftUp() => playOnce("snd_lift_up", .6f);
    public static void playLiftDown() => playOnce("snd_lift_down", .6f);
    public static void playTowerUp() => playOnce("snd_tower_up", 1);
    /// <summary>
    /// The upper bound is exclusive, so the clips are electrowave_1 to electrowave_4.
    /// </summary>
    public static void playElectroWave() => playOnce($"electrowave_{Utilites.randomInt(1, 5)}", .7f);
    public static void playAirstrike() => playOnce("bombs_4", 1);
    public static void playWindow4() => playOnce("window_4.wav", .5f);
    public static void playAchivementOpen() => playOnce("window_7.wav", 1);
    public static void playHeavyGunExp() => PlayThrottled("snd_heavygun_exp", .12f);
    public static void playExp1() => PlayThrottled("snd_exp_small", .8f);
    public static void playExp2() => PlayThrottled("snd_exp_big", .8f);
    public static void playClick() => playOnce("icon_click_3.wav", 1);
    public static void playWindow() => playOnce("window_5.wav", 1);
    public static void playUpgradeCannon() => playOnce("snd_building", 1);
    public static void playUpgradeCannonLaboratory() => playOnce("buying_ 6", 1);
    public static void playCapsuleLanding() => playOnce("snd_capsule_landing", .5f);
    public static void playWin() => PlayFanfare("win4.wav", .4f);
    public static void playLose() => PlayFanfare("lose.wav", 1);

    static bool IsSecondBranch(int upgradeInd) => upgradeInd is 3 or 5;

    /// <summary>
    /// The span must hold at least one name, since an empty one has no index to return.
    /// </summary>
    static string OneOf(ReadOnlySpan<string> names) => names[Utilites.randomInt(0, names.Length)];

    /// <summary>
    /// The pause needed is drawn anew on each call, between least and .2 seconds. With least at .1,
    /// a sound begun .08 seconds ago blocks, one begun .25 ago does not, and .15 is an even chance.
    /// When no such sound is playing, getLastTime returns a time far in the past and the test
    /// passes.
    /// </summary>
    static bool HasRested(float least, params ReadOnlySpan<string> names) =>
        App.World.Time.Now - getLastTime(names) >= Utilites.randomNumber(least, .2f);

    static void PlayShot(string[] family, Range choice, float vol, bool isThrottled)
    {
        // The pause is checked against the whole family, though the clip comes only from the
        // chosen range.
        if (!isThrottled || HasRested(.1f, family)) playOnce(OneOf(family.AsSpan(choice)), vol);
    }

    static void PlayThrottled(string name, float vol)
    {
        if (HasRested(.15f, name)) playOnce(name, vol);
    }

    static void PlayLimited(string name, float vol, int limit)
    {
        if (getCount(name) < limit) playOnce(name, vol);
    }

    // Fanfares have a source of their own, since the other two are being faded out under them.
    static void PlayFanfare(string name, float scale)
    {
        // Leaves quietly when the scene has no manager or its library lacks the clip.
        if (instance?.audioLib.getSoundByName(name) is not { } clip) return;
        instance.audioSrcSounds2.Volume = Saves.curSaves.soundVol;
        instance.audioSrcSounds2.PlayOnce(clip, scale);
    }
}
