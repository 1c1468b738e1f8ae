namespace Brassmoor.Engine;

/// <summary>
/// One frame as batches of textured quads from back to front, in logical pixels with y down. Textures and colours are
/// premultiplied, so one blend serves all: a colour whose alpha is 0 is simply added.
/// </summary>
public sealed class DrawList
{
    public record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

    /// <summary>Quads that are one draw call. Each quad has four vertices, going round.</summary>
    public record struct Batch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

    readonly record struct Entry(Visual Visual, Matrix3x2 ToScreen, Rect Clip);

    readonly List<Entry> entries = [];
    readonly List<long> order = [];
    readonly Batcher batcher = new();
    Rect clip;

    public Vector2 Size { get; private set; }
    public Color Background { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => batcher.Vertices;
    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    /// <summary>Real pixels to a logical one.</summary>
    public float Sharpness { get; private set; }

    internal void Begin(Vector2 size, float sharpness, Color background)
    {
        (Size, Sharpness, Background) = (size, sharpness, background);
        batcher.Clear(size);
    }

    internal void End() => batcher.Finish();

    /// <summary>Draws a tree by falling world z; at one depth, in the order of the tree.</summary>
    internal void AddTree(Node root, in Matrix3x2 view)
    {
        Collect(root, view, 0, new(0, 0, Size.X, Size.Y));
        order.Sort();
        foreach (var key in order)
        {
            var entry = entries[(int)key];
            clip = entry.Clip;
            entry.Visual.Draw(this, entry.ToScreen);
        }
        entries.Clear();
        order.Clear();
    }

    internal void AddQuad(Texture texture, Material material, in Matrix3x2 toScreen, Rect area, Rect uv, Color top, Color bottom)
    {
        if (top.A <= 0 && bottom.A <= 0) return;
        var corner = Vector2.Transform(new(area.X, area.Top), toScreen);
        var (across, down) = (new Vector2(toScreen.M11, toScreen.M12) * area.Width, new Vector2(toScreen.M21, toScreen.M22) * -area.Height);
        var (middle, reach) = (corner + (across + down) / 2, (Vector2.Abs(across) + Vector2.Abs(down)) / 2);
        var bounds = Rect.Between(middle - reach, middle + reach);
        if (!bounds.Overlaps(clip)) return;

        var (upper, lower) = (Premultiplied(top, material), Premultiplied(bottom, material));
        batcher.Add(material == Material.Grey ? texture.Grey : texture, clip, bounds,
        [
            new(corner, upper, uv.Min),
            new(corner + across, upper, new(uv.Right, uv.Y)),
            new(corner + across + down, lower, uv.Max),
            new(corner + down, lower, new(uv.X, uv.Top)),
        ]);
    }

    /// <summary>An opaque picture is about to be drawn there. If it fills the screen, nothing behind it need be drawn at all.</summary>
    internal void DropWhatIsHiddenBy(Rect area, in Matrix3x2 toScreen)
    {
        var (screen, isUpright) = (new Rect(0, 0, Size.X, Size.Y), toScreen is { M12: 0, M21: 0 });
        if (isUpright && area.Transformed(toScreen).Within(clip) == screen) batcher.Clear(Size);
    }

    void Collect(Node node, in Matrix3x2 outer, float z, Rect visible)
    {
        if (!node.Active) return;
        var matrix = node.LocalMatrix * outer;
        z += node.Z;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Visual { Visible: true, Enabled: true } visual)
            {
                order.Add(SortKey(z, entries.Count));
                entries.Add(new(visual, visual.OwnMatrix * matrix, visible));
            }
            else if (node.Components[i] is Clipping { Enabled: true } clipping)
            {
                visible = visible.Within(clipping.Area.Transformed(matrix));
            }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, z, visible);
    }

    // Depth above and index below make one integer, which sorts fast and never ties.
    static long SortKey(float z, int index) => (long)(int)Math.Clamp(Math.Round(-z * 1e5), int.MinValue, int.MaxValue) << 32 | (uint)index;

    static Vector4 Premultiplied(Color color, Material material)
    {
        var straight = Vector4.Clamp(color.AsVector(), Vector4.Zero, Vector4.One);
        return new(straight.AsVector3() * straight.W, material == Material.Additive ? 0 : straight.W);
    }
}
