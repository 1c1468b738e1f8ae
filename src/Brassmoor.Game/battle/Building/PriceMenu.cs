namespace Brassmoor.Game;

/// <summary>What the two menus under the tower share: they slide up, and their buttons follow the pointer and the purse.</summary>
public abstract class PriceMenu : Component
{
    public Level level = null!;
    public int state;
    public float animTime = .5f;

    protected bool IsBattleOver => level.state is GameState.LEVEL_COMPLETE or GameState.GAME_COMPLETE or GameState.GAME_OVER;

    public void initButton(BuyButton bt)
    {
        bt.gotoAndStop(BuyButton.NORMAL);
        bt.mi.onMouseDown += btMouseOver;
        bt.mi.onMouseOut += btMouseOut;
    }

    public void btMouseOver(object? sender, EventArgs e) => Change(sender, BuyButton.NORMAL, BuyButton.PRESSED);

    public void btMouseOut(object? sender, EventArgs e) => Change(sender, BuyButton.PRESSED, BuyButton.NORMAL);

    public void checkForBuy(BuyButton bt)
    {
        if (bt.AcceptsClicks && level.money < bt.price) bt.state = BuyButton.TOO_EXPENSIVE;
        else if (bt.state == BuyButton.TOO_EXPENSIVE && level.money >= bt.price) bt.state = BuyButton.NORMAL;
    }

    /// <summary>Replaces the slide that is running, whose end would otherwise report the wrong state.</summary>
    protected Tween SlideTo(float y)
    {
        Node.StopTweens();
        return Node.MoveTo(0, y, animTime);
    }

    static void Change(object? sender, int from, int to)
    {
        if (sender is Component pointer && pointer.Get<BuyButton>() is { } bt && bt.state == from) bt.state = to;
    }
}
