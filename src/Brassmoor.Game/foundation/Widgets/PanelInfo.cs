/*
 * Hooks hide to whichever of its two optional buttons exist, before the base start disables btOk
 * and switches the node off.
 */
namespace Brassmoor.Game;

/// <summary>The message pop-up.</summary>
public sealed class PanelInfo() : PopUp(depth: -94)
{
    public exButton? btClose;
    public MouseInteractive? btOk;
    [Wired] public Text txtName = null!;

    protected override void OnStart()
    {
        btClose?.onClick += hide;
        btOk?.onClick += hide;
        base.OnStart();
    }

    protected override void EnableAnswers(bool isEnabled) => btOk?.Enabled = isEnabled;
}
