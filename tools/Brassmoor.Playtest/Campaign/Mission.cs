namespace Brassmoor.Playtest;

/// <summary>A campaign level or a challenge, counted from 1.</summary>
public readonly record struct Mission(int Number, bool IsChallenge)
{
    /// <summary>About what a win brings besides its stars: the bonuses for money and health, and its share of the achievements.</summary>
    const int SundryPoints = 250;

    public LevelDescription Description => LevelDescription.Read(LevelDescription.Files(IsChallenge)[Number - 1]);

    /// <summary>Makes a new profile into that of a player who has come this far with two stars a level and no challenges.</summary>
    public void FitProfile(SavesProfile profile)
    {
        var won = profile.levelIndex = IsChallenge ? Utilites.TOTAL_LEVELS_ALL : Number - 1;
        if (won == 0) return;
        Profiles.Initiated(profile);
        for (var i = 0; i < won; i++)
        {
            var level = new Mission(i + 1, IsChallenge: false).Description;
            (profile.stars[i], profile.towerPoints[i]) = (2, level.towerPoints1 + level.towerPoints2 + SundryPoints);
        }
        (profile.isEyeOpen, profile.isWaveOpen, profile.isBombOpen) = (won >= 3, won >= 5, won >= 7);
        (profile.rashCount1, profile.rashCount2, profile.rashCount3) = (won >= 3 ? 1 : 0, won >= 5 ? 1 : 0, won >= 7 ? 1 : 0);
    }

    public override string ToString() => $"{(IsChallenge ? "challenge" : "campaign")} {Number}";
}
