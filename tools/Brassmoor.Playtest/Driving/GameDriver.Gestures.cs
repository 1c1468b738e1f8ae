namespace Brassmoor.Playtest;

// Gestures go through the same queue as the window's events. Points are in the world.
public sealed partial class GameDriver
{
    /// <summary>The middle of a thing's hit area.</summary>
    public static Vector2 CenterOf(IPlaced thing) =>
        thing.Node.WorldPosition.AsVector2() + (thing.Node.Get<BoxCollider>()?.Center ?? thing.Node.Get<Visual>()?.Bounds.Center ?? default);

    public void Tap(string name) => Tap(Find(name));

    /// <summary>Taps where the thing is, which must be on screen. Whatever is in front there gets the tap.</summary>
    public void Tap(IPlaced thing)
    {
        if (!World.MainCamera!.Visible.Contains(CenterOf(thing))) throw new PlaytestException($"{thing} is off screen, at {CenterOf(thing)}");
        TapAt(CenterOf(thing));
    }

    public void TapAt(float x, float y) => TapAt(new Vector2(x, y));

    /// <summary>Takes two frames: the press and the release.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = .3f)
    {
        Press(from);
        var (start, end, frames) = (OnScreen(from), OnScreen(to), Math.Max(1, (int)(seconds / FrameTime)));
        for (var i = 1; i <= frames; i++)
            Send(new(InputEventKind.MouseMove, 0, Vector2.Lerp(start, end, i / (float)frames)));
        Release();
    }

    public void Press(Vector2 point) => Send(new(InputEventKind.MouseDown, 0, OnScreen(point)));

    public void MoveTo(Vector2 point) => Send(new(InputEventKind.MouseMove, 0, OnScreen(point)));

    public void Release() => Send(new(InputEventKind.MouseUp, 0, World.Input.Pointer));

    /// <summary>Turns the wheel with the pointer at a point: a positive turn is away from the player.</summary>
    public void Wheel(Vector2 point, float notches) => Send(new(InputEventKind.Wheel, 0, OnScreen(point), new(0, notches)));

    /// <summary>One event of a finger: down, move, up or cancel.</summary>
    public void Finger(InputEventKind kind, int finger, Vector2 point) => Send(new(kind, finger, OnScreen(point)));

    public void Press(Key key)
    {
        Send(new(InputEventKind.KeyDown, (int)key));
        Send(new(InputEventKind.KeyUp, (int)key));
    }

    public void Back() => Press(Key.Escape);

    Vector2 OnScreen(Vector2 point) => World.MainCamera!.WorldToScreen(new(point, 0));

    void Send(InputEvent input)
    {
        World.Input.Post(input);
        Step();
    }
}
