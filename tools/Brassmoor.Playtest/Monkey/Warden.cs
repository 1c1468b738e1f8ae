namespace Brassmoor.Playtest;

/// <summary>Watches a game for what must never be, whatever the player does, and fails the frame in which it is.</summary>
public sealed class Warden
{
    const int FramesBetweenAudits = 120;

    /// <summary>Loading screen, pop-ups, services, and a landscape on its way into a battle come to far fewer.</summary>
    const int MostSurvivingNodes = 400;

    /// <summary>A static field may hold on to the last menu or battle until the next one replaces it.</summary>
    const int MostScenesRemembered = 4;

    readonly GameDriver game;
    readonly Surroundings here;
    readonly DrawList picture = new();
    readonly List<WeakReference> cameras = [];
    int sceneChanges;

    public Warden(GameDriver game)
    {
        (this.game, here) = (game, new(game));
        game.Stepped += Watch;
    }

    /// <summary>Too slow for every frame: the scenes that have ended must be free to be collected.</summary>
    public void CheckOldScenesAreGone()
    {
        GC.Collect();
        cameras.RemoveAll(camera => !camera.IsAlive);
        Require(cameras.Count <= MostScenesRemembered, $"{cameras.Count} scenes pile up in memory");
    }

    static void Require(bool condition, string otherwise)
    {
        if (!condition) throw new PlaytestException(otherwise);
    }

    static void CheckBattle(Level level)
    {
        if (level.money < 0) throw new PlaytestException($"The money is {level.money}");
        Require(level is { rashCount1: >= 0, rashCount2: >= 0, rashCount3: >= 0 }, "The battle's charges are negative");
        foreach (var row in level.tower.cells)
            foreach (var cell in row)
            {
                var count = 0;
                foreach (var cannon in level.tower.cannons)
                    if (cannon.cell == cell)
                        count++;
                if (count != (cell.state == Cell.OCCUPIED ? 1 : 0)) throw new PlaytestException($"{count} cannons in {cell}, of state {cell.state}");
            }
    }

    static void CheckLoadsBack(byte[] save, string what)
    {
        var profile = BinarySaver.Read(save);
        profile.Repair();
        Require(BinarySaver.Write(profile).SequenceEqual(save), $"{what} does not load back as it was written");
    }

    void Watch()
    {
        if (here.Level is { } level) CheckBattle(level);
        if (Saves.curSaves is not { } profile) return;
        Require(profile is { rashCount1: >= 0, rashCount2: >= 0, rashCount3: >= 0 }, "The profile's charges are negative");
        Require(profile.currentTowerPoints >= 0, "The balance of tower points is negative");
        if (game.World.Scenes.Changes != sceneChanges) CheckSurvivors();
        if (game.World.Time.Frame % FramesBetweenAudits != 0) return;

        CheckLoadsBack(BinarySaver.Write(profile), "The profile");
        CheckLoadsBack(File.ReadAllBytes(Saves.saveName), "The save");
        game.World.Draw(picture);
    }

    void CheckSurvivors()
    {
        sceneChanges = game.World.Scenes.Changes;
        cameras.Add(new(game.World.MainCamera));
        var survivors = game.World.Nodes.Where(node => node.SurvivesSceneChange).ToList();
        Require(survivors.DistinctBy(node => node.Name).Count() == survivors.Count && survivors.Sum(Size) <= MostSurvivingNodes,
            $"Objects pile up from scene to scene: {string.Join(", ", survivors.Select(node => $"{node.Name} ({Size(node)})"))}");

        static int Size(Node node) => 1 + node.Children.Sum(Size);
    }
}
