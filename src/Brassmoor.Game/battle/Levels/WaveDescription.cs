/*
 * Turns a wave element into plain values on construction, so a wrong side or formation name throws
 * there. The constructor sends each enemy element through Entries, which yields one SpawnEntry, or
 * several from Wedge if the name denotes a formation.
 */
namespace Brassmoor.Game;

/// <summary>A wave element of a level file, with its formations laid out as single entries.</summary>
public sealed class WaveDescription
{
    const int MiddleLane = -260, RankSpacing = 10, WedgeStep = 12;

    /// <summary>Seconds.</summary>
    public readonly float lifeTime;

    public readonly int pause;
    public readonly string side;

    /// <summary>The wave's own base for the early-call bonus.</summary>
    public readonly int? preStartMoney;

    public readonly SpawnEntry[] enemies;

    internal WaveDescription(XmlData wave)
    {
        lifeTime = wave.Float("@lifeTime");
        pause = wave.Int("@pause", 0);
        side = SideOf(wave, "left");
        preStartMoney = wave.Has("@delay") && wave.Has("@preStartMoney") ? wave.Int("@preStartMoney") : null;
        // Must come after side is set, because Entries falls back on it for an enemy without a
        // side of its own.
        enemies = [.. wave.All("enemy").SelectMany(Entries)];
    }

    SpawnEntry[] Entries(XmlData enemy)
    {
        var entry = new SpawnEntry(enemy.String("@name"), enemy.Float("@delay") * 1000, SideOf(enemy, side));
        if (!entry.name.Contains("line")) return [entry];
        // The name must split into exactly three parts: "unit1-line-5" gives kind "unit1" and
        // count 5, and the middle part is not checked again.
        return entry.name.Split('-') is [var kind, _, var size] && int.TryParse(size, out var count) && count > 0
            ? Wedge(entry with { name = kind }, count)
            : throw enemy.Error($"has name=\"{entry.name}\", which is not a formation such as \"unit1-line-5\"");
    }

    static string SideOf(XmlData element, string otherwise) => (element["@side"] ?? otherwise) switch
    {
        "left" => "left",
        "right" => "right",
        var other => throw element.Error($"has side=\"{other}\", which is neither left nor right"),
    };

    // A rank across the road whose middle marches ahead.
    static SpawnEntry[] Wedge(SpawnEntry entry, int count)
    {
        // Centres the rank on the middle lane: a count of 5 from the left gives y -280 to -240 and
        // x 0, 12, 24, 12, 0. From the right, x is negated.
        var firstY = MiddleLane - (count - 1) * RankSpacing / 2;
        var step = entry.side == "left" ? WedgeStep : -WedgeStep;
        return [.. Enumerable.Range(0, count).Select(i => entry with { y = firstY + RankSpacing * i, x = step * Math.Min(i, count - 1 - i) })];
    }
}
