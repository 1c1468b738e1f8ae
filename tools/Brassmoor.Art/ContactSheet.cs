/*
 * Paints the given drawings at one common density and saves them as a single PNG. Save works in
 * two passes: it first places each raster in rows, then creates a surface of the size those rows
 * turned out to need and draws pictures, names and origin marks on it.
 */
namespace Brassmoor.Art;

/// <summary>Frames side by side with their names and origins, for judging drawings without starting the game.</summary>
public static class ContactSheet
{
    const int Width = 1800, Gap = 10, Caption = 14;

    public static void Save(IReadOnlyList<Drawing> drawings, float pixelsPerUnit, string path)
    {
        using var font = new SKFont(Typefaces.Display, 11);
        var cells = new List<(Raster Raster, SKRect Place)>();
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var raster in AtlasWriter.Paint([.. drawings.Select(drawing => drawing with { Density = pixelsPerUnit })]))
        {
            // A cell is as wide as the longer of picture and name, so captions don't run into each
            // other.
            var width = MathF.Max(raster.Width, font.MeasureText(raster.Drawing.Name));
            // The first test keeps a drawing wider than the page from leaving an empty row above
            // it.
            if (x > Gap && x + width > Width) (x, y, rowHeight) = (Gap, y + rowHeight + Gap, 0);
            cells.Add((raster, SKRect.Create((int)x, (int)y + Caption, raster.Width, raster.Height)));
            (x, rowHeight) = (x + width + Gap, MathF.Max(rowHeight, raster.Height + Caption));
        }

        // Max throws on an empty list, so at least one drawing is needed.
        var right = cells.Max(cell => MathF.Max(cell.Place.Right, cell.Place.Left + font.MeasureText(cell.Raster.Drawing.Name)));
        using var surface = SKSurface.Create(new SKImageInfo((int)right + Gap, (int)(y + rowHeight) + Gap));
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var mark = new SKPaint { Color = SKColors.Magenta };
        surface.Canvas.Clear(0xFF7C8A8C);
        foreach (var (raster, place) in cells)
        {
            using var image = raster.ToImage();
            surface.Canvas.DrawImage(image, place, SKSamplingOptions.Default);
            surface.Canvas.DrawText(raster.Drawing.Name, place.Left, place.Top - 3, SKTextAlign.Left, font, pen);
            // Drawings have y pointing up, so Area.Bottom is their highest y and its distance from
            // the picture's top gives the origin.
            surface.Canvas.DrawCircle(place.Left - raster.Area.Left * pixelsPerUnit, place.Top + raster.Area.Bottom * pixelsPerUnit, 1.5f, mark);
        }
        using var file = File.Create(path);
        surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100).SaveTo(file);
    }
}
