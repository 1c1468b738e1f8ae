namespace Brassmoor.Art.Paint;

/// <summary>
/// Paints shapes as lit, inked, slightly worn objects. Coordinates are world units with y up;
/// the light always comes from the upper left.
/// </summary>
public sealed partial class Brush(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>A joint of a rig: everything painted inside moves, turns and scales together.</summary>
    public void At(float x, float y, Action paint, float turn = 0, float scale = 1, bool mirror = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(mirror ? -scale : scale, scale);
        canvas.RotateDegrees(turn);
        paint();
        canvas.Restore();
    }

    public void Squashed(float scaleX, float scaleY, Action paint)
    {
        canvas.Save();
        canvas.Scale(scaleX, scaleY);
        paint();
        canvas.Restore();
    }

    public void Within(SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints as one layer, so that overlapping pieces do not show through each other.</summary>
    public void Faded(float opacity, Action paint)
    {
        if (opacity <= 0) return;
        using var layer = new SKPaint { Color = SKColors.White.Faded(opacity) };
        Layer(layer, paint);
    }

    /// <summary>Lays a colour over whatever is painted, as strong as the colour's alpha: soot, haze, a flash.</summary>
    public void Tinted(SKColor color, Action paint)
    {
        using var layer = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcATop) };
        Layer(layer, paint);
    }

    /// <summary>The look of something unavailable.</summary>
    public void Greyed(Action paint)
    {
        using var layer = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix(
                [.25f, .46f, .09f, 0, 0, .24f, .46f, .09f, 0, 0, .23f, .45f, .1f, 0, 0, 0, 0, 0, 1, 0]),
        };
        Layer(layer, paint);
    }

    public void Fill(SKPath shape, SKColor color, float blur = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = Blur(blur) };
        canvas.DrawPath(shape, paint);
    }

    public void Fill(SKPath shape, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with colours running from the top of the shape to its bottom.</summary>
    public void Wash(SKPath shape, params SKColor[] colors) =>
        Fill(shape, Ramp(new(0, shape.Bounds.Bottom), new(0, shape.Bounds.Top), colors));

    public void Line(SKPath shape, SKColor color, float width, float blur = 0)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = Blur(blur),
        };
        canvas.DrawPath(shape, paint);
    }

    public void Glow(float x, float y, float radius, SKColor color)
    {
        if (radius <= 0) return;
        using var paint = new SKPaint
        {
            BlendMode = SKBlendMode.Screen,
            Shader = SKShader.CreateRadialGradient(new(x, y), radius,
                [color, color.Faded(1 / 3f), color.WithAlpha(0)], [0, .4f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Steam, smoke, cloud or fire: overlapping lit balls inside an ellipse.</summary>
    public void Puff(float x, float y, float rx, float ry, SKColor light, SKColor shade, int seed, float blur = .8f)
    {
        if (rx <= 0 || ry <= 0) return;
        var random = new Random(seed);
        for (var i = 0; i < 8 + rx / ry * 6; i++)
        {
            var along = random.Range(-1, 1);
            var r = ry * random.Range(.35f, .75f) * (1.15f - MathF.Abs(along) * .6f);
            var (px, py) = (x + along * rx, y + random.Range(-.35f, .65f) * ry * (1.2f - MathF.Abs(along)));
            Fill(Oval(px, py, r, r * .9f), shade, blur);
            Fill(Oval(px - r * .14f, py + r * .2f, r * .8f, r * .7f), light, blur + r * .12f);
        }
    }

    public void GroundShadow(float x, float y, float rx) => Fill(Oval(x, y, rx, 2 + rx * .09f), Ink.WithAlpha(120), 2.2f);

    /// <summary>The outline of some lettering, centred on x and standing on y, to paint like any other shape.</summary>
    public static SKPath Lettering(string text, float x, float y, float size, SKTypeface? typeface = null)
    {
        using var font = new SKFont(typeface ?? Typefaces.Display, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var outline = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        outline.Transform(SKMatrix.CreateScaleTranslation(1, -1, x, y));
        return outline.Simplify() ?? outline;
    }

    public static SKShader Ramp(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp);

    void Layer(SKPaint layer, Action paint)
    {
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    static SKMaskFilter? Blur(float sigma) => sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
}
