/*
 * Holds the keys, pages and identifiers that the advertisement, sharing and achievement code reads
 * through Current. The values are fixed once built, so a change means putting a new record into
 * Current, before its readers copy from it: Achivements takes its identifiers once, in OnCreate.
 */
namespace Brassmoor.Game;

/// <summary>What outside services would issue to the game. None is connected, so the values are neutral.</summary>
public sealed record ServiceSettings
{
    public static ServiceSettings Current { get; set; } = new();

    public string AdKey { get; init; } = "00000000";
    public string AdDemoKey { get; init; } = "00000001";
    public string SharePicture { get; init; } = "https://brassmoor.example/share.png";
    public string OtherStorePage { get; init; } = "https://store.example/brassmoor";

    public IReadOnlyDictionary<CurrentAndroidBuild, string> StorePages { get; init; } =
        PerChannel(channel => $"https://{channel}.example/brassmoor");

    /// <summary>
    /// The order is that of the achievement table, but the numbering starts at 1: place 0 ends in 1
    /// and place 23 in 24.
    /// </summary>
    public IReadOnlyDictionary<CurrentAndroidBuild, string[]> AchievementIds { get; init; } =
        PerChannel(channel => Enumerable.Range(1, Achivements.TOTAL_ACHIEVEMENTS).Select(n => $"{channel}-achievement-{n}").ToArray());

    static Dictionary<CurrentAndroidBuild, T> PerChannel<T>(Func<string, T> make) =>
        Enum.GetValues<CurrentAndroidBuild>().ToDictionary(channel => channel, channel => make(channel.ToString().ToLowerInvariant()));
}
