namespace Brassmoor.Game;

/// <summary>Grades a win, pays its tower points and its charge, and leads back to the map.</summary>
public sealed class PanelVictory : ResultPanel
{
    const int ReplayPoints = 20, LeastFirstLevelPoints = 800, MoneyForAPoint = 300, MostMoneyPoints = 100, HealthForAPoint = 10;

    static readonly (string Medal, string Grade)[] Awards = [("tw_bronz", "Not Bad"), ("tw_silver", "Good"), ("tw_gold", "Excellent")];

    static readonly (Vector3 Charges, string Icon, Color Color)
        RedCharge = (Vector3.UnitX, "underbutton_red", Color.Bytes(217, 39, 39)),
        BlueCharge = (Vector3.UnitY, "underbutton_blue", Color.Bytes(29, 213, 240)),
        YellowCharge = (Vector3.UnitZ, "underbutton_yellow", Color.Bytes(248, 190, 28));

    /// <summary>The medal.</summary>
    [Wired] public Sprite tower = null!;

    [Wired] public Text txtAward = null!, textSummary = null!, textTowerPoints = null!;
    [Wired] public Text textCompleteLevel = null!, textSaveMoney = null!, textSaveTower = null!, textAchivements = null!;
    [Wired] public Text txtNumCompleteLevel = null!, txtNumSaveMoney = null!, txtNumSaveTower = null!, txtNumAchivements = null!;
    [Wired] public Border line = null!;

    /// <summary>Its node holds the whole line of the charge that was won.</summary>
    [Wired] public Text txtEtherium = null!;

    [Wired] public Text txtEtheriumText = null!;
    [Wired] public Sprite iconEtherium = null!;
    [Wired] public exButtonText btOk = null!;

    /// <summary>0 for a challenge that had been won before.</summary>
    public int starsCount;

    /// <summary>All the tower points that this battle brought, its achievements included.</summary>
    public int tpTotal;

    static List<int> Stars => Level.isChallenge ? Saves.curSaves.starsChallenge : Saves.curSaves.stars;

    public void show(Level level)
    {
        var (profile, index, isChallenge) = (Saves.curSaves, Level.levelIndex, Level.isChallenge);
        FlurryManagerMy.logEvent($"{(isChallenge ? "complete_challenge_level" : "complete_level")}{index + 1}");
        StopBattle(level, GameState.LEVEL_COMPLETE);

        var starsBefore = StarsPaidFor(index);
        var charge = genereateEtherium();
        if (starsBefore == 0) Credit(charge);
        if (starsBefore > 0 || ChargeChances() is null) CloseUpOverChargeLine();
        if (!isChallenge) level.KeepCharges();
        starsCount = isChallenge ? (starsBefore == 0 ? 1 : 0) : StarsForHealth();
        if (starsCount > starsBefore)
        {
            Stars[index] = Math.Max(Stars[index], starsCount);
            (profile.aniCompleteLevelShow, profile.aniCompleteLevelIsChallenge) = (true, isChallenge);
            (profile.aniCompleteLevelIndex, profile.aniCompleteLevelPrevStars) = (index, starsBefore);
        }

        var forCompletion = CompletionPoints(starsBefore);
        var forMoney = isChallenge ? 0 : Math.Min(level.money / MoneyForAPoint, MostMoneyPoints);
        var forTower = isChallenge ? 0 : Math.Max(0, (int)(level.health / HealthForAPoint));
        var forAchievements = CollectAchievements();

        // The achievements keep their own account in the profile.
        (isChallenge ? profile.towerPointsChallenge : profile.towerPoints)[index] += forCompletion + forMoney + forTower;
        tpTotal = forCompletion + forMoney + forTower + forAchievements;

        (txtNumCompleteLevel.Value, txtNumSaveMoney.Value) = ($"{forCompletion}", $"{forMoney}");
        (txtNumSaveTower.Value, txtNumAchivements.Value) = ($"{forTower}", $"{forAchievements}");
        setStarCount(starsCount);
        Present(tpTotal, y: -30, delay: .8f, completeLevelOnStart);
    }

    public void completeLevelOnStart()
    {
        SoundManager.playWin();
        SoundManager.restoreSmooth();
    }

    /// <summary>Draws the charge that a first win pays, and shows it. The answer counts red, blue and yellow charges.</summary>
    public Vector3 genereateEtherium()
    {
        if (ChargeChances() is not var (redUpTo, blueUpTo))
        {
            txtEtherium.Node.Active = false;
            return Vector3.Zero;
        }
        var roll = Utilites.randomNumber(0, 1);
        var (charges, icon, color) = roll < redUpTo ? RedCharge : roll < blueUpTo ? BlueCharge : YellowCharge;
        txtEtherium.Color = txtEtheriumText.Color = color;
        iconEtherium.Show(icon);
        return charges;
    }

    public void setStarCount(int count)
    {
        tower.Show(Awards[Level.isChallenge ? ^1 : count - 1].Medal);
        if (!Level.isChallenge) txtAward.SetKey(Awards[count - 1].Grade);
    }

    public void btOkVictoryClick(object? sender, EventArgs e)
    {
        var isFinale = !Level.isChallenge && Level.levelIndex + 1 == Utilites.TOTAL_LEVELS_ALL;
        if (!isFinale) Utilites.showUpgradeMenu = true;
        level.LeaveFor(isFinale ? "congratulations" : "main menu");
    }

    // The lines that a challenge cannot earn are left out, and the others close up.
    protected override void OnStart()
    {
        btOk.onClick += btOkVictoryClick;
        if (Level.isChallenge)
        {
            textSaveMoney.Node.Active = txtNumSaveMoney.Node.Active = textSaveTower.Node.Active = txtNumSaveTower.Node.Active = false;
            textSummary.Node.Y = 4;
            textCompleteLevel.Node.Y = txtNumCompleteLevel.Node.Y = -27;
            textAchivements.Node.Y = txtNumAchivements.Node.Y = -60;
        }
    }

    void CloseUpOverChargeLine()
    {
        txtEtherium.Node.Active = false;
        (txtPoints.Node.Y, line.Node.Y, textTowerPoints.Node.Y) = (-4, -41, -62);
    }

    // A profile brought into shape gives a star to every level before a won one. The level's points tell whether a
    // first win was ever paid, since one pays at least the first star, and defeats pay less: one that was not still
    // pays what a first win pays.
    int StarsPaidFor(int index)
    {
        if (Level.isChallenge || Stars[index] == 0) return Stars[index];
        var leastFirstWin = index == 0 ? Math.Max(level.levelManager.towerPoints1, LeastFirstLevelPoints) : level.levelManager.towerPoints1;
        return Saves.curSaves.towerPoints[index] < leastFirstWin ? 0 : Stars[index];
    }

    // The early levels pay only charges of weapons that the player knows.
    static (float RedUpTo, float BlueUpTo)? ChargeChances() => (Level.isChallenge, Level.levelIndex) switch
    {
        (false, 0 or 1) => null,
        (false, 2 or 3) or (true, 0) => (1, 0),
        (false, 4) or (true, 1) => (0, 1),
        (false, 5) => (.5f, 1),
        (false, 6) => (0, 0),
        _ => (.33f, .67f),
    };

    // A challenge plays with charges of its own, so its prize goes straight to the profile.
    void Credit(Vector3 charge)
    {
        var prize = new Charges((int)charge.X, (int)charge.Y, (int)charge.Z);
        if (Level.isChallenge) prize.AddTo(Saves.curSaves);
        else prize.AddTo(level);
    }

    int StarsForHealth() => level.health >= level.levelManager.healthStars3 ? 3 : level.health >= level.levelManager.healthStars2 ? 2 : 1;

    // Each star pays once.
    int CompletionPoints(int starsBefore)
    {
        if (starsCount <= starsBefore) return ReplayPoints;
        if (Level.isChallenge) return LevelChallengeSettings.towerPoints;
        int[] perStar = [level.levelManager.towerPoints1, level.levelManager.towerPoints2, level.levelManager.towerPoints3];
        var points = perStar[starsBefore..starsCount].Sum();
        return Level.levelIndex == 0 && starsBefore == 0 ? Math.Max(points, LeastFirstLevelPoints) : points;
    }
}
