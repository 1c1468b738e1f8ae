namespace Brassmoor.Game;

// Each super-weapon is handed over in the thick of one wave, with a free charge to try it.
public sealed partial class HintPanels
{
    /// <summary>Whether the airstrike offers its left target. Its lesson leaves only the side where the crowd is.</summary>
    public bool showLeftBt = true;

    bool isWeaponDue, isWeaponOffered;

    public void btEyeClick(object? sender, EventArgs e)
    {
        level.btEye.onClick -= btEyeClick;
        Saves.curSaves.isEyeOpen = true;
        EndWeaponLesson();
        Tower.startEyeStrike();
    }

    public void btWaveClick(object? sender, EventArgs e)
    {
        level.btWave.onClick -= btWaveClick;
        Saves.curSaves.isWaveOpen = true;
        EndWeaponLesson();
    }

    public void btBombClick(object? sender, EventArgs e)
    {
        level.btBomb.onClick -= btBombClick;
        (Saves.curSaves.isBombOpen, showLeftBt, level.addAirstrikeCount) = (true, true, false);
        EndWeaponLesson();
    }

    void TeachWeapon(int id, RashButton button, int group, float afterMs)
    {
        if (!showedInd.Contains(id))
        {
            var isItsGroup = Waves.curWaveGroupIndex == group && group < Waves.waveGroups.Count;
            isWeaponDue |= isItsGroup && Waves.waveGroups[group].waves[0].time > afterMs;

            // The older weapons would clear the field before the new one has had its turn.
            if (isItsGroup || isWeaponDue) HoldWeaponsOlderThan(id);

            // Nothing recharges or runs out while the battle is held, so the button must be ready before it is.
            if (isWeaponDue && MayInterrupt && AreWeaponsAtRest && button.progress >= 1) OfferWeapon(id, button);
        }
        if (!isWeaponOffered) return;

        // Calling a wave early closes the electro wave's hint, though the battle is still waiting for its button.
        if (state == HIDDEN) showHint(id);
        RaiseArrow(id, 1);
        PointAt(button, 0, -50, 0);
    }

    void HoldWeaponsOlderThan(int id)
    {
        if (id == Hint.EyeLaser) return;
        level.btEye.isActive = false;
        if (id == Hint.Airstrike) level.btWave.isActive = false;
        level.updateRashGUI();
    }

    void OfferWeapon(int id, RashButton button)
    {
        var profile = Saves.curSaves;
        if (id == Hint.Airstrike || !profile.isBombOpen) level.hideLevelWaveText();
        switch (id)
        {
            case Hint.EyeLaser:
                new Charges(Red: 1).AddTo(level);
                button.onClick += btEyeClick;
                if (!profile.isEyeOpen) level.panelRight.showBt1();
                Waves.isSwEyeOn = profile.isEyeOpen = true;
                break;
            case Hint.ElectroWave:
                new Charges(Blue: 1).AddTo(level);
                button.onClick += btWaveClick;
                if (!profile.isWaveOpen) level.panelRight.showBt2();
                Waves.isSwWaveOn = profile.isWaveOpen = true;
                break;
            default:
                new Charges(Yellow: 1).AddTo(level);
                button.onClick += btBombClick;
                if (!profile.isBombOpen) level.panelRight.showBt3();
                Waves.isSwBombOn = profile.isBombOpen = true;
                showLeftBt = false;
                break;
        }

        isWeaponOffered = true;
        Pause();
        showHint(id);
        foreach (var weapon in (ReadOnlySpan<RashButton>)[level.btEye, level.btWave, level.btBomb])
            weapon.isActive = weapon == button;
        level.updateRashGUI();
    }

    // The level switches the other buttons back on as soon as it runs again.
    void EndWeaponLesson()
    {
        isWeaponOffered = false;
        Release();
    }
}
