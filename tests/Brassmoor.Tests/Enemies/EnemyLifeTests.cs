/*
 * Puts the kinds of enemy through what they have in common: entering, harming the tower, dying to
 * cannons, stopping within reach and freezing in a pause. The battle is real, with a three-storey
 * tower that has health enough to survive it. The helpers make comparable pictures: Scenery lists
 * nodes, Looks describes one enemy and Field the whole battlefield, and a test takes one before
 * and one after. Battery places the cannons that do the killing.
 */
namespace Brassmoor.Tests.Enemies;

/// <summary>What holds for every kind, in a real battle.</summary>
public sealed class EnemyLifeTests : IDisposable
{
    static readonly string[] SpawnNames =
    [
        "unit1", "unit2", "wheel", "tanket", "car", "teslacar", "tank1", "tank2", "tank3", "tank4", "walker1", "walker2",
        "parashut", "airplane", "heli", "aerostat", "mina", "balloon", "airship", "artillery", "armored bug", "factory", "carrier", "capsule",
    ];

    static readonly string[] Sides = ["left", "right"];

    readonly GameDriver game = Sandbox.Battle();
    readonly Level level;

    public EnemyLifeTests()
    {
        level = game.Find<Level>();
        level.health = level.totalHealth = 1e6f;
        level.tower.setFloorsCount(3);
    }

    public static TheoryData<string> Kinds => [.. SpawnNames];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Kinds))]
    public void EntersHarmsTheTowerDiesToCannonsPaysAndLeavesNothing(string name)
    {
        foreach (var side in Sides)
        {
            // The sign points away from the tower, -1 on the left, and lets one formula serve both
            // sides. Scenery is noted before the spawn, so that whatever the enemy adds can be
            // told apart.
            var (outward, scenery, health) = (side == "left" ? -1 : 1, Scenery(), level.health);
            var enemy = level.Spawn(name, side);
            game.Step();
            Assert.Equal(outward, enemy.scaleX);
            Assert.True(enemy.levelX * outward > 560 || enemy.levelY > 384, "It starts out of sight");

            game.WaitUntil(() => level.health < health, seconds: 70);
            // An enemy may stop up to 30 nearer the tower than stopX, never short of it: on the
            // left, stopX -300 and x -290 give 10.
            if (enemy is { alive: true } and not (Airplane or Factory or Carrier))
                Assert.InRange((enemy.stopX - enemy.x) * outward, 0, 30);

            // Those that spend themselves on the way are given a second life to be shot in.
            if (!enemy.alive) enemy = level.Spawn(name, side);
            // The cannons come only now; placed earlier, they could kill the enemy before it had
            // done any harm.
            var (money, cannons) = (level.money, Battery(side));
            enemy.health = enemy.preHealth = 1;
            game.WaitUntil(() => !enemy.alive, seconds: 40);
            // At least its own price, as others that it brought may be shot and paid for as well.
            Assert.True(level.money >= money + enemy.money, "It pays");

            game.WaitUntil(() => level.enemies.Count == 0, seconds: 40);
            // The cannons were not in the first picture, so they must go before the second; the
            // wait lets wrecks and effects run out.
            cannons.ForEach(level.tower.removeCannon);
            game.Wait(5);
            Assert.False(enemy.Exists());
            Assert.Empty(level.bullets);
            Assert.Empty(Scenery().Except(scenery));
        }
    }

    // Wherever an enemy stops, the cheapest saw launcher must bear on it, or the battle could never end.
    [Fact]
    public void EveryPlaceOfRestIsWithinReachOfAThreeStoreyTower()
    {
        const int Samples = 20;
        var cannons = Sides.ToDictionary(side => side, Battery);
        // Switched off so that they neither shoot the enemies under test nor turn, while
        // canShootEnemy can still be asked.
        foreach (var cannon in level.tower.cannons)
            cannon.Enabled = cannon.twr.Enabled = false;

        foreach (var name in SpawnNames.Except(["wheel", "mina", "airplane", "parashut", "capsule"]))
        {
            var resting = Sides.SelectMany(side => Enumerable.Range(0, Samples).Select(_ => level.Spawn(name, side))).ToList();
            // Set 1 to 30 outside its stopping place, each enemy still walks in and stops by its
            // own rules, but soon.
            resting.ForEach(enemy => enemy.x = enemy.stopX + enemy.scaleX * Utilites.randomNumber(1, 30));
            game.WaitUntil(() => resting.TrueForAll(enemy => enemy.state != EnemyState.WALKING));
            // One cannon of the three on the enemy's side is enough, and the enemy must also stand
            // nearer the middle than that cannon's minEnemyX.
            foreach (var enemy in resting)
                Assert.True(
                    cannons[enemy.side].Exists(cannon => cannon.canShootEnemy(enemy) && MathF.Abs(enemy.x) < MathF.Abs(cannon.minEnemyX)),
                    $"No cannon bears on a {name} at ({enemy.levelX}, {enemy.levelY})");
            // A copy of the list, since disposing of enemies may change it.
            level.enemies.ToList().ForEach(enemy => enemy.dispose());
        }
    }

    /// <summary>
    /// After half a second they are still coming in; after sixty the survivors are in place and
    /// firing.
    /// </summary>
    [Theory, InlineData(.5f), InlineData(60)]
    public void AllFreezeInThePauseMenuAndGoOnAfterwards(float secondsOnTheField)
    {
        foreach (var name in SpawnNames)
            level.Spawn(name);
        game.Wait(secondsOnTheField);
        var enemies = level.enemies.FindAll(enemy => enemy.alive);
        foreach (var enemy in enemies)
        {
            // Health enough to burn without dying; the fire gives the pause a loss of health to
            // hold up as well.
            enemy.health = enemy.maxHealth = 1000;
            enemy.fireUp();
        }

        game.Back();
        Assert.Equal(GameState.MENU, level.state);
        game.Wait(1);
        var (frozen, health) = (enemies.ConvertAll(Looks), level.health);
        game.Wait(2.3f);
        Assert.Equal(frozen, enemies.ConvertAll(Looks));
        Assert.Equal(health, level.health);

        game.Back();
        var still = enemies.Zip(frozen).ToList();
        for (var i = 0; i < 40; i++)
        {
            game.Wait(.1f);
            // An enemy is struck off once it has looked different a single time, so one that is
            // only briefly still between shots has four seconds to move.
            still.RemoveAll(was => Looks(was.First) != was.Second);
        }
        Assert.Empty(still);
        Assert.True(level.health < health || secondsOnTheField < 1, "Those in place fire again");
    }

    [Theory, InlineData(GameState.MENU), InlineData(GameState.HELP)]
    public void TheDyingAndTheirBlastsStandStillInAPauseAndEndAfterIt(GameState pause)
    {
        string[] heavy = ["tank1", "tank3", "tank4", "walker1", "walker2", "airship"];
        // Left and right in turn, each 30 further out: -260, 290, -320 and so on up to 410.
        var dying = heavy.Select((name, i) => level.Spawn(name, Sides[i % 2], (i % 2 == 0 ? -1 : 1) * (260 + 30 * i))).ToList();
        game.Wait(1);
        foreach (var enemy in dying)
            enemy.health = 0;
        // Long enough for the deaths to have begun, short enough for none to be over.
        game.Wait(.15f);

        // An airship leaves at once, and its wreck falls in its place.
        List<Node> remains = [.. dying.Where(enemy => enemy.Exists()).Select(enemy => enemy.Node), .. Wrecks()];
        // One for each enemy: five bodies and the airship's wreck.
        Assert.Equal(heavy.Length, remains.Count);
        Assert.NotEmpty(Blasts());

        // Back leads to the pause menu only, so the other pause is set directly, and is left the
        // same way below.
        if (pause == GameState.MENU) game.Back();
        else level.state = pause;
        game.Wait(1);
        var picture = Field(pause);
        game.Wait(2);
        Assert.Equal(picture, Field(pause));
        Assert.All(remains, remain => Assert.True(remain.Exists()));

        if (pause == GameState.MENU) game.Back();
        else level.state = GameState.GAME;
        // The remains must go after the pause, which shows that it held them up and did not strand
        // them.
        game.WaitUntil(() => !remains.Exists(remain => remain.Exists()) && Blasts().Count == 0, seconds: 8);
    }

    List<Node> Blasts() => [.. level.scaleContainer.All<AutoRemoveObject>().Select(blast => blast.Node)];

    /// <summary>
    /// The wreck is in several pieces; their common parent, taken once, stands for the whole.
    /// </summary>
    List<Node> Wrecks() => [.. level.scaleContainer.All<AirshipDie>().Select(piece => piece.Node.Parent!).Distinct()];

    /// <summary>How the battlefield and the console look, and the tower too unless a lesson holds the battle and leaves it running.</summary>
    /// <remarks>The tower's clock tells the real time, which goes on in a pause.</remarks>
    List<string> Field(GameState pause)
    {
        var tower = level.tower;
        Node[] clock = [tower.arrow_hours, tower.arrow_minute, tower.arrow_second];
        return
        [
            .. from root in new[] { level.scaleContainer, level.panelLeft }
               from visual in root.All<Visual>()
               let node = visual.Node
               where !clock.Contains(node) && (pause == GameState.MENU || !IsWithin(node, tower.Node))
               select $"{node.Path} {(visual as Sprite)?.Frame.Name}{(visual as Text)?.Value} {node.WorldPosition} {node.WorldRotation} {visual.Color} {visual.Scale}",
        ];

        // Climbs from parent to parent until it meets the root or runs out of parents.
        static bool IsWithin(Node node, Node root) => node == root || (node.Parent is { } parent && IsWithin(parent, root));
    }

    /// <summary>
    /// Name, health, and the frame, place and rotation of each sprite: a change in any of them
    /// counts as life.
    /// </summary>
    static string Looks(Enemy enemy) => $"{enemy.Node.Name} {enemy.health} " + string.Join(' ',
        enemy.Node.All<Sprite>().Select(sprite => $"{sprite.Frame.Name}{sprite.Node.Position.AsVector2()}{sprite.Node.Rotation}"));

    /// <summary>
    /// One saw launcher on each of rows 1 to 3, in column 0 for the left and 2 for the right.
    /// </summary>
    List<Cannon> Battery(string side) => [.. Enumerable.Range(1, 3).Select(row => level.Place("s1", row, side == "left" ? 0 : 2))];

    List<Node> Scenery() => [.. game.World.Nodes, .. level.scaleContainer.Children, .. level.panelLeft.Children];
}
