namespace Brassmoor.Game;

/// <summary>Owns the rank table: finds out when a rank has been reached, pays its award and congratulates.</summary>
public sealed class PanelRanks : MapWindow
{
    const int FirstStoreys = 3;
    const float StartY = 920;

    /// <summary>The ranks that add a storey to the tower.</summary>
    static readonly int[] StoreyRanks = [2, 5];

    [Wired] public exButtonScale btFacebook = null!;
    [Wired] public exButtonText btOk = null!;
    [Wired] public MovieClip spImg = null!;
    [Wired] public Text congrText = null!, textAddTP = null!, textAddStorey = null!;
    [Wired] public TextAsset xml = null!;

    /// <summary>A rank has been reached and waits to be shown.</summary>
    public bool isShow;

    public int curRangsIndex = -1, nextRankTP, addTP;
    public string rankNameKey = "";
    List<XmlData> ranks = [];
    bool isPaid;

    public string rankName => Localization.Get(rankNameKey);

    PanelRanksCurrent Badge => mainMenu.map.panelRanksCurrent;

    public void initialize(Map map)
    {
        mainMenu = map.mainMenu;
        btOk.onClick += hide;
        spImg.stop();
        ranks = XmlData.Parse(xml).First("ranks").All("item");
        curRangsIndex = Saves.curSaves.getRangIndex();
        updateRanksCurrent(curRangsIndex);
        calcNewRang();
        btFacebook.onClick += HandleBtFacebookonClick;
        btFacebook.Node.Active = !Utilites.isUserUnderAge;
    }

    public void updateRanksCurrent(int rankIndex)
    {
        if (rankIndex < 0) return;
        rankNameKey = ranks[rankIndex].String("@name");
        Badge.mcCurrentRank.gotoAndStop(ranks[rankIndex].Int("@img"));
        Badge.txtRank.SetKey(rankNameKey);
    }

    /// <summary>Advances by one rank at most, so that each award is paid before the next threshold is looked at.</summary>
    public void calcNewRang()
    {
        var awards = Saves.curSaves.towerPointsRanks;
        if (curRangsIndex + 1 < Utilites.TOTAL_RANKS && awards[Utilites.TOTAL_RANKS - 1] == 0)
        {
            nextRankTP = ranks[curRangsIndex + 1].Int("@towerPoints");
            if (nextRankTP < Saves.curSaves.totalTowerPoints()) (isShow, curRangsIndex) = (true, curRangsIndex + 1);
        }
        if (curRangsIndex >= 0) Describe(ranks[curRangsIndex]);
        mainMenu.map.txtStoreysCount.Value = $"{FirstStoreys + StoreyRanks.Count(rank => rank <= curRangsIndex)}";
    }

    public void show()
    {
        (isShow, isPaid, Node.Y) = (false, false, StartY);
        NameRank();
        Open(mainMenu, MainMenuState.LEVEL_UP, () =>
        {
            // An entry behind a gap in the ranks has been counted already: a second payment must not lower it.
            var awards = Saves.curSaves.towerPointsRanks;
            (awards[curRangsIndex], isPaid) = (Math.Max(awards[curRangsIndex], addTP), true);
            Saves.save();
        });
    }

    public override void hide(object? sender, EventArgs e)
    {
        // A rank is held only once its award is written; closed sooner, it would leave a gap below the next.
        if (!isPaid || !Close(ShowNextRank)) return;
        var rank = curRangsIndex;
        Badge.hide(() =>
        {
            updateRanksCurrent(rank);
            Badge.show(mainMenu);
        });
    }

    public void HandleBtFacebookonClick(object? sender, EventArgs e) => mainMenu.postFacebook(rankName);

    void ShowNextRank()
    {
        calcNewRang();
        if (isShow) show();
    }

    void Describe(XmlData rank)
    {
        (rankNameKey, addTP) = (rank.String("@name"), rank.Int("@awardTowerPoints"));
        textAddTP.Value = $"+{addTP}";
        spImg.gotoAndStop(rank.Int("@img"));
        textAddStorey.Node.Active = StoreyRanks.Contains(curRangsIndex);
    }

    void NameRank()
    {
        var line = congrText.Localized();
        (line.replaceForXXXKey, line.replaceForXXX) = (rankNameKey, rankName);
        line.OnLocalize();
    }
}
