/*
 * Fills the store manager's shape without a store behind it: requestProductData calls neither
 * callback, and buyProduct only raises the wait message. OnFailMessageToShop swaps that message
 * for the connection one, if it is up.
 */
namespace Brassmoor.Game;

/// <summary>The outline of a manager for a second store. It sells nothing, and no scene holds one.</summary>
public sealed class IAPManagerXiaomi : StoreManager
{
    public static IAPManagerXiaomi? instance;

    public Action? onFailLogin;

    public bool IsInitialized() => true;

    public bool LoginToXiaomi() => false;

    public void requestProductData(Action? onComplete, Action? onCompleteFail, bool isShowWaitMsg) { }

    public void buyProduct(int productId) => showWaitMessage();

    public void OnFailMessageToShop()
    {
        if (isShowWaitMessage) HideWaitMessageAndShowInformation();
    }

    protected override void OnCreate()
    {
        (instance, Node.SurvivesSceneChange) = (this, true);
        KeepMessages();
        // The handlers read onFailLogin at the click, so it may be set later; a panel without one
        // of the buttons is passed over.
        foreach (var button in new[] { panelPleaseWait, panelCheckConnection }.SelectMany(panel => new[] { panel.btOk, panel.btClose }))
            button?.onClick += (_, _) => onFailLogin?.Invoke();
    }
}
