namespace Brassmoor.Game;

/// <summary>What a tab of the laboratory researches. The texts are keys.</summary>
/// <param name="LevelsNeeded">The campaign wins that open it.</param>
public sealed record ResearchTab(string Prefix, int LevelsNeeded, string Title, string Kind, string Feature1 = "", string Feature2 = "")
{
    public const string TowerPrefix = "b";

    /// <summary>From the top of the screen down.</summary>
    public static readonly ResearchTab[] All =
    [
        new(TowerPrefix, 0, "Tower Research", "Tower Research"),
        new("m", 0, "Machine Gun Research", "Machine Gun", "more fire speed", "more damage"),
        new("h", 3, "Heavy Cannon Research", "Heavy Cannon", "more damage", "splash damage"),
        new("l", 6, "Lightning Coil Research", "Lightning", "chain damage", "more shock chance"),
        new("s", 9, "Saw Launcher Research", "Saw Launcher", "splash wave", "more critical chance"),
    ];

    /// <summary>The keys of every tab's six nodes.</summary>
    public static readonly string[] Rows = ["1", "2", "3-1", "3-2", "4-1", "4-2"];
}
