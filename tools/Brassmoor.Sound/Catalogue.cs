/*
 * Lists the scores and effects in one sequence, which the checks walk or search by name, and tells
 * where a clip's encoded file lies.
 */
using Brassmoor.Sound.Effects;
using Brassmoor.Sound.Scores;

namespace Brassmoor.Sound;

internal static class Catalogue
{
    public const string Folder = "content/audio";

    /// <summary>
    /// Names must be unique: BattleMix finds clips with Single, which throws on a duplicate.
    /// </summary>
    public static IReadOnlyList<IClip> Clips { get; } =
    [
        HoldTheGate.Score, FullSteam.Score, IronShadow.Score,
        LamplighterWaltz.Score, SprocketRag.Score, BandstandSunday.Score, CopperTango.Score, PistonPolka.Score,
        ClockworkLullaby.Score, AirshipFoxtrot.Score, StokersJig.Score, AutomatonMinuet.Score,
        InventorsBench.Score, Victory.Score, Defeat.Score,
        .. Cannons.All, .. EnemyGuns.All, .. Explosions.All, .. Casualties.All,
        .. TowerWorks.All, .. SuperWeapons.All, .. Menus.All, .. Engines.All,
    ];

    /// <summary>
    /// The path is relative, so it depends on the current directory.
    /// </summary>
    public static string PathOf(IClip clip) => Path.Combine(Folder, clip.Name + ".ogg");
}
