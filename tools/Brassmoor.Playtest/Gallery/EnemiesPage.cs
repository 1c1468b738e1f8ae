/*
 * Shows the enemies in three kinds of scene, each in a game of its own. Parade sets them out in
 * mirrored pairs with their collision circles, Assault takes two troops through firing, affliction
 * and death, and Skirmish sends two columns against an armed tower. Nothing runs when no pictures
 * are taken.
 */
namespace Brassmoor.Playtest;

/// <summary>Every enemy kind from both sides under its collision circles, and the ground forces fighting, burning and falling.</summary>
sealed class EnemiesPage : IGalleryPage
{
    /// <summary>
    /// One picture for each inner array. The places are for the right half, and Parade mirrors X
    /// for the left.
    /// </summary>
    static readonly (string Name, float X, float Y)[][] Parades =
    [
        [
            ("unit1", 170, 190), ("unit2", 250, 190), ("wheel", 330, 190), ("tanket", 450, 190),
            ("car", 170, 70), ("teslacar", 300, 70), ("armored bug", 440, 70), ("tank1", 170, -60), ("tank2", 290, -60),
            ("artillery", 420, -60), ("tank3", 180, -250), ("tank4", 400, -250),
        ],
        [("walker1", 170, -280), ("walker2", 310, -280), ("capsule", 500, -280), ("mina", 500, -120), ("airship", 200, 160)],
        [
            ("parashut", 200, 140), ("airplane", 290, 170), ("heli", 430, 160), ("aerostat", 190, -40), ("balloon", 330, -40),
            ("carrier", 450, -20), ("factory", 240, -280),
        ],
    ];

    static readonly string[][] Assaults =
    [
        ["unit1", "unit2", "tanket", "artillery"], ["car", "walker1", "unit1"], ["teslacar", "walker2"], ["armored bug", "tank3"],
        ["tank1", "artillery"], ["tank2", "unit2"], ["tank4"],
    ];

    public void Shoot(Gallery gallery)
    {
        if (!gallery.TakesPictures) return;
        for (var i = 0; i < Parades.Length; i++)
            Parade(gallery, Parades[i], $"enemies-circles-{i + 1}");
        // The right side takes the next troop, and the last wraps round to the first, so each
        // troop is seen once on either side.
        for (var i = 0; i < Assaults.Length; i++)
            Assault(gallery, Assaults[i], Assaults[(i + 1) % Assaults.Length], $"enemies-assault-{i + 1}");
        Skirmish(gallery, Device.Desktop, "enemies-skirmish");
        Skirmish(gallery, Device.WidePhone, "enemies-skirmish-phone");
    }

    static void Parade(Gallery gallery, (string Name, float X, float Y)[] places, string picture)
    {
        using var game = gallery.Start(Sandbox.Options());
        var level = game.ToBattle(Sandbox.QuietLevel);
        var ranks = places.SelectMany(place => new[]
        {
            (Enemy: level.Spawn(place.Name, "right"), place.X, place.Y),
            (Enemy: level.Spawn(place.Name, "left"), X: -place.X, place.Y),
        }).ToList();
        game.Step(2);
        level.state = GameState.HELP;
        // The state is changed and stepped before the enemies are placed, as their places must
        // last until the picture.
        game.Step();
        foreach (var (enemy, x, y) in ranks)
        {
            // Puts levelY, not the enemy's own y, at the height asked for: with y at -240, levelY
            // at -250 and 70 wanted, the enemy goes to 80.
            enemy.At(x, enemy.y + y - enemy.levelY);
            // The car is placed separately. For x 450, y -20 and a scaleX of 1 it goes to 438,
            // -114; a scaleX of -1 puts it on the other side.
            if (enemy is Carrier carrier) carrier.car!.At(x - enemy.scaleX * 12, y - 94);
            enemy.drawCollideRadius();
            enemy.barHealthBg.Visible = enemy.barHealthLine.Visible = true;
            enemy.target.Add(Kit.Solid(Color.Hex(0xFF00FF), 4, 4).Depth(-1));
        }
        game.Step();
        gallery.Shot(game, picture);
    }

    static void Assault(Gallery gallery, string[] left, string[] right, string picture)
    {
        using var game = gallery.Start(Sandbox.Options());
        var level = game.ToBattle(Sandbox.QuietLevel);
        // Enough health for the tower to outlast the long wait below.
        level.health = level.totalHealth = 10000;
        List<Enemy> enemies =
            [.. left.Select(name => level.Spawn(name, "left", -300)), .. right.Select(name => level.Spawn(name, "right", 300))];
        game.Wait(20);
        var health = level.health;
        // Health is read after the wait, so the next loss marks a hit just landed, and the picture
        // comes two steps later.
        game.WaitUntil(() => level.health < health);
        game.Step(2);
        gallery.Shot(game, picture + "-firing");

        foreach (var enemy in enemies)
        {
            // Sets both values, so 40 becomes 400 of 400, and fire or shock does not kill before
            // the picture is taken.
            enemy.health = enemy.maxHealth *= 10;
            if (enemy.side == "left") enemy.fireUp();
            else enemy.shockUp(force: true);
        }
        game.Wait(1.2f);
        gallery.Shot(game, picture + "-afflicted");

        enemies.ForEach(enemy => enemy.die(null));
        game.Wait(.85f);
        gallery.Shot(game, picture + "-falling");
        game.Wait(1.2f);
        gallery.Shot(game, picture + "-wrecked");
    }

    static void Skirmish(Gallery gallery, Device device, string picture)
    {
        using var game = gallery.Start(Sandbox.Options(options: new() { Device = device }));
        var level = game.ToBattle(Sandbox.QuietLevel);
        game.StartWaves();
        foreach (var (code, row, col) in new[] { ("m3-1", 1, 0), ("h2", 2, 0), ("s2", 3, 0), ("m2", 1, 2), ("l2", 2, 2), ("s1", 3, 2) })
            level.Place(code, row, col);
        string[] column = ["unit1", "unit2", "unit1", "teslacar", "unit2", "wheel", "walker1", "tank1"];
        for (var i = 0; i < column.Length; i++)
        {
            level.Spawn(column[i], "left", -300 - 30 * i);
            // The right column runs in reverse: "unit1" at -300 meets "tank1" at 300, and at the
            // far ends "tank1" is at -510 and "unit1" at 510.
            level.Spawn(column[^(i + 1)], "right", 300 + 30 * i);
        }
        for (var i = 1; i <= 2; i++)
        {
            game.Wait(2.2f);
            gallery.Shot(game, $"{picture}-{i}");
        }
    }
}
