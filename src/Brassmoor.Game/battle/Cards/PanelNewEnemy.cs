/*
 * Fills the card with an enemy's picture, texts and the cannons it resists or is weak to, then
 * opens it through IntroCard, with the wave icons off until closing begins.
 */
namespace Brassmoor.Game;

/// <summary>Presents an enemy kind the first time that it comes onto the field.</summary>
public sealed class PanelNewEnemy : IntroCard
{
    public const int CLOSED = 0;

    [Wired] public Sprite card = null!, iconDef = null!, iconWeak = null!;
    [Wired] public Text txtDef = null!, txtWeak = null!;
    [Wired] public Atlas cardAtlas1 = null!, cardAtlas2 = null!, cardAtlas3 = null!;

    public void show(EnemyType et, Level level)
    {
        var picture = et.ToString().ToLowerInvariant();
        // The atlases are tried in order, the third only when neither of the others has the
        // picture.
        card.Frame = cardAtlas1.Find(picture) ?? cardAtlas2.Find(picture) ?? cardAtlas3[picture];

        var info = EnemiesInfo.getEnemyInfoByType(et)!;
        txtName.SetKey(info.name);
        txtDescription.SetKey(info.descrition);
        // For this kind the empty names make ShowCannon hide both icons and their captions.
        var isSecret = et == EnemyType.ARMORED_BUG;
        ShowCannon(iconDef, txtDef, isSecret ? "" : info.defenseFrom);
        ShowCannon(iconWeak, txtWeak, isSecret ? "" : info.weaknessFrom);

        Open(level);
        // The icons run on controlsTime, which a lesson does not stop, so they would still take
        // taps while the card is open.
        EnableWaveIcons(false);
    }

    protected override void OnClosing() => EnableWaveIcons(true);

    // Saving keeps the mark that this kind has been seen.
    protected override void OnClosed()
    {
        state = CLOSED;
        Saves.save();
    }

    void EnableWaveIcons(bool enabled) => level.waveIconLeft.Enabled = level.waveIconRight.Enabled = enabled;

    static void ShowCannon(Sprite icon, Text caption, string cannon)
    {
        icon.Node.Active = caption.Node.Active = cannon.Length > 0;
        if (cannon.Length > 0) icon.Show(cannon);
    }
}
