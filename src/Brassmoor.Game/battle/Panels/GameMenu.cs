/*
 * Holds the battle in the MENU state while the player resumes, restarts, quits, shops or sets the
 * volumes. It needs initialize first, which stores the level and attaches the buttons. After that
 * show remembers the state it interrupts and hide restores it. Quit and restart go through Ask,
 * which lends the level's shared yes/no panel an answer handler that hideQuestion takes away
 * again.
 */
namespace Brassmoor.Game;

/// <summary>The pause menu. It also holds the charge shop.</summary>
public sealed class GameMenu : Component
{
    const float SlideTime = .7f, ParkedY = 800, ShopY = 228, ShopTravel = 220, ShopSlideTime = .5f;

    [Wired] public PanelShopGame panelShopGame = null!;
    [Wired] public exButton btShop = null!;
    [Wired] public exButtonText btQuit = null!, btRestart = null!, btResume = null!;
    [Wired] public Slider sliderMusic = null!, sliderSound = null!;
    public Level level = null!;
    public GameState prevState;

    /// <summary>False while it slides away, when its buttons no longer act.</summary>
    public bool IsOpen { get; private set; }

    float RightEdge => -level.leftBound.X;

    public void initialize(Level level)
    {
        this.level = level;
        btResume.onClick += hide;
        btRestart.onClick += HandleBtRestartonClick;
        btQuit.onClick += HandleBtQuitonClick;
        btShop.onClick += HandleBtShoponClick;
        level.panelYesNo.btNo.onClick += hideQuestion;
    }

    public void show(object? sender, EventArgs e)
    {
        // Opens only from a running battle or a hint, so prevState is never MENU and hide always
        // has a state to return to.
        if (level.state is not (GameState.GAME or GameState.HELP)) return;
        (IsOpen, prevState) = (true, level.state);
        level.state = GameState.MENU;
        level.blackBg.showShadow();
        Node.StopTweens();
        Node.At(0, 400 - level.leftBound.Y).MoveTo(0, 0, SlideTime).Eased(Ease.OutBack);
        showBtShop();
    }

    public void hide(object? sender, EventArgs e)
    {
        if (!IsOpen) return;
        IsOpen = false;
        Saves.save();
        level.state = prevState;
        level.blackBg.hideShadow(.5f);
        Node.StopTweens();
        Node.MoveYTo(ParkedY, SlideTime);
        hideBtShop();
    }

    /// <summary>Closes the frontmost of the windows that hold the battle still.</summary>
    public void GoBack()
    {
        // Asks for the question first, then the shop, then the menu itself, so each step back
        // closes one window. Closing the question here must also drop its answer, as clicking No
        // would.
        if (level.panelYesNo.isShow)
        {
            level.panelYesNo.hide();
            hideQuestion(this, EventArgs.Empty);
        }
        else if (panelShopGame.isShow)
        {
            panelShopGame.hide();
        }
        else
        {
            hide(this, EventArgs.Empty);
        }
    }

    public void HandleBtShoponClick(object? sender, EventArgs e)
    {
        if (IsOpen && !Level.isChallenge) panelShopGame.show(level);
    }

    public void HandleBtQuitonClick(object? sender, EventArgs e) => Ask("Quit_Battle_Question", quit);

    public void HandleBtRestartonClick(object? sender, EventArgs e) => Ask("Restart_Question", restart);

    public void quit(object? sender, EventArgs e)
    {
        // Closes the menu to further clicks before the level is left.
        IsOpen = false;
        Saves.save();
        level.quit();
    }

    public void restart(object? sender, EventArgs e)
    {
        Saves.save();
        level.restartLevel();
    }

    public void hideQuestion(object? sender, EventArgs e)
    {
        // Removes both answers without asking which is attached, since removing a handler that is
        // not there does nothing.
        level.panelYesNo.btYes.onClick -= quit;
        level.panelYesNo.btYes.onClick -= restart;
    }

    public void showBtShop()
    {
        if (Level.isChallenge || !Saves.curSaves.isEyeOpen) return;
        btShop.Node.StopTweens();
        // Starts 220 beyond the right edge, which mirrors the left bound: with a left bound of
        // -500 it slides from 720 to 500. hideBtShop goes back the same way.
        btShop.At(RightEdge + ShopTravel, ShopY, Node.Z).Node.MoveXTo(RightEdge, ShopSlideTime).Delayed(.2f).Eased(Ease.OutBack);
    }

    public void hideBtShop()
    {
        btShop.Node.StopTweens();
        btShop.Node.MoveXTo(RightEdge + ShopTravel, ShopSlideTime);
    }

    protected override void OnStep()
    {
        // Runs each step but copies the sliders to the sources and the profile only in the MENU
        // state. The level is null until initialize has run. Saving the values to disk is left to
        // hide, quit and restart.
        if (level?.state != GameState.MENU || SoundManager.instance is not { } sounds) return;
        sounds.audioSrcMusic.Volume = Saves.curSaves.musicVol = sliderMusic.val;
        sounds.audioSrcSounds.Volume = Saves.curSaves.soundVol = sliderSound.val;
    }

    void Ask(string questionKey, EventHandler answer)
    {
        if (!IsOpen) return;
        // Drops an earlier answer first, so that Yes runs only the one asked about last.
        hideQuestion(this, EventArgs.Empty);
        level.panelYesNo.show();
        level.panelYesNo.btYes.onClick += answer;
        level.panelYesNo.txtQuestion.SetKey(questionKey);
    }
}
