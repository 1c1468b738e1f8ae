/*
 * Plays the click sound before handing the click on, unless clickPlay or Enabled is off.
 */
namespace Brassmoor.Game;

/// <summary>A button that clicks.</summary>
public class exButtonText : MouseInteractive
{
    public bool clickPlay = true;

    public override void onClickHandler()
    {
        if (clickPlay && Enabled) SoundManager.playClick();
        base.onClickHandler();
    }
}
