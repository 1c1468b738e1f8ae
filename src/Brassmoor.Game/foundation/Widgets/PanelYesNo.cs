namespace Brassmoor.Game;

/// <summary>The question pop-up. Both buttons close it; the caller adds its own handler to Yes.</summary>
public sealed class PanelYesNo() : PopUp(depth: -85)
{
    [Wired] public exButtonText btYes = null!, btNo = null!;
    [Wired] public Text txtQuestion = null!;

    public override void hide()
    {
        isShow = false;
        base.hide();
    }

    protected override void OnStart()
    {
        btYes.onClick += hide;
        btNo.onClick += hide;
        base.OnStart();
    }

    protected override void EnableAnswers(bool isEnabled) => btYes.Enabled = btNo.Enabled = isEnabled;
}
