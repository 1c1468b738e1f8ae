/*
 * Runs the closing text in two phases. OnStart sets up the camera, the menu button and the music,
 * and keeps the slide panel disabled so that the text stands still. After StillSeconds the first
 * OnStep calls Release, which fixes the limits and enables the panel, and from then on each step
 * lifts the container.
 */
namespace Brassmoor.Game;

/// <summary>The scene after the last campaign level. Its text stands for a while, then rises until its last line is in the middle.</summary>
public sealed class Congratulations : Component
{
    const float StillSeconds = 5, RiseSpeed = 50;

    [Wired] public Node txtEnLine = null!, mainContainer = null!;
    [Wired] public exButtonText btMenu = null!;

    /// <summary>The text has not begun to rise yet.</summary>
    public bool flag = true;

    public SlidePanel slidePanel => field ??= mainContainer.Require<SlidePanel>();

    protected override int StartOrder => App.ControllerOrder;

    protected override void OnStart()
    {
        if (!LoadingPanel.instance.Exists())
        {
            Splash.loadCongrat = true;
            World.Scenes.Load("splash");
        }
        var camera = Require<Camera>();
        camera.Size = Utilites.cameraSize;
        Utilites.showGameComplete = true;
        btMenu.onClick += (_, _) => LoadingPanel.instance!.loadLevel("main menu");
        slidePanel.GripInMiddle(camera.Visible.Y);
        slidePanel.Enabled = false;
        PlayTitleTheme();
    }

    protected override void OnStep()
    {
        if (Time.SinceSceneLoad <= StillSeconds) return;
        if (flag) Release();
        // The panel moves this same node, so text that is dragged down climbs again, and the limit
        // stops the rise.
        mainContainer.Y = MathF.Min(slidePanel.maxLimitPos.Y, mainContainer.Y + RiseSpeed * Time.Delta);
    }

    static void PlayTitleTheme()
    {
        // Without a profile or a sound manager the scene stays without its theme.
        if (Saves.curSaves is not { } profile || SoundManager.instance is not { } sounds) return;
        (sounds.audioSrcMusic.Volume, sounds.audioSrcSounds.Volume) = (profile.musicVol, profile.soundVol);
        SoundManager.playLoop("snd_radio1");
    }

    void Release()
    {
        // The upper limit set below is the height at which the last line reaches world y 0: with
        // the container at 0 and the line at -600 it is 600, a rise of 12 seconds.
        flag = false;
        btMenu.Node.MoveXTo(-5, 1);
        (slidePanel.minLimitPos.Y, slidePanel.maxLimitPos.Y) = (mainContainer.Y, mainContainer.Y - txtEnLine.WorldPosition.Y);
        mainContainer.Require<ViewportAnchor>().Enabled = false;
        slidePanel.useLimitY = slidePanel.Enabled = true;
    }
}
