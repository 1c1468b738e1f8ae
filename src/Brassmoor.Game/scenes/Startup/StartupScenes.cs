/*
 * Builds the start-up scenes in turn: a bare loader, the logo's arrival, and the splash with its
 * lasting objects. Each method returns the top nodes of its scene. The splash brings the fonts,
 * the loading screen, the save notice and the service managers, so later scenes need not build
 * them.
 */
namespace Brassmoor.Game.Scenes;

/// <summary>The scenes before the main menu, and the objects that they leave behind for the whole run.</summary>
static class StartupScenes
{
    public static IEnumerable<Node> Boot() => [new ScreenSleepTimeout(), new StartupLoader()];

    public static IEnumerable<Node> First()
    {
        // The logo is made before its animation because both tracks act on this very node. It is
        // fully visible after .5 seconds but goes on growing from .92 to 1 until 1.6.
        var logo = Logo();
        var arrival = new Animation("arrive", 1.6f)
            .Track(alpha => AlphaController.setAlpha(logo, alpha), (0, 0), (.5f, 1))
            .Track(scale => logo.Scaled(scale), (0, .92f), (1.6f, 1, Ease.OutQuad));
        return [Kit.MainCamera().With(new FirstScene()), logo.With(new Animator(arrival) { AutoPlay = true })];
    }

    public static IEnumerable<Node> Splash() =>
    [
        Kit.MainCamera().With(new Splash { xmlEnemiesDescr = Kit.Asset("tables/enemies.xml") }),
        Logo(),
        Languages(),
        LoadingScreen(),
        SaveNoticeLayout.Build(),
        .. ServiceObjects.Build(),
    ];

    static Node Logo() => Kit.Group("logo", Kit.Picture("publisher/mark"));

    /// <summary>
    /// Each language gets a child that is named after it and holds four fonts, a plain and a bold
    /// one of each face.
    /// </summary>
    static Node Languages() => new Languages().Holding(Localization.LanguageNames.Select(language => new LanguageFonts
    {
        font1 = Fonts.Get(Fonts.Display, language),
        font1BOLD = Fonts.Get(Fonts.DisplayBold, language),
        font2 = Fonts.Get(Fonts.Reading, language),
        font2BOLD = Fonts.Get(Fonts.ReadingBold, language),
    }.Named(language).Node));

    static Node LoadingScreen()
    {
        var screen = new LoadingPanel().Named("loading panel").With(new AlphaController(), new ViewportAnchor(Anchor.MiddleCenter));
        // The pictures are listed from back to front, with the shade behind them all. The two
        // gears turn opposite ways at 70 and 70 * 16 / 11, about 102; change both speeds together
        // to keep them in mesh.
        return screen.Holding(
            Kit.Shade(1),
            Kit.Picture("loading/wall"),
            Kit.Picture("loading/logo").At(0, 130),
            screen.txtHint = Kit.Paragraph("", TextStyle.Body.Sized(23), 760, 90).At(0, -92),
            screen.line = Kit.Picture("loading/line").At(0, -146),
            Kit.Picture("ui/gear").At(-20, -214).Scaled(.62f).Spinning(-70),
            Kit.Picture("ui/gear copper").At(25, -225).Scaled(.62f).Turned(9).Spinning(70 * 16 / 11f),
            screen.txtLoading = Kit.Label("Loading", TextStyle.Heading, 400).At(0, -274));
    }
}
