using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

public static partial class TowerScene
{
    const float EyeY = 46;

    /// <summary>Shortens the pupil's travel so that it stays clear of the leaves. It is painted larger to match.</summary>
    const float GazeScale = .6f;

    /// <summary>Everything on the head is placed from its foot, which is on top of the second storey when the head's node is at 0.</summary>
    static Node Head(Tower tower)
    {
        var foot = 2 * Cannon.HEIGHT;
        return Group("head",
        [
            Group("crown",
                tower.antenna = Aerial().At(-23, 118),
                tower.tube1 = Pipe(1, -88, 62),
                tower.tube2 = Pipe(2, -69, 98),
                tower.tube3 = Pipe(3, -44, 130),
                tower.tube4 = Pipe(4, 48, 124),
                tower.tube5 = Pipe(5, 79, 88),
                tower.headGear = Tappable("tower/head gear").At(58, 27),
                Clip("tower/pennant", fps: 16).At(1, 171),
                Picture("tower/head"),
                tower.arrow_hours = Picture("tower/hour hand").At(0, 109),
                tower.arrow_minute = Picture("tower/minute hand").At(0, 109),
                tower.arrow_second = Picture("tower/second hand").At(0, 109)).At(0, foot),
            .. Eye(tower).Select(part => part.At(0, foot + EyeY)),
            tower.eyeProgress = Picture("tower-weapons/time left").At(-47, foot + 2, -6)
                .Holding(Picture("tower-weapons/time case").At(47, 0, .1f)),
        ]);
    }

    /// <summary>A pipe about its mouth. One run of its animation is one puff.</summary>
    static AnimHelper Pipe(int number, float x, float y)
    {
        var breath = Frames("tower/steam");
        var steam = Picture(breath[0]).Depth(.1f);
        var lid = Picture("tower/lid").At(-8, 0);
        var soot = new Particles(Frame("ui/puff"))
        {
            Burst = 4,
            Rate = 22,
            Duration = .9f,
            Life = (1, 1.7f),
            Speed = (45, 85),
            Direction = (75, 105),
            Drag = 1.1f,
            Gravity = new(14, 6),
            Size = (.2f, .35f),
            Growth = 3.4f,
            Spin = (-60, 60),
            Tints = [Color.Hex(0x3A343C, .9f), Color.Hex(0x1E1A22, .9f)],
        };
        var pipe = new AnimHelper { particles = [soot] }.On(Tappable($"tower/pipe{number}"));
        var puff = new Animation("puff", 1.1f)
            .Track(frame => steam.Frame = breath[(int)frame], (0, 0), (1.1f, breath.Count - 1, Ease.Linear))
            .Track(turn => lid.Node.Rotation = turn, (0, 0), (.1f, 78, Ease.OutQuad), (.45f, 58), (.95f, 0, Ease.OutBounce))
            .Event(1.1f, pipe.animFinish);
        return pipe.Named($"tb{number}").At(x, y).With(new Animator(puff)).Holding(steam, soot.Depth(.1f), lid);
    }

    static Antenna Aerial()
    {
        var antenna = new Antenna().Named("antenna");
        antenna.waveInst = Picture("tower/antenna ring").At(0, 17);
        antenna.part3 = Picture("tower/antenna3").Depth(.01f).Holding(antenna.waveInst);
        antenna.part2 = Picture("tower/antenna2").Depth(.01f).Holding(antenna.part3);
        return antenna.Holding(antenna.part1 = Picture("tower/antenna1").Holding(antenna.part2));
    }

    /// <summary>From the back to the front, each about the middle of the eye.</summary>
    static Node[] Eye(Tower tower)
    {
        for (var leaf = 0; leaf < tower.eyeSegments.Length; leaf++)
            tower.eyeSegments[leaf] = Clip("tower/leaf", loop: false).Turned(leaf * 360f / tower.eyeSegments.Length);
        tower.eyeLensEffMoln = Clip("tower-weapons/corona", fps: 20).Depth(-5).Holding(Clip("tower-weapons/core", fps: 20).Depth(.1f));
        tower.eyeLensEffMoln.getSp().Scale = new(Tower.LensLightningRestScale);
        return
        [
            tower.eyeMG = Picture("tower/eyeball"),
            tower.eyeEyeParent = Group("gaze", tower.eyeEye = Picture("tower/pupil")).Scaled(GazeScale),
            .. tower.eyeSegments,
            Picture("tower/bezel"),
            tower.eyeLensEffMoln,
            tower.eyeLensEff = Clip("tower-weapons/flare").Depth(LaserDepth),
        ];
    }

    static Node Laser(Tower tower)
    {
        tower.eyeRay = Clip("tower-weapons/ray", fps: 30).getSp();
        tower.eyeBzz = Clip("tower-weapons/blaze", fps: 30).getSp();
        tower.eyeIskr = Clip("tower-weapons/sparks").getSp();
        tower.eyeTarget = Picture("tower-weapons/reticle").At(310, 170).Holding(tower.eyeBzz, tower.eyeIskr);

        // The hint is placed up and to the left of the waiting reticle, and reaches back to stand round it. The words stand over the
        // arrows; on a phone the reticle waits just under the weapon rack, so there they hang from the arrows' lower left corner,
        // towards the open field.
        var arrows = Picture("tower-weapons/aim arrows").At(18, -75);
        var beckon = new Animation("beckon", .9f, loop: true).Track(size => arrows.Scale = new(size), (0, .92f), (.45f, 1.1f), (.9f, .92f));
        arrows.With(new Animator(beckon) { AutoPlay = true });
        var (words, wordsAnchor) = Utilites.isPhone ? (new Vector2(-36, -135), Anchor.TopLeft) : (new Vector2(18, -6), Anchor.BottomCenter);
        tower.eyeLaserMoveHint = new AlphaController().Named("laser hint")
            .Holding(arrows, Paragraph("LaserAimHint", TextStyle.Heading.Sized(20), 216, 60, wordsAnchor).At(words.X, words.Y));
        return Group("laser", tower.eyeRay, tower.eyeTarget, tower.eyeLaserMoveHint).Depth(LaserDepth);
    }
}
