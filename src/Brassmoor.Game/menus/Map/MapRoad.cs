/*
 * Shows a road at once, hides it, or brings its dots in one by one. initialize must come first,
 * since it fills the list that the other methods walk. animate and animateFade only set up a run;
 * OnStep then raises the alpha of one dot at a time and calls back after the last.
 */
namespace Brassmoor.Game;

/// <summary>A dotted road of the world map. Its dots are the children "1", "2"…, which appear one after another.</summary>
public sealed class MapRoad : Component
{
    /// <summary>The dots that hint at a road not yet open, each a step fainter.</summary>
    public const int fadeCount = 4;

    const float FadeStep = .25f;

    public readonly List<Sprite> parts = [];
    public float challengeAlpha = 150 / 255f;

    /// <summary>Alpha a second.</summary>
    public float animsSpeed = 5;

    public bool isChallenge, isAnimation, isAnimateFade;
    int currentPart;
    Action? onAnimComplete;
    bool initialized;

    public void initialize()
    {
        // A second call would add the same dots to the list again.
        if (initialized) return;
        initialized = true;
        parts.AddRange(Enumerable.Range(1, Node.Children.Count).Select(n => Node.Child($"{n}").Require<Sprite>()));
        hide();
    }

    public void show(bool setAlpha1, bool isChallenge)
    {
        // A challenge's alpha wins over setAlpha1; with both false a dot keeps the alpha it has,
        // which is where animate starts from.
        foreach (var part in parts)
            (part.Node.Active, part.Alpha) = (true, isChallenge ? challengeAlpha : setAlpha1 ? 1 : part.Alpha);
    }

    public void showFade()
    {
        for (var i = 0; i < Math.Min(fadeCount, parts.Count); i++)
            (parts[i].Node.Active, parts[i].Alpha) = (true, MathF.Min(1, 1.05f - FadeStep * i));
    }

    public void hide()
    {
        foreach (var part in parts)
            (part.Node.Active, part.Alpha) = (false, 0);
    }

    public void animate(Action? onComplete, bool isChallenge)
    {
        this.isChallenge = isChallenge;
        show(setAlpha1: false, isChallenge: false);
        // OnStep reads parts[currentPart], so a road without dots must complete here and never
        // start.
        if (parts.Count == 0) onComplete?.Invoke();
        else (onAnimComplete, isAnimation, currentPart) = (onComplete, true, 0);
    }

    public void animateFade()
    {
        hide();
        (animsSpeed, isAnimateFade) = (7, true);
        animate(null, isChallenge);
    }

    public void stopAnimation() => (onAnimComplete, isAnimation) = (null, false);

    protected override void OnStep()
    {
        if (!isAnimation) return;
        var (part, target) = (parts[currentPart], isAnimateFade ? 1 - FadeStep * currentPart : isChallenge ? challengeAlpha : 1);
        part.Alpha = MathF.Min(target, part.Alpha + animsSpeed * Time.Delta);
        if (part.Alpha < target) return;
        // In a fade the targets run 1, .75, .5, .25 and, for a fifth dot, 0, which is met at once;
        // currentPart is then 5, above fadeCount, and the run ends.
        if (++currentPart < parts.Count && !(isAnimateFade && currentPart > fadeCount)) return;
        // Kept aside because stopAnimation clears it, and called last so that it may start a new
        // run on this road.
        var finished = onAnimComplete;
        stopAnimation();
        finished?.Invoke();
    }
}
