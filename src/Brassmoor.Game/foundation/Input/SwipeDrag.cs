/*
 * Follows each finger with two attempts, one horizontal and one vertical, and raises onSwipe when
 * either grows long enough. An attempt starts again from the current point whenever the finger
 * strays sideways from its line, so only a straight stretch counts. Both attempts are marked
 * complete together, which silences the finger until its next touch begins.
 */
namespace Brassmoor.Game;

/// <param name="swipeType">"up", "down", "left" or "right".</param>
public delegate void SwipeEventHandler(string swipeType, TouchInfo touchInfo);

/// <summary>Reports at most one swipe for each touch: a straight enough move that is long enough.</summary>
public sealed class SwipeDrag : Component
{
    const int Fingers = 5;

    public int swipeLength = 25, swipeVariance = 5;

    /// <summary>Seconds allowed for a swipe; 0 is no limit.</summary>
    public float timeToSwipe;

    readonly TouchInfo[] touchInfoArrayHoriz = Slots(), touchInfoArrayVert = Slots();

    public event SwipeEventHandler? onSwipe;

    protected override void OnStep()
    {
        // With more than five touches none is followed; finger numbers index the slots, so higher
        // ones are skipped.
        for (var i = 0; i < Input.Touches.Count && Input.Touches.Count <= Fingers; i++)
            if (Input.Touches[i] is { Finger: < Fingers } touch)
                Follow(touch, touchInfoArrayHoriz[touch.Finger], touchInfoArrayVert[touch.Finger]);
    }

    static TouchInfo[] Slots() => [.. Enumerable.Range(0, Fingers).Select(_ => new TouchInfo())];

    void Follow(Touch touch, TouchInfo across, TouchInfo along)
    {
        var point = touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            across.touchPosition = along.touchPosition = point;
            across.timeSwipeStarted = along.timeSwipeStarted = (float)Time.Now;
            across.swipeComplete = along.swipeComplete = false;
        }
        // Only the position restarts, not the time, so straying does not extend timeToSwipe.
        if (MathF.Abs(point.Y - across.touchPosition.Y) > swipeVariance) across.touchPosition = point;
        if (MathF.Abs(point.X - along.touchPosition.X) > swipeVariance) along.touchPosition = point;

        var (dx, dy) = (point.X - across.touchPosition.X, point.Y - along.touchPosition.Y);
        // From (100, 100) to (126, 103), dx is 26 and the drift 3, within 5, so this gives
        // "right".
        var (direction, attempt) = MathF.Abs(dx) > swipeLength ? (dx > 0 ? "right" : "left", across)
            : MathF.Abs(dy) > swipeLength ? (dy > 0 ? "up" : "down", along)
            : (null, across);
        if (direction is not null && !attempt.swipeComplete && (timeToSwipe == 0 || Time.Now - attempt.timeSwipeStarted <= timeToSwipe))
        {
            across.swipeComplete = along.swipeComplete = true;
            onSwipe?.Invoke(direction, attempt);
        }
    }
}
