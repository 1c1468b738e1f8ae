namespace Brassmoor.Game;

/// <summary>The laboratory's buy button, which researches a node and then improves it.</summary>
public sealed class btBuy : exButton
{
    /// <summary>Its state for a cannon mark that is bought and can still be improved. The other states are a node's.</summary>
    public const string Improvable = "upgrade";

    [Wired] public Sprite bg2 = null!;
    [Wired] public Text txtBuy = null!, txtPrice = null!;
    [Wired] public Node iconTP = null!;

    public void setState(string state, int price)
    {
        Node.Active = state is UpgrButton.Unlocked or Improvable;
        txtPrice.Localized().replaceForXXX = $"{price}   ";
        txtPrice.SetKey("Research for2");
        iconTP.X = price < 1000 ? 46 : 50;
        txtBuy.SetKey(state == Improvable ? "Improve for" : "Research for");
    }

    public override void HandleonMouseUpOut(object? sender, EventArgs e)
    {
        base.HandleonMouseUpOut(sender, e);
        bg2.Show(normalTexture);
    }

    public override void HandleonMouseDown(object? sender, EventArgs e)
    {
        base.HandleonMouseDown(sender, e);
        bg2.Show(overTexture);
    }
}
