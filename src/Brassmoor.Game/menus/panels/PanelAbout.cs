/*
 * Slides in over the options without a backdrop, so it is closed by its own buttons. show must
 * supply the options panel, because hide resets that panel's state.
 */
namespace Brassmoor.Game;

/// <summary>The legal pages and the way back to the consent, in a window over the options.</summary>
public sealed class PanelAbout : SlidingWindow
{
    [Wired] public exButtonText btEula = null!, btPrivancy = null!, btTerms = null!, btGDRP = null!, btClose = null!;
    [Wired] public PanelGDRP panelGdrp = null!;
    PanelOptions panelOptions = null!;

    protected override (float Open, float Parked) Stops => (0, SettingsParkedY);

    public void show(PanelOptions options)
    {
        panelOptions = options;
        SoundManager.playWindow();
        SlideIn(null);
    }

    public override void hide(object? sender, EventArgs e)
    {
        // The state is reset as the slide out begins, and only if the window was open, so a
        // repeated click changes nothing.
        if (SlideOut()) panelOptions.state = 0;
    }

    protected override void OnStart()
    {
        btEula.onClick += LegalPages.HandleBtEulaonClick;
        btTerms.onClick += LegalPages.HandleBtEulaonClick;
        btPrivancy.onClick += LegalPages.HandleBtPrivancyonClick;
        btGDRP.onClick += (_, _) => panelGdrp.show();
        btGDRP.onClick += hide;
        btClose.onClick += hide;
    }
}
