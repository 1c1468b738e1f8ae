/*
 * Registers one medal for each cannon kind. Medal paints a brass rim and a coloured face, then
 * calls the kind's own sign painter on top with the origin at the medal's centre. It does not clip
 * the sign, which has to keep within the face's radius of 19 by itself.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>A medal for each cannon kind, bearing what it fires in its own colour.</summary>
public sealed class KindIconSheet() : Sheet("cannon-icons")
{
    protected override void Compose()
    {
        Medal("machinegun", Verdigris, b =>
        {
            foreach (var x in new[] { -9, 0, 9 })
            {
                b.At(x, x == 0 ? 1 : -1, () =>
                {
                    // The bullet's base at y = 2 is covered by the case, which is painted next and
                    // reaches up to 3.5.
                    b.Tube(Svg("M-2.8 2Q-3 9 0 13Q3 9 2.8 2Z"), Copper, upright: true);
                    b.Tube(Box(-3.6f, -11, 7.2f, 14.5f, 1), Brass, upright: true);
                });
            }
        });
        Medal("heavygun", Enamel(0xFF4A72A8), b => b.At(-1, -1, () =>
        {
            b.Dome(Disc(-15, 0, 2.8f), Brass);
            b.Tube(Svg("M-6 -8L13 -5V5L-6 8Q-14 7 -14 0T-6 -8Z"), Steel);
            b.Tube(Box(12, -7.5f, 5, 15, 1.5f), Brass);
            b.Gear(-4, -6, 7.5f, 8, Brass);
        }, 28));
        Medal("saw", Copper, b => SawLaunchers.Blade(b, 16.5f, 0, false, Brass));
        Medal("lightning", Enamel(0xFF3A2E78), b =>
        {
            var bolt = Svg("M7 17L-10 -2H-2L-7 -17L11 4H2Z");
            b.Glow(0, 0, 20, Blue);
            b.Line(bolt, Ink, 2);
            b.Wash(bolt, SKColors.White, 0xFF9AEBFF);
        });
    }

    void Medal(string name, Material face, Action<Brush> sign) => Sprite(name, b =>
    {
        // The rim is 45 units across in a box of 48, which leaves 1.5 units clear on each side.
        b.Dome(Disc(0, 0, 22.5f), Brass);
        b.Dome(Disc(0, 0, 19), face.Darker(.15f));
        sign(b);
    }, Centred(48, 48));
}
