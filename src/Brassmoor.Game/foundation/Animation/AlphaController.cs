/*
 * Fades a whole tree by walking it recursively and starting a tween on every visual. The show and
 * hide overloads end in one method, which stores the target in a and the callback in onComplete
 * before Fade reads them. A single tween of the tree reports the end, however many visuals there
 * are.
 */
namespace Brassmoor.Game;

/// <summary>Fades every picture and text of a tree. A new fade does not stop one that is running; it only replaces the callback.</summary>
public sealed class AlphaController : Component
{
    public float a;
    public Action? onComplete;

    public void show(float time) => show(time, 1, null, false);

    public void show(float time, Action? onComplete, bool fromZero) => show(time, 1, onComplete, fromZero);

    public void show(float time, float alpha, Action? onComplete, bool fromZero)
    {
        if (fromZero) setAlpha(0);
        (a, this.onComplete) = (alpha, onComplete);
        var hasCompletion = false;
        Fade(Node, time, ref hasCompletion);
    }

    public void hide(float time, Action? onComplete = null) => show(time, 0, onComplete, false);

    public void hideAndDestroy(float time) => hide(time, destroyGO);

    public void destroyGO() => Node.Destroy();

    public void setAlpha(float alpha) => setAlpha(Node, alpha);

    public static void setAlpha(Node node, float alpha)
    {
        node.Get<Visual>()?.Alpha = alpha;
        for (var i = 0; i < node.Children.Count; i++)
            setAlpha(node.Children[i], alpha);
    }

    public void onFinishAnim()
    {
        (var finished, onComplete) = (onComplete, null);
        // The field was emptied first, so a callback that starts a new fade keeps the callback it
        // stores.
        finished?.Invoke();
    }

    void Fade(Node node, float time, ref bool hasCompletion)
    {
        if (node.Get<Visual>() is { } visual)
        {
            var tween = visual.FadeTo(a, time);
            // The first Sprite or Border met, parents before children, carries the callback; the
            // tree needs one for onComplete to run.
            if (!hasCompletion && visual is Sprite or Border)
            {
                tween.Then(onFinishAnim);
                hasCompletion = true;
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Fade(node.Children[i], time, ref hasCompletion);
    }
}
