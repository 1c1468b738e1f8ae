/*
 * Splits the range from 0 to 1 evenly among the clips. Assigning progress redraws the parts from
 * last to first, and Show picks the frame and visibility of one.
 */
namespace Brassmoor.Game;

/// <summary>Shows a value from 0 to 1 on a row of clips, each of which fills in turn.</summary>
public sealed class PartialProgress : Component
{
    [Wired] public MovieClip[] parts = [];

    /// <summary>The segments empty as the value grows.</summary>
    public bool isAnimRevert;

    public int totalFrames => parts.Length * parts[0].totalFrames;

    /// <summary>
    /// The initial 1 goes straight to the backing field, so nothing is drawn until progress is
    /// assigned.
    /// </summary>
    public float progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            var (share, upper) = (1f / parts.Length, 1f);
            for (var i = parts.Length - 1; i >= 0; i--, upper -= share)
                Show(parts[i], upper - share, upper);
        }
    } = 1;

    void Show(MovieClip part, float lower, float upper)
    {
        part.initialize();
        var last = part.totalFrames;
        // With four parts of 10 frames, .6 reaches .1 into the third part, which gives frame 4;
        // the first two show frame 10.
        var partial = (int)MathF.Round(Math.Clamp(progress % (1f / parts.Length) * parts.Length * last, 0, last));
        var (isShown, frame) = isAnimRevert
            ? (progress < upper, progress < upper && progress > lower ? Math.Max(1, partial) : 1)
            : (progress > lower, progress <= lower ? 1 : progress >= upper ? last : partial);
        // Frames count from 1, so a share that rounds to 0 hides the part instead.
        if (frame > 0) part.gotoAndStop(frame);
        part.getSp().Visible = isShown && frame > 0;
    }
}
