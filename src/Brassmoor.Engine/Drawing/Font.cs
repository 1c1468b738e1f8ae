namespace Brassmoor.Engine;

/// <summary>A named choice of typefaces. A character comes from the first that has it.</summary>
public sealed class Font(string name, params Typeface[] typefaces)
{
    public string Name => name;

    internal Typeface[] Typefaces => typefaces;

    public bool Has(char character) => TypefaceOf(character) is not null;

    /// <summary>The width of one line, as a share of the text's size.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += TypefaceOf(character)?.Advance(character) ?? 0;
        return width;
    }

    internal Typeface? TypefaceOf(char character)
    {
        foreach (var typeface in typefaces)
            if (typeface.Has(character))
                return typeface;
        return null;
    }
}
