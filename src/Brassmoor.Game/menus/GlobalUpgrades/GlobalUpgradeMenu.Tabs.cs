namespace Brassmoor.Game;

// The five tabs, the tree of nodes that each lays out, and the badges of research not yet looked at.
public sealed partial class GlobalUpgradeMenu
{
    /// <summary>The child of a tab that marks it as holding something new.</summary>
    public const string BadgeName = "locked icon";

    static readonly Vector3[] TowerTree =
        [new(-160, 115, -5), new(-60, -115, -5), new(75, 115, -5), new(155, -115, -5), new(310, 115, -5), new(370, -115, -5)];

    [Wired] public exCheckbox btTower = null!, btMG = null!, btHG = null!, btEG = null!, btSG = null!;
    [Wired] public Sprite iconHG = null!, iconEG = null!, iconSG = null!;
    [Wired] public Node btSelector = null!, cornerH = null!;
    [Wired] public Border cornerB = null!;
    [Wired] public Text txtCurrentResearch = null!, txtFeature1 = null!, txtFeature2 = null!;
    [Wired] public UpgrButton[] buttonsUpgr = [];
    public exCheckbox btCurSelected = null!;
    public string pref = ResearchTab.TowerPrefix;
    public int countNew;

    /// <summary>What has been bought on the selected tab.</summary>
    public List<string> upgrIndex => Profile.BoughtUpgrades(pref);

    public bool IsTowerTab => pref == ResearchTab.TowerPrefix;

    /// <summary>In the order of <see cref="ResearchTab.All"/>.</summary>
    exCheckbox[] Tabs => [btTower, btMG, btHG, btEG, btSG];

    ResearchTab Research => ResearchTab.All[Tabs.IndexOf(btCurSelected)];

    /// <summary>Gives the first mark of every kind that the campaign has reached, and locks the tabs of the others.</summary>
    public void calcNewCannonOpen()
    {
        Profile.addBuyedUpgrade("m", "1");
        Profile.addBuyedUpgrade(ResearchTab.TowerPrefix, "0");
        foreach (var (tab, icon) in new[] { (btHG, iconHG), (btEG, iconEG), (btSG, iconSG) })
        {
            var research = ResearchTab.All[Tabs.IndexOf(tab)];
            var bought = Profile.BoughtUpgrades(research.Prefix);
            if (Profile.basicLevelsCompleted() < research.LevelsNeeded)
            {
                setLockedBt(tab, icon);
            }
            else if (!bought.Contains("1"))
            {
                Profile.addBuyedUpgrade(research.Prefix, "1");
                bought.Add("1");
            }
        }
    }

    public void setLockedBt(exCheckbox bt, Sprite icon)
    {
        bt.Enabled = false;
        icon.Show("lock");
        (icon.Scale, icon.Color) = (new(.75f), Color.Bytes(150, 150, 150));
    }

    public void HandleBtToweronMouseDown(object? sender, EventArgs e)
    {
        // A checkbox toggles on every press, but the selected tab must go on looking selected.
        if (sender == btCurSelected) btCurSelected.isChecked = true;
        else selectTab((exCheckbox)sender!);
    }

    public void selectTab(exCheckbox tab)
    {
        ipadGear1.Require<GearsRotator>().addSpeed = ipadGear2.Require<GearsRotator>().addSpeed = 150;
        btCurSelected?.isChecked = false;
        (btCurSelected, tab.isChecked) = (tab, true);
        btSelector.MoveYTo(tab.Node.Y, .5f);

        pref = Research.Prefix;
        txtCurrentResearch.SetKey(Research.Title);
        ShowFeature(txtFeature1, Research.Feature1);
        ShowFeature(txtFeature2, Research.Feature2);
        PlaceBracket();
        LayOutTree();

        foreach (var node in buttonsUpgr)
        {
            node.selection.Require<Sprite>().StopTweens();
            node.selection.setAlpha(node == buttonsUpgr[0] ? 1 : 0);
            node.updateState(this);
        }
        HandleMonMouseDown(buttonsUpgr[0], EventArgs.Empty);
    }

    public void updateNewIcons()
    {
        countNew = Tabs.Zip(ResearchTab.All, (tab, research) => processNewIcons(tab, research.Prefix, Profile.BoughtUpgrades(research.Prefix))).Sum();
        var counter = mainMenu.map.txtCountNew;
        (counter.Value, counter.Node.Parent!.Active) = ($"{countNew}", countNew > 0);
    }

    /// <summary>Counts a tab's nodes that are within reach and have not been looked at, and shows its badge if there are any.</summary>
    public int processNewIcons(exCheckbox bt, string prefix, List<string> upgrIndex)
    {
        var count = ResearchTab.Rows.Count(row =>
            Profile.openedUpgrades.Contains(prefix + row) && !Profile.newUpgradesClicked.Contains(prefix + row)
            && (Upgrades.Predecessor(prefix, row) is not { } needed || upgrIndex.Contains(needed)));
        bt.Node.Child(BadgeName).Active = count > 0;
        return count;
    }

    static void ShowFeature(Text feature, string key)
    {
        feature.Node.Active = key.Length > 0;
        feature.SetKey(key);
        var reach = feature.Bounds.Width / 2 + 20;
        (feature.Node.Child("left").X, feature.Node.Child("right").X) = (-reach, reach);
    }

    // The middle tab is level with the junction. The others are one or two tabs above or below it.
    void PlaceBracket()
    {
        var tabsAbove = Tabs.IndexOf(btHG) - Tabs.IndexOf(btCurSelected);
        var side = tabsAbove < 0 ? -1 : 1;
        (cornerH.Active, cornerB.Node.Active) = (tabsAbove == 0, tabsAbove != 0);
        (cornerB.Height, cornerB.Scale, cornerB.Offset) = (Math.Abs(tabsAbove) == 1 ? 103 : 186, new(1, side), new(10, -10 * side));
    }

    void LayOutTree()
    {
        foreach (var (index, node) in buttonsUpgr.Index())
        {
            node.initialize();
            if (IsTowerTab) node.Node.Position = TowerTree[index];
            else node.resetPos();
        }
        foreach (var node in buttonsUpgr)
        {
            node.prevButton = buttonsUpgr.FirstOrDefault(other => other.nDigits == Upgrades.Predecessor(pref, node.nDigits));
            node.rotateLineToObj(node.nDigits is "1" or "2" ? cornerB.Node : node.prevButton!.Node);
        }
    }
}
