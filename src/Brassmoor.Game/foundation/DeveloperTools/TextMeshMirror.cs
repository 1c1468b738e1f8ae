/*
 * Copies a localised text's box, font, colours and case into a text mesh in initialize, then keeps
 * the source hidden with every step. A later change to the source does not reach the mirror by
 * itself; it takes setText or another initialize.
 */
namespace Brassmoor.Game;

/// <summary>Shows a localised text as a text mesh in its place, for comparing the two. Showing a text anew hides the mirror.</summary>
public sealed class TextMeshMirror : Component
{
    public UILocalize? sourcelocalize;
    public Text? sp_font;

    public TextMesh text_mesh => field ??= Require<TextMesh>();

    /// <summary>
    /// A multiline text passes on its own alignment. For a single line it comes from the anchor: a
    /// pivot X of .5, doubled, gives the TextAlign of value 1.
    /// </summary>
    public bool initialize(UILocalize source)
    {
        (sourcelocalize, sp_font) = (source, source.Get<Text>());
        // Without a Text there is nothing to copy; createMeshChild answers the false by deleting
        // the mirror.
        if (sp_font is not { } text) return false;

        var mesh = text_mesh;
        // A sprite on a child named bounds sets the box; without one the text's own bounds do.
        mesh.RectSize = (source.Node.FindChild("bounds")?.Get<Sprite>()?.Bounds ?? text.Bounds).Size;
        (mesh.Anchor, mesh.Align) = (text.Anchor, text.Multiline ? text.Align : (TextAlign)(text.Anchor.Pivot().X * 2));
        (mesh.Font, mesh.Size, mesh.TopColor, mesh.BottomColor) = (text.Font, text.Size, text.TopColor, text.BottomColor);
        (mesh.UseOutline, mesh.OutlineColor) = (text.UseOutline, text.OutlineColor);
        // Upper case wins if both flags are set.
        setText(source.ForceUpperCase ? text.Value.ToUpperInvariant() : source.ForceLowerCase ? text.Value.ToLowerInvariant() : text.Value);
        return true;
    }

    public void setText(string value) => text_mesh.Value = value;

    public void setLocalPosition(float x, float y, float z) => Node.At(x, y, z);

    public void LogRendererWidth() => Log.Info($"{text_mesh.RenderedWidth} {sp_font?.Bounds.Width}");

    public void executeTest()
    {
        Log.Info($"grad {text_mesh.TopColor} {text_mesh.BottomColor}");
        Log.Info($"color {text_mesh.Color}");
    }

    protected override void OnStep() => sp_font?.Visible = false;
}
