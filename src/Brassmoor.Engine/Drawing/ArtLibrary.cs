namespace Brassmoor.Engine;

/// <summary>
/// The baked atlases. Asking for one marks it as wanted by the current scene: the host loads what is wanted
/// before the scene starts, and frees what is no longer wanted after a scene change.
/// </summary>
public sealed class ArtLibrary(ContentFiles content, ITextureHost? host = null)
{
    readonly Dictionary<string, Atlas> atlases = [];
    readonly Dictionary<string, Typeface> typefaces = [];
    readonly Dictionary<string, Frame> framesByPath = [];
    readonly Dictionary<string, IReadOnlyList<Frame>> clipsByPath = [];
    readonly HashSet<Atlas> wanted = [];
    float sharpness = 1;

    /// <summary>The pages to load ahead. Loose ones wait until they are drawn.</summary>
    public IEnumerable<Texture> WantedTextures => wanted.SelectMany(atlas => atlas.Pages).Where(page => !page.IsLoose);

    /// <summary>Changes whenever the wanted textures do.</summary>
    public int Revision { get; private set; }

    /// <summary>
    /// Counts the scenes that have begun to be built. What the scene before wanted then no longer counts: what the host
    /// still draws of it may stay until the new scene has replaced it.
    /// </summary>
    public int Generation { get; private set; }

    /// <summary>Whether every wanted page can be drawn at once.</summary>
    public bool IsResident => host is null || WantedTextures.All(host.Holds);

    public IEnumerable<string> AtlasNames => content.AtlasNames();

    public Atlas Atlas(string name) => Want(Read(name));

    /// <summary>A frame by "atlas/frame".</summary>
    public Frame Frame(string path)
    {
        if (!framesByPath.TryGetValue(path, out var frame))
            framesByPath[path] = frame = Read(Split(path).Atlas)[Split(path).Name];
        Want(frame.Atlas);
        return frame;
    }

    /// <summary>The numbered frames of "atlas/clip".</summary>
    public IReadOnlyList<Frame> Clip(string path)
    {
        if (!clipsByPath.TryGetValue(path, out var clip))
            clipsByPath[path] = clip = Read(Split(path).Atlas).Clip(Split(path).Name);
        Want(clip[0].Atlas);
        return clip;
    }

    public Typeface Typeface(string name)
    {
        if (!typefaces.TryGetValue(name, out var typeface))
            typefaces[name] = typeface = new(name, AtlasNames, Read);
        return typeface;
    }

    /// <summary>Wants the glyphs of those texts, shown or not, at every size up to their own: windows grow as they open.</summary>
    public void WantGlyphs(IEnumerable<Text> texts, float sharpness)
    {
        this.sharpness = sharpness;
        // Words that pop up overshoot their size for a moment.
        const float Overshoot = 1.25f;
        foreach (var text in texts)
        {
            var pixels = text.Size * sharpness * Overshoot * MathF.Max(1, MathF.Abs(text.Scale.Y * text.Node.WorldScale.Y));
            foreach (var typeface in text.Font.Typefaces)
                foreach (var cut in typeface.CutsUpTo(pixels))
                    Want(cut.Atlas);
        }
    }

    internal void BeginScene()
    {
        wanted.Clear();
        (Revision, Generation) = (Revision + 1, Generation + 1);
    }

    /// <summary>Wants the glyphs of a scene's texts before the host has seen them, at its latest sharpness.</summary>
    internal void WantGlyphsAhead(IEnumerable<Node> trees)
    {
        if (host is not null) WantGlyphs(trees.SelectMany(tree => tree.All<Text>(includeInactive: true)), sharpness);
    }

    Atlas Want(Atlas atlas)
    {
        if (wanted.Add(atlas)) Revision++;
        return atlas;
    }

    Atlas Read(string name)
    {
        if (!atlases.TryGetValue(name, out var atlas))
            atlases[name] = atlas = new(name, content.AtlasPath(name));
        return atlas;
    }

    static (string Atlas, string Name) Split(string path) => path.Split('/', 2) is [var atlas, var name]
        ? (atlas, name)
        : throw new ContentException($"\"{path}\" is not of the form atlas/frame");
}
