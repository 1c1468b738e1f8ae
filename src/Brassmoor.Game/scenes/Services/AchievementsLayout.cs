/*
 * Builds the page that lists the achievements, one row for each item in the table, and hands its
 * moving parts to a PanelAchievements. Build reads the table, makes the page buttons, then has Row
 * place each item by its index. Names and descriptions are left blank here; only the tower points
 * are written from the table.
 */
namespace Brassmoor.Game.Scenes;

static class AchievementsLayout
{
    const float RowStep = 132;

    public static Node Build(MainMenu menu)
    {
        var page = menu.map.panelAchievements = new PanelAchievements { xml = Kit.Asset("tables/achievements.xml") };
        var items = XmlData.Parse(page.xml).All("achivements>item");
        var pages = items.Count / PanelAchievements.RowsOnPage;
        // The buttons are centred as a line: three pages give -46, 0 and 46. They must be in
        // btPages before the bottom group is built, because the spread there copies what the list
        // holds at that moment.
        page.btPages.AddRange(Enumerable.Range(0, pages).Select(i => Kit.Button("ui/mark").Named($"page {i + 1}").At((i - (pages - 1) / 2f) * 46, -316).Scaled(1.25f)));
        return page.Named("panel achievements").At(0, -3000, -5).Holding(
            Kit.Picture("trophy-hall/wall"),
            page.buttons = Kit.Group("rows", items.Select(Row)),
            page.containerTop = Kit.Group("top",
                Kit.Border("ui/title", 440, 64).At(0, 332),
                Kit.Label("Achievements", TextStyle.Title, 350).At(0, 332),
                Kit.Border("ui/panel", 150, 60).At(330, 332),
                page.txtCount = Kit.Words("", TextStyle.Title).At(330, 332)),
            page.containerBottom = Kit.Group("bottom",
            [
                Kit.Border("ui/panel", pages * 46 + 50, 58).At(0, -316),
                .. page.btPages,
                page.btBack = Kit.TextButton("Back", look: Kit.Copper).At(-310, -316),
            ]),
            page.slideLimitYTop = new Node("swipe top").At(0, 270),
            page.slideLimitYBottom = new Node("swipe bottom").At(0, -250));
    }

    /// <summary>
    /// The quotient of the index picks the page and the remainder picks the line on it. The first
    /// line of a page stands at 164, the second at 164 - 132 = 32, and each further page is one
    /// PageStep to the side.
    /// </summary>
    static Node Row(XmlData item, int index)
    {
        var (page, line) = Math.DivRem(index, PanelAchievements.RowsOnPage);
        return Kit.Group($"ach{index + 1}",
            Kit.Border("ui/panel", 820, 112).At(0, 48),
            Kit.Border("ui/well", 548, 96).At(-20, 48),
            Kit.Picture("achievements/Achievement_1").Named("icon").At(-344, 48).Scaled(.94f),
            Kit.Label("", TextStyle.Heading.Sized(25).Colored(Color.Hex(0xFFD670)), 520, Anchor.MiddleLeft).Named("txtName").At(-280, 75),
            Kit.Paragraph("", TextStyle.Small.Sized(18), 524, 46, Anchor.TopLeft).Named("txtDescription").At(-280, 48),
            Kit.Border("ui/well", 124, 50).At(324, 48),
            Kit.Picture("ui/tower point").At(286, 48),
            Kit.Words(item.String("@towerPoints"), TextStyle.Heading).At(342, 48)).At(page * PanelAchievements.PageStep, 164 - line * RowStep);
    }
}
