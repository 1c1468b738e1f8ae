/*
 * Compares the card of each enemy type with the damage modifiers of its class, and looks up the
 * poster and texts that the card shows. Every type has its own guard, so a missing row or a failed
 * lookup becomes a finding and the other types are still checked.
 */
namespace Brassmoor.Playtest;

/// <summary>Every kind has its row, its texts and its poster, and the advice on its card is true.</summary>
sealed class EnemyCatalogueCheck : IContentCheck
{
    /// <summary>
    /// A row that names a cannon outside these keys makes Effect throw, which the guard reports.
    /// </summary>
    static readonly Dictionary<string, string> ModifierPrefixes = new()
    {
        ["machinegun"] = "gun",
        ["heavygun"] = "heavy",
        ["saw"] = "saw",
        ["lightning"] = "light",
    };

    public void Check(GameDriver game, Findings findings)
    {
        foreach (var type in Enum.GetValues<EnemyType>())
            findings.Guard($"the catalogue's {type}", () =>
            {
                var row = EnemiesInfo.getEnemyInfoByType(type) ?? throw new ContentException("An enemy has no row");
                Kit.Frame($"enemy-posters/{type.ToString().ToLowerInvariant()}");
                foreach (var key in new[] { row.name, row.descrition, row.armorStr, row.speedStr })
                    Localization.Get(key);

                var modifiers = EnemiesInfo.getEnemyClassByType(type).modifers;
                // The share of a cannon's damage that gets through, from two percentages: 0 and 0
                // give 1, and an Ignore of 100 gives 0.
                float Effect(string cannon) =>
                    (1 - modifiers[ModifierPrefixes[cannon] + "Ignore"] / 100) * (1 + modifiers[ModifierPrefixes[cannon] + "Add"] / 100);
                var effects = ModifierPrefixes.Keys.Select(Effect).ToList();
                // An empty name claims the plain effect of 1, so it passes only if no cannon does
                // less. Of cannons that tie for the lowest, any may be named.
                if ((row.defenseFrom == "" ? 1 : Effect(row.defenseFrom)) != effects.Min())
                    findings.Add($"{type} does not name the cannon that it resists most");
                if ((row.weaknessFrom == "" ? 1 : Effect(row.weaknessFrom)) != effects.Max())
                    findings.Add($"{type} does not name the cannon that hurts it most");
            });
    }
}
