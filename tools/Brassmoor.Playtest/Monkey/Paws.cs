namespace Brassmoor.Playtest;

/// <summary>The monkey's gestures, aimed mostly at what can be tapped or dragged. Each tells what it did.</summary>
public sealed class Paws(GameDriver game, Random random)
{
    /// <summary>How seldom, against any other control, one is chosen that would cut a battle or the game short.</summary>
    const double Reluctance = .08;

    readonly Surroundings here = new(game);
    readonly Dictionary<string, int> taps = [];

    Rect Screen => game.World.MainCamera!.Visible;

    public string Gesture() => random.Next(100) switch
    {
        < 2 => Back(),
        < 6 => Tap(Anywhere(), times: 1),
        < 16 => Tap(Aim(), times: random.Next(2, 4)),
        < 20 => Drag(Aim(), Anywhere(), seconds: random.NextSingle()),
        < 24 => Swipe(),
        < 27 => TwoFingers(),
        < 30 => TapInHaste(),
        < 32 => BackWhileHolding(),
        < 34 => Wheel(),
        < 55 when here.Level is { state: GameState.GAME or GameState.HELP, tower.cannons: [_, ..] } level => MoveCannon(level),
        _ => Tap(Aim(), times: 1),
    };

    string Back()
    {
        game.Back();
        return "back";
    }

    string Tap(Spot spot, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Post(InputEventKind.MouseDown, spot);
            Post(InputEventKind.MouseUp, spot);
        }
        game.Step(2 * times);
        return $"tap {spot} ×{times}";
    }

    /// <summary>Two controls as they stand now, the second before the game has had time to cover or move it.</summary>
    string TapInHaste()
    {
        var (first, second) = (Aim(), Aim());
        return $"{Tap(first, 1)} and at once {Tap(second, 1)}";
    }

    string BackWhileHolding()
    {
        var spot = Aim();
        Post(InputEventKind.MouseDown, spot);
        game.Back();
        game.Step(random.Next(1, 60));
        Post(InputEventKind.MouseUp, spot);
        return $"back while holding {spot}";
    }

    string Drag(Spot origin, Spot to, float seconds)
    {
        Post(InputEventKind.MouseDown, origin);
        for (var time = 0f; time < seconds; time += GameDriver.FrameTime)
        {
            Post(InputEventKind.MouseMove, origin with { OnScreen = Vector2.Lerp(origin.OnScreen, to.OnScreen, time / seconds) });
            game.Step();
        }
        Post(InputEventKind.MouseUp, to);
        game.Step(2);
        return $"drag {origin} to {to}";
    }

    string Swipe()
    {
        var origin = here.Level is { } level && random.Next(2) == 0 ? At(level.CellCenter(0, Tower.ShaftCol), "the lift") : Anywhere();
        var way = random.Pick([Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]);
        return Drag(origin, new(origin.OnScreen + 200 * way, $"{way}"), seconds: .1f);
    }

    /// <summary>A roll of a few notches, which come together and so reach the game in one frame.</summary>
    string Wheel()
    {
        var (spot, notches) = (random.Next(2) == 0 ? Aim() : Anywhere(), random.Next(1, 4) * (random.Next(2) * 2 - 1));
        for (var i = 0; i < Math.Abs(notches); i++)
            game.World.Input.Post(new(InputEventKind.Wheel, 0, spot.OnScreen, new(0, Math.Sign(notches))));
        game.Step(2);
        return $"wheel {notches:+0;-0} at {spot}";
    }

    string TwoFingers()
    {
        var (first, second) = (Aim(), Aim());
        var end = random.Next(2) == 0 ? second : Anywhere();
        Post(InputEventKind.FingerDown, first, finger: 1);
        Post(InputEventKind.FingerDown, second, finger: 2);
        game.Step(3);
        Post(InputEventKind.FingerMove, end, finger: 2);
        game.Step(3);
        Post(random.Next(4) == 0 ? InputEventKind.FingerCancel : InputEventKind.FingerUp, first, finger: 1);
        Post(InputEventKind.FingerUp, end, finger: 2);
        game.Step(2);
        return $"fingers on {first} and {second}";
    }

    string MoveCannon(Level level)
    {
        var origin = random.Pick(level.tower.cannons).cell;
        var to = level.tower.cells[random.Next(level.tower.floorsCount + 1)];
        var goal = to[to[0].row == 0 ? Tower.ShaftCol : random.Next(Tower.COL_COUNT)];
        return Drag(At(level.CellCenter(origin.row, origin.col), $"{origin}"), At(level.CellCenter(goal.row, goal.col), $"{goal}"), seconds: .1f);
    }

    // The less a control has been tapped the likelier it is, which carries the monkey on into what it has not seen.
    Spot Aim()
    {
        if (here.Controls() is not [_, ..] controls) return Anywhere();
        var (control, point) = controls.MinBy(live => -Math.Log(random.NextDouble()) / Appeal(live.Control));
        taps[control.Node.Path] = taps.GetValueOrDefault(control.Node.Path) + 1;
        return At(point, control.Node.Path);
    }

    double Appeal(PointerTarget control) => (CutsShort(control) ? Reluctance : 1) / Math.Sqrt(1 + taps.GetValueOrDefault(control.Node.Path));

    bool CutsShort(PointerTarget control) => control == here.Menu?.panelQuit.btYes || control == here.Level?.panelYesNo.btYes;

    Spot Anywhere() => At(Screen.Min + Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()), "nothing");

    Spot At(Vector2 point, string name) => new(game.World.MainCamera!.WorldToScreen(new(point, 0)), name);

    void Post(InputEventKind kind, Spot spot, int finger = 0) => game.World.Input.Post(new(kind, finger, spot.OnScreen));

    /// <summary>A place on the screen, which stays where it is when the camera moves or the scene changes in mid-gesture.</summary>
    readonly record struct Spot(Vector2 OnScreen, string Name)
    {
        public override string ToString() => $"{Name} ({OnScreen.X:0}, {OnScreen.Y:0})";
    }
}
