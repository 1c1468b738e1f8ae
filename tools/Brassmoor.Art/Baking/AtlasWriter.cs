/*
 * Turns a sheet's drawings into pages of pixels and an index of where each frame lies. Drawings
 * are painted in parallel, frames with equal pixels are merged, and the remaining ones are placed
 * on pages one after another. Pages are saved only when all are placed, and the index lists frames
 * in the sheet's order, not in that of packing.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Brassmoor.Art.Baking;

/// <summary>Paints a sheet and writes it as "name.atlas", a tab-separated index, beside its pages "name.0.page" onwards.</summary>
public static class AtlasWriter
{
    public static Raster[] Paint(IReadOnlyList<Drawing> drawings)
    {
        var rasters = new Raster[drawings.Count];
        // Each task fills only its own slot, which needs no lock and keeps the order of the
        // drawings.
        Parallel.For(0, drawings.Count, i => rasters[i] = Raster.Of(drawings[i]));
        return rasters;
    }

    /// <returns>The bytes of texture that the atlas takes when loaded.</returns>
    public static long Write(Sheet sheet, string folder)
    {
        if (sheet.Drawings.CountBy(drawing => drawing.Name).FirstOrDefault(count => count.Value > 1).Key is { } twice)
            throw new InvalidOperationException($"The sheet \"{sheet.Name}\" paints \"{twice}\" twice.");

        var rasters = Paint(sheet.Drawings);
        // Equal pictures share one place, which the first of the group claims. The tallest go
        // first, so that later ones fit beside them.
        var twins = rasters.GroupBy(Digest).OrderByDescending(group => group.First().Height).ToList();
        var packed = twins.Select(group => group.First()).Where(raster => !raster.Drawing.IsLoose).ToList();
        // The 0 is not used, as loose pages get their own width.
        var width = packed.Count > 0 ? Page.WidthFor(packed) : 0;
        List<Page> pages = [];
        var places = new Dictionary<string, string>();
        foreach (var group in twins)
        {
            var (page, at) = Place(group.First(), pages, width);
            foreach (var raster in group)
                places[raster.Drawing.Name] = $"{page}\t{at.X}\t{at.Y}\t{raster.Width}\t{raster.Height}";
        }

        Parallel.For(0, pages.Count, i => pages[i].Save(Path.Combine(folder, $"{sheet.Name}.{i}.page")));
        File.WriteAllLines(Path.Combine(folder, sheet.Name + ".atlas"),
        [
            .. pages.Select(page => $"page\t{page.Width}\t{page.Height}\t{(page.IsLoose ? "loose" : "packed")}"),
            .. rasters.Select(raster => string.Join('\t', "frame", raster.Drawing.Name, places[raster.Drawing.Name],
                Fields(raster.Area), Fields(raster.Drawing.Box ?? raster.Area), raster.Drawing.Inset.Width, raster.Drawing.Inset.Height,
                raster.IsOpaque ? 1 : 0)),
        ]);
        return pages.Sum(page => 4L * page.Width * page.Height);
    }

    static (int Page, SKPointI At) Place(Raster raster, List<Page> pages, int width)
    {
        var isLoose = raster.Drawing.IsLoose;
        // Takes the first packed page with room. A raster that fails even on a new page is too
        // large.
        for (var i = 0; i < pages.Count && !isLoose; i++)
            if (!pages[i].IsLoose && pages[i].Place(raster) is { } at)
                return (i, at);
        pages.Add(new(isLoose ? Page.WidthFor([raster]) : width, isLoose));
        return (pages.Count - 1, pages[^1].Place(raster)
            ?? throw new InvalidOperationException($"\"{raster.Drawing.Name}\" is larger than a page of {Page.MaxSize} pixels."));
    }

    /// <summary>
    /// The width is included because the same bytes could form 2 by 6 or 3 by 4 pixels.
    /// </summary>
    static (int, string) Digest(Raster raster) =>
        (raster.Width, Convert.ToHexString(SHA1.HashData(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()))));

    static string Fields(SKRect rect) => $"{rect.Left}\t{rect.Top}\t{rect.Width}\t{rect.Height}";
}
