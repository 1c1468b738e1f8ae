using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The scene "main menu": the title screen and the map at the origin, their windows parked above, and the pages far below.</summary>
public static class MainMenuScene
{
    // The camera stands in front of everything, so that the backdrop it carries can cover the windows when a page is changed.
    const float CameraZ = -99, BackdropZ = -70, WindowZ = -75;

    /// <summary>From the middle of the screen to its side, on this device.</summary>
    internal static float HalfWidth => Utilites.cameraSize * App.World.ScreenSize.X / App.World.ScreenSize.Y;

    public static IEnumerable<Node> Build()
    {
        var menu = new MainMenu { map = new Map().Named("map") }.On(MainCamera().Depth(CameraZ));
        menu.cannonImages = CannonTemplates.Images();
        menu.mainContainerTop = Group("top").With(new ViewportAnchor(Anchor.TopCenter));
        menu.mainContainerBottom = Group("bottom").With(new ViewportAnchor(Anchor.BottomCenter));
        return
        [
            Sounds(),
            menu.cannonImages,
            menu.mainContainerTop,
            menu.mainContainerBottom,
            TitleLayout.Build(menu),
            .. MapLayout.Build(menu),
            menu.backBgForPanels = Backdrop(BackdropZ),
            LevelWindows.Briefing(menu.map).Parked(WindowZ),
            LevelWindows.Challenge(menu.map).Parked(WindowZ),
            LevelWindows.ChallengeSelect(menu.map).Depth(BackdropZ + 5),
            SettingsWindows.Options(menu).Parked(WindowZ, SlidingWindow.SettingsParkedY),
            SettingsWindows.Language(menu).Parked(WindowZ, SlidingWindow.SettingsParkedY),
            SettingsWindows.Consent(menu).Parked(WindowZ - 7, SlidingWindow.SettingsParkedY),
            menu.panelGDRP.bg.Depth(WindowZ - 6),
            SettingsWindows.About(menu).Parked(WindowZ - 3, SlidingWindow.SettingsParkedY),
            new PanelSelectProfile().Named("panel select profile"),
            CreditsLayout.Build(menu),
            menu.panelQuit = Question("panel quit", "Quit_Question"),
            menu.panelGPGSError = Message("panel service error", "Service_Error"),
            menu.bgPodval = Group("page wall", Solid(Color.Hex(0x21130D), 1400, 800).Depth(60)).At(0, -1000),
            LaboratoryLayout.Build(menu),
            EncyclopediaLayout.Build(menu),
            RanksLayout.Build(menu),
            AchievementsLayout.Build(menu),
            menu.Holding(menu.backBg = Backdrop(BackdropZ - CameraZ)),
        ];
    }

    /// <summary>The plate with the Back key that slides into the lower left corner.</summary>
    internal static Node BackPlate(MainMenu menu, string name, out exButtonText back)
    {
        var plate = Picture("map/corner").Named(name).At(-HalfWidth - 200, 0, -20).Holding(back = TextButton("Back", 160, Copper, 54).At(92, 36));
        menu.mainContainerBottom.Add(plate);
        return plate;
    }

    static Node Parked(this Node window, float z, float y = SlidingWindow.ParkedY) => window.At(0, y, z);
}
