/*
 * Assembles the encyclopedia page: the room, two pairs of gears, the cabinet with its three tabs,
 * and the bar of buttons above. Build registers the page with the menu's map and fills the page's
 * fields while nesting the nodes, so menu.map must be set beforehand.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>The encyclopedia: a cabinet in a library, with a reel of posters, a reel of help topics and a case of cannons.</summary>
static partial class EncyclopediaLayout
{
    /// <summary>
    /// PageY keeps the page well away from the laboratory, which stands at -4000.
    /// </summary>
    const float PageY = -2000, CabinetY = -36;
    static readonly (float Width, float Height) CabinetSize = (1096, 650);

    public static Node Build(MainMenu menu)
    {
        var page = menu.map.panelEnc = new PanelEnc();
        // Zoom shrinks the whole page, and Squeeze shrinks the cabinet once more. The top bar
        // alone goes through Outward, which makes up for the height lost to Zoom.
        return page.Named("encyclopedia").At(0, PageY).Scaled(PageParts.Zoom).Holding(
            Kit.Picture("encyclopedia/room").Depth(-.2f),
            page.containerBottom = Kit.Group("bottom",
                page.ipadGear1 = PageParts.Gears(1).At(-540, -352).Turned(180),
                page.ipadGear2 = PageParts.Gears(-1).At(540, -352).Turned(180)).Depth(-.3f),
            Kit.Group("cabinet",
            [
                Kit.Window("frame", CabinetSize, null, []).Depth(-.5f),
                page.containerEnemies = Enemies(),
                page.containerCannons = Cannons(),
                page.containerHelp = Help(),
            ]).At(0, CabinetY).Scaled(PageParts.Squeeze),
            PageParts.Outward(page.containerTop = Kit.Group("top",
            [
                page.btBack = Kit.TextButton("Back", 160, Kit.Copper).At(-470, 340),
                page.btEnemies = Tab("enemies", "Enc_Enemies", -206),
                page.btCannons = Tab("cannons", "Enc_Cannons", 74),
                page.btHelp = Tab("help", "Enc_Help", 354),
            ]).Depth(-10), 1));
    }

    /// <summary>
    /// The sign picks the picture and the node's name, while the key picks the caption. Callers
    /// space the tabs 280 apart.
    /// </summary>
    static exButton Tab(string sign, string key, float x) => Kit.Button("encyclopedia/tab").Named("tab " + sign).At(x, 336).Holding(
        Kit.Picture("encyclopedia/sign " + sign).At(-90, 0),
        Kit.Label(key, TextStyle.Button.Sized(26), 166).At(28, 0));
}
