/*
 * Holds static state that outlives a scene, and works out from the device which platform, device
 * class and camera size the game uses. initialize does this once, and later calls return at once.
 * Until it has run, currentPlatform, currentDevice and cameraSize hold their defaults, and isPhone
 * and isTouchDevice answer from those.
 */
namespace Brassmoor.Game;

/// <summary>What every scene shares: the device, the game's totals and the flags one scene leaves for the next.</summary>
public static partial class Utilites
{
    public const float cameraSizeIPad = 384, cameraSizeIPhone = 342, cameraSizeIPhone5 = 320;
    public const CurrentAndroidBuild CURRENT_ANDROID_BUILD = CurrentAndroidBuild.TALVPLAY;
    public const int TOTAL_LEVELS_ALL = 20, TOTAL_LEVELS_CHALLENGE = 11, TOTAL_RANKS = 14;

    public static CurrentPlatform currentPlatform = CurrentPlatform.STANDALONE_AND_EDITOR;
    public static CurrentDevice currentDevice = CurrentDevice.ANDROID_TAB;
    public static float cameraSize = cameraSizeIPad;
    public static bool isDebug, isUserUnderAge;
    public static bool showSelectLevel, showUpgradeMenu, showGameComplete;
    public static int[] musicSequence = [1, 2, 3];
    public static int musicIndex;
    static bool initialized;

    public static bool isPhone => currentDevice is CurrentDevice.IPHONE or CurrentDevice.IPHONE5 or CurrentDevice.ANDROID_PHONE;
    public static bool isTouchDevice => currentPlatform is CurrentPlatform.IOS or CurrentPlatform.ANDROID;

    public static bool isLowDevice() => false;

    /// <summary>
    /// Asks the platform directly, so unlike isTouchDevice it does not depend on initialize.
    /// </summary>
    public static bool isEditor() => App.World.Platform.Device.System == DeviceSystem.Editor;

    /// <summary>Logs a line only while the debug switch is on.</summary>
    public static void DebugLog(string message)
    {
        // The caller builds the message before this test, so a costly string costs the same with
        // the switch off.
        if (isDebug) App.World.Log.Info(message);
    }

    public static void initialize()
    {
        if (initialized) return;
        var device = App.World.Platform.Device;
        currentPlatform = device.System switch
        {
            DeviceSystem.IOS => CurrentPlatform.IOS,
            DeviceSystem.Android => CurrentPlatform.ANDROID,
            _ => currentPlatform,
        };
        // Must come before the camera size, which depends on currentDevice. A device whose natural
        // orientation is landscape counts as a tablet.
        if (App.World.MainCamera is not null && device.System == DeviceSystem.Android)
        {
            var isTablet = new NaturalOrientation(device).GetDeviceDefaultOrientation() is NaturalOrientation.LANDSCAPE or NaturalOrientation.LANDSCAPE_LEFT;
            currentDevice = isTablet ? CurrentDevice.ANDROID_TAB : CurrentDevice.ANDROID_PHONE;
        }

        var aspect = device.ScreenSize.X / device.ScreenSize.Y;
        // ANDROID_TAB takes 384 at any aspect, and it is also the default for a device not classed
        // above. Otherwise 4:3 gives 384, 3:2 gives 150 and so 342, and 16:9 gives 177 and so 320.
        cameraSize = aspect < 1.5f || currentDevice == CurrentDevice.ANDROID_TAB ? cameraSizeIPad
            : (int)(aspect * 100) < 167 ? cameraSizeIPhone
            : cameraSizeIPhone5;

        ScreenSleepTimeout.setSleepTimeout(60, true);
        App.World.TargetFrameRate = 60;
        initialized = true;
        // Shuffles the music order in place by swapping slot 1 with a drawn slot, twenty times.
        for (var i = 0; i < 20; i++)
        {
            var other = randomInt(0, musicSequence.Length);
            (musicSequence[1], musicSequence[other]) = (musicSequence[other], musicSequence[1]);
        }
    }

    /// <summary>Reports the first purchase of a profile.</summary>
    public static void onUserBoughtSomething()
    {
        // Returns when there is no profile as well as when the purchase is already recorded. The
        // flag is saved below, so the event is not sent again for this profile.
        if (Saves.curSaves is not { userHasBoughtSomething: false } profile) return;
        FlurryManagerMy.logEvent("uniquePayingUser");
        profile.userHasBoughtSomething = true;
        Saves.save();
    }
}
