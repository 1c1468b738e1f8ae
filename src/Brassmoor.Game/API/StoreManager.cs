/*
 * Gives the store managers their product identifiers, their two messages and the refresh after a
 * sale. A manager calls KeepMessages once, raises and lowers the wait message around a purchase,
 * and ends with onBuyInMainMenu or onBuyInGame, which save first and then redraw whatever screen
 * is there.
 */
namespace Brassmoor.Game;

/// <summary>What the managers of all stores share: the products, the two messages, and telling the screen that sold something.</summary>
public abstract class StoreManager : Component
{
    [Wired] public PanelInfo panelPleaseWait = null!, panelCheckConnection = null!;
    public bool isShowWaitMessage;
    /// <summary>
    /// Same order as StorePack.All, so a product number indexes both.
    /// </summary>
    public readonly string[] productIdentifiers = StorePack.Identifiers(Utilites.CURRENT_ANDROID_BUILD);

    /// <summary>
    /// Looked up afresh at each use, as the camera changes with the scene; null when the main
    /// camera carries no battle.
    /// </summary>
    protected Level? level => World.MainCamera?.Get<Level>();
    protected MainMenu? mainMenu => World.MainCamera?.Get<MainMenu>();

    public void showWaitMessage()
    {
        isShowWaitMessage = true;
        ShowCentred(panelPleaseWait);
    }

    public void hideWaitMessage()
    {
        // A message that is not up is left alone, so this may be called at any time.
        if (isShowWaitMessage) panelPleaseWait.hide();
        isShowWaitMessage = false;
    }

    public void showCheckConnectionMessage() => ShowCentred(panelCheckConnection);

    public void HideWaitMessageAndShowInformation()
    {
        hideWaitMessage();
        showCheckConnectionMessage();
    }

    protected void KeepMessages() => panelPleaseWait.Node.SurvivesSceneChange = panelCheckConnection.Node.SurvivesSceneChange = true;

    protected void onBuyInMainMenu()
    {
        Saves.save();
        mainMenu?.map.panelUpgrade.updateCurItem();
        mainMenu?.map.panelUpgrade.updateGUI();
    }

    protected void onBuyInGame()
    {
        Saves.save();
        level?.panelMenu.panelShopGame.hide();
        level?.updateGUI();
    }

    void ShowCentred(PanelInfo message)
    {
        message.show();
        // The messages outlive scenes, so they are moved to the present camera each time; without
        // a camera they stay where they were.
        if (World.MainCamera is { } camera) message.At(camera.Node.X, camera.Node.Y);
    }
}
