namespace Brassmoor.Game;

/// <summary>Keeps neighbours at the left and right edges of a picture or text whose width changes.</summary>
public abstract class EdgeAnchors : Component
{
    public Node? anchorLeft, anchorRight;
    public float anchorOffsetLeftX, anchorOffsetRightX;

    public void updateAnchors()
    {
        var edges = Require<Visual>().Bounds;
        Place(anchorLeft, edges.X + anchorOffsetLeftX);
        Place(anchorRight, edges.Right + anchorOffsetRightX);
    }

    void Place(Node? neighbour, float x)
    {
        if (neighbour is null) return;

        // Through the node's own space, so that a text set while its window pops in is placed rightly too.
        Utilites.setPosX(neighbour, Node.ToWorld(new(x, 0, 0)).X);
        neighbour.Get<EdgeAnchors>()?.updateAnchors();
    }
}
