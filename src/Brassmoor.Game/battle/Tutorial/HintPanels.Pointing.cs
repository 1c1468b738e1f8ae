/*
 * Points at things for the lessons, either with an arrow that fades in and out or with a hand that
 * acts out a drag. Both move by moving the shared container, so showArrow switches the hand off
 * and showHintMove drops the arrow. Tween callbacks carry arrowState onward, and targets are first
 * converted to the space of the container's parent.
 */
namespace Brassmoor.Game;

// The arrow and the hand share one container, which stands where they point. At angle 0 both point up.
public sealed partial class HintPanels
{
    public const string HandDownClip = "anim hand down", HandUpClip = "anim hand up";
    public const int ARROW_HIDDEN = 0, ARROW_APPEARING = 1, ARROW_SHOWN = 2, ARROW_FADING = 3;

    const float ArrowFadeTime = .3f, HandRest = .5f, DragSpeed = 150, ReturnSpeed = 600;

    [Wired] public Sprite arrowInside = null!;
    [Wired] public Node arrow = null!;
    public Node? handInside;
    public int arrowIndex, arrowState;
    public Vector3 moveFrom, moveTo;

    bool IsArrowUp => arrowState is ARROW_APPEARING or ARROW_SHOWN;

    public void showArrow(int id, float x, float y, float angle, float delay)
    {
        (arrowIndex, arrowState) = (id, ARROW_APPEARING);
        handInside?.Active = false;
        // Ends a fade-out still under way, whose onArrowHide would otherwise switch the new arrow
        // off.
        arrowInside.StopTweens();
        arrowInside.Alpha = 0;
        arrowInside.FadeTo(1, ArrowFadeTime).Delayed(delay).Starting(onStartShow).Then(onShow);
        setArrPos(x, y, angle);
    }

    public void hideArrow()
    {
        // Set before the fade ends, so IsArrowUp is false at once and setArrowPosToBuyBt leaves
        // the fading arrow where it is.
        arrowState = ARROW_FADING;
        arrowInside.StopTweens();
        arrowInside.FadeTo(0, ArrowFadeTime).Then(onArrowHide);
    }

    public void setArrPos(float x, float y, float angle) => arrow.At(x, y).Turned(angle);

    public void setArrowPosToBuyBt(BuyButton button)
    {
        // Half a turn makes the arrow point down, from 20 units above the button's position.
        if (IsArrowUp) PointAt(button, 0, 20, -180);
    }

    public void showHintMove(int id, Vector3 from, Vector3 to, float angle)
    {
        (moveFrom, moveTo, arrow.Rotation) = (from, to, angle);
        MakeCurrent(id);
        DropArrow();
        // Ends the loop of an earlier call, or two of them would pull at the same container.
        StopRoutines();
        handInside!.Active = true;
        Run(Demonstrate(handInside.Require<Animator>()));
    }

    /// <summary>The middle of a cell, in the space that the arrow moves in.</summary>
    public Vector3 towerCellPosToArrowLocal(Cell cell) =>
        ToArrowSpace(level.tower.Node.ToWorld(new(cell.pos.X + Cannon.WIDTH / 2f, cell.pos.Y - Cannon.HEIGHT / 2f, 0)));

    public void onStartShow() => arrowInside.Node.Active = true;

    public void onShow() => arrowState = ARROW_SHOWN;

    public void onArrowHide() => (arrowState, arrowInside.Node.Active) = (ARROW_HIDDEN, false);

    void PointAt(IPlaced target, float dx, float dy, float angle)
    {
        var at = ToArrowSpace(target.Node.WorldPosition);
        setArrPos(at.X + dx, at.Y + dy, angle);
    }

    /// <summary>
    /// Keeps the arrow's own Z, so that pointing at something never changes its depth.
    /// </summary>
    Vector3 ToArrowSpace(Vector3 worldPoint) => (arrow.Parent?.ToLocal(worldPoint) ?? worldPoint) with { Z = arrow.Z };

    // Without a fade, for when the container is about to jump and would take the arrow along.
    void DropArrow()
    {
        arrowInside.StopTweens();
        (arrowInside.Alpha, arrowIndex) = (0, 0);
        onArrowHide();
    }

    void PutPointersAway()
    {
        DropArrow();
        handInside?.Active = false;
        arrow.Y = Parked;
    }

    /// <summary>
    /// Loops until its routine is stopped. A path of 300 units takes about 3.5 seconds a round: 2
    /// to drag, half a second to return and two rests of half a second.
    /// </summary>
    IEnumerable<Wait> Demonstrate(Animator hand)
    {
        while (true)
        {
            arrow.Position = moveFrom;
            hand.Play(HandDownClip);
            yield return Wait.Seconds(HandRest);
            while (!Approach(moveTo, DragSpeed))
                yield return Wait.Frame;
            hand.Play(HandUpClip);
            yield return Wait.Seconds(HandRest);
            while (!Approach(moveFrom, ReturnSpeed))
                yield return Wait.Frame;
        }
    }

    bool Approach(Vector3 goal, float speed)
    {
        // At speed 150 a frame of 0.02 seconds gives a step of 3: from 12 units away it covers a
        // quarter, and from 3 or less it lands exactly on the goal. A distance of 0 counts as
        // arrived, before the division.
        var (distance, step) = (Vector3.Distance(arrow.Position, goal), speed * Time.Delta);
        arrow.Position = distance <= step ? goal : Vector3.Lerp(arrow.Position, goal, step / distance);
        return distance <= step;
    }
}
