namespace Brassmoor.Game;

/// <summary>
/// What the four cannon kinds share. A cannon fires to its own side from an outer column; in the lift shaft it
/// only reloads. Times are in milliseconds and angles in degrees.
/// </summary>
public abstract partial class Cannon : Component
{
    /// <summary>The size of a cell of the tower.</summary>
    public const float WIDTH = 90, HEIGHT = 63;

    /// <summary>The values of <see cref="type"/>.</summary>
    public const int MachineGun = 1, HeavyGun = 2, SawLauncher = 3, LightningGun = 4;

    protected const int LeftColumn = 0, Shaft = 1, RightColumn = 2;

    /// <summary>The kinds' letters in upgrade names, in the order of <see cref="type"/>.</summary>
    const string KindLetters = "MHSE";

    public readonly int type;

    /// <summary>The name of each row, "MG 1" to "MG 4-2": it finds the row's model and its global upgrades.</summary>
    public readonly string[] upgradesNames;

    public Level level = null!;
    public Tower tower = null!;
    public Cell cell = null!;

    /// <summary>Everything spent on this cannon. A sale pays back half.</summary>
    public int totalMoney;

    /// <summary>Whether it stands in the lift.</summary>
    public bool isPodval;

    /// <summary>It is moving or waiting on a dragged route, and neither fires nor turns.</summary>
    public bool isAnimating;

    public int upgradeInd;
    public int upgradeCount = -1;
    public float nextUpgrMinPrice;
    public bool canNextUpgrade;

    readonly IReadOnlyList<CannonRow> rows;
    int _bulletsAdd;

    protected Cannon(int type, IReadOnlyList<CannonRow> rows)
    {
        (this.type, this.rows) = (type, rows);
        upgradesNames = [.. CannonRow.Names.Select(name => $"{KindLetters[type - 1]}G {name}")];
    }

    public CannonRow upgr => rows[upgradeInd];
    public IReadOnlyDictionary<string, float> modifers => upgr.Modifiers;
    public string upgradeName => upgradesNames[upgradeInd];

    public float distance => upgr.Range + getUpgrParam("dist");
    public float speed => upgr.Interval + getUpgrParam("speed") * upgr.Interval;
    public int bullets => upgr.Magazine + _bulletsAdd;
    public float reload => upgr.Reload;

    /// <summary>What the laboratory's upgrades of the current row give.</summary>
    public float getUpgrParam(string n) => Upgrades.getUpgr(upgradeName, n);

    /// <summary>The row's own value of a modifier together with the laboratory's.</summary>
    public float Modifier(string key) => getUpgrParam(key) + modifers.GetValueOrDefault(key);

    public int getUpgradePrice(int ind) => ind >= 0 && ind < rows.Count ? PriceOf(rows[ind], upgradesNames[ind]) : 0;

    public CannonRow getUpgradeParams(int ind) => rows[ind];

    public virtual void initialize(Level level)
    {
        (this.level, tower) = (level, level.tower);
        FindSigns();
        setUpgrade(upgradeInd);
        totalMoney = getUpgradePrice(CannonRow.One);
    }

    public virtual void setUpgrade(int ind)
    {
        (upgradeInd, upgradeCount) = (ind, CannonRow.Depth(ind));
        ReplaceModel();
        changeCol();
        stopFire();
        FindNextUpgrade();
        readParams();
        (state, speedCounter) = (CannonState.READY, 0);
        updateUpgradeIcons();
        updateState();
    }

    public void readParams()
    {
        _bulletsAdd = (int)MathF.Floor(getUpgrParam("bullets"));
        bulletsCounter = bullets;
        oneBulletReloadTime = (int)(reload / bullets);
    }

    /// <summary>The cannon's step of a frame.</summary>
    public virtual void Step()
    {
        if (level.state is GameState.GAME_OVER or GameState.HELP)
        {
            updateMove();
            rotateToZero();
        }
        else if (level.state == GameState.GAME)
        {
            updateMove();
            KeepTarget();
            updateRotation();
            updateState();
            updateUpgradeIcons();
        }
        drawBullets();
    }

    public void dispose() => level.DestroyObject(Node);

    /// <summary>The cannon's cell in the world.</summary>
    public Rect getRect() => new(Node.WorldPosition.X, Node.WorldPosition.Y - HEIGHT, WIDTH, HEIGHT);

    public bool containPoint(Vector2 point) => getRect().Contains(point);

    protected static int PriceOf(CannonRow row, string upgradeName) => row.Price + (int)Upgrades.getUpgr(upgradeName, "price");

    protected override void OnStep()
    {
        if (level is not null) Step();
    }

    void FindNextUpgrade()
    {
        var (reachA, reachB) = Level.isChallenge
            ? (level.levelManager.maxUpgradeIndex1, level.levelManager.maxUpgradeIndex2)
            : (Researched(CannonRow.ThreeA, CannonRow.FourA), Researched(CannonRow.ThreeB, CannonRow.FourB));
        var (threeA, threeB) = (getUpgradePrice(CannonRow.ThreeA), getUpgradePrice(CannonRow.ThreeB));
        (nextUpgrMinPrice, canNextUpgrade) = upgradeInd switch
        {
            CannonRow.One => (getUpgradePrice(CannonRow.Two), reachA > 1 || reachB > 1),
            CannonRow.Two => (threeA > threeB || reachA <= 2 ? threeB : threeA, reachA > 2 || reachB > 2),
            CannonRow.ThreeA => (getUpgradePrice(CannonRow.FourA), reachA > 3),
            CannonRow.ThreeB => (getUpgradePrice(CannonRow.FourB), reachB > 3),
            _ => (0, false),
        };
    }

    /// <summary>How many rows deep the profile has bought one branch, 0 to 4.</summary>
    int Researched(int third, int fourth)
    {
        var bought = Saves.curSaves.BoughtUpgrades(CannonInfo.CodeOf(type, upgradeInd)[..1]);
        foreach (var index in (ReadOnlySpan<int>)[fourth, third, CannonRow.Two, CannonRow.One])
            if (bought.Contains(CannonRow.Names[index]))
                return CannonRow.Depth(index) + 1;
        return 0;
    }
}
