/*
 * Paints the heavy guns and their mounts from the Gunsmith parts. Gun turns the frame into kick,
 * from 0 at rest to 1 at full recoil, and hands it to the painter of the mark. Parts inside Slide
 * travel back by kick times a distance, while those outside stand still or move one end by a
 * distance of their own, so a changed recoil often has to be changed in both places. Mount draws a
 * plain wooden carriage at tier 0 and, from tier 1, an iron or navy stand that widens and gains a
 * round with each tier.
 */
namespace Brassmoor.Art.Cannons;

/// <summary>Blue iron and slow. One branch grows longer to pierce, the other wider to burst.</summary>
public sealed class HeavyGuns(Brush brush) : Gunsmith(brush)
{
    /// <summary>
    /// Has to stay past the last recoil key in Gun, 17, or the clip would end with the barrel still
    /// back.
    /// </summary>
    public override int Frames => 28;

    public override void Gun(Mark mark, int frame)
    {
        // The barrel slams back on the shot and is eased home by its springs.
        var kick = Keyed(frame, (2, 0), (4, 1), (6, 1), (17, 0));
        switch (mark)
        {
            case Mark.One: Thumper(kick); break;
            case Mark.Two: Bulldog(kick); break;
            case Mark.ThreeA: LongMeg(kick); break;
            case Mark.FourA: Protector(kick); break;
            case Mark.ThreeB: Cauldron(kick); break;
            default: Volcano(kick); break;
        }
    }

    /// <summary>
    /// The step is not read, so the mount looks the same at each one.
    /// </summary>
    public override void Mount(Mark mark, int step)
    {
        var tier = Tier(mark);
        if (tier == 0)
        {
            b.Plate(Svg("M-30 -32v7h8v7h8v7h6Q-8 4 0 4T9 -8L19 -32Z"), Oak);
            b.Line(Svg("M-21 -25H15M-13 -18H12"), Oak.Shade, .9f);
            foreach (var x in new[] { -20, 13 })
            {
                b.Dome(Disc(x, Ground + 8, 8), Iron);
                b.Dome(Disc(x, Ground + 8, 3), Brass);
            }
        }
        else
        {
            // half is an int, 23, 26 or 29, so the path text built from it holds no decimal sign,
            // which would vary with the culture.
            var (half, paint) = (20 + tier * 3, IsSecondBranch(mark) ? Iron : Navy);
            b.Plate(IsSecondBranch(mark)
                ? Svg($"M{-half} -32Q{-half} -14 -9 -10Q-9 6 0 6T9 -10Q{half} -14 {half} -32Z")
                : Svg($"M{-half} -32v7L-8 2Q0 9 8 2L{half - 8} -22V-32Z").Minus(Svg("M-7 -26L0 -15L6 -26Z")), paint);
            b.Rivets(-half + 6, -26, -9, -11, 3, Trim(mark), 1.2f);
            if (IsSecondBranch(mark)) Grate(0, -22, 4.5f, .5f);
            else Wheel(-17, -21, 5 + tier * .7f, Trim(mark));
            // One round per tier, set 7 units apart from the edge inward: tier 3 puts them at 33,
            // 26 and 19. The plinth, painted next, reaches up to -31 and covers their feet.
            for (var i = 0; i < tier; i++) Round(half + 4 - i * 7, IsSecondBranch(mark));
            Plinth(mark, 29 + tier * 3, tier == 3 ? Brass : Iron);
        }
        Hub(mark, IsSecondBranch(mark) ? Ember : 0xFF5FA8F0);
    }

    void Round(float x, bool incendiary)
    {
        if (incendiary) b.Dome(Disc(x, -27.5f, 4.2f), Copper);
        else b.At(x, -32, () => b.Tube(Svg("M-3 0V9Q-3 13 0 16Q3 13 3 9V0Z"), Brass, upright: true));
    }

    void Thumper(float kick) => Slide(-kick * 8, () =>
    {
        // The knob and the cord go first, so that the barrel covers their inner ends.
        b.Dome(Disc(-30, Bore, 4.5f), Brass);
        b.Pipe("M-15 18q-1 6 -6 6", Parchment, 1.3f);
        b.Tube(Svg("M-14 -5L36 -1V15L-14 19Q-28 18 -28 7T-14 -5Z"), Navy);
        Band(-12, 13, Brass);
        Band(14, 11, Brass, width: 3.6f);
        b.Tube(Svg("M31 -1Q36 -2 38 -4H42V18H38Q36 16 31 15Z"), Brass);
    });

    void Bulldog(float kick)
    {
        // The rod's front end is fixed and hidden by the copper cylinder painted later. Its rear
        // end moves back 9 while the slide moves 10, yet stays behind the brass plate: at full
        // kick the rod ends at -31 and the plate spans -37 to -30.
        Barrel(-22 - kick * 9, 0, 2, Steel, 23);
        Slide(-kick * 10, () =>
        {
            Cone(0, 46, 10, 8.5f, Navy);
            Barrel(41, 51, 11, Brass, corner: 3);
            b.Rivets(46, 0, 46, 14, 3, Steel, 1.1f);
            b.Plate(Box(-27, 16, 7, 11), Brass);
            Barrel(-33, -8, 13, Iron, corner: 5);
            Wheel(-23, Bore, 6, Brass, kick * 120);
        });
        Barrel(-10, 27, 5, Copper, 23, 4);
        Barrel(-12, 20, 12.5f, Navy, corner: 2);
        b.Tube(Box(15, -7, 6, 36), Brass);
        b.Rivets(-7, 15, 10, 15, 4, Brass, 1.1f);
    }

    void LongMeg(float kick)
    {
        Slide(-kick * 12, () =>
        {
            Cone(20, 58, 6.5f, 5, Steel);
            Cone(0, 37, 9, 8, Navy);
            Band(37, 8.6f, Brass);
            Barrel(54, 67, 8, Iron, corner: 3);
            Holes(58, 63, Bore, 2, Ink, 1, 4.6f);
            Barrel(-36, -10, 11, Steel, corner: 3);
            Band(-33, 12.5f, Brass);
        });
        // Only the rear end follows the recoil, so the spring stretches from 16 units to 27 at
        // full kick.
        Spring(-30 - kick * 11, -14, 21, 3);
        Barrel(-18, 16, 12.5f, Navy, corner: 3);
        b.Rivets(-13, 15, 6, 15, 4, Brass, 1.1f);
        b.Pipe("M-8 19v8M4 19v8", Iron, 2.4f);
        Cone(-18, 10, 2.4f, 4, Brass, 29);
        b.Plate(Svg("M14 -15H21L24 14L13 36H7L15 13Z"), Navy);
        b.Rivets(18, -10, 19.5f, 12, 4, Brass, 1.1f);
        Band(22, 4.6f, Brass, 29, 5);
        b.Dome(Oval(25, 29, 1.8f, 3.6f), Enamel(Blue));
    }

    void Protector(float kick)
    {
        // These heights lie 14 units either side of Bore. The rod's front end moves back 12 like
        // the slide, so it stays joined to the band at 46; at full kick it ends at 34, still just
        // clear of the cylinder's end at 33.
        foreach (var y in new[] { -7, 21 })
        {
            Barrel(20, 46 - kick * 12, 1.8f, Steel, y);
            Barrel(10, 33, 3.8f, Copper, y, 3);
        }
        Slide(-kick * 12, () =>
        {
            Cone(10, 60, 10.5f, 8, Steel);
            Barrel(10, 45, 10.5f, Navy);
            Scroll(33, Bore, .85f);
            Band(46, 17, Gilt, width: 5);
            b.Tube(Svg("M55 -1L59 -5H70V19H59L55 15Z"), Gilt);
            Holes(61.5f, 66, Bore, 2, Ink, 1, 7);
        });
        // The housing gives by only 3 units where the barrel gives by 12. Painted later, it hides
        // the barrel's rear end, which travels from 10 to -2.
        Slide(-kick * 3, () =>
        {
            b.Plate(Svg("M-23 25l-3 12l7 -5l5 7l5 -7l7 5l-3 -12Z"), Gilt);
            var house = Svg("M-41 -6L-36 -12H17L23 -4V15L9 28H-32L-41 18Z");
            b.Plate(house, Navy);
            b.Within(house, () =>
            {
                b.Tube(Box(-44, 20, 70, 4.5f, 0), Gilt);
                b.Line(Svg("M-12 -12V20M10 -12V20"), Navy.Shade, 1);
            });
            b.Rivets(-35, -7, 16, -7, 8, Gilt, 1.2f);
            b.Rivets(17, 0, 17, 14, 3, Gilt, 1.2f);
            b.Recess(Box(-7, 12, 13, 4, 2), Enamel(Amber), 1);
            Gauge(-26, 7, 8, .25f + .7f * kick);
        });
    }

    void Cauldron(float kick) => Slide(-kick * 9, () =>
    {
        Chimney(-19, 20, 12, Iron, 28);
        b.Tube(Svg("M6 -5Q26 -3 39 -11V25Q26 17 6 19Z"), Navy);
        // The belly bulges with the shot, from 23 by 20 at rest to 21.5 both ways, a true circle,
        // at full kick.
        b.Dome(Oval(-9, 8, 23 - kick * 1.5f, 20 + kick * 1.5f), Copper);
        b.Pipe("M3 -9Q10 8 3 25", Brass, 3.4f);
        b.RivetRing(-15, 9, 12, 10, Brass, 1.1f);
        Grate(-15, 9, 6, .3f + .7f * kick);
        Band(21, 13.5f, Brass);
        Band(40, 19.5f, Brass, width: 7);
        b.Rivets(40, -8, 40, 22, 5, Steel, 1.2f);
    });

    void Volcano(float kick) => Slide(-kick * 9, () =>
    {
        Chimney(-29, 16, 17, Copper, 38);
        Chimney(-18, 22, 14, Copper, 20);
        var body = Svg("M-20 -13H10L44 -10V26L10 29H-20Q-40 26 -40 8T-20 -13Z");
        b.Tube(body, Iron);
        var seams = Svg("M14 22l6 -4l6 2l6 -5l8 2M14 8l7 2l5 -5l7 3l7 -2M14 -5l6 3l7 -3l5 2l8 -2M20 18l1 -8M26 5l1 -10");
        // The cracks flare with the shot: the broad soft stroke widens from 3.4 to 5.4, and the
        // thin one over it turns from yellow to white.
        b.Line(seams, Ember, 3.4f + 2 * kick, 1.4f);
        b.Line(seams, Mix(Yellow, SKColors.White, kick), 1.1f);
        // The body spans y from -13 to 29, so its bands are centred on 8 and not on Bore.
        Band(10, 22.5f, Gilt, 8, 6);
        b.Rivets(10, -10, 10, 26, 6, Steel, 1.2f);
        Band(-7, 22, Copper, 8);
        // The glass goes before the toothed crown, so that it glows in the notches between the
        // teeth.
        Glass(Box(44, -9, 9, 34), Ember, .4f + .6f * kick);
        b.Tube(Svg("M40 -12L46 -16H58L49 -9V-6L56 -3L49 1V4L57 8L49 12V15L56 19L49 22V25L58 32H46L40 28Z"), Gilt);
        b.Rivets(44.5f, -9, 44.5f, 25, 5, Copper, 1.2f);
        Grate(-23, 8, 8.5f, .4f + .6f * kick);
    });
}
