/*
 * Holds the title screen's connecting state from the sign-in tap until success, failure or
 * timeout. The tap hides both buttons, shows the connecting text and restarts a five-second
 * countdown, which the menu's step runs down through StepGameService. Either event, or the end of
 * the countdown, clears the state, and the next step brings the sign-in button back. A failure
 * also opens the error window and changes the menu's mode until that window is dismissed.
 */
namespace Brassmoor.Game;

// The title screen's buttons of the online game service.
public sealed partial class MainMenu
{
    const float ConnectingSeconds = 5;

    [Wired] public exButtonText btGPAchivements = null!;
    [Wired] public MouseInteractive btGPAchivementsSignIn = null!;
    [Wired] public Node txtConnectingGPGS = null!;
    [Wired] public PanelInfo panelGPGSError = null!;
    public bool isGPGSConnecting;
    public float connectingTime = ConnectingSeconds;

    public void GpgsAuthenticationSucceededEvent(string param)
    {
        StopConnecting();
        Log.Info("GPGS authenticationSucceededEvent: " + param);
    }

    public void GpgsAuthenticationFailedEvent(string error)
    {
        StopConnecting();
        Log.Info("GPGS authenticationFailedEvent: " + error);
        panelGPGSError.show();
        state = MainMenuState.GPGS_ERROR;
    }

    public void HandleBtGPAchivementsonClick(object? sender, EventArgs e) => GPGSManager.showAchievements();

    public void HandleBtGPAchivementsSignInonClick(object? sender, EventArgs e)
    {
        txtConnectingGPGS.Active = true;
        btGPAchivements.Node.Active = btGPAchivementsSignIn.Node.Active = false;
        (isGPGSConnecting, connectingTime) = (true, ConnectingSeconds);
        Log.Info("CONNECTING GPGS");
    }

    public void HandlePanelGPGSErrorbtOkonClick(object? sender, EventArgs e)
    {
        // Both window buttons and the back key end here. A mode that has moved on in the meantime
        // is left alone.
        if (state == MainMenuState.GPGS_ERROR) state = MainMenuState.MENU;
    }

    void StartGameService()
    {
        txtConnectingGPGS.Active = false;
        btGPAchivements.Node.Active = btGPAchivementsSignIn.Node.Active = !Utilites.isUserUnderAge;
        btGPAchivements.onClick += HandleBtGPAchivementsonClick;
        btGPAchivementsSignIn.onClick += HandleBtGPAchivementsSignInonClick;
        panelGPGSError.btOk!.onClick += HandlePanelGPGSErrorbtOkonClick;
        panelGPGSError.btClose!.onClick += HandlePanelGPGSErrorbtOkonClick;
    }

    void StepGameService()
    {
        if (Utilites.isUserUnderAge) return;
        // Testing the old value first stops the clock once it has run out, so one countdown gives
        // one timeout. The clock also runs from the first step, before any tap.
        if (connectingTime > 0 && (connectingTime -= Time.Delta) <= 0) StopConnecting();
        if (isGPGSConnecting) return;
        (btGPAchivements.Node.Active, btGPAchivementsSignIn.Node.Active, txtConnectingGPGS.Active) = (false, true, false);
    }

    void StopConnecting() => isGPGSConnecting = txtConnectingGPGS.Active = false;

    void DismissServiceError(object? sender, EventArgs e)
    {
        panelGPGSError.hide();
        HandlePanelGPGSErrorbtOkonClick(sender, e);
    }
}
