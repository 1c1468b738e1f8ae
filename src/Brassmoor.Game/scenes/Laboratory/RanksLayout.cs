/*
 * Builds the rank display of the map as three node trees: a badge near the top edge, a rank-up
 * window and a statistics window. Build makes the statistics first, because the badge keeps a
 * reference to that panel, and it stores the badge and the rank-up panel on menu.map, which must
 * already exist. Both windows start at SlidingWindow.ParkedY. Texts that start empty are reached
 * later through the panel fields set here.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>The rank badge on the map, the rank-up window and the statistics.</summary>
static class RanksLayout
{
    /// <summary>
    /// A smaller z is nearer the camera, so the windows at -80 cover the badge at -30.
    /// </summary>
    const float BadgeZ = -30, WindowZ = -80;
    /// <summary>
    /// The heights are used again to place buttons by the lower edge: OK stands at 14 - 540 / 2 =
    /// -256, which is 14 above the foot of a window centred on its node.
    /// </summary>
    static readonly (float Width, float Height) RankUpSize = (520, 540), StatisticsSize = (860, 500);

    public static Node Build(MainMenu menu)
    {
        var statistics = Statistics();
        return Kit.Group("ranks", menu.map.panelRanksCurrent = Badge(menu, statistics), menu.map.panelRanks = RankUp(), statistics);
    }

    static PanelRanksCurrent Badge(MainMenu menu, PanelStatistic statistics)
    {
        var storeys = new PanelMaxStoreys().Named("storeys");
        var badge = new PanelRanksCurrent { mainMenu = menu, panelStatistic = statistics, panelMaxStoreys = storeys };
        // The background and both texts must be set before the return below, which hangs them
        // under storeys.
        storeys.bg = Kit.Border("ui/panel parchment", 290, 44);
        storeys.bg.Anchor = Anchor.MiddleLeft;
        storeys.txtMaxStoreys = Kit.Label("Storey_Limit", TextStyle.InkBody.Sized(17), 190, Anchor.MiddleLeft);
        // One text object is stored in two fields, so a change made through either shows in the
        // same place.
        storeys.txtMaxStoreysNumber = menu.map.txtStoreysCount = Kit.Words("3", TextStyle.InkHeading, Anchor.MiddleLeft);
        storeys.txtMaxStoreys.Require<SpriteFontAutoSize>().anchorRight = storeys.txtMaxStoreysNumber;

        var plate = Kit.Border("ui/panel", 440, 56).Named("name plate").With(new MouseInteractive());
        (plate.Anchor, plate.Offset) = (Anchor.MiddleRight, new(380, 0));
        // Since cameraSize is half the height of the view, the badge hangs 34 below the top edge.
        return badge.Named("rank badge").At(PanelRanksCurrent.HiddenX, Utilites.cameraSize - 34, BadgeZ).Holding(
            storeys.At(170, -42).Holding(storeys.bg, storeys.txtMaxStoreys.At(0, -3), storeys.txtMaxStoreysNumber.At(0, -3)),
            badge.bgName = plate,
            badge.txtRank = Kit.Label("", TextStyle.Heading, 230, Anchor.MiddleLeft),
            badge.mcCurrentRank = Medal().Scaled(.74f).At(84, -36, -1).With(new BoxCollider(140, 130), new MouseInteractive()));
    }

    static PanelRanks RankUp()
    {
        var window = new PanelRanks { xml = Kit.Asset("tables/ranks.xml") };
        // The list is evaluated before On runs, so these fields are filled by the time the panel
        // joins the window's node.
        return window.On(Kit.Window("rank up", RankUpSize, "Rank_Title",
        [
            Kit.Glow("ranks/glory").At(0, 110).Scaled(.9f).Spinning(-12),
            window.spImg = Medal().At(0, 112).Scaled(1.15f),
            window.congrText = Kit.Paragraph("Rank_Reached", TextStyle.Button.Sized(24), 430, 66).At(0, -46),
            Kit.Border("ui/well", 210, 56).At(0, -118),
            window.textAddTP = Kit.Words("", TextStyle.Title.Sized(32), Anchor.MiddleRight).At(36, -118),
            Kit.Picture("ui/tower point").At(62, -118).Scaled(1.2f),
            window.textAddStorey = Kit.Paragraph("Rank_Storey", TextStyle.Caption.Sized(20).Colored(Color.Hex(0xA8F060)), 430, 52).At(0, -182),
            window.btOk = Kit.TextButton("OK").At(0, 14 - RankUpSize.Height / 2),
            window.btFacebook = ShareButton().At(186, -118),
        ])).At(0, SlidingWindow.ParkedY, WindowZ);
    }

    static PanelStatistic Statistics()
    {
        const float RankX = -240;
        var window = new PanelStatistic();
        Node[] lines =
        [
            Line("Stat_Points", out window.txtTotalPoints),
            Line("Stat_Enemies", out window.txtEnemiesKilled),
            Line("Stat_Damage", out window.txtTotalDamage),
            Line("Stat_Achievements", out window.txtAchievements),
            Line("Stat_Gold", out window.txtGoldTowers),
            Line("Stat_Levels", out window.txtBasicLevels),
            Line("Stat_Challenges", out window.txtChallengeLevels),
        ];
        // The icon goes in by index, so the points must stay the first row.
        lines[0].Add(window.iconTP = Kit.Picture("ui/tower point", Anchor.MiddleLeft).Scaled(.85f));
        // Rows are 52 apart for plates 48 high: row 0 stands at 156, row 3 at 0 and row 6 at -156.
        return window.On(Kit.Window("statistics", StatisticsSize, "Statistics",
        [
            Kit.Glow("ranks/glory", Color.White with { A = .55f }).At(RankX, 64).Scaled(.9f).Spinning(-6),
            window.card = Medal().At(RankX, 66).Scaled(1.15f),
            window.textRank = Kit.Label("Stat_Rank", TextStyle.Caption.Sized(20), 90, Anchor.MiddleRight).At(0, -84),
            window.txtRank = Kit.Label("", TextStyle.Heading.Sized(24), 210, Anchor.MiddleLeft).At(0, -84),
            window.txtNextRank = Kit.Label("Stat_Next_Rank", TextStyle.Body, 300).At(RankX, -120),
            window.btFacebook = ShareButton().At(RankX, -178),
            .. lines.Select((line, index) => line.At(160, 156 - index * 52)),
            window.btClose = Kit.TextButton("Close").At(0, 8 - StatisticsSize.Height / 2),
            window.btCloseX = Kit.CloseButton(StatisticsSize),
        ])).At(0, SlidingWindow.ParkedY, WindowZ);
    }

    /// <summary>
    /// The key serves both as the node's name and as the label's text key. The label spans -214 to
    /// 66, which leaves the figure free to start at 84.
    /// </summary>
    static Node Line(string key, out Text figure) => Kit.Border("ui/well", 460, 48).Named(key).Holding(
        Kit.Label(key, TextStyle.Body.Sized(20), 280, Anchor.MiddleLeft).At(-214, 0),
        figure = Kit.Words("", TextStyle.Heading, Anchor.MiddleLeft).At(84, 0));

    static MovieClip Medal()
    {
        var medal = Kit.Clip("ranks/rank").Named("medal");
        // Paused, the clip holds its frame instead of running through the ranks.
        medal.paused = true;
        return medal;
    }

    static exButtonScale ShareButton() => Kit.Button<exButtonScale>("ranks/share");
}
