namespace Brassmoor.Game;

/// <summary>Asks for the player's consent. It has a shade of its own and leaves the menu's mode alone, so it can stand over anything.</summary>
public sealed class PanelGDRP : SlidingWindow
{
    [Wired] public exButtonText btClose = null!, btEula = null!, btPrivacy = null!, btAgree = null!;
    [Wired] public Sprite bg = null!;
    public float deafultAlpha = .6f;

    protected override (float Open, float Parked) Stops => (0, SettingsParkedY);

    public void show()
    {
        SoundManager.playWindow();
        SlideIn(null);
        bg.StopTweens();
        (bg.Node.Active, bg.Alpha) = (true, 0);
        bg.FadeTo(deafultAlpha, .2f);
    }

    public override void hide(object? sender, EventArgs e)
    {
        if (SlideOut()) bg.FadeTo(0, .3f).Then(() => bg.Node.Active = false);
    }

    public void HandleAgreeClick(object? sender, EventArgs e)
    {
        Saves.curSaves.GDRP_SHOWN = true;

        // A battle reads the profile from its file, so a consent that was not saved would be asked for again.
        Saves.save();
        hide(sender, e);
    }

    protected override void OnStart()
    {
        btEula.onClick += LegalPages.HandleBtEulaonClick;
        btPrivacy.onClick += LegalPages.HandleBtPrivancyonClick;
        btAgree.onClick += HandleAgreeClick;
        btClose.onClick += hide;
    }
}
