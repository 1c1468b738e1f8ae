namespace Brassmoor.Playtest;

/// <summary>The shortest levels that carry the campaign's lessons, so that tests and pictures survive a redesign of the real ones.</summary>
public static class LessonLevels
{
    /// <summary>The campaign levels that teach something, with the hints that each shows.</summary>
    public static readonly (int Number, int[] Hints)[] Syllabus =
        [(1, [1, 2, 3, 4, 5, 6, 19]), (2, [7, 8]), (3, [9, 11]), (4, [14]), (5, [12]), (6, [15]), (7, [13]), (9, [16])];

    /// <param name="money">In place of just what the lesson needs.</param>
    public static Dictionary<string, string> Files(int? money = null) => new()
    {
        ["levels/campaign/01.xml"] = File(money ?? 9000, Group("right", "unit1-line-5", 0, 1, 2), Group("left", "unit1-line-5", 0), Quiet("left")),
        ["levels/campaign/02.xml"] = File(money ?? 14000, Group("right", "unit1", 0), Group("left", "unit1", 0)),
        ["levels/campaign/03.xml"] = WeaponLevel(money ?? 20000, group: 6, lastSpawn: 15),
        ["levels/campaign/04.xml"] = File(money ?? 20000, Quiet("right")),
        ["levels/campaign/05.xml"] = WeaponLevel(money ?? 20000, group: 10, lastSpawn: 9),
        ["levels/campaign/06.xml"] = File(money ?? 32000, Quiet("right")),
        ["levels/campaign/07.xml"] = WeaponLevel(money ?? 20000, group: 12, lastSpawn: 12),
        ["levels/campaign/09.xml"] = File(money ?? 36000, Quiet("right")),
    };

    static string WeaponLevel(int money, int group, int lastSpawn) =>
        File(money, [.. Enumerable.Repeat(Quiet("left"), group), Group("right", "unit1-line-3", 4, 6, lastSpawn)]);

    static string Quiet(string side) => $"""<group><wave side="{side}" lifeTime="0" /></group>""";

    static string Group(string side, string enemy, params int[] delays) =>
        $"""<group><wave side="{side}" lifeTime="60">{string.Concat(delays.Select(delay => $"<enemy name=\"{enemy}\" delay=\"{delay}\" />"))}</wave></group>""";

    static string File(int money, params string[] groups) => Sandbox.LevelFile(string.Concat(groups), money).Replace("\"on\"", "\"off\"");
}
