/*
 * Pairs each help topic with a painter in All, and Framed sets such a painter in a brass frame
 * with a blank caption band. Most painters go through Battle, which lays down a landscape, adds a
 * tower if asked, and shifts and zooms the stage around a chosen point; Gun and AmmoBar are called
 * inside it, in stage coordinates. Upgrading and TowerPoints draw on a blueprint sheet instead.
 * Anything a painter draws outside Battle's callback is in picture coordinates and is not zoomed.
 */
using Brassmoor.Art.Backgrounds;
using Brassmoor.Art.Cannons;
using Brassmoor.Art.Enemies;
using Brassmoor.Art.Enemies.Air;
using Brassmoor.Art.Enemies.Ground;
using Brassmoor.Art.Guidance;
using Brassmoor.Art.Hud;
using Brassmoor.Art.Interface;
using Brassmoor.Art.Tower;

namespace Brassmoor.Art.Laboratory;

/// <summary>A picture for each help topic. Most are glimpses of a battle, drawn in stage coordinates.</summary>
public static class HelpPictures
{
    public const float Width = 340, Height = 256;

    // The caption's band takes the foot of the picture.
    const float Band = 34, TowerY = -200, Shelf = 96;

    /// <summary>
    /// The encyclopedia sheet uses these names as its sprite names. The painters are meant to be
    /// run through Framed, which clips them, since their landscapes and sheets are not cut to the
    /// frame.
    /// </summary>
    public static readonly (string Frame, Action<Brush> Paint)[] All =
    [
        ("buying", Buying), ("moving", Moving), ("reloading", Reloading), ("upgrading", Upgrading), ("matching", Matching),
        ("waves", Waves), ("eye laser", EyeLaser), ("electro wave", Electrowave), ("airstrike", Bombing), ("tower points", TowerPoints),
    ];

    public static void Framed(Brush b, Action<Brush> picture)
    {
        var view = Slab(Width - 14, Height - 14, 6);
        b.Plate(Slab(Width - 2, Height - 2, 10), Brass);
        b.Within(view, () =>
        {
            // The trim over the band ends at -87 and the view at 121, so the middle of what stays
            // visible is 17, half of Band. The picture's origin is raised to there.
            b.At(0, Band / 2, () => picture(b));
            b.Line(view, Ink.WithAlpha(130), 8, 5);
            // The band follows the picture, so that it hides what the picture has at its foot, and
            // stays within the clip, so that it keeps the view's rounded corners.
            b.Plate(Box(-Width / 2, -Height / 2, Width, Band + 6), Walnut);
            b.Tube(Box(-Width / 2, Band + 3 - Height / 2, Width, 4), Brass);
        });
        b.Line(view, Ink, 1.2f);
    }

    static void Buying(Brush b)
    {
        Battle(b, 1, new(30, -205), 1.15f, storeys: 2, () =>
        {
            Gun(b, "m1", 0, 1);
            b.At(0, -172, () => Motifs.Rise(b), scale: 2.2f);
        });
        // Outside the battle, so the dial and the hand keep their size and place when the focus or
        // zoom above changes.
        b.At(108, -34, () =>
        {
            Fittings.Dial(b, 32, Verdigris);
            b.At(-2, -20, () => Turrets.Cannon(b, "m1"));
            b.At(-26, -26, () => Fittings.Coin(b), scale: 1.2f);
        });
        b.At(126, -48, () => HintSheet.Hand(b), turn: 25, scale: .7f);
    }

    static void Moving(Brush b) => Battle(b, 2, new(0, -128), 1.05f, storeys: 3, () =>
    {
        Gun(b, "h2", 1, 0);
        // The faint gun marks where the solid one is going: from column 0 at x = -96 to column 2
        // at x = 96, one storey up. The arrow and the ring below use fixed coordinates and have to
        // be changed along with the two guns.
        b.Faded(.55f, () => Gun(b, "h2", 2, 2));
        PathArrows.Paint(b, "M-56 -170H-16Q0 -170 0 -154V-122Q0 -106 16 -106H62", 1);
        b.At(96, -108, () =>
        {
            PathArrows.Ring(b);
            b.At(0, 0, () => HintSheet.Hand(b), turn: 25, scale: .8f);
        });
    });

    static void Reloading(Brush b) => Battle(b, 3, new(42, -128), 1.45f, storeys: 3, () =>
    {
        b.Glow(0, -112, 60, Yellow.WithAlpha(170));
        Gun(b, "m2", 2, 1);
        Gun(b, "m2", 1, 2);
        AmmoBar(b, 0, -140, .8f);
        AmmoBar(b, Shelf, -152, .12f);
        b.At(Shelf, -102, () =>
        {
            Motifs.Cycle(b, 22, Motifs.Leaf);
            b.Line(Brush.Lettering("×2", 0, -8, 22), Ink, 3);
            b.Wash(Brush.Lettering("×2", 0, -8, 22), Gold, Yellow);
        });
    });

    static void Upgrading(Brush b) => Blueprint.Sheet(b, Width + 20, Height + 10, () =>
    {
        // The pipes come first, so that the panels cover their ends: the right-hand panels span 32
        // to 144, and the pipes stop at 90.
        b.Pipe("M-100 0H-30Q0 0 10 26T50 52H90M-30 0Q0 0 10 -26T50 -52H90", Copper, 7);
        foreach (var (code, x, y) in new[] { ("m2", -100, 0), ("m4-1", 88, 51), ("m4-2", 88, -51) })
            b.At(x, y, () =>
            {
                Fittings.Panel(b, 112, 90, Verdigris.Darker(.35f), rim: 4);
                b.Glow(0, 0, 50, Gold.WithAlpha(120));
                b.At(-5, -32, () => Turrets.Cannon(b, code, aim: 8), scale: 1.2f);
            });
        b.At(-14, 0, () => Motifs.Rise(b), scale: 2);
    });

    static void Matching(Brush b) => Battle(b, 4, new(222, -180), .84f, storeys: 3, () =>
    {
        Gun(b, "h3-1", 1, 2, aim: -10);
        Gun(b, "l3-1", 2, 2, aim: 5);
        b.At(290, -276, () => Tank2Sheet.Portrait(b));
        b.At(290, -246, () => Motifs.Burst(b, 24));
        b.At(310, -112, () => Aircraft.Airplane(b, 0));
        // The bolt's end is fixed near the airplane at (310, -112), so the two must be moved
        // together.
        Lightning.Bolt(b, new(134, -104), new(316, -104), Blue, 2.4f, 14, 3);
    });

    static void Waves(Brush b)
    {
        Battle(b, 2, new(420, -210), 1.05f, storeys: 0, () =>
        {
            foreach (var (x, y) in new[] { (400, -262), (450, -262), (360, -280), (420, -284), (480, -284), (540, -280) })
                b.At(x, y, () => RiflemanSheet.Portrait(b));
        });
        b.At(84, 46, () =>
        {
            b.Plate(Svg("M-26 22L-60 0L-26 -22Z"), Brass);
            Fittings.Dial(b, 31, Crimson);
            b.At(0, -2, () => Emblems.Skull(b));
            b.At(16, -16, () => HintSheet.Hand(b), turn: 35, scale: .7f);
        });
        // Each coin's x is also its turn, so that no two lean alike.
        foreach (var (x, y) in new[] { (-6, 52), (-36, 66), (-68, 60), (-96, 40) }) b.At(x, y, () => Fittings.Coin(b), x, 1.25f);
    }

    static void EyeLaser(Brush b) => Battle(b, 5, new(160, -140), .64f, storeys: 2, () =>
    {
        // The eye's height is worked out from two storeys, so this 2 must match the storeys passed
        // to Battle.
        var (eye, aim) = (new SKPoint(0, TowerY + 2 * Storeys.Height + Head.EyeAt.Y), new SKPoint(280, -246));
        b.At(256, -280, () => Tank3Sheet.Portrait(b));
        // The strokes go from widest to narrowest: a blurred red glow, a red beam, then a gold
        // core on top. They follow the tank, so the beam passes over it.
        foreach (var (color, width, blur) in new[] { (Red, 26, 9), (Red, 12, 1), (Gold, 5, 0) }) b.Line(Polyline(eye, aim), color, width, blur);
        b.At(eye.X, eye.Y, () => Laser.LensFlare(b, 0));
        b.At(aim.X, aim.Y, () => Laser.Blaze(b, 2), scale: 1.5f);
    });

    static void Electrowave(Brush b) => Battle(b, 6, new(0, -125), .6f, storeys: 2, () =>
    {
        Emblems.BothSides(b, () =>
        {
            foreach (var x in new[] { 170, 215, 250 })
                b.At(x, -268 - x % 20, () =>
                {
                    RiflemanSheet.Portrait(b);
                    Blasts.Arcs(b, x);
                }, scale: 1.2f);
            foreach (var (x, size) in new[] { (160, 1f), (240, 1.5f) }) b.At(x, -100, () => ElectroWave.Front(b, x), scale: size);
        });
        b.At(0, TowerY + 2 * Storeys.Height + Head.EyeAt.Y, () =>
        {
            ElectroWave.Corona(b, 1);
            ElectroWave.Core(b, 1);
        });
    });

    static void Bombing(Brush b) => Battle(b, 1, new(340, -186), .85f, storeys: 0, () =>
    {
        b.At(300, -280, () => Tank1Sheet.Portrait(b));
        b.At(420, -270, () => CarSheet.Portrait(b));
        b.At(230, -280, () => Blasts.InEarth(b, .25f, 6));
        // Dividing x by 500 gives each bomb its own value, here .66, .8 and .94.
        foreach (var (x, y) in new[] { (330, -180), (400, -130), (470, -160) }) b.At(x, y, () => Airstrike.Bomb(b, x / 500f), turn: -20, scale: 1.3f);
    });

    static void TowerPoints(Brush b) => Blueprint.Sheet(b, Width + 20, Height + 10, () =>
    {
        b.Glow(0, 0, 130, Amber.WithAlpha(150));
        b.At(0, 4, () => RankBadges.Paint(b, 10), scale: .92f);
        Emblems.BothSides(b, () =>
        {
            foreach (var (x, y, size) in new[] { (122, 52, 1.3f), (128, -4, 1.7f), (108, -62, 1.4f) })
                b.At(x, y, () => Fittings.TowerPoint(b), scale: size);
        });
    });

    /// <summary>
    /// A stage point p lands at (p - focus) * zoom. With Buying's focus (30, -205) and zoom 1.15,
    /// the tower's origin at (0, -200) lands at (-34.5, 5.75). No tower is drawn for 0 storeys. The
    /// action runs last, so it covers landscape and tower.
    /// </summary>
    static void Battle(Brush b, int landscape, SKPoint focus, float zoom, int storeys, Action action) =>
        b.At(-focus.X * zoom, -focus.Y * zoom, () =>
        {
            Landscapes.Paint(b, landscape);
            if (storeys > 0) b.At(0, TowerY, () => TowerPicture.Whole(b, storeys, steam: false));
            action();
        }, scale: zoom);

    /// <summary>
    /// Storeys count from 1 and columns from 0: column 0 is at x = -96 and mirrored, column 1 at 0
    /// and column 2 at 96. Storey 1 stands 4 above TowerY, and each further one adds
    /// Storeys.Height.
    /// </summary>
    static void Gun(Brush b, string code, int storey, int column, float aim = 0) =>
        b.At((column - 1) * Shelf, TowerY + (storey - 1) * Storeys.Height + 4, () => Turrets.Cannon(b, code, aim), mirror: column == 0);

    static void AmmoBar(Brush b, float x, float y, float share) => b.At(x, y, () =>
    {
        b.Tube(Slab(48, 10, 3), Brass);
        b.Fill(Slab(43, 6, 1.5f), Soot.Shade);
        // The filling grows from the left end: a share of .8 is 33.6 wide and yellow, .12 is about
        // 5 wide and red, and exactly .3 is still red. The share has to lie between 0 and 1, as a
        // larger one would run out of the slot.
        b.Fill(Box(-21, -2.4f, 42 * share, 4.8f, 1), share > .3f ? Yellow : Red);
    });
}
