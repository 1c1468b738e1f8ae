/*
 * Builds the battle's tower and fills the fields through which the Tower drives its parts. Build
 * creates the Tower first, since the basement, head, laser, alarms and route arrows all write
 * their nodes into it. All storeys are made at once and stay inactive until they are needed. Dust,
 * cannons and route stretches are kept as templates instead of nodes in the scene.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The tower of the battle. Its origin is the foot of the first storey, and its places match the paintings in "tower".</summary>
public static partial class TowerScene
{
    /// <summary>
    /// FootY is the tower's place on the stage, while GroundY is measured from the tower's foot.
    /// </summary>
    const float FootY = -200, GroundY = -70;

    // Cannons stand at -4, their routes at -3 and the enemies from -10 to -30.
    const float HaloDepth = 3, HeadDepth = -1, LaserDepth = -35, AlarmDepth = -38;

    /// <summary>Where each step of damage breaks the walls. Every other storey has them mirrored.</summary>
    static readonly Vector2[] Wounds = [new(-45, 44), new(50, 19), new(-51, 18), new(14, 36), new(48, 47)];

    /// <summary>The steps whose wounds are deep enough to burn, and the size of each fire.</summary>
    static readonly (int Step, float Size)[] Breaches = [(3, .55f), (4, .85f), (5, .7f)];

    public static Node Build(Level level)
    {
        // The level gets its tower before any part is built, and the parts below receive this same
        // object.
        var tower = level.tower = new Tower().Named("tower").At(0, FootY).With(Loop("loop_laser"));
        tower.instCannon = new("cannon", CannonTemplates.Bare);
        tower.particlesDestr = new("dust", Dust);
        // Storeys are built from the bottom up, so the index in floors is also the number of
        // storeys beneath.
        tower.floors = [.. Enumerable.Range(0, Tower.TOTAL_FLOORS).Select(Storey)];
        // The lift waits at -150, below GroundY at -70. The clipping on its holder shows only what
        // is above that line, so the lift seems to rise out of the ground.
        return tower.Holding(
        [
            Basement(tower),
            .. tower.floors,
            tower.head = Head(tower).Depth(HeadDepth),
            Laser(tower),
            .. Alarms(tower),
            RouteArrows(tower),
            tower.Hold = Group("hold", tower.lift = Picture("tower/lift").At(0, -150, -2))
                .With(new Clipping(new(-1000, GroundY, 2000, 2000))),
            tower.btArrowUp = Button("tower/btn_keller0001_small").Named("btArrowUp").At(0, -100, -34),
        ]);
    }

    static Node Basement(Tower tower)
    {
        // The flash starts inactive and its animation ends at alpha 0, so a finished flare leaves
        // nothing to see. It peaks at .8 after .15 seconds and fades until .9.
        var flash = Glow("tower/lift light").Named("podvalLight").Inactive();
        var flare = new Animation("flare", .9f).Track(alpha => flash.Alpha = alpha, (0, 0), (.15f, .8f), (.9f, 0));
        tower.podvalLight = flash.With(new Animator(flare));
        tower.podvalLightStatic = Picture("tower/lift light");
        // The steady light stays active but is invisible at alpha 0, so it is brought up through
        // its alpha and not by activating it.
        tower.podvalLightStatic.Alpha = 0;
        // One run gives the burst of 8 and then 26 a second for half a second, about 21 puffs in
        // all.
        tower.particlesPodval = new Particles(Frame("ui/puff"))
        {
            Burst = 8,
            Rate = 26,
            Duration = .5f,
            Area = new(92, 2),
            Life = (.6f, 1),
            Speed = (25, 70),
            Direction = (5, 175),
            Drag = 1.5f,
            Size = (.3f, .55f),
            Growth = 2.2f,
            Spin = (-50, 50),
            Color = Color.White with { A = .7f },
        };
        // The order is from back to front: the gear turns between the yard and the bastion, which
        // covers part of it. The steam has a depth of -7 to be in front of the lift at -2.
        return Group("basement",
            Picture("tower/yard"),
            tower.floorGear = Tappable("tower/floor gear").At(84, -27),
            Picture("tower/bastion"),
            tower.podvalLightStatic,
            tower.podvalLight,
            tower.particlesPodval.Named("lift steam").At(0, -62, -7));
    }

    static Node Storey(int index)
    {
        var walls = Clip($"tower/storey{index + 1}_").Named("mid");
        // Storeys at an even index keep the wounds as listed and the odd ones flip them: the first
        // wound, at -45, moves to 45. The fires use the same sign, so they stay on their breaches.
        var mirror = index % 2 == 0 ? 1 : -1;
        // A step shows one frame later than its number, so step 3 burns from frame 4 on. The array
        // is needed because the fires are read twice, once as children and once by StoreyFires. A
        // lazy query would build a second set, and StoreyFires would switch flames that are not in
        // the storey.
        var fires = Breaches.Select(breach => (Flames: Fire(breach.Step, breach.Size), FromFrame: breach.Step + 1)).ToArray();
        var storey = Group($"floor{index + 1}",
        [
            .. Shelf("left", -1),
            .. Shelf("right", 1),
            walls,
            .. fires.Select(fire => fire.Flames),
            .. Wounds.Select((wound, step) => new Node($"destr{step + 1}").At(wound.X * mirror, wound.Y, -6)),
        ]);
        // The storey is placed by its index, so the third one stands at 2 * HEIGHT, where the
        // head's foot is when its node is at 0.
        return storey.With(new StoreyFires(walls, fires)).At(0, index * Cannon.HEIGHT).Inactive();

        // No two flicker at one rate, or the whole tower would beat in time.
        Node Fire(int step, float size) => Clip("blasts/fire", fps: 13 + index + 1.3f * step)
            .At(Wounds[step - 1].X * mirror * .92f, Wounds[step - 1].Y - 13 * size, -.5f).Scaled(size * mirror, size).Inactive();
    }

    /// <summary>A shelf, and the gear that winds it out of the pillar when the storey is new.</summary>
    static Node[] Shelf(string side, int outwards)
    {
        // The gear is returned after the shelf so that it is drawn over it. Only the shelf starts
        // hidden.
        var gear = Picture("tower/shelf gear").Named($"polka gear {side}").At(53 * outwards, 0);
        var shelf = Picture("tower/shelf").Named($"polka {side}").At(53 * outwards, 0).Scaled(outwards, 1).Inactive();
        // Both tracks use the same time and easing, so the gear keeps step with the shelf even
        // where OutBack overshoots. The gear ends at -324 on the right and 324 on the left, so the
        // two sides wind in opposite ways.
        var runOut = new Animation("run out", .6f)
            .Track(reach => shelf.Scale = new(reach, 1), (0, 0), (.6f, 1, Ease.OutBack))
            .Track(turn => gear.Node.Rotation = turn * outwards, (0, 0), (.6f, -324, Ease.OutBack));
        return [shelf.With(new Animator(runOut)), gear];
    }

    /// <summary>
    /// Rubble drops fast and is gone within .9 seconds, while the dust sinks slowly and may last
    /// 1.9. Whatever clears a copy away must wait for the longer of the two.
    /// </summary>
    static Node Dust() => Group("dust",
        new Particles(Frame("ui/puff"))
        {
            Burst = 10,
            Area = new(14),
            Life = (1, 1.9f),
            Speed = (15, 70),
            Drag = 2,
            Gravity = new(0, -22),
            Size = (.35f, .7f),
            Growth = 2.2f,
            Spin = (-40, 40),
            Tints = [Color.Hex(0x9A8A78, .8f), Color.Hex(0x5E544E, .8f)],
        },
        new Particles(Frame("tower/rubble"))
        {
            Burst = 9,
            Life = (.6f, .9f),
            Speed = (60, 150),
            Direction = (20, 160),
            Gravity = new(0, -520),
            Size = (.4f, 1),
            Spin = (-500, 500),
            Fade = (0, .2f),
            Tints = [Color.White, Color.Hex(0x8A8A96)],
        });

    /// <summary>
    /// Only the ring becomes a node of the tower. The six stretches are stored as templates, to be
    /// copied when a route is drawn.
    /// </summary>
    static Node RouteArrows(Tower tower)
    {
        (tower.instPathHor, tower.instPathHorHalf) = (Stretch("path across"), Stretch("path across half"));
        (tower.instPathVert, tower.instPathVertHalf) = (Stretch("path up"), Stretch("path up half"));
        (tower.instPathAng, tower.instPathAng2) = (Stretch("path into shaft"), Stretch("path out of shaft"));
        return tower.instPathCircle = Picture("tower/path ring").Spinning(-90);

        // The name serves for the template, the clip and the picture folder alike, so renaming a
        // stretch means renaming its frames too. The clip does not start by itself.
        static Template Stretch(string name) => new(name, () => Animated(autoPlay: false, new SpriteClip(name, Frames("tower/" + name))));
    }

    static Node[] Alarms(Tower tower)
    {
        // A depth of 3 puts the halo behind the tower, so only its rim shows round the walls.
        var halo = Picture("tower/alarm halo").At(0, 90, HaloDepth).Scaled(1.1f, 1.4f);
        return
        [
            tower.healthGlow = Throbbing(halo, period: 1.4f, dim: .3f, bright: .85f),
            tower.cornerLeftGlow = Corners(Anchor.BottomLeft, Anchor.TopLeft, inwards: 1),
            tower.cornerRightGlow = Corners(Anchor.BottomRight, Anchor.TopRight, inwards: -1),
        ];

        // One painting serves all four corners: it is flipped sideways on the right and upside
        // down at the top. The anchors tie it to the view, so the glow stays at the screen's edge
        // when the camera moves.
        static Node Corners(Anchor lower, Anchor upper, int inwards) => Throbbing(
            Group("corner glow",
                Picture("tower/alarm corner").Scaled(inwards, 1).With(new ViewportAnchor(lower)),
                Picture("tower/alarm corner").Scaled(inwards, -1).With(new ViewportAnchor(upper))).Depth(AlarmDepth),
            period: .9f, dim: .2f, bright: .75f);
    }

    /// <summary>
    /// Makes a glow pulse and returns it inactive, so an alarm has to be activated to be seen.
    /// </summary>
    static Node Throbbing(Node glow, float period, float dim, float bright)
    {
        // The glow brightens in the first 30% of the period and fades over the rest: the halo
        // peaks at .42 of its 1.4 seconds. The first and last keys are equal, so the loop has no
        // jump.
        var throb = new Animation("throb", period, loop: true)
            .Track(alpha => AlphaController.setAlpha(glow, alpha), (0, dim), (period * .3f, bright), (period, dim));
        return glow.With(new Animator(throb)).Inactive();
    }

    static Sprite Tappable(string picture) => Picture(picture).With(new MouseInteractive());
}
