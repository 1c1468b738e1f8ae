namespace Brassmoor.Game;

/// <summary>A panel that scrolls by itself, can be dragged, and goes back to its own pace when it has coasted.</summary>
public sealed class SlidePanel : Component
{
    public const int Still = -1, Coasting = 0, Pressed = 1, Dragging = 2, Scrolling = 3;

    public bool animX, animY;

    /// <summary>Where a press takes hold: between their x values to drag along y, between their y values to drag along x.</summary>
    public Vector2 minDownPos, maxDownPos;

    /// <summary>Its own pace in units a second.</summary>
    public Vector2 deafultSpeed;

    public Vector2 deltaToMove = new(20), slowFactor = new(7);
    public bool useLimitX, useLimitY;
    public Vector2 minLimitPos, maxLimitPos;

    /// <summary>In units a frame.</summary>
    public Vector2 currentSpeed;

    /// <summary>How far a notch of the wheel sends it.</summary>
    public float wheelStep = 100;

    Vector2 mouseDownPos;

    public int state { get; set; } = Still;

    protected override void OnStep()
    {
        FollowPointer(MousePos.pos.AsVector2());
        if (MathF.Abs(currentSpeed.X) > .001f || MathF.Abs(currentSpeed.Y) > .001f)
        {
            Utilites.addLocalPosXY(Node, animX ? currentSpeed.X : 0, animY ? currentSpeed.Y : 0);
            currentSpeed -= currentSpeed * Vector2.Clamp(slowFactor * Time.Delta, Vector2.Zero, Vector2.One);
        }
        if (useLimitX) Node.X = Utilites.clamp(Node.X, minLimitPos.X, maxLimitPos.X);
        if (useLimitY) Node.Y = Utilites.clamp(Node.Y, minLimitPos.Y, maxLimitPos.Y);
    }

    void FollowPointer(Vector2 pointer)
    {
        var isInBand = (animY && pointer.X > minDownPos.X && pointer.X < maxDownPos.X)
            || (animX && pointer.Y > minDownPos.Y && pointer.Y < maxDownPos.Y);
        if (Input.WentDown() && isInBand) (state, mouseDownPos) = (Pressed, pointer);

        var moved = Vector2.Abs(pointer - mouseDownPos);
        if (state == Pressed && ((animX && moved.X > deltaToMove.X) || (animY && moved.Y > deltaToMove.Y)))
            (state, mouseDownPos) = (Dragging, pointer);

        var pace = deafultSpeed * Time.Delta;
        if (Input.WentUp())
            state = Coasting;
        else if (state == Dragging)
            (currentSpeed, mouseDownPos) = (pointer - mouseDownPos, pointer);
        else if (state == Scrolling || (state == Coasting && HasSettled(pace)))
            (state, currentSpeed) = (Scrolling, pace);
        if (isInBand) TakeWheel();
    }

    // A notch sends it coasting as a drag that lets go does, so that it slows and then goes back to its own pace.
    // Turning down brings on what lies below, and turning down or to the right what lies to the right.
    void TakeWheel()
    {
        var turn = new Vector2(Input.Wheel.Y - Input.Wheel.X, -Input.Wheel.Y) * new Vector2(animX ? 1 : 0, animY ? 1 : 0);
        var decay = Vector2.Clamp(slowFactor * Time.Delta, Vector2.Zero, Vector2.One);
        if (turn == Vector2.Zero || state is Pressed or Dragging) return;
        (state, currentSpeed) = (Coasting, currentSpeed + turn * wheelStep * decay);
    }

    bool HasSettled(Vector2 pace)
    {
        return (!animX || Settled(currentSpeed.X, pace.X, .0001f)) && (!animY || Settled(currentSpeed.Y, pace.Y, .001f));

        static bool Settled(float speed, float own, float rest) => MathF.Abs(speed) < rest || (speed * own > 0 && MathF.Abs(speed) < MathF.Abs(own));
    }
}
