/*
 * Builds the invaders' shots as a table of recipes, which run only when an effect is rendered.
 * Every recipe mixes Foley layers around a Gun and passes the mix through Afar. Effect.Render then
 * brings the result to its `heard` loudness, so the factors inside a recipe set the balance of its
 * layers and not the final level.
 */
using static Brassmoor.Sound.Effects.Effect;

namespace Brassmoor.Sound.Effects;

/// <summary>The invaders' guns: duller and further off than the tower's, so that the two sides can be told apart.</summary>
internal static class EnemyGuns
{
    public static Effect[] All { get; } =
    [
        Shot("snd_soldat_balloon_tanket", volume: 0.5, heard: -28, f => Afar(f.Knock(1100, 0.03) * 0.3 + f.Gun(185, 0.2).At(0.018))),
        Shot("snd_steam_car", volume: 0.5, heard: -27, f =>
            Afar(f.Gun(120, 0.16) + f.Knock(260) * 0.6 + f.Steam(0.32, Glide(3800, 2400, 0.3)).At(0.03) * 0.5)),
        Shot("snd_tank1_tank2", volume: 0.5, heard: -24, f => Afar(f.Gun(80, 0.6) + f.Clang(310, 0.3).At(0.02) * 0.25)),
        Shot("snd_tank3_tank4", volume: 0.5, heard: -22, f =>
            Afar(f.Gun(50, 1.1) + f.Clang(140, 0.6) * 0.25 + f.Latch(330).At(0.4) * 0.12)),
        Shot("snd_walker", volume: 0.15, heard: -27, f =>
            Afar(f.Repeat(3, 0.085, _ => f.Gun(105, 0.2) + f.Clang(470, 0.1) * 0.35))),
        Shot("snd_walker2", volume: 0.5, heard: -23, f =>
            Afar(f.Repeat(2, 0.13, i => f.Gun(72 - 8 * i, 0.55)) + f.Winch(0.35, Glide(210, 120, 0.35)).At(0.25) * 0.15)),
        Shot("snd_air1", volume: 0.2, heard: -28, f => Afar(f.Repeat(4, 0.052, i => f.Gun(215, 0.11) * (1 - 0.12 * i)))),
    ];

    /// <summary>
    /// The top is cut before the room is added, so the reflections come out as dull as the shot
    /// itself.
    /// </summary>
    private static Signal Afar(Signal shot) => shot.LowPass(4200).InRoom(0.8, 0.24);
}
