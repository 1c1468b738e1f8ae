namespace Brassmoor.Game;

/// <summary>A row of buttons that is dragged sideways, coasts, and springs back inside its bounds.</summary>
public class SlideScroll : Component
{
    protected const int Idle = 0, Pressed = 1, Dragging = 2;
    const float DragThreshold = 20, Friction = 6, Spring = .15f, RestAfterDrag = 1;

    public int state;
    [Wired] public Node buttonsContainer = null!;
    [Wired] public MouseInteractive[] buttons = new MouseInteractive[15];

    /// <summary>The band of world y in which a press begins a drag.</summary>
    public float minY, maxY;

    /// <summary>The bounds of the container's x.</summary>
    public float minX, maxX;

    public float downUpTime, speedX;
    public Vector3 mouseDownPos;

    /// <summary>How far a notch of the wheel moves the row: the pitch of its buttons.</summary>
    public float wheelStep = 360;

    public virtual void initialize()
    {
        minY = buttonsContainer.WorldPosition.Y - 150;
        (maxY, maxX, minX) = (minY + 300, 100, 900 - 360 * buttons.Length);
        foreach (var button in buttons)
        {
            button.onClick -= OnButtonClick;
            button.onClick += OnButtonClick;
        }
    }

    /// <summary>A button was tapped, and not as part of a drag.</summary>
    public virtual void onClick(Node button) { }

    protected override void OnStart() => initialize();

    protected override void OnStep()
    {
        var pointer = MousePos.pos;
        if (Input.WentDown() && pointer.Y > minY && pointer.Y < maxY) (state, mouseDownPos) = (Pressed, pointer);

        if (Input.WentUp())
        {
            EnableButtons(true);
            if (state == Dragging) downUpTime = Time.SinceSceneLoad;
            state = Idle;
        }
        else if (state == Dragging)
        {
            (speedX, mouseDownPos) = (pointer.X - mouseDownPos.X, pointer);
        }
        TakeWheel(pointer);

        if (MathF.Abs(speedX) > .001f)
        {
            buttonsContainer.X += speedX;
            speedX -= speedX * Math.Clamp(Friction * Time.Delta, 0, 1);
        }
        else
        {
            buttonsContainer.X = MathF.Round(buttonsContainer.X);
        }

        if (state == Pressed && MathF.Abs(pointer.X - mouseDownPos.X) > DragThreshold)
        {
            (state, mouseDownPos) = (Dragging, pointer);
            EnableButtons(false);
        }
        if (state == Idle) buttonsContainer.X += (Utilites.clamp(buttonsContainer.X, minX, maxX) - buttonsContainer.X) * Spring;
    }

    // A notch sets the row coasting as a swipe does, to the next place where a button stands, and never past an end.
    // Turning down or to the right brings on what lies to the right.
    void TakeWheel(Vector3 pointer)
    {
        var (turn, decay) = (Input.Wheel.Y - Input.Wheel.X, Math.Clamp(Friction * Time.Delta, 0, 1));
        if (turn == 0 || decay == 0 || state == Dragging || pointer.Y <= minY || pointer.Y >= maxY) return;

        var landing = buttonsContainer.X + speedX / decay + turn * wheelStep;
        var stop = Utilites.clamp(maxX - MathF.Round((maxX - landing) / wheelStep) * wheelStep, minX, maxX);
        speedX = (stop - buttonsContainer.X) * decay;
    }

    void OnButtonClick(object? sender, EventArgs e)
    {
        OnStep();
        if (state != Dragging && Time.SinceSceneLoad - downUpTime > RestAfterDrag) onClick(((Component)sender!).Node);
    }

    void EnableButtons(bool isEnabled)
    {
        foreach (var button in buttons)
            button.Enabled = isEnabled;
    }
}
