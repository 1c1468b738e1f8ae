namespace Brassmoor.Game;

/// <summary>Stands on the camera and tells where the pointer is in the world.</summary>
public sealed class MousePos : Component
{
    public static MousePos? instance;
    static Vector3 _pos;
    long calculatedFrame = -1;

    /// <summary>With z 0. It is worked out at the first read of a frame and holds for the rest of it.</summary>
    public static Vector3 pos
    {
        get
        {
            if (instance.Exists() && instance.calculatedFrame != instance.Time.Frame)
                (instance.calculatedFrame, _pos) = (instance.Time.Frame, instance.Require<Camera>().ScreenToWorld(instance.Input.Pointer));
            return _pos;
        }
    }

    protected override void OnCreate() => instance = this;
}
