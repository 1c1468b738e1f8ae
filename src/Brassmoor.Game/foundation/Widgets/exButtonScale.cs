/*
 * Tweens the node to a fraction of its starting scale on a press, and back on release or when the
 * pointer leaves.
 */
namespace Brassmoor.Game;

/// <summary>A button that shrinks while pressed. It makes no sound.</summary>
public class exButtonScale : MouseInteractive
{
    const float PressTime = .1f;

    public Vector2 initScale;
    public float scaleX = .9f, scaleY = .9f;

    public virtual void HandleonMouseDown(object? sender, EventArgs e) => Node.ScaleTo(initScale * new Vector2(scaleX, scaleY), PressTime);

    public virtual void HandleonMouseUpOut(object? sender, EventArgs e) => Node.ScaleTo(initScale, PressTime);

    protected override void OnStart()
    {
        base.OnStart();
        // Both tweens aim from this stored scale, not the current one, so a release halfway
        // through the shrink still ends at full size.
        initScale = Node.Scale;
        onMouseDown += HandleonMouseDown;
        onMouseUp += HandleonMouseUpOut;
        onMouseOut += HandleonMouseUpOut;
    }
}
