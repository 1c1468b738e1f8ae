/*
 * Paints a single sprite: a round brass emblem of a quill over water, with two lines of lettering
 * beneath. Roundel clips the scene to the water's disc, then draws the quill outside that clip, so
 * that it can rise past the rim.
 */
namespace Brassmoor.Art.Interface;

public sealed class PublisherSheet() : Sheet("publisher")
{
    protected override void Compose() => Sprite("mark", b =>
    {
        b.Glow(0, 60, 300, 0x553E8F80);
        b.At(0, 70, () => Roundel(b));
        b.Plate(Brush.Lettering("QUILLFEN", 0, -118, 68), Brass);
        b.Fill(Brush.Lettering("G   A   M   E   S", 0, -156, 22), Verdigris.Light);
        b.Line(Svg("M-168 -148h66M168 -148h-66"), Verdigris.Body, 1.5f);
    });

    static void Roundel(Brush b)
    {
        b.Tube(Disc(0, 0, 104), Brass);
        b.RivetRing(0, 0, 97, 24, Steel, 2);
        var water = Disc(0, 0, 90);
        b.Wash(water, 0xFF12303A, 0xFF2F7A70, 0xFFE8C888, 0xFF173F41);
        b.Within(water, () =>
        {
            b.Glow(-38, 22, 70, 0xA0FFF3D0);
            b.Fill(Disc(-38, 22, 17), Parchment.Light, .6f);
            b.Wash(Box(-100, -100, 200, 62, 0), 0xFF2A6660, 0xFF0C2226);
            foreach (var radius in new[] { 14, 30, 50 })
                b.Line(Oval(-14, -58, radius, radius * .2f), Verdigris.Light.Faded(1 - radius / 70f), 1.3f);
            foreach (var (x, height, lean) in new[] { (-72, 52, -6), (-60, 38, 5), (52, 44, -4), (64, 66, 6), (76, 46, 9) })
            {
                b.Line(Svg($"M{x} -52q0 {height * .6f} {lean} {height + 10}"), Ink, 1.8f);
                // The head sits 10 units under the stem's tip and tilts with the lean: for (52,
                // 44, -4) the tip is at (48, 2) and the head at (48.8, -8), turned 6 degrees.
                b.At(x + lean * .8f, height - 52, () => b.Fill(Slab(5, 16, 2.5f), Ink), turn: -lean * 1.5f);
            }
        });
        b.Line(water, Ink, 1.5f);
        b.At(-14, -58, () => Quill(b), turn: -24);
    }

    static void Quill(Brush b)
    {
        var vane = Svg("M0 44C-24 62 -28 104 -20 128l9 -5l-6 16C-10 166 6 184 20 194C30 164 32 138 27 112l-9 -3l7 -9C22 76 14 58 0 44Z");
        b.Plate(vane, Parchment);
        b.Within(vane, () =>
        {
            // The barbs meet at an x that grows with the square of the height, 0 at y 50 and about
            // 13 at y 176, to follow the shaft's bend. The clip trims their outer ends to the
            // vane.
            for (var y = 50; y < 180; y += 7)
                b.Line(Svg($"M-30 {y + 26}L{(y - 50) * (y - 50) / 1200f} {y}l34 22"), Parchment.Shade.WithAlpha(130), .8f);
        });
        b.Pipe("M0 20Q-2 120 18 186", Parchment, 2.4f);
        b.Tube(Svg("M0 0L-6 18L-3.5 32h7L6 18Z"), Brass, upright: true);
    }
}
