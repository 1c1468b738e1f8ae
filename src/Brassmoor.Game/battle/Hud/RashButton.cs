namespace Brassmoor.Game;

/// <summary>A super-weapon's button. It takes taps only while the weapon is available and its ring is full.</summary>
public sealed class RashButton : exButton
{
    [Wired] public PartialProgress mcProgress = null!;
    public float progress = 1;

    /// <summary>The share of the ring that refills in a second, without upgrades.</summary>
    public float speed = .2f;

    public bool isActive
    {
        get;
        set
        {
            Enabled = field = value;
            mcProgress.progress = value ? progress : 0;
        }
    } = true;

    public void UpdateRash()
    {
        if (!isActive) return;
        progress = Math.Clamp(progress + (1 + Upgrades.getUpgr("TOWER", "reloadSuperWeapon")) * speed * Time.Delta, 0, 1);
        mcProgress.progress = progress;
        Enabled = progress >= 1;
    }
}
