namespace Brassmoor.Playtest;

/// <summary>Battles set up by hand, for tests and pictures. Nothing here depends on the levels that ship.</summary>
public static class Sandbox
{
    /// <summary>A campaign level without lessons.</summary>
    public const int QuietLevel = 10;

    /// <summary>A schedule whose only enemy is an hour away, so that the battle never ends by itself.</summary>
    public const string NoEnemies = """<group><wave side="right" lifeTime="4000"><enemy name="unit1" delay="3600" /></wave></group>""";

    /// <summary>A level file round some groups (and, for a challenge, settings), with all three super-weapons switched on.</summary>
    public static string LevelFile(string content = NoEnemies, int money = 100000) => $"""
        <level bg="1" money="{money}" preStartMoney="200" maxTower="5" maxUpgrade1="4" maxUpgrade2="4" eye="on" wave="on" airstrike="on"
               healthStars2="50" healthStars3="80" towerPoints1="100" towerPoints2="200" towerPoints3="400" towerPointsDefeat="30">
        {content}
        </level>
        """;

    /// <summary>
    /// Starts the game and goes into a battle on that file, or on one without enemies. The first wave has not been called.
    /// Unless the options bring a profile, the player has bought nothing and has seen every card and once-only lesson.
    /// </summary>
    public static GameDriver Battle(
        string? file = null, GameOptions? options = null, int number = QuietLevel, bool isChallenge = false, int background = 1)
    {
        var game = new GameDriver(Options(file, options, number, isChallenge));
        game.ToBattle(number, isChallenge, background);
        return game;
    }

    /// <summary>The options of <see cref="Battle"/>, for a gallery page to start its own game with.</summary>
    public static GameOptions Options(string? file = null, GameOptions? options = null, int number = QuietLevel, bool isChallenge = false)
    {
        options ??= new();
        var path = $"levels/{(isChallenge ? "challenge" : "campaign")}/{number:00}.xml";
        return options with { Profile = options.Profile ?? Profiles.Initiated, Files = new(options.Files) { [path] = file ?? LevelFile() } };
    }

    /// <summary>Calls the first wave, which starts the schedule and arms the super-weapons.</summary>
    public static void StartWaves(this GameDriver game)
    {
        game.Find<Level>().levelManager.waveGroups[0].waves[0].createWave();
        game.Step();
    }

    /// <summary>Stands a cannon in a cell for nothing, adding storeys up to its row. Columns 0 and 2 fire left and right.</summary>
    /// <param name="code">A kind's letter and an upgrade row: "m1", "h3-2", "s2", "l4-1".</param>
    public static Cannon Place(this Level level, string code, int row = 1, int col = 2)
    {
        if (row > level.tower.floorsCount) level.tower.setFloorsCount(row);
        var cannon = level.InstantiateObject(level.tower.instCannon).Attach<Cannon>(code[0] switch
        {
            'm' => new CannonMachineGun(),
            'h' => new CannonHeavyGun(),
            's' => new CannonSawGun(),
            _ => new CannonElectroGun(),
        });
        cannon.upgradeInd = Array.IndexOf(["1", "2", "3-1", "3-2", "4-1", "4-2"], code[1..]);
        level.tower.addCannon(row, col, cannon);
        return cannon;
    }

    /// <summary>Brings an enemy on by its spawn name: at the screen's edge, or at a level x (negative on the left) and y.</summary>
    public static Enemy Spawn(this Level level, string name, string side = "right", float? x = null, float? y = null)
    {
        var enemy = level.levelManager.createEnemy(name, side) ?? throw new PlaytestException($"No \"{name}\" was made");
        (enemy.x, enemy.y) = (x ?? enemy.x, y ?? enemy.y);
        return enemy;
    }

    /// <summary>The middle of a cell in the world, to tap or to drag to. The lift is row 0, column 1.</summary>
    public static Vector2 CellCenter(this Level level, int row, int col) =>
        level.tower.Node.ToWorld(new((col - Tower.ShaftCol) * Cannon.WIDTH, (row - .5f) * Cannon.HEIGHT, 0)).AsVector2();
}
