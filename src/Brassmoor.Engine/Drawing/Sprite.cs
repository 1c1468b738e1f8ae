/*
 * Draws one frame as a single quad, stretched to any width or height that was set; a set size
 * outlasts a change of frame.
 */
namespace Brassmoor.Engine;

public sealed class Sprite(Frame frame) : Visual
{
    float? width, height;

    public Frame Frame { get; set; } = frame;
    public Atlas Atlas => Frame.Atlas;

    /// <summary>The width before its scale: the frame's, until one is set.</summary>
    public float Width
    {
        get => width ?? Frame.Box.Width;
        set => width = value;
    }

    public float Height
    {
        get => height ?? Frame.Box.Height;
        set => height = value;
    }

    protected override Rect Box => Stretched(Frame.Box);

    /// <summary>Shows another frame of the same atlas.</summary>
    public void Show(string frameName) => Frame = Atlas[frameName];

    public void Show(int index) => Frame = Atlas.Frames[index];

    internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var area = Stretched(Frame.Area);
        // This must come before AddQuad, because dropping clears the batches and would take the
        // sprite's own quad too.
        if (Frame.IsOpaque && Color.A >= 1 && Material != Material.Additive) list.DropWhatIsHiddenBy(area, toScreen);
        list.AddQuad(Frame.Texture, Material, toScreen, area, Frame.Uv, Color, Color);
    }

    Rect Stretched(Rect rect)
    {
        if (width is null && height is null) return rect;
        // An unset side gives a ratio of 1. Positions scale too, so the area keeps its place in
        // the box: at double width, an x of -40 becomes -80.
        var (x, y) = (Width / Frame.Box.Width, Height / Frame.Box.Height);
        return new(rect.X * x, rect.Y * y, rect.Width * x, rect.Height * y);
    }
}
