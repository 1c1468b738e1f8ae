namespace Brassmoor.Game;

/// <summary>The line of the rank badge that tells how many storeys the tower may have.</summary>
public sealed class PanelMaxStoreys : Component
{
    // How far the plate may slide back behind the medal.
    const float Tucked = 145;

    // Between the label and its number; a full-width colon already ends in as much.
    const float Gap = 8;

    [Wired] public Border bg = null!;
    [Wired] public Text txtMaxStoreys = null!, txtMaxStoreysNumber = null!;

    public float bgWidth => bg.Width + bg.Node.X;

    public void SetPositions()
    {
        var spare = bg.Width - (txtMaxStoreys.Bounds.Width + 40 + txtMaxStoreysNumber.Bounds.Width);
        txtMaxStoreys.Node.X = MathF.Max(0, (spare - Tucked) / 2);
        var caption = txtMaxStoreys.Require<SpriteFontAutoSize>();
        caption.anchorOffsetRightX = Localization.GapAfter(txtMaxStoreys.Value, Gap);
        caption.updateAnchors();
        bg.Node.X = -MathF.Min(spare, Tucked);
    }
}
