using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The scene "game". Its landscape comes from the scene before it.</summary>
public static class BattleScene
{
    const float HudDepth = -50, BackdropDepth = -70, FarDepth = 60;

    // Kinds that bring others onto the field by name.
    static readonly Dictionary<string, string> Passengers = new() { ["factory"] = "mina", ["capsule"] = "unit2", ["parashut"] = "unit1" };

    public static IEnumerable<Node> Build()
    {
        var level = new Level { levelsText = LevelDescription.Files(false), levelsChallengeText = LevelDescription.Files(true) };
        level.On(MainCamera()).With(new SwipeDrag());
        level.radioGame = new RadioGame { srcPhh = new AudioSource().On(level) }.On(level);
        level.rastFactory = Templates().On(level);
        WantEnemyPictures(level);
        return
        [
            Sounds(),
            level,
            level.mainContainer = Group("main container",
                level.scaleContainer = Group("scale container", [TowerScene.Build(level), .. FieldMarkers.Build(level)])),

            // A tap on the open field has to meet something for it to end a selection.
            new BoxCollider(4000, 4000).Named("field").Depth(FarDepth),
            BottomMenus.Build(level),
            HudLayout.Build(level).Depth(HudDepth),
            BattleHints.Build(level),
            level.blackBg = Backdrop(BackdropDepth),
            BattleCards.Build(level),
            .. PauseLayout.Build(level),
            level.panelVictory = ResultLayouts.Victory(),
            level.panelDefeat = ResultLayouts.Defeat(),
            level.panelYesNo = Question("panel yes no"),
            EngineSounds.Build(level),
        ];
    }

    public static RastFactory Templates()
    {
        var factory = new RastFactory
        {
            autoRemoveText = new("floating text", FloatingText),
            instTapHere = new("airstrike marker", FieldMarkers.Airstrike),
            instEmpty = new("empty", () => new Node()),
        };
        TowerEffects.Register(factory);
        CannonTemplates.Register(factory);
        EnemyTemplates.Register(factory);
        BlastTemplates.Register(factory);
        return factory;
    }

    static Node FloatingText()
    {
        var text = Words("", TextStyle.Heading.Sized(24));
        return text.With(new AutoRemoveText { fonts = [.. Enumerable.Repeat(text.Font, 6)] });
    }

    // Building each kind once asks for its atlas, which then loads with the scene and not in the middle of a wave.
    static void WantEnemyPictures(Level level)
    {
        var names = LevelDescription.Read(level.Description).SpawnNames;
        foreach (var name in names.SelectMany(name => new[] { name, Passengers.GetValueOrDefault(name, name) }).Distinct())
            level.rastFactory.getInstEnemy(name)?.Build();
    }
}
