/*
 * Turns a tab-separated index into pages and frames, all within the constructor: a "page" line
 * adds a texture, and another line adds a frame on a page already listed. Frames are then found by
 * name or by their place in the list. A clip is gathered from numbered frame names when first
 * asked for, and kept.
 */
using System.Globalization;

namespace Brassmoor.Engine;

/// <summary>The frames that were baked together, by name and by index.</summary>
public sealed class Atlas
{
    readonly List<Texture> pages = [];
    readonly List<Frame> frames = [];
    readonly Dictionary<string, Frame> byName = [];
    readonly Dictionary<string, Frame[]> clips = [];

    internal Atlas(string name, string path)
    {
        Name = name;
        try
        {
            // Pages are numbered by their order in the index, from 0: the first of "hall.atlas" is
            // "hall.0.page".
            foreach (var fields in File.ReadLines(path).Select(line => line.Split('\t')))
                if (fields[0] == "page") AddPage(Path.ChangeExtension(path, $"{pages.Count}.page"), fields);
                else AddFrame(fields[1], Array.ConvertAll(fields[2..], field => float.Parse(field, CultureInfo.InvariantCulture)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException or ArgumentException)
        {
            throw ContentException.Unreadable(path, error);
        }
    }

    public string Name { get; }
    public IReadOnlyList<Frame> Frames => frames;
    public IReadOnlyList<Texture> Pages => pages;

    public Frame this[string frame] => Find(frame) ?? throw new ContentException($"The atlas \"{Name}\" has no frame \"{frame}\"");

    public Frame? Find(string frame) => byName.GetValueOrDefault(frame);

    /// <summary>The frame's index, or -1.</summary>
    public int IndexOf(string frame) => Find(frame)?.Index ?? -1;

    /// <summary>The frames "clip0001" onwards.</summary>
    public IReadOnlyList<Frame> Clip(string clip)
    {
        if (!clips.TryGetValue(clip, out var found))
            clips[clip] = found = ReadClip(clip);
        return found;
    }

    /// <summary>
    /// Stops at the first gap: with 0001, 0002 and 0004 the clip has two frames. Without 0001 the
    /// indexer throws, so a clip is never empty, and ArtLibrary counts on that.
    /// </summary>
    Frame[] ReadClip(string clip)
    {
        List<Frame> run = [this[clip + "0001"]];
        while (Find($"{clip}{run.Count + 1:0000}") is { } next)
            run.Add(next);
        return [.. run];
    }

    void AddPage(string path, string[] fields) =>
        pages.Add(new(path, int.Parse(fields[1]), int.Parse(fields[2]), isLoose: fields[3] == "loose"));

    void AddFrame(string name, float[] n)
    {
        // A page not yet listed throws here, and the constructor reports the atlas as unreadable.
        var page = pages[(int)n[0]];
        // Index is taken before the frame is added, so it equals its place in the list. Of two
        // frames with one name, the later is found.
        frames.Add(byName[name] = new()
        {
            Atlas = this,
            Name = name,
            Index = frames.Count,
            Texture = page,
            Uv = new(n[1] / page.Width, n[2] / page.Height, n[3] / page.Width, n[4] / page.Height),
            Area = new(n[5], n[6], n[7], n[8]),
            Box = new(n[9], n[10], n[11], n[12]),
            Inset = new(n[13], n[14]),
            IsOpaque = n[15] > 0,
        });
    }
}
