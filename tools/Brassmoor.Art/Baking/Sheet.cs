namespace Brassmoor.Art.Baking;

/// <summary>
/// One atlas: the frames that the game loads and frees together. Every subclass with a constructor
/// without parameters is found and baked. Frames are painted in parallel, so a drawing keeps no state.
/// </summary>
public abstract class Sheet(string name)
{
    const float Sharp = 2;
    readonly List<Drawing> drawings = [];

    public string Name => name;

    /// <summary>Whatever besides its source code decides how the sheet looks.</summary>
    public virtual string Inputs => "";

    public IReadOnlyList<Drawing> Drawings
    {
        get
        {
            if (drawings.Count == 0) Compose();
            return drawings;
        }
    }

    protected abstract void Compose();

    /// <summary>A picture about its origin. Soft things (smoke, glows) can do with a density of 1 or less.</summary>
    protected void Sprite(string frame, Action<Brush> paint, SKRect? box = null, float density = Sharp) =>
        drawings.Add(new(frame, paint, box, density));

    /// <summary>A picture that fills its box to the edge: a background, a poster, a bar.</summary>
    protected void Tile(string frame, SKRect box, Action<Brush> paint, float density = Sharp) =>
        drawings.Add(new(frame, paint, box, density, Cropped: true));

    /// <summary>Frames "clip0001" onwards; the painter is given the frame's number, counted from 1. Equal frames are stored once.</summary>
    protected void Clip(string clip, int frames, Action<Brush, int> paint, SKRect? box = null, float density = Sharp)
    {
        foreach (var frame in Enumerable.Range(1, frames))
            Sprite($"{clip}{frame:0000}", b => paint(b, frame), box, density);
    }

    /// <summary>A picture about the origin whose corners keep their size while the rest repeats, mirrored, to any size.</summary>
    protected void Border(string frame, float width, float height, SKSize corner, Action<Brush> paint) =>
        drawings.Add(new(frame, paint, Centred(width, height), Sharp, Cropped: true, corner));

    /// <summary>
    /// Gives each of the pictures composed here a page of its own, which is loaded only while it is shown. That suits pictures
    /// of which few are seen at a time, and those shown in grey, since that takes a grey copy of the whole page.
    /// </summary>
    protected void Loose(Action compose)
    {
        var first = drawings.Count;
        compose();
        for (var i = first; i < drawings.Count; i++)
            drawings[i] = drawings[i] with { IsLoose = true };
    }

    /// <summary>A button's three looks, under the names that the game's buttons look for.</summary>
    protected void Button(string frame, SKRect box, Action<Brush> paint)
    {
        Sprite(frame, paint, box);
        Sprite(frame + "Over", b => b.At(0, -1, () => b.Tinted(Ink.WithAlpha(70), () => paint(b)), scale: .95f), box);
        Sprite(frame + "Disabled", b => b.Greyed(() => paint(b)), box);
    }
}
