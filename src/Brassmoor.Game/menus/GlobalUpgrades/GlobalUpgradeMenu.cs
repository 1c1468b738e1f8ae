/*
 * Wires up the laboratory screen and carries out buying, undoing and resetting. initialize must
 * run once before show, since it subscribes the handlers and selects the first tab to be seen. A
 * change takes one path: a handler alters Profile, selectTab or updateState reads it into the
 * nodes, and updateGUI refreshes the points, the badges and Reset. The buy, Undo, Reset and shop
 * handlers do nothing unless IsOpen.
 */
namespace Brassmoor.Game;

/// <summary>
/// The laboratory, where tower points buy lasting upgrades. Purchases change the profile at once and are saved
/// when the screen closes; until then Undo takes them back.
/// </summary>
public sealed partial class GlobalUpgradeMenu : CameraPage
{
    const int ResetFee = 500, WinsBeforeReset = 2;
    const float OpenTime = .6f, MessageZ = -60, QuestionZ = -70;

    // Between the two parts of the header; a full-width colon already ends in as much.
    const float NameGap = 10;

    public bool isShow;
    [Wired] public Node containerTop = null!, containerBottom = null!, ipadGear1 = null!, ipadGear2 = null!;
    [Wired] public Text txtTowerPoints = null!;
    [Wired] public exButtonText btDone = null!, btUndo = null!, btReset = null!;
    [Wired] public exButton btShop = null!;
    [Wired] public btBuy btBuyUpgrade = null!;
    [Wired] public PanelShop panelShop = null!;
    [Wired] public PanelInfo panelResetTp = null!, panelBuyMoreTp = null!;
    [Wired] public PanelYesNo panelYesNo = null!;
    [Wired] public Template partsBigInst = null!, smallPartsInst = null!;

    // Undo replaces the profile, so it is never held.
    static SavesProfile Profile => Saves.curSaves;

    public void initialize(MainMenu mm)
    {
        // Set before selectTab, which makes the nodes read mainMenu.cannonImages.
        mainMenu = mm;
        if (Utilites.isPhone) FitPhone();
        foreach (var tab in Tabs)
            tab.onCheckedChange += HandleBtToweronMouseDown;
        // The node itself is passed on as the sender, just as selectTab passes it.
        foreach (var node in buttonsUpgr)
            node.Require<MouseInteractive>().onMouseDown += (_, e) => HandleMonMouseDown(node, e);
        btBuyUpgrade.onClick += HandleBtBuyUpgradeonClick;
        btUndo.onClick += HandleBtUndoonClick;
        btReset.onClick += HandleBtResetonClick;
        panelYesNo.btYes.onClick += HandlePanelYesNobtYesonClick;
        btDone.onClick += hide;
        btShop.onClick += showShop;
        panelBuyMoreTp.btOk!.onClick += showShop;

        // The free marks must be in the profile before the tab is drawn, or their nodes would show
        // as not bought.
        calcNewCannonOpen();
        selectTab(btMG);
    }

    public void show()
    {
        isShow = true;
        hintYourMoney.Node.Active = false;

        // Undo goes back to the saved profile, and must take back nothing but this visit's purchases.
        // The map goes on changing the profile after this call, so the save waits for the camera.
        Open(MainMenuState.SHOP, OpenTime, () =>
        {
            updateCurItem();
            updateGUI();
            Saves.save();
        });
    }

    public void hide(object? sender, EventArgs e)
    {
        // isShow drops only if Close returns true, so a refused close leaves the page marked as
        // shown.
        if (Close(mainMenu.map.panelEnc.Cannons.updateGUI)) isShow = false;
    }

    public void updateGUI()
    {
        txtTowerPoints.Value = $"{Profile.currentTowerPoints}";
        updateNewIcons();

        // Every kind's first mark is free, and leaves nothing to refund.
        btReset.Enabled = ResearchTab.All.Any(tab => Profile.BoughtUpgrades(tab.Prefix).Count > (tab.Prefix == ResearchTab.TowerPrefix ? 0 : 1));
        AlphaController.setAlpha(btReset, btReset.Enabled ? 1 : .3f);
    }

    public void HandleBtBuyUpgradeonClick(object? sender, EventArgs e)
    {
        if (!IsOpen || BuyState is not (UpgrButton.Unlocked or btBuy.Improvable)) return;
        // Having exactly the price is enough: 800 points buy a mark that costs 800.
        if (Profile.currentTowerPoints < curItem.price)
        {
            ShowPopUp(panelBuyMoreTp, MessageZ);
            return;
        }

        SoundManager.playUpgradeCannonLaboratory();
        Profile.towerPointsSpend += curItem.price;
        if (curItem.state == UpgrButton.Unlocked)
        {
            Profile.addBuyedUpgrade(pref, curItem.onBuyIndex);
            Celebrate(partsBigInst, curItem);
        }
        else
        {
            // The node's flags still describe the time before this purchase, so the first
            // improvement not bought is the one being paid for.
            Celebrate(smallPartsInst, curItem.Improvements.First(improvement => !improvement.IsBought).Icon);
        }
        // Must precede the updates below, because updateState works out the next onBuyIndex from
        // this list: once "2" is in it, node 2 offers "2-1".
        upgrIndex.Add(curItem.onBuyIndex);

        updateCurItem();
        // All nodes are updated, since a purchase can unlock those that have this one as
        // prevButton.
        foreach (var node in buttonsUpgr)
            node.updateState(this);
        updateGUI();
    }

    public void HandleBtUndoonClick(object? sender, EventArgs e)
    {
        if (!IsOpen) return;
        Saves.load();
        // The profile is now another object, so the whole tab is drawn again. The selection
        // returns to the first node.
        selectTab(btCurSelected);
        updateGUI();
    }

    public void HandleBtResetonClick(object? sender, EventArgs e)
    {
        if (!IsOpen) return;
        // Wins are tested first, so below 2 the points do not matter. After that 500 points lead
        // to the question and 499 to the offer of more.
        if (Profile.levelIndex < WinsBeforeReset) ShowPopUp(panelResetTp, MessageZ);
        else if (Profile.currentTowerPoints >= ResetFee) ShowPopUp(panelYesNo, QuestionZ);
        else ShowPopUp(panelBuyMoreTp, MessageZ);
    }

    public void HandlePanelYesNobtYesonClick(object? sender, EventArgs e)
    {
        Profile.towerPointsSpend += ResetFee;
        Profile.resetUpgrades();
        // Grants the free marks again after the lists were reset, before selectTab draws them.
        calcNewCannonOpen();
        selectTab(btCurSelected);
        updateGUI();
        // From here on Undo goes back to the state after the reset, not before it.
        Saves.save();
    }

    public void showShop(object? sender, EventArgs e)
    {
        if (IsOpen) panelShop.show(mainMenu);
    }

    protected override void OnStep()
    {
        if (!IsOpen) return;
        // Done on each step because the name changes with the selection: a first part at X 20 that
        // is 100 wide, with a gap of 10, puts the second at 130.
        var gap = Localization.GapAfter(textUpgradeName1.Value, NameGap);
        textUpgradeName2.Node.X = textUpgradeName1.Node.X + textUpgradeName1.Bounds.Width + gap;
        // The back key is not read while the lesson runs.
        if (!Profile.helpUpgInMenuShows) StepLesson();
        else if (AndroidButtons.isBackDown()) GoBack();
    }

    /// <summary>
    /// One press closes one thing. The shop is tested first because it can be opened from
    /// panelBuyMoreTp. With nothing open it acts as a click on Done, so that btDoneClick2 also runs
    /// if the lesson has just ended.
    /// </summary>
    void GoBack()
    {
        if (panelShop.isShow) panelShop.hide(this, EventArgs.Empty);
        else if (panelYesNo.isShow) panelYesNo.hide();
        else if (panelBuyMoreTp.isShow) panelBuyMoreTp.hide();
        else if (panelResetTp.isShow) panelResetTp.hide();
        else btDone.onClickHandler();
    }

    /// <summary>
    /// Two screen sizes get their own positions and other phones keep those of the scene, but the
    /// gears are hidden on every phone.
    /// </summary>
    void FitPhone()
    {
        if (Utilites.cameraSize == Utilites.cameraSizeIPhone) (containerTop.Y, containerBottom.Y) = (-39, 45);
        else if (Utilites.cameraSize == Utilites.cameraSizeIPhone5) (containerTop.Y, containerBottom.Y) = (-63, 65);
        ipadGear1.Active = ipadGear2.Active = false;
    }

    void ShowPopUp(PopUp popUp, float z)
    {
        popUp.show();
        popUp.Node.WorldPosition = Node.WorldPosition with { Z = z };
    }

    /// <summary>
    /// Takes X and Y from the target but depth from the copy itself, one unit nearer than it was.
    /// </summary>
    void Celebrate(Template burst, Node at)
    {
        var copy = World.Instantiate(burst).With(new AutoRemoveParticleSystem());
        copy.WorldPosition = at.WorldPosition with { Z = copy.Z - 1 };
    }
}
