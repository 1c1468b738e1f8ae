/*
 * Fits text in a fixed order: restore the starting scale, wrap, shrink, then place neighbours and
 * size the border from the final bounds. It runs when called directly, or from the late step once
 * the text differs from the last result.
 */
namespace Brassmoor.Game;

/// <summary>Wraps the text of its node into a box, the child sprite "bounds", and shrinks it to fit, down to half its size.</summary>
public sealed class SpriteFontAutoSize : EdgeAnchors
{
    const int ShrinkSteps = 10;
    const float ShrinkStep = .05f;

    public ResizeType resizeType = ResizeType.RESIZE_HEIGHT;

    /// <summary>A frame that is kept round the text.</summary>
    public Border? border;

    public float borderSize = 40, borderHeightSize = 10;
    public int linesCount = 1;
    public Rect bounds;
    public Vector2 deafultScale;
    public Action? onProcessText;
    string prevText = "";
    bool initialized;

    public Text fnt => field ??= Require<Text>();

    /// <summary>
    /// RESIZE_FREELY passes both tests, so such text is never shrunk.
    /// </summary>
    public bool Fits => !(resizeType is ResizeType.RESIZE_HEIGHT or ResizeType.SHRINK_CONTENT && fnt.Bounds.Height > bounds.Height)
        && !(resizeType is ResizeType.RESIZE_WIDTH or ResizeType.SHRINK_CONTENT && fnt.Bounds.Width > bounds.Width);

    public void initialize()
    {
        if (initialized) return;
        initialized = true;
        // Without a "bounds" child, the text's own bounds at this first call become the box.
        var box = Node.FindChild("bounds")?.Inactive().Require<Sprite>();
        (bounds, deafultScale) = (box?.Bounds ?? fnt.Bounds, fnt.Scale);
    }

    public void updateAutoSize()
    {
        initialize();
        fnt.Scale = deafultScale;
        if (fnt.Multiline)
        {
            // Wrap wants multiples of the font size: width 300, size 20 and scale 1.5 give 10.
            // Later shrinking does not wrap again.
            fnt.Value = WordWrap.Wrap(fnt.Value, fnt.Font, bounds.Width / (fnt.Size * deafultScale.X), Languages.writing);
            linesCount = fnt.LineCount;
        }
        // Ten steps of .05 end at half scale, kept even if the text still overflows.
        for (var step = 1; step <= ShrinkSteps && !Fits; step++)
            fnt.Scale = deafultScale * (1 - step * ShrinkStep);

        // Stored after wrapping, or the added line breaks would look like a new text in the late
        // step.
        prevText = fnt.Value;
        updateAnchors();
        border?.Width = borderSize + fnt.Bounds.Width;
        if (border?.Anchor is Anchor.TopLeft or Anchor.TopRight or Anchor.BottomLeft or Anchor.BottomRight)
            border.Height = fnt.Bounds.Height + borderHeightSize;
        onProcessText?.Invoke();
    }

    protected override void OnStart() => initialize();

    protected override void OnLateStep()
    {
        if (fnt.Value != prevText) updateAutoSize();
    }
}
