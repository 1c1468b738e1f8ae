/*
 * Holds the looks of two regiments as data: materials, measures and a painter for each piece of
 * kit. The painters take nothing but the brush and keep no state, so one Uniform can serve any
 * number of figures and poses. Each draws about the origin, and whoever calls it must first move
 * the brush to the joint. Inside a painter the order is the depth, back to front.
 */
namespace Brassmoor.Art.Enemies.Ground;

/// <summary>What tells one regiment from another. Each painter draws about its own joint, facing left.</summary>
/// <param name="Limb">The thickness of an arm.</param>
/// <param name="Muzzle">The gun's mouth, from its grip.</param>
public sealed record Uniform(
    Material Sleeve, Material Breeches, float Limb, float Size, SKPoint Muzzle, float Flash,
    Action<Brush> Pack, Action<Brush> Trunk, Action<Brush> Shoulder, Action<Brush> Hat, Action<Brush> Gun)
{
    /// <summary>
    /// The muzzle lies just past the end of the barrel, which stops at x -32, and not at the tip of
    /// the bayonet at -43. Move it whenever the Gun painter changes.
    /// </summary>
    public static readonly Uniform Rifleman = new(Crimson, Parchment, 4.6f, 1, new(-33, 2.4f), 13,
        Pack: b =>
        {
            b.Tube(Box(5, 4, 9, 14, 2.5f), Copper.Darker(.15f), upright: true);
            b.Dome(Disc(10, 20, 4), Steel.Darker(.15f));
        },
        Trunk: b =>
        {
            // The coat's tail goes first so that the coat covers its root.
            b.Plate(Svg("M2 4L11 -8Q6 -9 1 -4Z"), Crimson.Darker(.25f));
            var coat = Svg("M-6.5 -3L-6 4Q-10 14 -5 20Q1 23 6.5 19Q8 10 6 4L7 -3Z");
            b.Dome(coat, Crimson);
            // The crossed straps are cut to the coat, as their ends and thickness overrun it. The
            // belt painted next hides their lower ends.
            b.Within(coat, () => b.Line(Svg("M4 21L-7 5M-7 19L6 4"), Parchment.Light, 2.2f));
            b.Plate(Box(-7, 1, 14, 3.6f, 1), Soot);
            b.Rivet(-5, 2.8f, Brass, 1.7f);
        },
        Shoulder: b => b.Dome(Oval(.5f, 1.5f, 4.4f, 2.6f), Brass),
        Hat: b =>
        {
            // The plume goes first, so the cap hides its foot, and the peak goes last, over the
            // cap's lower edge.
            b.Dome(Svg("M-5 15Q-10 24 -4 28Q1 23 -2 15Z"), Parchment);
            b.Tube(Svg("M-7.5 3L-9.5 17Q0 19.5 9 16.5L8 2Z"), Gunmetal, upright: true);
            b.Tube(Svg("M-9.3 14.3L-9.7 17.4Q0 20 9.3 17L9 14Q0 16.5 -9.3 14.3Z"), Crimson);
            b.Plate(Svg("M-13.5 2Q-10 6 -6 5.5L8.3 4.5V1.5Z"), Soot);
            b.Fill(Diamond(-3.6f, 10.3f, 3.6f), Parchment.Light);
        },
        Gun: b =>
        {
            b.Plate(Svg("M-33 1.5L-43 .3L-33 -.8Z"), Steel);
            b.Pipe("M-2 2.4H-32", Steel, 1.7f);
            b.Plate(Svg("M-24 1.8H2L12 1L12.5 -5L2 -1.8L-24 -.8Z"), Copper.Darker(.3f));
            b.Rivets(-17, .8f, -1, 1, 2, Brass, 1.5f);
        });

    /// <summary>
    /// The muzzle's height of 2 is the middle of the gun's mouth, which runs from -5.5 to 9.5, and
    /// its x of -31 is the rim.
    /// </summary>
    public static readonly Uniform Grenadier = new(Gunmetal, Gunmetal, 6.8f, 1.14f, new(-31, 2), 20,
        Pack: b =>
        {
            // The pipe starts at 20, inside the tank that reaches up to 24, and the tank painted
            // over it hides the joint.
            b.Pipe("M15 20v12", Gunmetal, 3);
            b.Tube(Box(12, 31, 6.5f, 3, 1), Brass);
            b.Tube(Box(7, 1, 13, 23, 5), Copper, upright: true);
            b.Line(Svg("M7.5 7h12M7.5 18h12"), Brass.Shade, 1.3f);
        },
        Trunk: b =>
        {
            b.Plate(Svg("M-9 4L-11.5 -7Q0 -10 11.5 -7L9 4Z"), Crimson);
            b.Line(Svg("M-4 2L-5 -8M3 2L4 -8"), Crimson.Shade, 1);
            b.Dome(Svg("M-8 2Q-17 13 -7 21Q2 24 9 20Q12 10 8 2Z"), Steel.Darker(.12f));
            b.Fill(Diamond(-7.5f, 12.5f, 4), Crimson.Body);
            b.Plate(Box(-9.5f, 0, 19, 4, 1), Walnut);
            b.Rivet(-7, 2, Brass, 1.9f);
        },
        Shoulder: b =>
        {
            b.Dome(Svg("M-6 -3Q-7 6 1 6Q9 6 8 -3Q1 -5.5 -6 -3Z"), Crimson);
            b.Fill(Diamond(1, .8f, 3), Parchment.Light);
        },
        Hat: b =>
        {
            b.Plate(Svg("M-7 9Q-10 19 1 19Q14 18 15 2Q10 7 6 8Z"), Crimson);
            b.Line(Svg("M-3 12L-4 18M2 12L4 18M6 10L10 15"), Crimson.Shade, .8f);
            // The helmet covers the top of the neck cloth, and the face plate then covers the
            // front of the helmet. Slits and eye line must come after both or they would vanish.
            b.Dome(Svg("M-10 1Q-10 12 0 12Q10 12 10 1L12.5 -7L3 -6L1 0Z"), Steel.Darker(.2f));
            b.Plate(Svg("M-9.5 2L-11.5 -4L-7 -9.5L3 -7L3 2Z"), Gunmetal);
            b.Line(Svg("M-8 -4v-3M-5 -4v-3.5M-2 -4v-3"), Ink, .9f);
            b.Line(Svg("M-9.3 0H-2"), Yellow, 1.7f);
            // The glow follows the yellow eye line so that its light spills over the mask as well.
            b.Glow(-7, 0, 7, Amber.WithAlpha(170));
            b.Rivet(3, 1, Brass, 2);
        },
        Gun: b =>
        {
            b.Plate(Svg("M-4 3L12 2L13 -5L2 -3H-4Z"), Walnut);
            b.Tube(Svg("M-2 5.5H-20V-1.5H-2Z"), Gunmetal);
            // The bell starts at -19 while the barrel runs on to -20, an overlap that leaves no
            // gap between them.
            b.Tube(Svg("M-19 5.5Q-27 5.5 -31 9.5V-5.5Q-27 -1.5 -19 -1.5Z"), Brass);
            b.Dome(Disc(-7, -2, 5), Brass);
            b.Rivet(-7, -2, Steel);
        });
}
