namespace Brassmoor.Engine;

/// <summary>
/// A frame of any size: its corners keep their size, and its edges and middle repeat. Every other repeat is
/// mirrored, so a painted grain shows no seams.
/// </summary>
public sealed class Border(Frame frame, float width, float height) : Visual
{
    public Frame Frame { get; set; } = frame;
    public float Width { get; set; } = width;
    public float Height { get; set; } = height;

    protected override Rect Box => Rect.Centred(Width, Height);

    internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var (across, down) = (new Strips(Width, Frame.Box.Width, Frame.Inset.X), new Strips(Height, Frame.Box.Height, Frame.Inset.Y));
        var uv = Frame.Uv;
        for (var row = 0; row < down.Count; row++)
            for (var column = 0; column < across.Count; column++)
            {
                var (x, y) = (across[column], down[row]);
                list.AddQuad(Frame.Texture, Material, toScreen,
                    new(x.Start - Width / 2, Height / 2 - y.Start - y.Length, x.Length, y.Length),
                    new(uv.X + x.From * uv.Width, uv.Y + y.From * uv.Height, (x.To - x.From) * uv.Width, (y.To - y.From) * uv.Height),
                    Color, Color);
            }
    }

    /// <summary>The cuts along one axis: a corner, an odd number of repeats, a corner.</summary>
    readonly struct Strips
    {
        readonly float length, corner, cut;
        readonly int repeats;

        public Strips(float length, float painted, float inset)
        {
            this.length = length;

            // A picture that is all corner along an axis is simply stretched along it.
            var isWhole = 2 * inset >= painted;
            (corner, cut) = isWhole ? (length / 2, .5f) : (MathF.Min(inset, length / 2), inset / painted);
            repeats = isWhole ? 0 : (int)((length - 2 * corner) / (painted - 2 * inset) / 2 + .15f) * 2 + 1;
        }

        public int Count => repeats + 2;

        public (float Start, float Length, float From, float To) this[int index]
        {
            get
            {
                if (index == 0) return (0, corner, 0, cut);
                if (index > repeats) return (length - corner, corner, 1 - cut, 1);
                var (step, from) = ((length - 2 * corner) / repeats, index % 2 == 1 ? cut : 1 - cut);
                return (corner + (index - 1) * step, step, from, 1 - from);
            }
        }
    }
}
