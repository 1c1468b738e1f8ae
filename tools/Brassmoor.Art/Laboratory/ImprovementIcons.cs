/*
 * Builds the icon painters for the laboratory's improvements from a table. Each row of Icons joins
 * a frame name to an Effect, a munition and a star flag, and All turns the rows into painters. A
 * painter calls Enamelled for the brass-rimmed face, which in turn runs the effect's picture
 * inside a clip; the star goes on last, outside that clip. The picture methods place shapes from
 * Motifs and mostly take the munition to show, so one method serves several cannons.
 */
using Brassmoor.Art.Interface;
using static Brassmoor.Art.Laboratory.Motifs;

namespace Brassmoor.Art.Laboratory;

/// <summary>
/// The icons of the cannons' improvements: the enamel's colour and the picture tell the effect,
/// the projectile in it tells the cannon, and a star marks the stronger of two alike.
/// </summary>
public static class ImprovementIcons
{
    public const float Size = 60;

    /// <summary>
    /// Ties a colour to a picture, so that icons of one effect look related whatever the munition.
    /// </summary>
    sealed record Effect(SKColor Enamel, Action<Brush, Munition> Picture);

    /// <summary>
    /// These must stay above Icons. Static fields are set in the order they are written, so rows
    /// built earlier would hold null effects and fail when painted.
    /// </summary>
    static readonly Effect Damage = new(0xFF8E2A26, Impact), Range = new(0xFF2C6CA6, LongShot), Rate = new(0xFF1F8272, Volley),
        Magazine = new(0xFF66722E, Rounds), Feed = new(0xFF2F6E48, SelfLoading), Fire = new(0xFF5E2A1C, Incendiary),
        Critical = new(0xFF6A3A8C, Bullseye), Price = new(0xFF33603A, Discount), Piercing = new(0xFF94622A, Pierced),
        Splash = new(0xFF8A4620, Shockwave), Shards = new(0xFF7A2E3E, Splinters), Shock = new(0xFF4A3A96, Stunned),
        Chain = new(0xFF1E4478, Leaping);

    /// <summary>
    /// No two rows share effect, munition and star, which keeps the icons distinct. Critical, Shock
    /// and Chain have pictures that ignore the munition, so a second row for one of them with
    /// another munition would look the same unless it were starred.
    /// </summary>
    static readonly (string Frame, Effect Effect, Munition Munition, bool Starred)[] Icons =
    [
        ("auto_reload", Feed, Munition.Bullet, false), ("ignore_armor", Piercing, Munition.Shell, false),
        ("m1-1", Range, Munition.Bullet, false), ("m4-1-2", Range, Munition.Bullet, true),
        ("m2-1", Damage, Munition.Bullet, false), ("m4-1-1", Damage, Munition.Bullet, true),
        ("machinegun_3", Fire, Munition.Bullet, false), ("m3-1-1", Critical, Munition.Bullet, false),
        ("m3-1-2", Magazine, Munition.Bullet, false), ("m3-2-1", Rate, Munition.Bullet, false),
        ("canon_money65", Price, Munition.Shell, false), ("h1-1", Rate, Munition.Shell, false),
        ("h2-1", Magazine, Munition.Shell, false), ("h3-2-1", Range, Munition.Shell, false),
        ("h3-1-1", Fire, Munition.Shell, false), ("h4-2-1", Fire, Munition.Shell, true),
        ("h2-2", Splash, Munition.Shell, false), ("h4-2-2", Splash, Munition.Shell, true),
        ("h4-1-1", Damage, Munition.Shell, false),
        ("s1-1", Price, Munition.Saw, false), ("s3-2-2", Rate, Munition.Saw, false),
        ("s2-2", Magazine, Munition.Saw, false), ("s3-2-1", Magazine, Munition.Saw, true),
        ("s4-1-1", Splash, Munition.Saw, false), ("s3-1-2", Splash, Munition.Saw, true),
        ("s3-1-1", Range, Munition.Saw, false), ("s2-1", Shards, Munition.Saw, false), ("s4-2-1", Damage, Munition.Saw, false),
        ("l1-1", Damage, Munition.Spark, false), ("l4-1-2", Damage, Munition.Spark, true),
        ("l2-1", Rate, Munition.Spark, false), ("l4-2-1", Rate, Munition.Spark, true),
        ("l3-2-1", Chain, Munition.Spark, false), ("l4-1-1", Chain, Munition.Spark, true),
        ("l3-1-1", Shock, Munition.Spark, false), ("l3-2-2", Range, Munition.Spark, false), ("l2-2", Magazine, Munition.Spark, false),
    ];

    /// <summary>
    /// Each read of the property starts a new lazy pass over the table, and nothing is painted
    /// until a returned action is called. The cast gives the lambda a type, which it could not get
    /// inside a tuple.
    /// </summary>
    public static IEnumerable<(string Frame, Action<Brush> Paint)> All =>
        Icons.Select(icon => (icon.Frame, (Action<Brush>)(b =>
        {
            Enamelled(b, icon.Effect.Enamel, () => icon.Effect.Picture(b, icon.Munition));
            // With a radius of 9.5 at (-20, 20) the star reaches 29.5 at most, just within the
            // icon's half size of 30.
            if (icon.Starred) b.At(-20, 20, () => b.Plate(Star(9.5f, 4.4f), Hud.Medals.Gilt), turn: 12);
        })));

    /// <summary>An improvement that has not been revealed yet.</summary>
    public static void Unknown(Brush b) =>
        Enamelled(b, 0xFF34303C, () => b.Plate(Brush.Lettering("?", 0, -14, 40), Parchment.Darker(.2f)));

    static void Enamelled(Brush b, SKColor color, Action picture)
    {
        // The face is 52 wide on a brass plate of 58, which leaves a rim of 3 on each side.
        // Pictures may run past the face, since the clip below cuts them off.
        var face = Slab(Size - 8, Size - 8, 6);
        b.Plate(Slab(Size - 2, Size - 2, 9), Brass);
        b.Recess(face, Enamel(color).Darker(.15f));
        b.Within(face, () =>
        {
            b.Glow(-4, 6, 36, Mix(color, SKColors.White, .3f).WithAlpha(170));
            picture();
        });
    }

    static void Impact(Brush b, Munition munition)
    {
        b.At(5, -4, () => Burst(b, 23));
        // Turned by -42, the shot heads down to the right, into the burst.
        b.At(-8, 8, () => Shot(b, munition), turn: -42, scale: 1.05f);
    }

    static void LongShot(Brush b, Munition munition)
    {
        // The dots trace a flattening climb towards the shot: their heights are -4, 1.7, 6 and
        // 8.9, so the steps shrink from 5.7 to 4.3 to 2.9.
        for (var i = 0; i < 4; i++) b.Fill(Disc(-22 + i * 4.2f, -4 + i * 6.4f - i * i * .7f, 1.5f), Gold);
        b.At(7, 11, () => Shot(b, munition), turn: -6, scale: .95f);
        b.Tube(Svg("M-23 -21v16h3.5v-5H10v6L24 -13L10 -22v6H-19.5v-5Z"), Parchment);
        b.Line(Svg("M-13 -10.5v3M-6 -10.5v3M1 -10.5v3"), Ink, 1);
    }

    static void Volley(Brush b, Munition munition)
    {
        b.Line(Svg("M-24 18h16M-21 12h12M-24 6h16"), SKColors.White.WithAlpha(190), 1.8f);
        b.At(9, 12, () => Shot(b, munition), scale: .9f);
        b.At(-10, -11, () => Stopwatch(b), scale: .95f);
        b.Plate(Svg("M5 -4h4l7 -8l-7 -8h-4l7 8zM13 -4h4l7 -8l-7 -8h-4l7 8z"), Enamel(Yellow));
    }

    static void Rounds(Brush b, Munition munition)
    {
        // The middle round comes last, so that it overlaps its neighbours. The turn fans them out:
        // x = -13 gives 9.1, x = 13 gives -9.1 and the middle one stands straight. The box painted
        // next hides their feet.
        foreach (var x in new[] { -13, 13, 0 }) b.At(x, x == 0 ? 1 : 4, () => Round(b, munition), turn: -x * .7f, scale: 1.1f);
        b.Tube(Box(-22, -22, 44, 13), Walnut.Toward(Amber, .3f));
        b.Rivets(-17, -15.5f, 3, -15.5f, 3, Brass);
        b.At(15, -14, () => Plus(b), scale: 1.15f);
    }

    static void SelfLoading(Brush b, Munition munition)
    {
        Cycle(b, 18, Parchment);
        b.At(0, 0, () => Round(b, munition), scale: .85f);
    }

    static void Incendiary(Brush b, Munition munition)
    {
        b.At(0, 1, () => Flame(b), scale: 1.1f);
        b.At(1, -13, () => Shot(b, munition), turn: 8, scale: 1.1f);
    }

    /// <summary>
    /// The munition is unused, but the parameter has to stay for the method to fit Effect's
    /// Picture.
    /// </summary>
    static void Bullseye(Brush b, Munition _)
    {
        b.At(-2, 3, () =>
        {
            Target(b, 19);
            Burst(b, 10);
        });
        // The same lettering is painted twice: a wide ink stroke first, as an outline, then the
        // gold on top.
        b.Line(Brush.Lettering("×2", 10, -22, 23), Ink, 3);
        b.Wash(Brush.Lettering("×2", 10, -22, 23), Gold, Yellow);
    }

    static void Discount(Brush b, Munition munition)
    {
        b.At(-9, 9, () => Shot(b, munition), turn: 35);
        b.At(-5, -10, () => Fittings.Coin(b), scale: 1.2f);
        // Half a turn makes the rising arrow point down, for a lower price.
        b.At(15, 0, () => Rise(b), turn: 180, scale: 1.1f);
    }

    static void Pierced(Brush b, Munition munition)
    {
        // The crack runs from -30 to 30, wider than the shield, so cutting it out splits the
        // shield into an upper and a lower piece.
        var crack = Svg("M-30 1L-9 4L-5 10L0 5L8 9L9 3L30 6V-6L10 -3L6 -10L1 -4L-6 -8L-9 -2L-30 -3Z");
        b.At(-3, 0, () =>
        {
            b.Dome(Shield.Minus(crack), Steel);
            b.Rivets(-12, 12, 12, 12, 4, Iron);
        }, scale: 1.1f);
        b.Line(Svg("M-25 0H0"), Yellow, 4, 1);
        b.At(11, 0, () => Shot(b, munition), scale: .85f);
    }

    static void Shockwave(Brush b, Munition munition)
    {
        b.At(0, -15, () =>
        {
            b.Line(Oval(0, 0, 24, 8.5f), Gold, 2.2f);
            b.Line(Oval(0, 0, 16, 5), Yellow, 2.2f);
            b.At(0, 5, () => Burst(b, 14));
        });
        b.Plate(Svg("M-14 -1l-2 5l2 2l-9 3l1 -9l2 2l3 -4zM14 -1l2 5l-2 2l9 3l-1 -9l-2 2l-3 -4z"), Parchment);
        // Turned by -90, the shot points down at the burst, and it is painted last to stay in
        // front of the rings.
        b.At(0, 11, () => Shot(b, munition), turn: -90, scale: .88f);
    }

    static void Splinters(Brush b, Munition munition)
    {
        Burst(b, 20);
        // Eight splinters, at 10, 55 and so on to 325 degrees. They start at 16, inside the
        // burst's radius of 20, and end at 27, so that only their tips stand out.
        for (var turn = 10; turn < 360; turn += 45) b.At(0, 0, () => b.Plate(Svg("M16 -3L27 0L17 3.5Z"), Steel), turn);
        b.At(0, 0, () => Shot(b, munition), scale: .8f);
    }

    static void Stunned(Brush b, Munition _)
    {
        b.Glow(0, 0, 28, Blue.WithAlpha(170));
        b.At(0, -4, () => Helmet(b), scale: 1.7f);
        Discharge(b, "M-20 20l5 -9l-7 -4l7 -9l-6 -5l7 -13M20 20l-5 -9l7 -4l-7 -9l6 -5l-7 -13");
        // Two small crosses for eyes. They come last because the helmet's face would cover them.
        b.Line(Svg("M-6 -10l4 -3m0 3l-4 -3M6 -10l-4 -3m0 3l4 -3"), Ink, 1.1f);
    }

    static void Leaping(Brush b, Munition _)
    {
        Discharge(b, "M-26 22l9 -9l-5 -6l8 -17l3 13l6 -3l5 13l2 -12l8 1l5 -14", 2.4f);
        // The helmets are painted over the spark, so it seems to run behind them from one to the
        // next.
        foreach (var (x, y) in new[] { (-14, -14), (1, 12), (15, -14) }) b.At(x, y, () => Helmet(b));
    }
}
