/*
 * Builds the pause window, its shop tab and the charge shop, all reached through one `GameMenu`
 * that holds the controls.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The pause menu, its tab at the screen's edge, and the charge shop that the tab opens.</summary>
static class PauseLayout
{
    /// <summary>
    /// Smaller depths are nearer, so the menu stands before the battle's backdrop at -70 and behind
    /// the result panels at -80.
    /// </summary>
    const float Depth = -75;

    public static Node[] Build(Level level)
    {
        var menu = level.panelMenu = new GameMenu();
        // Restart and Quit, each 192 wide at -100 and 100, leave a gap of 8 and together match
        // Resume's 392.
        menu.On(Window("panel menu", (460, 440), "Pause",
        [
            Volumes(out menu.sliderMusic, out menu.sliderSound).At(0, 84),
            menu.btResume = TextButton("Resume", 392, height: 72).At(0, -62),
            menu.btRestart = TextButton("Restart", 192, Copper).At(-100, -146),
            menu.btQuit = TextButton("Quit battle", 192, Red).At(100, -146),
        ])).At(0, 800, Depth);
        menu.btShop = Button("hud/shop tab").Named("shop tab").At(1200, 228, Depth)
            .Holding(Label("Charge shop tab", TextStyle.Heading.Sized(20), 98).At(-56, 0));
        return [menu, menu.btShop, ChargeShopLayout.Build(menu)];
    }
}
