namespace Brassmoor.Game;

/// <summary>A unit's name and four figures, each after its icon. In battle it is a strip that grows to fit them.</summary>
public sealed class UnitInfoPanel : Component
{
    const float FadeTime = .2f, Padding = 244, LeftPadding = 83, PairGap = 17, IconGap = 7;

    [Wired] public Sprite sp1 = null!, sp2 = null!, sp3 = null!, sp4 = null!;
    [Wired] public Text txt1 = null!, txt2 = null!, txt3 = null!, txt4 = null!, txtName = null!;

    /// <summary>Only the encyclopedia's panels have one.</summary>
    public Text txtDescription = null!;

    /// <summary>Comes in from nothing, since writing the figures has made them opaque.</summary>
    public void showSmooth() => Fader().show(FadeTime, null, fromZero: true);

    public void hideSmooth(Action onComplete) => Fader().hide(FadeTime, onComplete);

    public void calcWidth()
    {
        ReadOnlySpan<(Sprite Icon, Text Figure)> pairs = [(sp1, txt1), (sp2, txt2), (sp3, txt3), (sp4, txt4)];
        var width = Padding + txtName.Bounds.Width;
        foreach (var (icon, figure) in pairs)
            width += icon.Width + figure.Bounds.Width;
        Require<Border>().Width = width;

        txtName.Node.X = MathF.Round(-width / 2) + LeftPadding;
        var previous = txtName;
        foreach (var (icon, figure) in pairs)
        {
            icon.Node.X = previous.Node.X + previous.Bounds.Width + PairGap;
            figure.Node.X = icon.Node.X + icon.Width * icon.Scale.X + IconGap;
            previous = figure;
        }
    }

    // The end of a fade still running would call back in place of the new one.
    AlphaController Fader()
    {
        foreach (var visual in Node.All<Visual>(includeInactive: true))
            visual.StopTweens();
        return Require<AlphaController>();
    }
}
