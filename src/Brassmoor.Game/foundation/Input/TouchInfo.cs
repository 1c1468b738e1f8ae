namespace Brassmoor.Game;

/// <summary>One finger's attempt at a swipe along one axis.</summary>
public sealed class TouchInfo
{
    /// <summary>Where the attempt began, in screen pixels.</summary>
    public Vector2 touchPosition;

    public bool swipeComplete;
    public float timeSwipeStarted;
}
