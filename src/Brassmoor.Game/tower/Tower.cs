/*
 * Builds the tower's grid and drives its frame. initialize must come first, as OnStep does nothing
 * until level is set; it creates cells for the full height at once, and floorsCount says how many
 * rows are in use. setFloorsCount sets the height immediately, while growUp adds one storey
 * through a tween that ends in animPolki. In each frame the clock and glows run first, then input,
 * and the arrow, decoration, eye and damage only in GAME.
 */
namespace Brassmoor.Game;

/// <summary>
/// The player's tower: a grid of cells on a stack of storeys. This file holds the grid, the storeys and the order of
/// a frame; the lift, dragging, the eye, the electro wave, the decoration, damage and zoom each have their own.
/// </summary>
public sealed partial class Tower : Component
{
    /// <summary>
    /// There is one row more than there are storeys, because row 0 is the basement.
    /// </summary>
    public const int TOTAL_FLOORS = 5, ROW_COUNT = 6, COL_COUNT = 3, X_OFFSET = -135, Y_OFFSET = 0;
    public const int ShaftCol = 1;
    public const int STANDING = 0, GROWING = 1;
    const int FirstFloorsCount = 2;
    const float GrowthTime = 1.5f;

    static readonly string[] Shelves = ["polka left", "polka right"];

    [Wired] public Node[] floors = new Node[TOTAL_FLOORS];

    /// <summary>Stands at y 0 on two storeys, and a storey higher for each one more.</summary>
    [Wired] public Node head = null!;

    [Wired] public Template instCannon = null!;

    /// <summary>By row, then column.</summary>
    public readonly List<List<Cell>> cells = [];

    /// <summary>In the order in which they were placed.</summary>
    public readonly List<Cannon> cannons = [];

    public readonly float offsetX = X_OFFSET, offsetY = Y_OFFSET;
    public int floorsCount = FirstFloorsCount;
    public int state;
    public Level level = null!;
    Node? curFloorGrow;

    bool IsTakingInput => level.state is GameState.GAME or GameState.HELP;
    /// <summary>
    /// On four storeys the head stands two cells up.
    /// </summary>
    float HeadHeight => Cannon.HEIGHT * (floorsCount - FirstFloorsCount);

    public void initialize(Level level)
    {
        // Set before all else, since the steps below reach the level through this field.
        this.level = level;
        headGearCounter = Utilites.randomInt(3000, 5000);
        floorGearCounter = Utilites.randomInt(5000, 8000);
        // Rows are appended, so this is meant to run once for a tower; reset leaves the cells in
        // place.
        for (var row = 0; row < ROW_COUNT; row++)
        {
            cells.Add([]);
            for (var col = 0; col < COL_COUNT; col++)
                cells[row].Add(new() { row = row, col = col, pos = new(offsetX + Cannon.WIDTH * col, offsetY + Cannon.HEIGHT * row) });
        }
        setUpCells();
        initializeTrubes();
        cannonPath = Node.Attach(new TowerCannonPath());
        cannonPath.initialize(this);
        hideLift(0);
        btArrowUp.onClick += showBuyMenu;
        level.Require<SwipeDrag>().onSwipe += HandleonSwipe;
        eyeTargetDeafultPos = eyeTarget.Node.Position;
        eyeLaserMoveHint?.Node.Active = false;
    }

    public void reset()
    {
        ResetEye();
        healthGlow.Active = cornerLeftGlow.Active = cornerRightGlow.Active = false;
        setFloorsCount(FirstFloorsCount);
        level.bottomMenu.hideAll();
        level.bottomMenuUpgr.hideAll();
        hideLift(0);
        // Taking the last one each time works because removeCannon shortens the list. A cannon in
        // the lift still rides down before it is disposed of.
        while (cannons.Count > 0)
            removeCannon(cannons[^1]);
        Array.Clear(clearedTubes);
    }

    public int cannonsCount() => cannons.Count;

    /// <summary>
    /// The top row is included, as storeys count from 1: with two of them, rows 0 to 2 exist.
    /// </summary>
    public bool cellExists(int r, int c) => r >= 0 && r <= floorsCount && c is >= 0 and < COL_COUNT;

    /// <summary>
    /// Matches on the cannon's cell, not on its own row and col, and gives null for an empty cell
    /// or one outside the tower.
    /// </summary>
    public Cannon? getCannonByCell(int row, int col)
    {
        foreach (var cannon in cannons)
            if (cannon.cell.row == row && cannon.cell.col == col)
                return cannon;
        return null;
    }

    /// <summary>
    /// The basement links only upwards through the shaft, and the top row has no way up. With two
    /// storeys the shaft leads up from rows 0 and 1 but not from row 2.
    /// </summary>
    public void setUpCells()
    {
        for (var row = 0; row <= floorsCount; row++)
        {
            var shaft = cells[row][ShaftCol];
            cells[row][0].connectRight = cells[row][2].connectLeft = row > 0;
            shaft.connectLeft = shaft.connectRight = shaft.connectDown = row > 0;
            shaft.connectUp = row < floorsCount;
        }
    }

    /// <summary>Shows that many whole storeys at once.</summary>
    public void setFloorsCount(int v)
    {
        // Must be set first, because HeadHeight and setUpCells work from it.
        floorsCount = v;
        head.Y = HeadHeight;
        setUpCells();
        foreach (var (index, floor) in floors.Index())
        {
            floor.Active = index < v;
            WallsOf(floor).gotoAndStop(1);
            foreach (var shelf in Shelves)
                floor.Child(shelf).Active = floor.Active;
        }
    }

    /// <summary>Adds a storey, which the head uncovers as it rises. Force ignores the level's limit.</summary>
    public void growUp(bool force)
    {
        // The five storeys are a hard limit even with force, and a request made during a growth is
        // dropped, not queued.
        if (state == GROWING || floorsCount >= TOTAL_FLOORS) return;
        if (!force && floorsCount >= level.levelManager.maxFloorsCount) return;
        state = GROWING;
        // The old count is the new storey's index: from two storeys it takes floors[2] and the
        // count becomes 3. HeadHeight, read below, then gives the new height.
        curFloorGrow = floors[floorsCount++];
        curFloorGrow.Active = true;
        LabourWithGrowth();
        head.MoveYTo(HeadHeight, GrowthTime).Then(animPolki);
        level.shake(2, 2200);
        SoundManager.playTowerUp();
    }

    /// <summary>Ends a growth: the new storey runs out its shelves.</summary>
    public void animPolki()
    {
        foreach (var shelf in Shelves)
            if (curFloorGrow?.Child(shelf) is { } node)
                Play(node);
        // Until this point growUp turns down further requests.
        state = STANDING;
    }

    protected override void OnStep()
    {
        if (level is null) return;
        updateClock();
        if (podvalLight.Active && !podvalLight.Require<Animator>().IsPlaying) podvalLight.Active = false;
        UpdateHealthGlows();
        if (IsTakingInput)
        {
            if (Utilites.isPhone)
            {
                updateDoubleTap();
                updateZoom();
            }
            updateCannonsMove();
        }
        else
        {
            // A cannon held when input stops is let go and its route wiped, so no drag carries
            // over.
            DropCannon();
        }

        if (level.state != GameState.GAME)
        {
            // Repeated each frame outside GAME, since updateEye is not reached to stop the ray and
            // its sound.
            CutRay();
            return;
        }
        UpdateArrow();
        updateAnimation();
        updateEye();
        updateDistruction();
    }

    static MovieClip WallsOf(Node floor) => floor.Child("mid").Require<MovieClip>();

    static void Play(Node animated)
    {
        animated.Active = true;
        animated.Require<Animator>().Play();
    }
}
