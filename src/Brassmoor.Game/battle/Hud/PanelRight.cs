namespace Brassmoor.Game;

/// <summary>The rack of super-weapon buttons. It slides out as far as the player has unlocked them, with the shop button at its end.</summary>
public sealed class PanelRight : Component
{
    /// <summary>From one button to the next.</summary>
    public const float Pitch = 80;

    const float TuckedRackX = 390, TuckedGearX = 50, SlideTime = 1, SmallScale = .2f;

    /// <summary>Seconds that a new button takes to pop in.</summary>
    public float time = .7f;

    [Wired] public Node bt1 = null!, bt2 = null!, bt3 = null!, bg = null!, gear = null!;
    [Wired] public exButton btShop = null!;

    public void showBt1()
    {
        bt1.Active = true;
        Require<Animator>().Play("anim panel right 1");
    }

    public void showBt2() => MakeRoom("anim panel right 1-2", showButton2);

    public void showBt3() => MakeRoom("anim panel right 2-3", showButton3);

    public void showButton2() => PopIn(bt2);

    public void showButton3() => PopIn(bt3);

    protected override void OnStart()
    {
        var profile = Saves.curSaves;
        var unlocked = !profile.isEyeOpen ? 0 : !profile.isWaveOpen ? 1 : !profile.isBombOpen ? 2 : 3;
        (bt1.Active, bt2.Active, bt3.Active) = (unlocked >= 1, unlocked >= 2, unlocked >= 3);
        btShop.Node.SetParent(bg);
        btShop.Node.X = (bt3.Active ? bt3 : bt2.Active ? bt2 : bt1).X + Pitch;
        if (unlocked > 0) Require<Animator>().Play($"anim panel right {unlocked}");
        else (bg.X, gear.X) = (TuckedRackX, TuckedGearX);
    }

    // The shop button stays where it is while the rack slides out from under it.
    void MakeRoom(string clip, Action showButton)
    {
        btShop.Node.SetParent(Node);
        Require<Animator>().Play(clip);
        After(SlideTime, showButton);
    }

    void PopIn(Node button)
    {
        button.Active = true;
        button.Require<AlphaController>().show(time, null, fromZero: true);
        button.Scaled(SmallScale).ScaleTo(1, time).Eased(Ease.OutBack);
    }
}
