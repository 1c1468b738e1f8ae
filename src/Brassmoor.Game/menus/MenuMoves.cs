namespace Brassmoor.Game;

/// <summary>The moves by which the buttons along the screen's edges make way for the map and the credits.</summary>
static class MenuMoves
{
    public const float EdgeTime = .5f;

    const float StowedY = 160, BackPlateWidth = 200;

    /// <summary>Ends the node's moves. Those that are still waiting would otherwise undo the next one.</summary>
    public static Node Halt(this Node node)
    {
        node.StopTweens();
        return node;
    }

    public static void StowAbove(this Node button)
    {
        button.Halt().MoveYTo(StowedY, EdgeTime);
        button.Require<AlphaController>().hide(EdgeTime);
    }

    public static Tween LowerAfter(this Node button, float delay)
    {
        button.Require<AlphaController>().show(1.3f);
        return button.Halt().MoveYTo(0, EdgeTime).Delayed(delay);
    }

    public static Tween EnterFromLeft(this Node plate, MainMenu menu)
    {
        plate.X = menu.leftBound.X - BackPlateWidth;
        return plate.Halt().MoveXTo(menu.leftBound.X, EdgeTime).Delayed(EdgeTime);
    }

    public static void LeaveToLeft(this Node plate, MainMenu menu) => plate.Halt().MoveXTo(menu.leftBound.X - BackPlateWidth, EdgeTime);

    /// <summary>Lets a scrolling text be dragged by the middle of the screen.</summary>
    public static void GripInMiddle(this SlidePanel panel, float bottomY) =>
        (panel.minDownPos, panel.maxDownPos) = (new(-300, bottomY), new(300, -bottomY));
}
