/*
 * Loads fonts from the content folder and shares one typeface for each file name; a font that
 * cannot be read throws and is not stored, so a later call tries again.
 */
using System.Collections.Concurrent;

namespace Brassmoor.Art.Paint;

public static class Typefaces
{
    static readonly ConcurrentDictionary<string, SKTypeface> Loaded = new();

    public static SKTypeface Display => Load("RobotoSlab-Bold.otf");

    public static string PathOf(string file) => Path.Combine(Folders.Content, "fonts", file);

    public static SKTypeface Load(string file) => Loaded.GetOrAdd(file, name =>
        SKTypeface.FromFile(PathOf(name)) ?? throw new FileNotFoundException($"Cannot read the font {PathOf(name)}"));
}
