/*
 * Turns a press on the track into a value. Pressing back starts a drag, each step follows the
 * pointer until the button is released, and the setter of val moves the handle and stretches the
 * fill to meet it.
 */
namespace Brassmoor.Game;

/// <summary>A value from 0 to 1 on a track. There is no change event: owners read <see cref="val"/>.</summary>
public sealed class Slider : Component
{
    const int Idle = 0, Dragging = 1;

    public int state;
    [Wired] public MouseInteractive back = null!;
    [Wired] public Node slider = null!;
    [Wired] public Sprite bgFon = null!;
    public float minX, maxX;

    public float val
    {
        get;
        set
        {
            field = value;
            slider.X = float.Lerp(minX, maxX, value);
            bgFon.Width = slider.X - bgFon.Node.X;
        }
    } = 1;

    protected override void OnStart()
    {
        back.onMouseDown += (_, _) =>
        {
            state = Dragging;
            FollowPointer();
        };
        // The initial 1 went straight to the field, so this runs the setter to place the handle
        // and fill.
        val = val;
    }

    protected override void OnStep()
    {
        if (!Input.IsHeld()) state = Idle;
        if (state == Dragging) FollowPointer();
    }

    /// <summary>
    /// With bounds of -100 and 100, a pointer at 50 gives .75. The bounds must differ.
    /// </summary>
    void FollowPointer() => val = (Math.Clamp(Node.ToLocal(MousePos.pos).X, minX, maxX) - minX) / (maxX - minX);
}
