/*
 * Routes touches, or the mouse, to the objects beneath them in two passes over state shared by the
 * class. In the step pass the first object samples the pointers, and each object claims those it
 * is frontmost for. In the late pass the first object dispatches for all targets, then each
 * settles its own inside and pressed state. Claims must therefore be complete before the late pass
 * starts.
 */
namespace Brassmoor.Game;

/// <summary>Takes every touch at once, each going to the frontmost such object under it. With no touch the mouse counts as one.</summary>
public class MultiTouchInteractive : PointerTarget
{
    record struct Pointer(Vector2 Position, bool IsDown, bool IsUp, MultiTouchInteractive? Frontmost = null);

    static readonly List<Pointer> pointers = [];
    static long sampledFrame = -1, dispatchedFrame = -1;

    protected override void OnStep()
    {
        if (World.MainCamera is not { } cam) return;
        Locate();
        if (sampledFrame != Time.Frame) Sample(cam);
        for (var i = 0; i < pointers.Count; i++)
            if (rectGlobal.Contains(pointers[i].Position) && IsInFrontOf(pointers[i].Frontmost))
                pointers[i] = pointers[i] with { Frontmost = this };
    }

    protected override void OnLateStep()
    {
        // Without a camera nothing was sampled this frame, so the old pointers must not be
        // dispatched again.
        if (sampledFrame != Time.Frame) return;
        if (dispatchedFrame != Time.Frame) Dispatch();

        var areAllUp = true;
        isInsideNew = false;
        foreach (var pointer in pointers)
            (areAllUp, isInsideNew) = (areAllUp && pointer.IsUp, isInsideNew || pointer.Frontmost == this);
        if (isInsideNew && areAllUp) RaiseUp();
        // Sliding off ends the press, so coming back and releasing gives no click.
        if (areAllUp || !isInsideNew) isDownInside = false;
        if (isInside && !isInsideNew) RaiseOut();
        isInside = isInsideNew;
    }

    void Sample(Camera cam)
    {
        sampledFrame = Time.Frame;
        pointers.Clear();
        for (var i = 0; i < Input.Touches.Count; i++)
            Add(Input.Touches[i].Position, Input.Touches[i].Phase == TouchPhase.Began, Input.Touches[i].Phase == TouchPhase.Ended);
        if (pointers.Count == 0) Add(Input.Pointer, Input.WentDown(), Input.WentUp());

        void Add(Vector2 point, bool isDown, bool isUp) => pointers.Add(new(cam.ScreenToWorld(point).AsVector2(), isDown, isUp));
    }

    void Dispatch()
    {
        dispatchedFrame = Time.Frame;
        foreach (var (_, isDown, isUp, target) in pointers)
        {
            if (target is null) continue;
            // Relies on isDownInside from an earlier frame, which the late step clears only after
            // this dispatch.
            if (target.isDownInside && isUp) target.onClickHandler();
            if (!target.isInside) target.RaiseIn();
            if (isDown) target.RaiseDown();
        }
    }
}
