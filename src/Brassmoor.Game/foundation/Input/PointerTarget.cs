namespace Brassmoor.Game;

/// <summary>Something that can be tapped: its box collider, or else its picture, unscaled and unturned at its world position.</summary>
public abstract class PointerTarget : Component
{
    public bool isInside, isDownInside;
    protected Sprite sp = null!;
    protected bool isInsideNew;
    BoxCollider? boxCollider;
    Visual? picture;

    public event EventHandler? onClick, onMouseIn, onMouseOut, onMouseDown, onMouseUp;

    /// <summary>Its world position at its last step; the smaller z wins a tap.</summary>
    public Vector3 pos { get; private set; }

    public Rect rectGlobal { get; private set; }
    public bool HasClickHandler => onClick is not null;

    /// <summary>Raises <see cref="onClick"/>.</summary>
    public virtual void onClickHandler() => onClick?.Invoke(this, EventArgs.Empty);

    protected override void OnStart() => (sp, picture, boxCollider) = (Get<Sprite>()!, Get<Visual>(), Get<BoxCollider>());

    protected void Locate()
    {
        pos = Node.WorldPosition;
        rectGlobal = (boxCollider?.Box ?? picture?.Bounds ?? default).Moved(pos.AsVector2());
    }

    /// <summary>Of equals, the one found first stays.</summary>
    protected bool IsInFrontOf(PointerTarget? other) => other is null || pos.Z < other.pos.Z;

    protected void RaiseIn() => onMouseIn?.Invoke(this, EventArgs.Empty);

    protected void RaiseOut() => onMouseOut?.Invoke(this, EventArgs.Empty);

    protected void RaiseUp() => onMouseUp?.Invoke(this, EventArgs.Empty);

    protected void RaiseDown()
    {
        isDownInside = true;
        onMouseDown?.Invoke(this, EventArgs.Empty);
    }
}
