/*
 * Fires the three super-weapons and shows whether each can be used. In each fighting frame
 * updateRash arms the buttons from the level's switches, then colours them and shuts them during
 * an eye strike or a wave. A click must pass CanFire before it spends a charge and is recorded by
 * RecordUse. The airstrike needs a second tap: its button puts up markers, and the tapped marker
 * spends the charge and runs startBomb. LoadCharges must follow LevelManager.initializeLevel,
 * which sets the switches and a challenge's charges.
 */
namespace Brassmoor.Game;

// The buttons and charges of the three super-weapons, and the airstrike's bomb run.
public sealed partial class Level
{
    const int BombPasses = 2, BombsInAPass = 6;
    /// <summary>
    /// The spacing is 53.3, so a pass starts at 450 and its sixth bomb is at 183.3, one step short
    /// of 130.
    /// </summary>
    const float FarthestBomb = 450, BombSpacing = (450 - 130) / 6f, BombInterval = .08f, PassInterval = .5f;
    const float MarkerX = 310, MarkerY = -50, MarkerZ = -51;

    static readonly Color IdleIcon = Color.Bytes(190, 190, 190);
    static readonly Color ActiveCount = Color.Bytes(254, 171, 3), IdleCount = Color.Bytes(196, 136, 13);

    [Wired] public RashButton btEye = null!, btWave = null!, btBomb = null!;
    [Wired] public Sprite iconRash1 = null!, iconRash2 = null!, iconRash3 = null!;
    [Wired] public Text txtRashCount1 = null!, txtRashCount2 = null!, txtRashCount3 = null!;

    /// <summary>Charges of the eye laser, the electro wave and the airstrike.</summary>
    public int rashCount1, rashCount2, rashCount3;

    /// <summary>The airstrike's markers are up.</summary>
    public bool isShowBomb;

    /// <summary>The next airstrike counts in the statistics.</summary>
    public bool addAirstrikeCount = true;

    public bool isWaveActive;
    public Node? bombButton1, bombButton2;
    Readout eyeCountShown, waveCountShown, bombCountShown;

    // A lesson's free shot is no feat of the player's, and challenges keep no statistics.
    bool CountsInStatistics => _state != GameState.HELP && !isChallenge;

    public void updateRashGUI()
    {
        Colour(btEye, iconRash1, txtRashCount1);
        Colour(btWave, iconRash2, txtRashCount2);
        Colour(btBomb, iconRash3, txtRashCount3);
        // Comes after the colouring, so a button that is shut during a strike keeps its lit
        // colours.
        if (tower.isEyeActive() || isWaveActive) btEye.isActive = btWave.isActive = btBomb.isActive = false;

        static void Colour(RashButton button, Sprite icon, Text count)
        {
            // Takes over the icon's present alpha, so recolouring in each frame does not undo a
            // fade.
            icon.Color = (button.isActive ? Color.White : IdleIcon) with { A = icon.Alpha };
            count.Color = (button.isActive ? ActiveCount : IdleCount) with { A = count.Alpha };
        }
    }

    public void HandleBtEyeonClick(object? sender, EventArgs e)
    {
        if (!CanFire(btEye, rashCount1)) return;
        Achivements.eyeActive = true;
        rashCount1--;
        RecordUse(ref Saves.curSaves.eyeCount, "superused_eye", CountsInStatistics);
        tower.startEyeStrike();
    }

    public void HandleBtWaveonClick(object? sender, EventArgs e)
    {
        if (!CanFire(btWave, rashCount2)) return;
        Achivements.waveActive = true;
        rashCount2--;
        RecordUse(ref Saves.curSaves.waveCount, "superused_wave", CountsInStatistics);
        // Blocks CanFire until progress is back at 1.
        btWave.progress = 0;
        tower.Run(tower.startElectroWave());
    }

    public void HandleBtBombonClick(object? sender, EventArgs e)
    {
        if (!CanFire(btBomb, rashCount3)) return;
        // A second tap takes the markers down. No charge has been spent yet, so cancelling is
        // free.
        if (isShowBomb)
        {
            RemoveBombMarkers();
            return;
        }
        isShowBomb = true;
        // Without showLeftBt only the right side is offered, and bombButton1 stays null.
        if (helps.showLeftBt) bombButton1 = PlaceBombMarker(-MarkerX, HandleBtBombonClickLeft);
        bombButton2 = PlaceBombMarker(MarkerX, HandleBtBombonClickRight);
        (btBomb.normalTexture, btBomb.overTexture) = ("btn_bomb_s_cancel", "btn_bomb_s_cancelOver");
    }

    public void HandleBtBombonClickLeft(object? sender, EventArgs e) => CallAirstrike("left");

    public void HandleBtBombonClickRight(object? sender, EventArgs e) => CallAirstrike("right");

    /// <summary>
    /// Takes no charge itself; CallAirstrike does that. A pass lasts 6 * .08 + .5 = .98 seconds,
    /// and both passes bomb the same six places.
    /// </summary>
    public IEnumerable<Wait> startBomb(string side)
    {
        SoundManager.playAirstrike();
        Achivements.bombActive = true;
        RecordUse(ref Saves.curSaves.airstrikeCount, "superused_airstrike", CountsInStatistics && addAirstrikeCount);
        // The exemption covers one airstrike, so it is lifted only after RecordUse has been given
        // the old value.
        addAirstrikeCount = true;
        RemoveBombMarkers();
        btBomb.progress = 0;

        for (var pass = 0; pass < BombPasses; pass++)
        {
            for (var i = 0; i < BombsInAPass; i++)
            {
                // The left side negates the same distances: -450, -396.7 and so on to -183.3.
                var x = (FarthestBomb - BombSpacing * i) * (side == "left" ? -1 : 1);
                new BulletBomb { side = side }.initialize(this, null, null, new(x, 0, 0), 0, false);
                yield return Wait.Seconds(BombInterval);
            }
            yield return Wait.Seconds(PassInterval);
        }
    }

    /// <summary>Writes what is left of the charges into the profile.</summary>
    public void KeepCharges() => (Saves.curSaves.rashCount1, Saves.curSaves.rashCount2, Saves.curSaves.rashCount3) =
        (rashCount1, rashCount2, rashCount3);

    void SetUpWeapons()
    {
        btEye.onClick += HandleBtEyeonClick;
        btWave.onClick += HandleBtWaveonClick;
        btBomb.onClick += HandleBtBombonClick;
    }

    void LoadCharges()
    {
        (rashCount1, rashCount2, rashCount3) = isChallenge
            ? (LevelChallengeSettings.charges1, LevelChallengeSettings.charges2, LevelChallengeSettings.charges3)
            : (Saves.curSaves.rashCount1, Saves.curSaves.rashCount2, Saves.curSaves.rashCount3);
        // The buttons count as armed until updateRash first runs and ties them to gameStarted.
        ArmButtons(true);
    }

    void ShowChargeCounts()
    {
        eyeCountShown.Show(txtRashCount1, rashCount1);
        waveCountShown.Show(txtRashCount2, rashCount2);
        bombCountShown.Show(txtRashCount3, rashCount3);
    }

    void updateRash()
    {
        // Arming has to precede updateRashGUI, or it would undo the shutting of the buttons during
        // a strike.
        ArmButtons(levelManager.gameStarted);
        btEye.UpdateRash();
        btWave.UpdateRash();
        btBomb.UpdateRash();
        updateRashGUI();
    }

    void ArmButtons(bool isArmed)
    {
        btEye.isActive = isArmed && levelManager.isSwEyeOn;
        btWave.isActive = isArmed && levelManager.isSwWaveOn;
        btBomb.isActive = isArmed && levelManager.isSwBombOn;
    }

    // An empty weapon's button leads to the shop.
    bool CanFire(RashButton button, int charges)
    {
        // Opens the shop even while the button is recharging. In a challenge a click on an empty
        // weapon does nothing.
        if (charges <= 0 && !isChallenge) panelMenu.panelShopGame.show(this);
        return charges > 0 && button.progress >= 1;
    }

    void RecordUse(ref int uses, string analyticsEvent, bool counts)
    {
        if (counts)
        {
            uses++;
            FlurryManagerMy.logEventWithParameter(analyticsEvent, "level", $"{levelIndex + 1}");
        }
        // Outside challenges the profile is saved even when the use does not count, as in a
        // lesson. The charges left are not copied here; KeepCharges does that.
        if (!isChallenge) Saves.save();
    }

    Node PlaceBombMarker(float x, EventHandler onClick)
    {
        var marker = InstantiateObject(rastFactory.instTapHere).At(x, MarkerY, MarkerZ);
        marker.Require<MouseInteractive>().onClick += onClick;
        return marker;
    }

    void RemoveBombMarkers()
    {
        isShowBomb = false;
        (btBomb.normalTexture, btBomb.overTexture) = ("btn_bomb", "btn_bombOver");
        bombButton1?.Destroy();
        bombButton2?.Destroy();
        bombButton1 = bombButton2 = null;
    }

    void CallAirstrike(string side)
    {
        rashCount3--;
        // The state setter holds fieldTime in the menu and during help, so the bombing pauses with
        // the battle.
        Run(startBomb(side), fieldTime);
    }
}
