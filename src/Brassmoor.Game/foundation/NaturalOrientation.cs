/*
 * Infers the natural orientation from a rotation and the screen's present shape: a quarter turn
 * swaps the shape, no turn keeps it.
 */
namespace Brassmoor.Game;

/// <summary>Tells a tablet from a phone by the way up it was built to be held.</summary>
public sealed class NaturalOrientation(Device device)
{
    public const int ORIENTATION_UNDEFINED = 0, ORIENTATION_PORTRAIT = 1, ORIENTATION_LANDSCAPE = 2;
    public const int ROTATION_0 = 0, ROTATION_90 = 1, ROTATION_180 = 2, ROTATION_270 = 3;
    public const int PORTRAIT = 0, PORTRAIT_UPSIDEDOWN = 1, LANDSCAPE = 2, LANDSCAPE_LEFT = 3;

    public int GetDeviceDefaultOrientation()
    {
        var rotation = device.IsBuiltUpright ? ROTATION_90 : ROTATION_0;
        // A square screen counts as landscape.
        var orientation = device.ScreenSize.X >= device.ScreenSize.Y ? ORIENTATION_LANDSCAPE : ORIENTATION_PORTRAIT;
        // A device built upright with a 1920 by 1080 screen pairs ROTATION_90 with landscape,
        // which matches neither pattern and gives PORTRAIT.
        return (rotation, orientation) is (ROTATION_0 or ROTATION_180, ORIENTATION_LANDSCAPE) or (ROTATION_90 or ROTATION_270, ORIENTATION_PORTRAIT)
            ? LANDSCAPE
            : PORTRAIT;
    }
}
