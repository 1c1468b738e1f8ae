/*
 * Ties the two volume sliders to the sound and the profile, and opens the about window on top.
 * initialize must set the sliders from the profile before the first step, because OnStep copies
 * them back into it each time and would overwrite the saved volumes.
 */
namespace Brassmoor.Game;

/// <summary>The volumes, and the way to the about window.</summary>
public sealed class PanelOptions() : TitleWindow(MainMenuState.OPTIONS)
{
    /// <summary>1 while the about window stands over this one.</summary>
    public int state;

    [Wired] public PanelAbout panelAbout = null!;
    [Wired] public exButtonText btAbout = null!;
    [Wired] public Slider sliderMusic = null!, sliderSound = null!;

    public void initialize(MainMenu menu)
    {
        mainMenu = menu;
        btAbout.onClick += HandleBtAboutonClick;
        (sliderMusic.val, sliderSound.val) = (Saves.curSaves.musicVol, Saves.curSaves.soundVol);
    }

    public override void hide(object? sender, EventArgs e)
    {
        // With the about window on top, closing takes away only that one, and the options need a
        // second call.
        if (state == 1)
        {
            panelAbout.hide(sender, e);
        }
        else if (IsOpen)
        {
            mainMenu.btOptions.Require<BtOptions>().spinClose();
            base.hide(sender, e);
        }
    }

    public void HandleBtAboutonClick(object? sender, EventArgs e)
    {
        if (Utilites.isDebug || !IsOpen || state == 1) return;
        state = 1;
        // This class only ever sets state to 1; the about window is handed this panel.
        panelAbout.show(this);
    }

    protected override void OnStep()
    {
        // The sound follows the sliders only while the window is open, but the profile takes their
        // values at every step.
        if (IsOpen && SoundManager.instance is { } sounds)
            (sounds.audioSrcMusic.Volume, sounds.audioSrcSounds.Volume) = (sliderMusic.val, sliderSound.val);
        (Saves.curSaves.musicVol, Saves.curSaves.soundVol) = (sliderMusic.val, sliderSound.val);
    }
}
