namespace Brassmoor.Engine;

/// <summary>
/// The pointer, the touches and the keys as they stand in this frame. Events are queued, and a frame takes them only
/// up to the first press or release, so that however fast they came the game sees each, at its own position.
/// A turn of the wheel ends the take as well, unless the next turn comes at the same place, so that each goes to
/// whatever was under the pointer when it came. A held mouse button is also a touch, and the first finger is also the mouse.
/// </summary>
public sealed class Input
{
    const long MouseFinger = long.MinValue;

    readonly Queue<InputEvent> queue = [];
    readonly List<Touch> touches = [];
    readonly List<long> touchOwners = [];
    long? pointerOwner;
    int heldButtons, buttonsDown, buttonsUp, heldKeys, keysDown, keysUp;

    /// <summary>In logical pixels from the lower left corner.</summary>
    public Vector2 Pointer { get; private set; } = new(-10000);

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>How far the wheel has turned in this frame, in notches: y away from the player, x to the right.</summary>
    public Vector2 Wheel { get; private set; }

    public bool IsHeld(int button = 0) => Has(heldButtons, button);

    public bool WentDown(int button = 0) => Has(buttonsDown, button);

    public bool WentUp(int button = 0) => Has(buttonsUp, button);

    public bool IsHeld(Key key) => Has(heldKeys, (int)key);

    public bool WentDown(Key key) => Has(keysDown, (int)key);

    public bool WentUp(Key key) => Has(keysUp, (int)key);

    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    internal void BeginFrame()
    {
        buttonsDown = buttonsUp = keysDown = keysUp = 0;
        Wheel = default;
        for (var i = touches.Count - 1; i >= 0; i--)
            if (touches[i].Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            {
                touches.RemoveAt(i);
                touchOwners.RemoveAt(i);
            }
            else
            {
                touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
            }

        while (queue.TryDequeue(out var next))
        {
            Apply(next);
            if (next.Kind is not (InputEventKind.MouseMove or InputEventKind.FingerMove) && !TurnGoesOn(next)) break;
        }
    }

    bool TurnGoesOn(InputEvent turn) =>
        turn.Kind == InputEventKind.Wheel && queue.TryPeek(out var next) && next.Kind == InputEventKind.Wheel && next.Position == turn.Position;

    void Apply(InputEvent input)
    {
        var (kind, code, position, notches) = input;
        switch (kind)
        {
            case InputEventKind.MouseMove: Move(MouseFinger, position); break;
            case InputEventKind.Wheel:
                Move(MouseFinger, position);
                Wheel += notches;
                break;
            case InputEventKind.MouseDown when code == 0: Press(MouseFinger, position); break;
            case InputEventKind.MouseUp when code == 0: Release(MouseFinger, position, TouchPhase.Ended); break;
            case InputEventKind.MouseDown or InputEventKind.MouseUp: SetButton((int)code, kind == InputEventKind.MouseDown); break;
            case InputEventKind.FingerMove: Move(code, position); break;
            case InputEventKind.FingerDown: Press(code, position); break;
            case InputEventKind.FingerUp: Release(code, position, TouchPhase.Ended); break;
            case InputEventKind.FingerCancel: Release(code, position, TouchPhase.Cancelled); break;
            default: Set((int)code, kind == InputEventKind.KeyDown, ref heldKeys, ref keysDown, ref keysUp); break;
        }
    }

    void Press(long owner, Vector2 position)
    {
        if (touchOwners.Contains(owner)) return;
        if (touches.Count == 0)
        {
            (pointerOwner, Pointer) = (owner, position);
            SetButton(0, true);
        }
        var finger = 0;
        while (IsTaken(finger)) finger++;
        touches.Add(new(finger, position, default, TouchPhase.Began));
        touchOwners.Add(owner);
    }

    void Move(long owner, Vector2 position)
    {
        if (owner == (pointerOwner ?? MouseFinger)) Pointer = position;
        if (touchOwners.IndexOf(owner) is var i and >= 0 && touches[i].Position != position)
            touches[i] = new(touches[i].Finger, position, touches[i].Delta + position - touches[i].Position, TouchPhase.Moved);
    }

    void Release(long owner, Vector2 position, TouchPhase phase)
    {
        Move(owner, position);
        if (touchOwners.IndexOf(owner) is var i and >= 0) touches[i] = touches[i] with { Phase = phase };
        if (owner != pointerOwner) return;
        pointerOwner = null;
        SetButton(0, false);
    }

    bool IsTaken(int finger)
    {
        foreach (var touch in touches)
            if (touch.Finger == finger)
                return true;
        return false;
    }

    void SetButton(int button, bool isDown) => Set(button, isDown, ref heldButtons, ref buttonsDown, ref buttonsUp);

    static void Set(int index, bool isDown, ref int held, ref int wentDown, ref int wentUp)
    {
        if (Has(held, index) == isDown) return;
        held ^= 1 << index;
        (isDown ? ref wentDown : ref wentUp) |= 1 << index;
    }

    static bool Has(int set, int index) => (set >> index & 1) != 0;
}
