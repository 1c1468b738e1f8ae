namespace Brassmoor.Game;

/// <summary>One level file, read in full, so that a fault in its last wave shows before the first one starts.</summary>
public sealed class LevelDescription
{
    public readonly int money, preStartMoney, maxTower, maxUpgrade1, maxUpgrade2, bg;

    /// <summary>Percent of the tower's full health.</summary>
    public readonly int healthStars2, healthStars3;

    public readonly int towerPoints1, towerPoints2, towerPoints3, towerPointsDefeat;

    /// <summary>The level switches this super-weapon on, whatever the player has unlocked.</summary>
    public readonly bool eye, wave, airstrike;

    public readonly ChallengeDescription? settings;
    public readonly GroupDescription[] groups;

    /// <summary>The localisation key of the briefing.</summary>
    public readonly string? lordText;

    /// <summary>The briefing's cards: a picture's frame name and the localisation key of its caption.</summary>
    public readonly (string Type, string Key)[] intelligence;

    LevelDescription(XmlData level)
    {
        money = level.Int("@money");
        preStartMoney = level.Int("@preStartMoney");
        maxTower = level.Int("@maxTower");
        maxUpgrade1 = level.Int("@maxUpgrade1");
        maxUpgrade2 = level.Int("@maxUpgrade2");
        bg = level.Int("@bg");
        healthStars2 = level.Int("@healthStars2");
        healthStars3 = level.Int("@healthStars3");
        towerPoints1 = level.Int("@towerPoints1");
        towerPoints2 = level.Int("@towerPoints2");
        towerPoints3 = level.Int("@towerPoints3");
        towerPointsDefeat = level.Int("@towerPointsDefeat");
        eye = level["@eye"] == "on";
        wave = level["@wave"] == "on";
        airstrike = level["@airstrike"] == "on";
        settings = level.Find("settings") is { } challenge ? new(challenge) : null;
        groups = [.. level.All("group").Select(group => new GroupDescription(group))];
        if (groups.Length == 0) throw level.Error("needs an element <group>");
        lordText = level.Find("lordText")?.String();
        intelligence = [.. level.Find("intelligence")?.All("item").Select(item => (item.String("@type"), item.String())) ?? []];
    }

    /// <summary>The spawn names that the waves ask for, each once.</summary>
    public IEnumerable<string> SpawnNames =>
        groups.SelectMany(group => group.waves).SelectMany(each => each.enemies).Select(entry => entry.name).Distinct();

    /// <summary>The files of the campaign or of the challenges, in level order. Each is read when it is first used.</summary>
    public static TextAsset[] Files(bool isChallenge) =>
    [
        .. Enumerable.Range(1, isChallenge ? Utilites.TOTAL_LEVELS_CHALLENGE : Utilites.TOTAL_LEVELS_ALL)
            .Select(n => App.World.Platform.Content.Text($"levels/{(isChallenge ? "challenge" : "campaign")}/{n:00}.xml")),
    ];

    /// <exception cref="ContentException">The description is broken; the message names the file, the element and the attribute.</exception>
    public static LevelDescription Read(TextAsset file) => new(XmlData.Parse(file).First("level"));
}
