namespace Brassmoor.Game;

/// <summary>A card that holds the battle still while it introduces something new.</summary>
public abstract class IntroCard : Component
{
    public const string ShowClip = "anim new enemy show", HideClip = "anim new enemy hide";

    /// <summary>The state of an open card. It lasts through the closing, so the back key cannot open the pause menu under it.</summary>
    public const int OPEN = 1;

    const float BackdropTime = .3f;

    [Wired] public Text txtName = null!, txtDescription = null!;
    [Wired] public exButtonText btOk = null!;
    public int state;
    public Level level = null!;

    Animator Animator => field ??= Require<Animator>();

    public void hide(object? sender, EventArgs e)
    {
        if (state != OPEN || Animator.IsPlayingClip(HideClip)) return;
        SoundManager.playWindow4();
        Animator.Play(HideClip);
        level.blackBg.hideShadow(BackdropTime);
        OnClosing();
    }

    public void hideComplete()
    {
        if (level.state == GameState.HELP) level.state = GameState.GAME;
        OnClosed();
    }

    protected override void OnStart() => btOk.onClick += hide;

    protected void Open(Level owner)
    {
        (level, state) = (owner, OPEN);
        level.blackBg.showShadow();
        Node.At(0, 0);
        Animator.Play(ShowClip);
        level.state = GameState.HELP;
        SoundManager.playWindow4();
    }

    protected virtual void OnClosing() { }

    protected abstract void OnClosed();
}
