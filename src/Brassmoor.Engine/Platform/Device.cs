namespace Brassmoor.Engine;

public enum DeviceSystem { Desktop, Editor, Android, IOS, Web }

/// <summary>What the game runs on. Its screen is always held in landscape.</summary>
/// <param name="IsBuiltUpright">Whether it had to be turned for that, as a phone has.</param>
public sealed record Device(DeviceSystem System, Vector2 ScreenSize, bool IsBuiltUpright = false)
{
    public static readonly Device Desktop = new(DeviceSystem.Desktop, new(1152, 768));
    public static readonly Device Phone = new(DeviceSystem.Android, new(960, 640), IsBuiltUpright: true);
    public static readonly Device WidePhone = new(DeviceSystem.Android, new(1136, 640), IsBuiltUpright: true);
}
