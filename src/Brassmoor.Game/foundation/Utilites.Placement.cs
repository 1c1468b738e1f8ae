/*
 * Places, scales, rounds and fades nodes and sprites. The small setters write one part of a node's
 * place or look and keep the rest: the local ones go through X, Y and Z, the others through
 * WorldPosition. setScale and roundPosition also adjust what the node's components hold. The two
 * fades are iterators, so calling one changes nothing until something steps through it.
 */
namespace Brassmoor.Game;

public static partial class Utilites
{
    const float FadeStep = .05f;

    public static void setLocalPosX(Node node, float x) => node.X = x;

    public static void setLocalPosY(Node node, float y) => node.Y = y;

    public static void setLocalPosZ(Node node, float z) => node.Z = z;

    public static void setLocalPosXY(Node node, float x, float y) => node.At(x, y);

    public static void addLocalPosXY(Node node, float dx, float dy) => node.At(node.X + dx, node.Y + dy);

    public static void setPosX(Node node, float x) => node.WorldPosition = node.WorldPosition with { X = x };

    public static void setPosZ(Node node, float z) => node.WorldPosition = node.WorldPosition with { Z = z };

    public static void flipLocalX(Node node) => node.X = -node.X;

    public static void setRotationZ(Node node, float z) => node.Rotation = z;

    public static void setColor(Text text, Color color) => text.Color = color;

    /// <summary>Scales a tree of sprites through their own scales and places, leaving the nodes' scales alone.</summary>
    public static void setScale(Node node, float sx, float sy)
    {
        var factor = new Vector2(sx, sy);
        // Only sprites lead deeper into the tree: a text is scaled here but not searched, and a
        // child with neither is skipped along with all beneath it.
        foreach (var child in node.Children)
            if (child.Get<Sprite>() is not null) setScale(child, sx, sy);
            else if (child.Get<Text>() is { } text) text.At(child.X * sx, child.Y * sy).Scale *= factor;

        // A root without a sprite keeps its place. One with a sprite is moved as well: at a factor
        // of 2, (10, 5) becomes (20, 10).
        if (node.Get<Sprite>() is not { } sprite) return;
        node.At(node.X * sx, node.Y * sy);
        (sprite.Scale, sprite.Offset) = (sprite.Scale * factor, sprite.Offset * factor);
        if (node.Get<BoxCollider>() is { } box) (box.Size, box.Center) = (box.Size * factor, box.Center * factor);
    }

    /// <summary>
    /// The right side is read before either write, so the node's scale replaces the sprite's own
    /// and the node is left at one.
    /// </summary>
    public static void resetScaleToSprite(Sprite sprite) => (sprite.Scale, sprite.Node.Scale) = (sprite.Node.Scale, Vector2.One);

    /// <summary>Snaps to whole pixels; a centred sprite of odd size stands on a half so that its edges are whole.</summary>
    public static void roundPosition(Node node)
    {
        var place = new Vector2(MathF.Round(node.X), MathF.Round(node.Y));
        if (node.Get<Sprite>() is { } sprite)
        {
            sprite.Offset = Vector2.Round(sprite.Offset);
            var pivot = sprite.Anchor.Pivot();
            // A centred sprite 15 wide with no offset, at x 10.3, rounds to 10 and then stands at
            // 10.5, with its edges at 3 and 18.
            if (pivot.X == .5f && (int)sprite.Width % 2 == 1) place.X += .5f;
            if (pivot.Y == .5f && (int)sprite.Height % 2 == 1) place.Y += .5f;
        }
        node.At(place.X, place.Y);
    }

    public static IEnumerable<Wait> showSprite(Sprite sprite, float seconds, Action? onComplete = null)
    {
        sprite.Visible = true;
        // From alpha 0 over .5 seconds this gives .1 a step. A sprite already at 1 skips the loop
        // and completes at once.
        var step = (1 - sprite.Alpha) / seconds * FadeStep;
        for (var alpha = sprite.Alpha; alpha < 1; alpha += step)
        {
            sprite.Alpha = alpha;
            yield return Wait.Seconds(FadeStep);
        }
        sprite.Alpha = 1;
        onComplete?.Invoke();
    }

    public static IEnumerable<Wait> hideSprite(Sprite sprite, float seconds, Action? onComplete = null)
    {
        var step = sprite.Alpha / seconds * FadeStep;
        for (var alpha = sprite.Alpha; alpha > 0; alpha -= step)
        {
            sprite.Alpha = alpha;
            yield return Wait.Seconds(FadeStep);
        }
        (sprite.Alpha, sprite.Visible) = (0, false);
        onComplete?.Invoke();
    }
}
