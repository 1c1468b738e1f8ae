namespace Brassmoor.Game;

// A phone shows only a part of the map, so there it pans and can be dragged.
public sealed partial class Map
{
    public const int Idle = 0, Pressed = 1, Dragging = 2;

    const float DragThreshold = 20, Friction = 7;

    public int state;
    public float boundX = 20, boundY = 90;
    Vector2 moveSpeed, mouseDownPos;

    /// <summary>Pans to a tower, unless it is near the middle and the pan is not forced.</summary>
    /// <returns>How far the map will move.</returns>
    public float moveToTower(Node t, bool force, Action? onCompleteAnim)
    {
        if (!Utilites.isPhone || !(force || MathF.Abs(t.X) > 200 || MathF.Abs(t.Y) > 180))
        {
            onCompleteAnim?.Invoke();
            return 0;
        }
        var to = Bounded(-t.Position.AsVector2());
        moveSpeed = Vector2.Zero;
        Node.MoveTo(to.X, to.Y, 1).Then(onCompleteAnim);
        return Vector2.Distance(Node.Position.AsVector2(), to);
    }

    protected override void OnStep()
    {
        if (!Utilites.isPhone || isAnimation) return;
        if (mainMenu.state is not (MainMenuState.MAP or MainMenuState.CHALLENGE or MainMenuState.BRIEFING)) return;

        var pointer = MousePos.pos.AsVector2();
        if (state != Idle && !Input.IsHeld()) SetDragState(Idle);
        else if (state == Dragging) (moveSpeed, mouseDownPos) = (pointer - mouseDownPos, pointer);

        if (moveSpeed != Vector2.Zero)
        {
            Node.Position = new(Bounded(Node.Position.AsVector2() + moveSpeed), Node.Z);
            moveSpeed *= 1 - MathF.Min(1, Time.Delta * Friction);
        }
        if (!IsInView || state != Pressed || Vector2.Distance(pointer, mouseDownPos) <= DragThreshold) return;
        mouseDownPos = pointer;
        SetDragState(Dragging);
    }

    void onMouseDown(object? sender, EventArgs e) => (state, mouseDownPos) = (Pressed, MousePos.pos.AsVector2());

    // The towers travel with the finger, so a drag would otherwise end in a tap on the one it began on.
    void SetDragState(int dragState)
    {
        state = dragState;
        if (state != Dragging && buttons[0].Enabled) return;
        foreach (var tower in buttons)
            (tower.Enabled, tower.isDownInside) = (state != Dragging, false);
    }

    Vector2 Bounded(Vector2 position) => Vector2.Clamp(position, new(-boundX, -boundY), new(boundX, boundY));
}
