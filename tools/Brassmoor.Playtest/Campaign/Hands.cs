namespace Brassmoor.Playtest;

/// <summary>Gestures at a human pace: each comes a third of a second after the look that prompted it, and at most two in a second.</summary>
public sealed class Hands(GameDriver game)
{
    public const float Reaction = 1 / 3f;
    const float Stroke = .2f;

    public void Tap(IPlaced thing)
    {
        var point = GameDriver.CenterOf(thing);
        Do(() => game.TapAt(point));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        game.Wait(Reaction);
        game.Drag(from, to, Stroke);
    }

    public void Do(Action gesture)
    {
        game.Wait(Reaction);
        gesture();
        game.Wait(Stroke);
    }

    /// <summary>Lets a moment pass before the next look.</summary>
    public void Rest() => game.Wait(Stroke);
}
