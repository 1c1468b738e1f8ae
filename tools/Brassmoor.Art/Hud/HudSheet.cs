/*
 * Paints the overlay of a battle. Compose calls one method for each group, and these register
 * sprites, buttons, a tile, a clip and a border under the names by which they are found. The
 * pieces are drawn apart but must fit together: the health bar, its glass and its web share the
 * bar constants with the trough in the left console, and the ring clip fits the groove that Bezel
 * cuts. Board and Bezel supply the common bodies, while the signs come from Emblems and the
 * smaller parts from Fittings.
 */
using static Brassmoor.Art.Interface.Fittings;

namespace Brassmoor.Art.Hud;

/// <summary>Everything that is laid over a running battle: the two consoles, their buttons and the markers in the field.</summary>
public sealed class HudSheet() : Sheet("hud")
{
    /// <summary>
    /// Shared by the trough in the left console and by the health tile, glass and web that are laid
    /// into it, so a change here moves them together. The web's height and the y values of the
    /// glass are written out for a height of 16.
    /// </summary>
    const float BarWidth = 176, BarHeight = 16;
    const int RingSteps = 16;

    protected override void Compose()
    {
        LeftConsole();
        RightConsole();
        WeaponButtons();
        WaveIcon();
        Markers();
        PauseMenu();
        Border("strip", 200, 52, new(70, 26), Strip);
    }

    // The origin is the top left corner of the screen.
    void LeftConsole()
    {
        // The boards run 12 units past the top and left edges of the screen, so their rims and
        // rounded shading there stay out of sight.
        Sprite("console left", b =>
        {
            // Painted before the boards, which then hide both ends of the pipe.
            b.Pipe("M196 -84v-20q0 -9 -9 -9H150", Copper, 6);
            b.Tube(Box(190, -103, 12, 5, 1), Brass, upright: true);
            Board(b, "M-12 -70H168V-118Q168 -140 146 -140H-12Z", "M-12 -70H162V-117Q162 -134 145 -134H-12Z", Iron.Darker(.4f));
            b.Recess(Box(54, -128, 56, 26, 5), Soot);
            Board(b, "M-12 12H252V-44Q252 -54 245 -61L218 -88Q211 -95 201 -95H-12Z",
                "M-12 12H245V-43Q245 -51 240 -56L213 -83Q208 -88 200 -88H-12Z", Walnut);
            b.Rivets(14, -91.5f, 196, -91.5f, 7, Steel, 1.5f);
            b.Rivets(248.5f, -10, 248.5f, -40, 2, Steel, 1.5f);
            b.Tube(Box(40, -40, BarWidth + 20, 26, 13), Brass);
            // Leaves 2 units at the ends of the bar and 1.5 above and below it. The trough's
            // middle is at -27, so a bar whose origin is put at 50, -27 sits centred in it, level
            // with the heart.
            b.Recess(Box(48, -36.5f, BarWidth + 4, BarHeight + 3, 5), Soot);
            b.At(28, -27, () =>
            {
                b.Gear(0, 0, 23, 14, Brass);
                b.Recess(Disc(0, 0, 16.5f), Soot);
                b.At(0, -.5f, () => Emblems.Heart(b));
            });
            b.Recess(Box(30, -81, 116, 31, 7), Walnut.Darker(.6f));
            b.At(28, -66, () => Coin(b), scale: 1.4f);
        });
        Tile("health", SKRect.Create(0, -BarHeight / 2, BarWidth, BarHeight), b =>
        {
            // Four units longer than the tile at either end, so no end of the liquid shows inside
            // the tile.
            var tube = Box(-4, -BarHeight / 2, BarWidth + 8, BarHeight, 0);
            b.Wash(tube, 0xFFB6F57A, 0xFF5CC83C, 0xFF38A02E, 0xFF1C6424);
            // The fixed seed puts the bubbles in the same places on each run. A further draw from
            // it inside the loop would shift those that follow.
            var random = new Random(4);
            for (var i = 0; i < 26; i++)
                b.Line(Disc(random.Range(0, BarWidth), random.Range(-6, 3), random.Range(.5f, 1.3f)), SKColors.White.WithAlpha(80), .5f);
        });
        Sprite("health glass", b =>
        {
            // Nine ticks at tenths of the bar, 17.6 units apart, rising from its lower edge. The
            // fifth is longer and marks the half.
            for (var i = 1; i < 10; i++) b.Line(Svg($"M{i * BarWidth / 10} -8v{(i == 5 ? 9 : 4)}"), Ink.WithAlpha(130), 1);
            b.Wash(Box(3, 2.5f, BarWidth - 6, 4, 2), SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(20));
            b.Line(Box(-.5f, -8.5f, BarWidth + 1, BarHeight + 1, 3), Ink, 1.6f);
        });
        Sprite("health web", b =>
        {
            b.Within(Box(0, -9, BarWidth, 18), () =>
            {
                // Crosses of 22 units starting at -11 have their middles at 0, 22 and so on to
                // 176, so the web ends in half a cross on both sides. The clip trims them to a
                // height of 18.
                for (var x = -11; x < BarWidth; x += 22) b.Pipe($"M{x} -11l22 22M{x} 11l22 -22", Steel, .9f);
            });
            b.Rivets(0, 10.5f, BarWidth, 10.5f, 9, Steel);
            b.Rivets(0, -10.5f, BarWidth, -10.5f, 9, Steel);
        });
        foreach (var (name, mirror) in new[] { ("slow", true), ("fast", false) })
            Button(name, Centred(50, 44), b =>
            {
                b.Tube(Slab(42, 30, 9), Brass);
                b.Dome(Slab(35, 23, 6), Verdigris);
                // Only the arrow is mirrored, so both buttons keep the same light on their bodies.
                b.At(0, 0, () => b.Plate(Svg("M-9 7.500L1 1V7.500L12 0L1 -7.500V-1L-9 -7.500Z"), Parchment), mirror: mirror);
            });
    }

    // The housing's origin is the top right corner of the screen. The rack's is on the top edge, above its first button.
    void RightConsole()
    {
        Sprite("housing", b =>
        {
            Board(b, "M12 12H-86V-66Q-86 -92 -60 -92H12Z", "M12 12H-79V-65Q-79 -85 -59 -85H12Z", Iron.Darker(.4f));
            b.Rivets(-82.5f, -10, -82.5f, -62, 3, Steel, 1.5f);
            b.Rivets(-56, -88.5f, -10, -88.5f, 3, Steel, 1.5f);
        });
        Sprite("rack", b =>
        {
            Board(b, "M310 12H-54V-36Q-54 -46 -47 -53L-31 -69Q-24 -76 -14 -76H310Z",
                "M310 12H-47V-35Q-47 -43 -42 -48L-26 -64Q-21 -69 -13 -69H310Z", Walnut);
            b.Pipe("M0 -40H310", Copper, 7);
            // Brackets at 40, 120, 200 and 280, which leaves the origin free for the first button.
            for (var x = 40; x < 310; x += 80)
            {
                b.Tube(Box(x - 3, -46.5f, 6, 13, 1.5f), Brass);
                b.Rivet(x, -72.5f, Steel, 1.5f);
                b.Rivet(x, -9, Brass, 2);
            }
        });
        Button("pause", Centred(76, 76), b =>
        {
            Dial(b, 23, Verdigris);
            b.Plate(Box(-10, -11.5f, 7.5f, 23), Parchment);
            b.Plate(Box(2.5f, -11.5f, 7.5f, 23), Parchment);
        });
        Button("shop", Centred(64, 64), b =>
        {
            Dial(b, 21, Walnut);
            b.At(0, 1, () => Emblems.Flasks(b), scale: .78f);
            b.Dome(Disc(18, -18, 10), Enamel(0xFF4DB63A));
            // The two bars are joined into one path before plating, so no edge runs through the
            // middle of the plus.
            b.At(18, -18, () => b.Plate(Slab(13, 4, 1).Plus(Slab(4, 13, 1)), Parchment));
        });
    }

    void WeaponButtons()
    {
        (string Name, Material Face, Action<Brush> Sign)[] weapons =
        [
            ("btn_eye", Crimson.Darker(.15f), Emblems.Eye),
            ("btn_wave", Enamel(0xFF1D5C9C).Darker(.15f), Emblems.Wave),
            ("btn_bomb", Enamel(0xFFE9A82A), Emblems.Bomb),
            ("btn_bomb_s_cancel", Crimson, b => b.At(0, 0, () => Cross(b), scale: 1.5f)),
        ];
        foreach (var (name, face, sign) in weapons)
            Button(name, Centred(76, 76), b =>
            {
                Bezel(b, face);
                b.At(0, 0, () => sign(b), scale: .9f);
            });

        // One quarter of the ring in a bezel's groove, filling clockwise from the top. White, for the scene to colour.
        Clip("ring", RingSteps, (b, step) =>
        {
            // Seventeen points from the top down to the angle of this step, 5.625 degrees a step:
            // step 8 ends at 45 degrees and step 16 at 0. With the centre they make a wedge. Its
            // radius of 60 lies well beyond the ring, so the wedge cuts the ring only along its
            // two straight sides.
            var edge = Enumerable.Range(0, 17).Select(i => Polar(60, 90 - 90f * step / RingSteps * i / 16));
            var lit = Disc(0, 0, 32.3f).Minus(Disc(0, 0, 27)).Inside(Poly(edge.Prepend(new(0, 0))));
            // The stops fall at radii of about 26.8, 29.4 and 32.3, so the light is brightest
            // along the middle of the band and greys towards both rims.
            b.Fill(lit, SKShader.CreateRadialGradient(default, 32.3f,
                [0xFF9A9A9A, SKColors.White, 0xFFB4B4B4], [.83f, .91f, 1], SKShaderTileMode.Clamp));
        });
        Sprite("count", b =>
        {
            b.Plate(Slab(56, 26, 8), Brass);
            b.Recess(Slab(50, 20, 5.5f), Soot, 2);
        });
        foreach (var (name, ether) in new[] { ("red", Red), ("blue", Blue), ("yellow", Yellow) })
            Sprite("underbutton_" + name, b => Charge(b, ether), Centred(28, 36), density: 3);
    }

    void WaveIcon()
    {
        Sprite("wave", b =>
        {
            Bezel(b, Enamel(0xFFD23428), Steel);
            b.At(0, -2, () => Emblems.Skull(b), scale: .92f);
        }, Centred(84, 84));
        Sprite("wave glow", b => b.Fill(Disc(0, 0, 47), Red.WithAlpha(220), 7), density: .5f);
        Sprite("wave pointer", b =>
        {
            // Drawn to the right of the origin and not on it, so that turning the sprite carries
            // the pointer round the badge.
            b.Plate(Svg("M26 22L60 0L26 -22Z"), Brass);
            b.Plate(Svg("M30 13L51 0L30 -13Z"), Crimson);
        });
        // A speech bubble whose tail ends at the origin.
        Sprite("wave cloud", b =>
        {
            // The tail's root reaches 2 units into the box, so the union is a single outline with
            // no seam.
            var bubble = Box(-42, 16, 196, 66, 16).Plus(Svg("M-2 18L0 0L24 18Z"));
            b.Plate(bubble, Parchment);
            b.Line(Box(-37, 21, 186, 56, 12), Parchment.Shade.WithAlpha(150), 1);
        });
    }

    void Markers()
    {
        Sprite("target", b =>
        {
            b.Fill(Disc(0, 0, 62), Ink.WithAlpha(110), 3);
            b.Glow(0, 0, 70, Yellow.WithAlpha(150));
            // Bomb tilts itself by -40 degrees; the turn here cancels that, and the bomb hangs
            // straight down.
            b.At(0, 0, () => Emblems.Bomb(b), turn: 40, scale: 1.55f);
        }, Centred(200, 200));
        Sprite("target ring", b =>
        {
            // Each arc covers 64 degrees and starts 13 past its quarter, which leaves gaps of 26
            // degrees. The red pointers sit in the middle of these gaps, with their tips inwards.
            for (var turn = 0; turn < 360; turn += 90)
            {
                b.Pipe(Arc(62, turn + 13, 64), Enamel(Yellow), 5);
                b.At(0, 0, () => b.Plate(Svg("M48 0L76 8V-8Z"), Enamel(Red)), turn);
            }
        });
        Sprite("target arrow", b => b.Plate(Svg("M-24 12L0 -2L24 12V1L0 -14L-24 1Z"), Enamel(Yellow)));

        // A surveyor's pole on the near edge of the road, under a dashed line. The tower is to its left.
        Sprite("range", b =>
        {
            // Dashes of 11 units with gaps of 11, climbing from above the pole's knob. Ink and
            // gold fade together, from a height of 260 towards 520.
            for (var y = 86; y < 520; y += 22)
                b.Faded(1 - Between(y, 260, 520), () =>
                {
                    b.Line(Svg($"M0 {y}v11"), Ink.WithAlpha(130), 4.4f);
                    b.Line(Svg($"M0 {y}v11"), Gold, 2.4f);
                });
            b.GroundShadow(0, 0, 12);
            b.Plate(Svg("M-1 70C-12 73 -22 62 -38 60C-24 55 -14 46 -1 48Z"), Verdigris);
            b.Pipe("M0 0V72", Parchment, 3.4f);
            for (var y = 6; y < 60; y += 20) b.Line(Svg($"M0 {y}v7"), Crimson.Body, 3.2f);
            b.Dome(Disc(0, 75, 4.2f), Brass);
        });
        // The clip keeps only the half of the glow left of the line, on the tower's side.
        // Stretched 4.4 times, its radius of 45 becomes 198, so it reaches from about 2 to 398.
        Sprite("range light", b => b.Within(Box(-70, 0, 70, 520, 0), () =>
            b.At(0, 200, () => b.Squashed(1, 4.4f, () => b.Glow(0, 0, 45, Gold.WithAlpha(110))))), density: .5f);

        // Stretched to the size of the chosen enemy, hence the density.
        Sprite("select", b =>
        {
            var ring = Oval(0, 0, 18.5f, 7);
            b.Fill(ring, Yellow.WithAlpha(56));
            b.Line(ring, Yellow.WithAlpha(200), 1.8f, .7f);
            b.Line(ring, Gold, .8f);
        }, Centred(39, 16), density: 6);
    }

    void PauseMenu()
    {
        // The origin is on the right edge of the screen. The board runs on past it, since the tab overshoots as it slides in.
        Button("shop tab", SKRect.Create(-200, -42, 200, 84), b =>
        {
            // Painted first, so the board covers all but the teeth and rim that stick out on the
            // left.
            b.Gear(-182, 0, 30, 12, Copper);
            Board(b, "M30 40H-172Q-190 40 -190 22V-22Q-190 -40 -172 -40H30Z",
                "M30 34H-171Q-184 34 -184 21V-21Q-184 -34 -171 -34H30Z", Walnut);
            b.At(-146, 0, () => Emblems.Flasks(b), scale: 1.25f);
        });
    }

    static void Strip(Brush b)
    {
        // The fittings go down before the slab, whose ends at 74 cover the inner part of the
        // gears.
        Emblems.BothSides(b, () =>
        {
            b.Gear(72, 0, 22, 11, Copper);
            b.Tube(Svg("M60 9H86L97 0L86 -9H60Z"), Brass);
            b.Rivet(85, 0, Steel, 2);
        });
        b.Tube(Slab(148, 44, 14), Brass);
        b.Recess(Slab(139, 35, 10), Interface.Fittings.Ivory, 2);
    }

    /// <summary>
    /// Both paths are SVG data about the same origin. The face has to lie inside the rim, since the
    /// strip between them is what shows as brass edging.
    /// </summary>
    static void Board(Brush b, string rim, string face, Material material)
    {
        b.At(1, -3, () => b.Fill(Svg(rim), Ink.WithAlpha(120), 3));
        b.Plate(Svg(rim), Brass);
        b.Recess(Svg(face), material, 6);
    }

    // A round button with a groove for a ring of light.
    static void Bezel(Brush b, Material face, Material? metal = null)
    {
        // The radii belong together: the groove runs from 26.8 to 32.8, and the ring clip fills it
        // from 27 to 32.3. A change to either needs the other.
        b.Gear(0, 0, 40, 22, metal ?? Brass);
        b.Recess(Disc(0, 0, 32.8f), Soot, 2);
        b.Plate(Disc(0, 0, 26.8f), metal ?? Brass);
        b.Dome(Disc(0, 0, 24.6f), face);
    }
}
