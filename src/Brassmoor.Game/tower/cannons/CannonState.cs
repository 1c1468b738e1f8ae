namespace Brassmoor.Game;

public enum CannonState
{
    /// <summary>The firing animation runs.</summary>
    IDLE,

    /// <summary>Waiting out the interval between shots.</summary>
    SHOOT,

    /// <summary>Refilling an empty magazine.</summary>
    RELOAD,

    /// <summary>Winding the turret to its ready frame, where it fires as soon as it can.</summary>
    READY,
}
