/*
 * Keeps the gauges, title and speed controls of the level in step with the battle. SetUpHud hooks
 * up the buttons, updateGUI then copies health, money and wave to the screen each time it is
 * called, and disableGUI shuts the controls down once there is a result. Each change of speed goes
 * through setTimeScale, so that the clock and its caption agree.
 */
using System.Globalization;

namespace Brassmoor.Game;

// The gauges, the title and the speed controls.
public sealed partial class Level
{
    const float SpeedStep = .25f, TopSpeed = 2, TitleFade = .3f, WaveCounterAlpha = 150 / 255f;

    /// <summary>The parent of the rewards that float up beside the money.</summary>
    [Wired] public Node panelLeft = null!;

    [Wired] public PanelRight panelRight = null!;
    [Wired] public exButton btPause = null!, btSlow = null!, btFast = null!;
    [Wired] public Text txtMoney = null!, txtWave = null!, txtLevel = null!, txtSpeedGame = null!;
    [Wired] public Sprite healthBar = null!, healthWeb = null!;
    /// <summary>
    /// Must not be readonly: Readout is a struct that changes itself, and calls on a readonly field
    /// would work on a copy and forget the number.
    /// </summary>
    Readout moneyShown, waveShown;

    public void updateGUI()
    {
        updateSelectCannon();
        UpdateUnitInfo();
        // Held at 0, since health below zero would give a negative scale and flip the bar.
        healthBar.Scale = new(MathF.Max(0, health / totalHealth), 1);
        moneyShown.Show(txtMoney, money);
        ShowChargeCounts();

        var total = levelManager.totalWaveGroups();
        // The index counts from 0, so -1 and 0 both show 1, and an index past the end shows the
        // total. The total must be at least 1, or Math.Clamp throws.
        var wave = Math.Clamp(levelManager.curWaveGroupIndex + 1, 1, total);
        // Leaves the method while the wave is the same, so anything that must be refreshed on each
        // call belongs above.
        if (!waveShown.Changes(wave)) return;
        txtWave.Localized().textRight = $" {wave}/{total}";
        txtWave.SetKey("Wave");
    }

    /// <summary>Switches off all that could still act on a battle that has its result.</summary>
    public void disableGUI()
    {
        foreach (var button in (ReadOnlySpan<exButton>)[btPause, btEye, btWave, btBomb, btSlow, btFast, panelRight.btShop])
            button.Enabled = false;
        RemoveBombMarkers();
        waveIconLeft.hide();
        waveIconRight.hide();
        // The speed buttons are off by now, so the player could not bring the speed back himself.
        setTimeScale(1);
    }

    public void showLevelWaveText() => FadeTitle(1, WaveCounterAlpha);

    public void hideLevelWaveText() => FadeTitle(0, 0);

    public void speedUp()
    {
        if (Time.Scale < TopSpeed) setTimeScale(Time.Scale + SpeedStep);
    }

    public void slowDown()
    {
        // Above normal speed a step down is twice as large: 2, 1.5, 1, then .75, .5 and .25, where
        // it stops. Quarters are exact in a float, so the comparisons hold.
        if (Time.Scale > SpeedStep) setTimeScale(Time.Scale - (Time.Scale > 1 ? 2 * SpeedStep : SpeedStep));
    }

    public void setTimeScale(float scale)
    {
        Time.Scale = scale;
        txtSpeedGame.Value = scale.ToString(CultureInfo.InvariantCulture) + "x";
    }

    public void HandleBtShoponClick(object? sender, EventArgs e)
    {
        if (_state is GameState.GAME or GameState.HELP) panelMenu.panelShopGame.show(this);
    }

    /// <summary>
    /// Meant to run once for a level, as a second run would add the handlers again and each tap
    /// would change the speed twice.
    /// </summary>
    void SetUpHud()
    {
        txtLevel.Localized().replaceForXXX = $"{levelIndex + 1}";
        txtLevel.SetKey(isChallenge ? "Challenge level" : "Level");
        btPause.onClick += panelMenu.show;
        btSlow.onClick += (_, _) => slowDown();
        btFast.onClick += (_, _) => speedUp();
        panelRight.btShop.Node.Active = !isChallenge;
        panelRight.btShop.onClick += HandleBtShoponClick;
        unitInfoPanel.Node.Active = false;
    }

    void FadeTitle(float levelAlpha, float waveAlpha)
    {
        txtLevel.FadeTo(levelAlpha, TitleFade);
        txtWave.FadeTo(waveAlpha, TitleFade);
    }
}
