/*
 * Builds solid-looking objects from the brush's plain fills, lines and clips. Plate, Flat, Tube
 * and Dome differ in the shader they choose and all end in Finish, which adds shadow, wear, lit
 * edges and ink. Recess and Pipe have passes of their own, and Gear and Lamp are put together from
 * the other solids. The offsets assume y up and light from the upper left, so a change of light
 * must touch each of them.
 */
namespace Brassmoor.Art.Paint;

public sealed partial class Brush
{
    static readonly SKShader Grain = MakeGrain();

    public void Plate(SKPath shape, Material m)
    {
        // Bottom is the greatest y, so here it is the upper edge. The ramp leans: a shape 20 high
        // gets one running from 4 left of the middle at the top to 4 right of it at the foot.
        var b = shape.TightBounds;
        Finish(shape, m, Ramp(new(b.MidX - b.Height / 5, b.Bottom), new(b.MidX + b.Height / 5, b.Top),
            [Mix(m.Light, m.Body, .45f), m.Body, Mix(m.Body, m.Shade, .6f)]));
    }

    /// <summary>A plate without a gradient, for surfaces that are repeated or stretched.</summary>
    public void Flat(SKPath shape, Material m) => Finish(shape, m, SKShader.CreateColor(m.Body));

    public void Tube(SKPath shape, Material m, bool upright = false)
    {
        var b = shape.TightBounds;
        var (from, to) = upright ? (new SKPoint(b.Left, 0), new SKPoint(b.Right, 0)) : (new(0, b.Bottom), new(0, b.Top));
        Finish(shape, m, Ramp(from, to, [m.Body, m.Light, m.Body, m.Shade, Mix(m.Shade, m.Body, .45f)], [0, .22f, .48f, .86f, 1]));
    }

    public void Dome(SKPath shape, Material m)
    {
        var b = shape.TightBounds;
        Finish(shape, m, SKShader.CreateRadialGradient(new(b.Left + b.Width * .33f, b.Bottom - b.Height * .28f),
            MathF.Max(b.Width, b.Height) * .78f, [m.Light, m.Body, m.Shade], [0, .42f, 1], SKShaderTileMode.Clamp));
    }

    /// <summary>A hollow sunk into what lies under it: a slot, a dial's face, a picture's bed.</summary>
    public void Recess(SKPath shape, Material m, float depth = 3)
    {
        // The fill that follows covers the inner part of this gold line and leaves a lit lip
        // outside the lower right. The later shade line is shifted the same way, so within the
        // clip it shows under the upper left edge, where a hollow is dark.
        At(.6f, -.9f, () => Line(shape, Gold.WithAlpha(70), 1.6f));
        Fill(shape, m.Body);
        Wear(shape);
        Within(shape, () => At(depth * .3f, -depth * .45f, () => Line(shape, m.Shade.WithAlpha(220), depth * 1.6f, depth * .7f)));
        Line(shape, Ink, 1.15f);
    }

    /// <summary>A pipe, limb or strut along an open path.</summary>
    public void Pipe(SKPath path, Material m, float width)
    {
        // Each narrower line lies on the last, so the ink shows 1.1 on either side, half of the
        // extra 2.2.
        Line(path, Ink, width + 2.2f);
        Line(path, m.Shade, width);
        At(-width * .08f, width * .08f, () => Line(path, m.Body, width * .72f));
        At(-width * .18f, width * .18f, () => Line(path, m.Light.WithAlpha(210), width * .22f, width * .06f));
    }

    public void Pipe(string svg, Material m, float width) => Pipe(Svg(svg), m, width);

    public void Rivet(float x, float y, Material m, float radius = 1.3f)
    {
        Fill(Disc(x + .4f, y - .5f, radius * 1.2f), Ink.WithAlpha(190));
        Fill(Disc(x, y, radius), m.Body);
        Fill(Disc(x - radius * .3f, y + radius * .3f, radius * .5f), m.Light);
    }

    public void Rivets(float x0, float y0, float x1, float y1, int count, Material m, float radius = 1.3f)
    {
        for (var i = 0; i < count; i++)
        {
            // A single rivet goes at the start, which also avoids dividing by zero. Three from 0
            // to 10 stand at 0, 5 and 10.
            var t = count == 1 ? 0 : i / (count - 1f);
            Rivet(float.Lerp(x0, x1, t), float.Lerp(y0, y1, t), m, radius);
        }
    }

    public void RivetRing(float x, float y, float ringRadius, int count, Material m, float radius = 1.3f)
    {
        for (var i = 0; i < count; i++)
        {
            var at = Polar(ringRadius, (i + .5f) * 360 / count);
            Rivet(x + at.X, y + at.Y, m, radius);
        }
    }

    public void Gear(float x, float y, float radius, int teeth, Material m, float turn = 0)
    {
        var step = 360f / teeth;
        // Teeth grow shallower as they grow in number: up to 13 teeth the root lies at .8 of the
        // radius, with 26 at .9.
        var root = 1 - MathF.Min(.2f, 2.6f / teeth);
        (float Radius, float Phase)[] tooth = [(root, 0), (1, .14f), (1, .42f), (root, .56f)];
        // The turn goes into the points and not into At, so the gradient and edge lines stay lit
        // from the upper left while the gear spins.
        var shape = Poly(Enumerable.Range(0, teeth).SelectMany(i =>
            tooth.Select(p => Polar(radius * p.Radius, turn + (i + p.Phase) * step))));
        for (var i = 0; i < 5 && radius > 9; i++)
        {
            var hole = Polar(radius * .48f, turn + i * 72);
            shape = shape.Minus(Disc(hole.X, hole.Y, radius * .17f));
        }
        At(x, y, () =>
        {
            Plate(shape, m);
            Dome(Disc(0, 0, radius * .2f), Steel);
        });
    }

    public void Lamp(float x, float y, float radius, SKColor color)
    {
        Dome(Disc(x, y, radius), new(SKColors.White, color, Mix(color, Ink, .6f)));
        Glow(x, y, radius * 2.6f, color.WithAlpha(150));
    }

    /// <summary>Mottles what is already painted inside the shape.</summary>
    public void Wear(SKPath shape, float strength = 1)
    {
        using var wear = new SKPaint { Shader = Grain, Color = SKColors.White.Faded(.3f * strength), BlendMode = SKBlendMode.Overlay };
        canvas.DrawPath(shape, wear);
    }

    // Every solid gets the same five passes, which is what makes separate drawings look like one world.
    void Finish(SKPath shape, Material m, SKShader body)
    {
        At(.8f, -1.4f, () => Fill(shape, Ink.WithAlpha(95), 1.4f));
        Fill(shape, body);
        // Inside the clip, the shade line moved up and left shows along the lower right edge, and
        // the light line moved down and right along the upper left. Ink comes last, over the edge
        // where these passes are cut off.
        Within(shape, () =>
        {
            Wear(shape);
            At(-.9f, 1.1f, () => Line(shape, m.Shade.WithAlpha(170), 1.8f, .5f));
            At(.8f, -1.1f, () => Line(shape, m.Light.WithAlpha(190), 1.1f, .25f));
        });
        Line(shape, Ink, 1.15f);
    }

    // Sampling a tile of noise is many times cheaper than computing noise for every solid.
    static SKShader MakeGrain()
    {
        const int Size = 512;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        // The noise is made to wrap at the tile's size, so the repeats join without a seam. The
        // matrix copies red into all three channels and makes the result opaque.
        using var noise = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(.045f, .08f, 3, 7, new SKSizeI(Size, Size)),
            ColorFilter = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1]),
        };
        surface.Canvas.DrawPaint(noise);
        return surface.Snapshot().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(.5f, .5f));
    }
}
