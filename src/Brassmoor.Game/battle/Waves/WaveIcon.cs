namespace Brassmoor.Game;

/// <summary>Announces the waves of one side. Its ring fills until they come; a tap calls them at once.</summary>
public sealed class WaveIcon : MultiTouchInteractive
{
    const float PressedScale = .8f, PressTime = .1f, ArriveTime = 1.5f, CloudTime = .5f, FadeTime = .2f;

    [Wired] public Sprite skull = null!;
    [Wired] public PartialProgress mcProgress = null!;

    /// <summary>Tells the player that the first wave waits for a tap.</summary>
    [Wired] public AlphaController cloud = null!;

    public bool isFirst;
    public Vector3 showFrom, showTo;

    public void initialize(float hiddenX, float shownX)
    {
        Node.Position = showFrom = Node.Position with { X = hiddenX };
        showTo = showFrom with { X = shownX };
        cloud.setAlpha(0);
        cloud.Node.Active = Node.Active = false;
    }

    public void show(bool isFirst)
    {
        StopMoving();
        this.isFirst = isFirst;
        (Node.Active, cloud.Node.Active, Node.Position, Node.Scale) = (true, false, showFrom, Vector2.One);
        Require<AlphaController>().setAlpha(1);
        Node.MoveTo(showTo, ArriveTime).Eased(Ease.OutElastic).Then(isFirst ? ShowCloud : null);
    }

    public void hide()
    {
        StopMoving();
        Require<AlphaController>().hide(FadeTime, () => cloud.Node.Active = Node.Active = false);
    }

    public float getProgress() => mcProgress.progress;

    protected override void OnStart()
    {
        base.OnStart();
        onMouseDown += (_, _) => Node.ScaleTo(PressedScale, PressTime);
        onMouseUp += (_, _) => Node.ScaleTo(1, PressTime);
        onMouseOut += (_, _) => Node.ScaleTo(1, PressTime);
    }

    void ShowCloud()
    {
        cloud.Node.Active = true;
        cloud.show(CloudTime, null, fromZero: true);
    }

    // The next wave can be announced while the icon is still fading from the last.
    void StopMoving()
    {
        Node.StopTweens();
        foreach (var visual in Node.All<Visual>(includeInactive: true))
            visual.StopTweens();
    }
}
