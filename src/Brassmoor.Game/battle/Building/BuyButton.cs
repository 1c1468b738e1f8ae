/*
 * Draws one price button and holds what its menu has put into it. The menu sets the state, whose
 * setter brings frame, texts and icon into line, and click handlers ask AcceptsClicks before they
 * act. Until a state is set it is 0, which accepts no clicks.
 */
namespace Brassmoor.Game;

/// <summary>A button with a price. The four frames of its clip are its four states.</summary>
public sealed class BuyButton : MovieClip
{
    public const int NORMAL = 1, PRESSED = 2, TOO_EXPENSIVE = 3, LOCKED = 4;

    const float DimmedIcon = .8f;
    static readonly Color PriceColor = Color.Bytes(171, 214, 252), GreyPrice = Color.Bytes(91, 93, 94);
    static readonly Color NameColor = Color.Bytes(160, 247, 0), GreyName = Color.Bytes(93, 94, 91);

    public Node? icon;
    public Text? txtName, txtLocked;
    [Wired] public Text txtPrice = null!;
    public bool isSell;

    public int state
    {
        get;
        set
        {
            // Stored first, because AcceptsClicks reads it for the colours below.
            field = value;
            gotoAndStop(value);
            var isOpen = value != LOCKED;
            txtLocked?.Node.Active = !isOpen;
            (txtPrice.Node.Active, txtPrice.Color) = (isOpen, AcceptsClicks ? PriceColor : GreyPrice);
            if (txtName is not null) (txtName.Node.Active, txtName.Color) = (isOpen, AcceptsClicks ? NameColor : GreyName);
            if (!icon.Exists()) return;
            icon.Active = isOpen;
            AlphaController.setAlpha(icon, value == NORMAL ? 1 : DimmedIcon);
        }
    }

    public int price
    {
        get;
        // isSell has to be set before the price, as the sign is written only here: 50 reads "+
        // $50" on a sell button and "$50" on another.
        set => (field, txtPrice.Value) = (value, $"{(isSell ? "+ " : "")}${value}");
    } = 100;

    /// <summary>The upgrade row that it offers, which follows its caption.</summary>
    public string upgrIndex
    {
        get;
        set
        {
            field = value;
            if (txtName?.Localized() is not { } caption) return;
            caption.textRight = " " + value;
            caption.OnLocalize();
        }
    } = "2";

    public bool visible
    {
        get => getSp().Visible;
        set => Node.Active = getSp().Visible = value;
    }

    public MouseInteractive mi => field ??= Require<MouseInteractive>();

    /// <summary>
    /// PRESSED counts too, since the press that begins a click has already turned NORMAL into it.
    /// </summary>
    public bool AcceptsClicks => state is NORMAL or PRESSED;
}
