/*
 * Supplies the clip names that Kit.Sounds looks up in App.World.Sounds, in this order, to fill a
 * scene's sound library. Numbered spells out runs of clips that differ only in their number.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>The clips in every scene's library.</summary>
static class SoundList
{
    /// <summary>
    /// The order carries over to the library's slots, so the battle music must remain the last
    /// entry. Radio tuning names get their ending after the number, as in "radio_tuning_1.wav".
    /// </summary>
    public static readonly string[] Names =
    [
        .. Numbered("snd_machinegun_shoot_", 3), .. Numbered("snd_machinegun2_shoot_", 2),
        "snd_heavygun1_shoot1", .. Numbered("snd_heavygun2_shoot", 2), "snd_heavygun_exp",
        .. Numbered("snd_saw1_shoot", 3), .. Numbered("snd_lightning1_shoot", 2), "snd_lightning2_shoot1",
        "snd_soldat_balloon_tanket", "snd_steam_car", "snd_tank1_tank2", "snd_tank3_tank4", "snd_walker", "snd_walker2", "snd_air1",
        "snd_exp_small", "snd_exp_big", "airship_explo_1.wav", "shagohod_explosion_1.wav", "ricochet", "snd_capsule_landing",
        "flesh_10.wav", "flesh_11.wav", "flesh_17.wav", "snd_humad_saw_dead", "scream_4.wav", "scream_9.wav", "scream_11.wav",
        "snd_steam1", "snd_buy", "snd_building", "snd_lift_up", "snd_lift_down", "snd_tower_up", "snd_clock_chime",
        "snd_eye_open", "snd_eye_close", .. Numbered("electrowave_", 4), "bombs_4",
        "icon_click_3.wav", "window_4.wav", "window_5.wav", "window_7.wav", "buying_ 6", "win4.wav", "lose.wav",
        .. Numbered("radio_tuning_", 3).Select(name => name + ".wav"), .. Numbered("snd_radio", 9), "snd_upgr_music",
        "snd_game1",
    ];

    /// <summary>
    /// Counts from 1: ("snd_saw1_shoot", 3) gives snd_saw1_shoot1 to snd_saw1_shoot3.
    /// </summary>
    static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => stem + n);
}
