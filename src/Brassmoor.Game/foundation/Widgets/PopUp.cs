namespace Brassmoor.Game;

/// <summary>A small window that pops in over a shade of its own. Its answers are heard only while it stands still.</summary>
public abstract class PopUp(float depth) : Component
{
    const float InTime = .5f, OutTime = .3f, SmallScale = .5f;

    [Wired] public Sprite bg = null!;
    [Wired] public Node panel = null!;
    public float deafultAlpha;

    public bool isShow { get; protected set; }

    public void show()
    {
        StopMoving();
        (isShow, Node.Active, Node.WorldPosition) = (true, true, new(0, 0, depth));
        panel.Scaled(SmallScale).ScaleTo(1, InTime).Eased(Ease.OutBack).Then(() => EnableAnswers(true));
        panel.Require<AlphaController>().show(InTime, null, fromZero: true);
        bg.Color = Color.Black with { A = 0 };
        bg.FadeTo(deafultAlpha, .2f);
    }

    public virtual void hide()
    {
        StopMoving();
        EnableAnswers(false);
        panel.ScaleTo(SmallScale, OutTime);
        panel.Require<AlphaController>().hide(OutTime);
        bg.FadeTo(0, OutTime).Then(() => (isShow, Node.Active) = (false, false));
    }

    public void hide(object? sender, EventArgs e) => hide();

    protected abstract void EnableAnswers(bool isEnabled);

    protected override void OnStart()
    {
        EnableAnswers(false);
        (deafultAlpha, Node.Active) = (bg.Alpha, false);
    }

    // Shown again while it is leaving, it must not be switched off by the end of the old move.
    void StopMoving()
    {
        panel.StopTweens();
        foreach (var visual in Node.All<Visual>(includeInactive: true))
            visual.StopTweens();
    }
}
