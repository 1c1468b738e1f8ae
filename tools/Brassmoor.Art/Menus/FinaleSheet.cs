/*
 * Assembles the victory scene from separate pictures: sky, land, moon and trophy. The land reuses
 * the title's daytime landscape, darkened as a layer, and then adds what shines by itself on top.
 */
using Brassmoor.Art.Hud;

namespace Brassmoor.Art.Menus;

/// <summary>The night of the victory, behind the congratulations.</summary>
public sealed class FinaleSheet() : Sheet("finale")
{
    static readonly SKColor Moonlight = 0xFF3E50A0;

    protected override void Compose()
    {
        Tile("sky", new(Homeland.Area.Left, -200, Homeland.Area.Right, Homeland.Area.Bottom), Homeland.Night, density: 1);
        Sprite("land", b =>
        {
            using var night = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Moonlight, SKBlendMode.Modulate) };
            // Restore multiplies the finished layer by the moonlight colour. Village and lamps
            // come after it, or they would be darkened too.
            b.Canvas.SaveLayer(night);
            Homeland.Land(b, () => { });
            b.Canvas.Restore();
            b.Within(Box(0, -400, Homeland.Area.Right, 400, 0), () => Festival.Village(b));
            Lights(b);
        });
        Sprite("moon", Festival.Moon, density: 1);
        Sprite("trophy", b =>
        {
            b.Glow(0, 0, 150, Amber.WithAlpha(150));
            b.At(0, 0, () => BriefingSheet.Laurels(b), scale: 2.4f);
            b.At(0, -54, () => MapTowers.Medal(b, Medals.Gilt, 3), scale: 2.2f);
        });
    }

    static void Lights(Brush b)
    {
        b.Glow(-446, -20, 260, Amber.WithAlpha(90));
        // Paints the tower again over its darkened self, so that it stands out from the landscape.
        b.Tinted(0x30201838, () => Homeland.Keep(b));
        foreach (var side in new[] { -1, 1 })
        {
            // One string per side, from near the tower's top down to 200 out at y -240.
            SKPoint Along(float t) => new(-446 + side * (t * 70 + t * t * 130), 170 - t * 520 + t * t * 110);
            b.Line(Polyline(Enumerable.Range(3, 18).Select(i => Along(i / 20f))), Ink, 1);
            for (var i = 3; i < 20; i++)
                b.Lamp(Along(i / 20f).X, Along(i / 20f).Y - 3, 3, (i % 3) switch { 0 => Red, 1 => Yellow, _ => Blue });
        }
    }
}
