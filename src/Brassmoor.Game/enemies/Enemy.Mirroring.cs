namespace Brassmoor.Game;

// Enemies are drawn coming from the right. One from the left has its sprites mirrored one by one, not its node,
// so that the health bar and the effects attached to it stay the right way round.
public abstract partial class Enemy
{
    protected string _side = "right";

    /// <summary>"right" or "left": where it comes from.</summary>
    public virtual string side
    {
        get => _side;
        set
        {
            if (value != _side) (scaleX, speed, stopX) = (-scaleX, -speed, -stopX);
            _side = value;
        }
    }

    public override float scaleX
    {
        get => base.scaleX;
        set
        {
            if (value == scaleX) return;
            setScale(sp, value);
            barHealthBg.Node.X = value == 1 ? barHealtX : -barHealtX - barHealthBg.Width;
            barHealthLine.Node.X = barHealthBg.Node.X + 1;
            target.X = -target.X;
            selectRct = selectRct with { X = selectRct.X + 2 * MathF.Abs(selectRct.X) * value };
        }
    }

    public virtual void setScale(Sprite sprite, float sx)
    {
        if (sprite == barHealthBg || sprite == barHealthLine) return;
        sprite.Offset = sprite.Offset with { X = -sprite.Offset.X };
        sprite.Scale = sprite.Scale with { X = MathF.Abs(sprite.Scale.X) * sx };
        var node = sprite.Node;
        if (sprite != sp) (node.X, node.Rotation) = (-node.X, -node.Rotation);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Get<Sprite>() is { } child)
                setScale(child, sx);
    }
}
