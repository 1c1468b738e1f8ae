/*
 * Switches the view between minScale and maxScale. OnStep calls updateDoubleTap and updateZoom on
 * phones while input is taken, and both end in Zoom, which scales and moves the level's main
 * container together.
 */
namespace Brassmoor.Game;

// On a phone the cells are small, so a double tap or a pinch brings the tower closer.
public sealed partial class Tower
{
    public const int ZOOMING_OUT = -1, AT_REST = 0, ZOOMING_IN = 1;
    const float ZoomTime = .5f, PinchSlack = 5;

    public float clickTime = .2f, minScale = 1, maxScale = 1.4f;
    /// <summary>
    /// Tells which size was last asked for, while scaleState names a direction only until the
    /// scaling ends.
    /// </summary>
    public bool zoomed;
    public int scaleState;
    /// <summary>
    /// Minus infinity keeps the very first press from passing as the second of a pair.
    /// </summary>
    double lastClickTime = double.NegativeInfinity;
    int lastTouchCount;
    float deafultDist;

    public void updateDoubleTap()
    {
        if (!Input.WentDown() || Input.Touches.Count != 1 && Utilites.currentPlatform != CurrentPlatform.STANDALONE_AND_EDITOR) return;
        if (Time.Now - lastClickTime < clickTime)
        {
            if (zoomed) zoomOut();
            else zoomIn();
        }
        lastClickTime = Time.Now;
    }

    public void updateZoom()
    {
        if (Input.Touches.Count >= 2)
        {
            var distance = Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
            // The distance is taken when the second finger lands and again at each zoom. From 100
            // apart, more than 105 zooms in and less than 95 zooms out.
            if (lastTouchCount < 2) deafultDist = distance;
            if (distance > deafultDist + PinchSlack && scaleState != ZOOMING_IN)
            {
                zoomIn();
                deafultDist = distance;
            }
            else if (distance < deafultDist - PinchSlack && scaleState != ZOOMING_OUT)
            {
                zoomOut();
                deafultDist = distance;
            }
        }
        // Runs with fewer than two fingers too, so that the next pinch is measured afresh.
        lastTouchCount = Input.Touches.Count;
    }

    public void zoomIn() => Zoom(ZOOMING_IN, maxScale);

    public void zoomOut() => Zoom(ZOOMING_OUT, minScale);

    public void resetScaleState() => scaleState = AT_REST;

    void Zoom(int direction, float scale)
    {
        (zoomed, scaleState) = (direction == ZOOMING_IN, direction);
        level.mainContainer.StopTweens();
        level.mainContainer.ScaleTo(scale, ZoomTime).Eased(Ease.OutBack).Then(resetScaleState);

        // The view grows from the screen's lower edge, so that the lift and the lanes stay in sight.
        var aboveEdge = level.mainContainerY - level.leftBound.Y;
        // With the edge at -300 and the container at -100, a scale of 1.4 moves it to -100 + 200 *
        // .4 = -20. A scale of 1 takes it back to mainContainerY.
        level.mainContainer.MoveInWorldTo(0, level.mainContainerY + aboveEdge * (scale - 1), ZoomTime).Eased(Ease.OutBack);
    }
}
