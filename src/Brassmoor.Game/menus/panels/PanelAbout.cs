namespace Brassmoor.Game;

/// <summary>The legal pages and the way back to the consent, in a window over the options.</summary>
public sealed class PanelAbout : SlidingWindow
{
    [Wired] public exButtonText btEula = null!, btPrivancy = null!, btTerms = null!, btGDRP = null!, btClose = null!;
    [Wired] public PanelGDRP panelGdrp = null!;
    PanelOptions panelOptions = null!;

    public void show(PanelOptions options)
    {
        panelOptions = options;
        SoundManager.playWindow();
        SlideIn(null);
    }

    public override void hide(object? sender, EventArgs e)
    {
        if (SlideOut()) panelOptions.state = 0;
    }

    protected override void OnStart()
    {
        btEula.onClick += LegalPages.OpenUserAgreement;
        btTerms.onClick += LegalPages.OpenUserAgreement;
        btPrivancy.onClick += LegalPages.OpenPrivacyPolicy;
        btGDRP.onClick += (_, _) => panelGdrp.show();
        btGDRP.onClick += hide;
        btClose.onClick += hide;
    }
}
