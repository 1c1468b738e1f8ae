namespace Brassmoor.Game;

/// <summary>The card of one improvement in the laboratory's detail area.</summary>
public sealed class UpgrIcon : Component
{
    static readonly Color BoughtColor = Color.Bytes(250, 220, 156), UnboughtColor = new(.5f, .5f, .5f);

    [Wired] public Sprite icon = null!;
    [Wired] public Text title = null!, descr = null!;

    /// <param name="isHelp">The improvement is not revealed yet: the card shows a question mark and nothing else.</param>
    public void setState(string textureName, bool isBuyed, string titleText, string descrText, UpgrButton upgrButton, bool isHelp)
    {
        title.Node.Active = descr.Node.Active = !isHelp;
        icon.Show(isHelp ? UpgrButton.UnknownIcon : textureName);
        icon.Material = isBuyed ? upgrButton.matNormal : upgrButton.matGray;
        title.Color = descr.Color = isBuyed ? BoughtColor : UnboughtColor;
        title.Value = titleText;
        descr.SetKey(descrText);
    }
}
