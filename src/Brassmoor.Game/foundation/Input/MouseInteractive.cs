namespace Brassmoor.Game;

/// <summary>
/// Takes the pointer. Click, in and down go only to the frontmost object under it, once all have been asked;
/// out and up reach every object concerned at once.
/// </summary>
public class MouseInteractive : PointerTarget
{
    static long sampledFrame = -1;
    static Vector2 mousePos;
    static MouseInteractive? mouseClickObj, mouseInObj, mouseDownObj;

    protected override void OnStep()
    {
        if (World.MainCamera is not { } cam) return;
        Locate();
        if (sampledFrame != Time.Frame)
        {
            (sampledFrame, mousePos) = (Time.Frame, cam.ScreenToWorld(Input.Pointer).AsVector2());
            mouseClickObj = mouseInObj = mouseDownObj = null;
        }

        isInsideNew = rectGlobal.Contains(mousePos);
        if (isInsideNew)
        {
            if (isDownInside && Input.WentUp()) Nominate(ref mouseClickObj);
            if (!isInside) Nominate(ref mouseInObj);
            if (Input.WentDown()) Nominate(ref mouseDownObj);
            if (Input.WentUp()) RaiseUp();
        }
        else if (isInside)
        {
            RaiseOut();
        }
        if (Input.WentUp() || !isInsideNew) isDownInside = false;
        isInside = isInsideNew;
    }

    protected override void OnLateStep()
    {
        if (sampledFrame != Time.Frame) return;
        if (mouseClickObj == this && HasClickHandler) onClickHandler();
        if (mouseInObj == this) RaiseIn();
        if (mouseDownObj == this) RaiseDown();
    }

    // It may miss the release while it is off, and must not take a later one for the end of its own press.
    protected override void OnResume() => isDownInside &= Input.IsHeld() || Input.WentUp();

    void Nominate(ref MouseInteractive? candidate)
    {
        if (IsInFrontOf(candidate)) candidate = this;
    }
}
