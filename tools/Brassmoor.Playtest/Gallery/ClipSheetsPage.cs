/*
 * Lays the numbered frames of each atlas out on one sheet, fonts left out, and shoots it. One game
 * and one language are enough, and other runs return at once.
 */
using System.Text.RegularExpressions;

namespace Brassmoor.Playtest;

/// <summary>Every numbered frame of every atlas, as the real renderer draws it.</summary>
sealed partial class ClipSheetsPage : IGalleryPage
{
    const float Gap = 6;

    public void Shoot(Gallery gallery)
    {
        if (!gallery.TakesPictures || gallery.Language != Localization.English) return;
        using var game = gallery.Start();
        foreach (var name in game.World.Art.AtlasNames.Where(name => !name.StartsWith("font-")))
        {
            var frames = game.World.Art.Atlas(name).Frames.Where(frame => Numbered().IsMatch(frame.Name)).ToList();
            if (frames.Count == 0) continue;
            game.Stage(() => [Kit.Solid(Color.Hex(0x7C8A8C), 2000, 2000), Sheet(frames, game.World.ScreenSize - new Vector2(20))]);
            gallery.Shot(game, "clips-" + name);
            // The renderer is static and outlives the sheet, so its textures are dropped before
            // the next atlas.
            GameDriver.Renderer.Textures.Clear();
        }
    }

    // Rows as wide as makes the sheet the shape of the screen, then the whole is scaled to fit.
    static Node Sheet(List<Frame> frames, Vector2 room)
    {
        // A hundred frames of 94 by 94 take 1,000,000 with their gaps; for a room of 1600 by 1000
        // the width is sqrt(1,000,000 * 1.3 * 1.6), about 1442.
        var width = MathF.Sqrt(frames.Sum(frame => (frame.Area.Width + Gap) * (frame.Area.Height + Gap)) * 1.3f * room.X / room.Y);
        width = MathF.Max(width, frames.Max(frame => frame.Area.Width));
        var sheet = new Node("sheet");
        float x = 0, top = 0, bottom = 0;
        foreach (var frame in frames)
        {
            // Y grows upwards, so bottom sinks below zero, and -bottom is the height of the sheet.
            if (x + frame.Area.Width > width) (x, top) = (0, bottom - Gap);
            sheet.Add(Kit.Picture(frame).At(x - frame.Area.X, top - frame.Area.Top));
            (x, bottom) = (x + frame.Area.Width + Gap, MathF.Min(bottom, top - frame.Area.Height));
        }
        return sheet.At(-room.X / 2, room.Y / 2).Scaled(MathF.Min(2, MathF.Min(room.X / width, room.Y / -bottom)));
    }

    [GeneratedRegex(@"0\d{3}$")]
    private static partial Regex Numbered();
}
