namespace Brassmoor.Game;

/// <summary>The door in the title screen's crag. Its note hangs there only for those who have found it.</summary>
public sealed class HiddenGate : Component
{
    const int Achievement = 23, LoopsOpen = 14;

    [Wired] public Node textGate = null!;
    public int countOpened;

    public SpriteAnimator spriteAnimation => field ??= Require<SpriteAnimator>();
    public MouseInteractive mouseInteractive => field ??= Require<MouseInteractive>();

    public void playOpened()
    {
        spriteAnimation.Play("opened");
        countOpened = 0;
    }

    public void onOpenedPlayedLoop()
    {
        if (++countOpened >= LoopsOpen) spriteAnimation.Play("close");
    }

    public void onClose() => mouseInteractive.Enabled = true;

    protected override void OnStart() => mouseInteractive.onClick += (_, _) =>
    {
        spriteAnimation.Play("open");
        (mouseInteractive.Enabled, textGate.Active) = (false, true);
        Achivements.openGate = true;
    };

    // A tap raises the flag a frame before the achievement is written, so the note follows the profile.
    protected override void OnStep() => textGate.Active = Saves.curSaves.achivGetted[Achievement];
}
