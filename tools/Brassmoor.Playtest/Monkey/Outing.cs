/*
 * Plays one seeded game at random and lets an exception out as soon as something breaks. Play runs
 * spells until the game time is used up; a spell repeats an act, steps some frames, reports what
 * is in sight to the shared Reach and reads the game's warnings. Time moves in NextFrameTime,
 * which the game calls as its Pace, so the loops that watch the seconds end only because their
 * acts and steps run frames. Note keeps the latest steps, which ToString prints for a failure
 * report.
 */
namespace Brassmoor.Playtest;

/// <summary>One player on one device, both drawn from the seed, who plays in short spells of changing temper.</summary>
public sealed class Outing : IDisposable
{
    const int TrailLength = 14, Windfall = 1500, LongestFight = 300;

    /// <summary>
    /// Repeated entries are weights. Of the 18, two are new players, seven are learners with 2 to 8
    /// wins, three are half-way and four have finished.
    /// </summary>
    static readonly (string Name, Action<SavesProfile>? Profile)[] Players =
    [
        ("new", null), ("new", null), ("after the first win", Profiles.AfterFirstWin),
        .. from won in Enumerable.Range(2, 7) select ("learning", Profiles.Learner(won)),
        .. Enumerable.Repeat(("half-way", (Action<SavesProfile>?)Profiles.HalfWay), 3),
        .. Enumerable.Repeat(("finished", (Action<SavesProfile>?)Profiles.Finished), 4),
        ("before the last level", Profiles.Learner(Utilites.TOTAL_LEVELS_ALL - 1)),
    ];

    static readonly (string Name, Device Device)[] Devices = [("tablet", Device.Desktop), ("phone", Device.Phone), ("wide phone", Device.WidePhone)];

    /// <summary>
    /// Shared with Paws and WayHome, so the order of draws is part of what a seed means: an added
    /// or moved draw changes what every known seed plays.
    /// </summary>
    readonly Random random;
    readonly Reach reach;
    readonly Surroundings here;
    readonly Warden warden;
    readonly Paws paws;
    readonly Pupil pupil;
    readonly Queue<string> trail = [];
    readonly string circumstances;
    double seconds;
    float frameTime = GameDriver.FrameTime;

    /// <param name="isDrawn">Draws every frame on the real renderer, whose pages a new scene then waits for.</param>
    public Outing(int seed, Reach reach, bool isDrawn = false)
    {
        (random, this.reach) = (new(seed), reach);
        var (player, device, language) = (random.Pick(Players), random.Pick(Devices), random.Pick(Localization.LanguageNames));
        circumstances = $"{player.Name}, {device.Name}, {language}";
        reach.Count("players", player.Name);
        reach.Count("devices", device.Name);

        var textures = isDrawn ? GameDriver.Renderer.Textures : null;
        // Without textures nothing is drawn. Pace hands the length of each frame to NextFrameTime,
        // which also keeps the time.
        Game = new(new() { Seed = seed, Profile = player.Profile, Device = device.Device, Language = language, Textures = textures }) { Pace = NextFrameTime };
        if (isDrawn) _ = new WindowFrames(Game);
        (here, warden, paws, pupil) = (new(Game), new(Game), new(Game, random), new(Game));
    }

    public GameDriver Game { get; }

    /// <exception cref="PlaytestException">Something broke.</exception>
    public void Play(double duration)
    {
        while (seconds < duration)
        {
            // Half of the spells run at 60 frames a second, the others at 45, 30 or 20.
            frameTime = 1f / random.Pick([60, 60, 60, 45, 30, 20]);
            Game.Store.NextOutcome = random.Next(4) == 0 ? LocalStore.Outcome.Failed : LocalStore.Outcome.Paid;
            PlaySpell();
        }
        // Ends on the map, so that the scenes left on the way there are the old ones to be
        // checked.
        GoHome();
        warden.CheckOldScenesAreGone();
    }

    public void Dispose() => Game.Dispose();

    public override string ToString() => $"{circumstances}; the last steps:\n{string.Join('\n', trail)}";

    void PlaySpell()
    {
        // One roll, and the first arm that fits wins, so the order matters. In the menu 19 rolls
        // of 100 go home and 25 pick a fight; in a battle 12 fight on, 18 study and 20 smite. The
        // rest are gestures, but for one relaunch and four trips home.
        switch (random.Next(100))
        {
            case < 1: Relaunch(); break;
            case < 5: GoHome(); break;
            case < 20 when here.Menu is not null: GoHome(); break;
            case < 45 when here.Menu is not null: PickAFight(); break;
            case < 17 when here.Level is not null: FightOn(isLucky: random.Next(3) > 0); break;
            case < 35: Spell(Study, longestPause: .6f); break;
            case < 55 when here.Level is not null: Spell(Smite, longestPause: 1.5f); break;
            case < 70: Spell(paws.Gesture, longestPause: .1f); break;
            default: Spell(paws.Gesture, longestPause: 1); break;
        }
    }

    void Spell(Func<string> act, float longestPause)
    {
        // A spell lasts 3 to 14 seconds of game time, checked between acts, so the last act may
        // run over.
        for (var end = seconds + random.Next(3, 15); seconds < end;)
        {
            if (Game.World.IsQuitting) Relaunch();
            // Gestures are aimed through the camera, so while there is none the game is only
            // stepped.
            if (Game.World.MainCamera is not null) Note(act());
            // Steps at least one frame. With a longest pause of 1 second at 60 frames a second
            // that makes 1 to 60.
            Game.Step(1 + (int)(random.NextSingle() * longestPause / frameTime));
            reach.Look(here);
            ReadWarnings();
        }
    }

    // Chance alone would seldom get through a lesson or win a battle, so the monkey has spells of sense and of luck.
    string Study()
    {
        // Outside a running battle or lesson there is nothing to study, and a plain gesture takes
        // its place.
        if (here.Level is not { state: GameState.GAME or GameState.HELP } level) return paws.Gesture();
        if (level.levelManager.gameStarted && random.Next(40) == 0) level.money += Windfall;
        try
        {
            // Building is tried only when there was no instruction to obey.
            if (!pupil.Obey()) pupil.Build();
        }
        catch (PlaytestException error) when (error.Message.Contains("is off screen"))
        {
            // Only this message is forgiven, and it is known by its wording; any other exception
            // still fails the outing.
            return "wait for a control to slide in";
        }
        return "do as a pupil would";
    }

    string Smite()
    {
        if (here.Level is not { state: GameState.GAME } level) return Study();
        // leftBound.X is negative, so this takes the enemies between the two edges and spares
        // those still outside. FindAll returns a list of its own, so a hit may remove an enemy
        // from the level during the loop.
        foreach (var enemy in level.enemies.FindAll(enemy => MathF.Abs(enemy.levelX) < -level.leftBound.X))
            enemy.hit(enemy.maxHealth / 2, new Bullet(), false, false, false, false);
        return random.Next(3) == 0 ? $"wound every enemy and {paws.Gesture()}" : "wound every enemy";
    }

    // Left to chance it would leave nearly every battle by the pause menu, so now and then it stays to the result.
    void FightOn(bool isLucky)
    {
        // Stops at a result, when the battle is left, or after 300 seconds. The limit is checked
        // between spells, so the last one may overrun it.
        for (var end = seconds + LongestFight; seconds < end && here.Level is { HasResult: false } level;)
            Spell(() => here.Level != level ? paws.Gesture() : Persevere(level, isLucky), longestPause: 1);
        Spell(paws.Gesture, longestPause: .3f);
    }

    string Persevere(Level level, bool isLucky)
    {
        if (level.state == GameState.MENU)
        {
            Game.Back();
            return "go back to the battle";
        }
        // With no wave icon in reach Find gives an empty pair, the pattern fails and the fight
        // goes on below.
        if (random.Next(2) == 0 && here.Controls().Find(live => live.Control is WaveIcon) is ({ }, var icon))
        {
            Game.TapAt(icon);
            return "call a wave";
        }
        return isLucky ? Smite() : Study();
    }

    /// <summary>
    /// Half of the time this takes the last active tower that is no challenge, otherwise any active
    /// one.
    /// </summary>
    void PickAFight()
    {
        GoHome();
        var map = here.Menu!.map;
        var towers = map.buttons.Where(tower => tower.Node.Active).ToList();
        if (towers.Count == 0) return;

        // Not by a tap: on a phone most towers are off the screen.
        var chosen = random.Next(2) == 0 ? towers.FindLast(tower => !tower.isChallenge)! : random.Pick(towers);
        Note($"choose {chosen.Node.Name}");
        chosen.onClickHandler();
        Game.Wait(1.5f);
        reach.Look(here);
        // Looks only among the controls that can be used now, so a play button that is not open is
        // not tapped.
        foreach (var (control, point) in here.Controls())
            if (control == map.panelBriefing.btPlay || control == map.panelChallenge.btPlay)
                Game.TapAt(point);
    }

    void GoHome()
    {
        if (Game.World.IsQuitting) Relaunch();
        Note("head for the map");
        new WayHome(Game, random).Walk();
        // Reached only if the walk did not throw, so the count is of journeys completed.
        reach.Count("checks", "back to the map");
    }

    void Relaunch()
    {
        Note("close the game and start it again");
        // Checked before the restart, so that it judges the session that is ending.
        warden.CheckOldScenesAreGone();
        Game.Restart();
        reach.Count("checks", "relaunch");
    }

    // The enemies' watchdog warns of what it has put right, and a capsule may land after a defeat. Any other warning is a fault.
    void ReadWarnings()
    {
        // The third word up to the semicolon names the enemy: "ALIVE ENEMY! tank2; stuck" is
        // counted under tank2.
        foreach (var warning in Game.Log.Warnings)
            if (warning.StartsWith("ALIVE ENEMY!", StringComparison.Ordinal)) reach.Count("freed by the watchdog", warning.Split(' ', 3)[2].Split(';')[0]);
            else if (warning == "создается враг вне игрового состояния") reach.Count("checks", "enemy refused after the battle");
            else throw new PlaytestException($"The game warns: {warning}");
        // Each warning is judged once; left in place, it would be counted again at the next step.
        Game.Log.Warnings.Clear();
    }

    float NextFrameTime()
    {
        // About one frame in 300 is a hitch of up to 2 seconds. The others vary from half to one
        // and a half times the spell's frame, about 8 to 25 ms at 60 a second.
        var length = random.Next(300) == 0 ? 2 * random.NextSingle() : frameTime * (.5f + random.NextSingle());
        // Time is counted only up to the clock's longest frame, while the game is given the full
        // length.
        var counted = MathF.Min(length, Clock.LongestFrame);
        (seconds, reach.Seconds) = (seconds + counted, reach.Seconds + counted);
        return length;
    }

    void Note(string step)
    {
        var state = here.Level is { } level ? $"level {Level.levelIndex + 1} {level.state} hint {level.helps.currentHint}" : $"{here.Menu?.state}";
        trail.Enqueue($"  {seconds,7:0.00} s  {here.Scene} {state}: {step}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }
}
