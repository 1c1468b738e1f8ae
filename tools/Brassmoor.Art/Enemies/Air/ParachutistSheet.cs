/*
 * Composes the parachutist from Soldiers.Rifleman and a canopy built here. Hanging joins the two,
 * the death clip uses the man alone through Plummet and then Planted, and the canopy clip lets the
 * empty silk drift off and fade. Canopy serves both taut and collapsing silk through its slack,
 * which goes from 0 to 1. The frame counts at the top set the clip lengths and also scale the
 * phases, so changing one alters the pace as well.
 */
using Brassmoor.Art.Enemies.Ground;
using static Brassmoor.Art.Enemies.Air.Rigging;

namespace Brassmoor.Art.Enemies.Air;

/// <summary>A rifleman under a canopy; the same man without it, who falls on 1-58 and lands on the rest; and the canopy alone.</summary>
public sealed class ParachutistSheet() : Sheet("enemy-parashut")
{
    const int Dangle = 12, Falling = 58, Landing = 12, Drifting = 22;
    const float Feet = -6;

    public static void Hanging(Brush b, float phase)
    {
        // The canopy comes first, so that the man covers the lower ends of its lines.
        Canopy(b, phase, slack: 0);
        b.At(-3, Feet, () => Soldiers.Rifleman(b, new()
        {
            Armed = false,
            NearHand = new(9, 13),
            FarHand = new(-13, 11),
            NearFoot = new(-3 + 5 * Swing(phase), -20),
            FarFoot = new(4 - 5 * Swing(phase), -19),
            Nod = 6,
            Key = phase / 2,
        }));
    }

    protected override void Compose()
    {
        // The body only keeps time: what is seen is one of its two children.
        Clip("body", Falling, (_, _) => { }, SKRect.Create(-20, Feet, 40, 102));
        Clip("hanging", Dangle, (b, frame) => Hanging(b, frame / (float)Dangle));
        Clip("death", Falling + Landing, (b, frame) =>
        {
            // He has turned over by frame 9 and flails in six-frame cycles until he lands.
            if (frame <= Falling) Plummet(b, MathF.Min(1, frame / 9f), frame % 6 / 6f);
            else Planted(b, (frame - Falling) / (float)Landing);
        });
        Clip("canopy", Drifting, (b, frame) =>
        {
            // Age runs from 0 to 21/22. The fade starts past .55, which is frame 14.
            var age = (frame - 1f) / Drifting;
            b.Faded(1 - Between(age, .55f, 1), () =>
                b.At(26 * age, 70 + 30 * EaseOut(age), () => b.At(0, -70, () => Canopy(b, age * 3, slack: EaseOut(age))), turn: -38 * age));
        }, density: 1.5f);
    }

    static void Canopy(Brush b, float phase, float slack)
    {
        const int Gores = 5;
        // Slack narrows the silk from 40 to 25 and lowers its crown from 96 to 86. The swing has
        // opposite signs in the two, so the canopy flattens as it widens.
        var (half, crown) = (40 - 15 * slack + Swing(phase), 96 - 10 * slack - Swing(phase));
        // The sine crowds the hem points towards the edges as on a round canopy: at rest they lie
        // near 39, 30 and 11 from the middle. With no slack the hem is level at 66.
        SKPoint Hem(int i) => new(half * MathF.Sin((i - Gores / 2f) * .56f), 66 + 5 * slack * Swing(phase + i * .35f));
        for (var i = 0; i <= Gores; i++)
        {
            // Points 0 to 2 run to one shoulder and 3 to 5 to the other. The grips flutter only
            // once there is slack.
            var (hem, grip) = (Hem(i), new SKPoint((i < 3 ? -10 : 6) + 16 * slack * Swing(phase * .5f + i * .2f), 28 + 10 * slack));
            b.Line(Svg($"M{hem.X} {hem.Y}Q{(hem.X + grip.X) / 2 - 12 * slack} 47 {grip.X} {grip.Y}"), Ink.WithAlpha(210), .5f);
        }
        b.Fill(Svg($"M{Hem(0).X} {Hem(0).Y}Q0 {57 + 10 * slack} {Hem(Gores).X} {Hem(Gores).Y}Q0 {crown} {Hem(0).X} {Hem(0).Y}Z"), Crimson.Shade);

        // Gives just the numbers that follow a C, for a curve from the crown to hem point i. RibUp
        // is the same curve backwards, so neighbouring gores share an edge exactly.
        string Rib(int i) => $"{Hem(i).X * .6f} {crown} {Hem(i).X * 1.05f} {crown - 10} {Hem(i).X} {Hem(i).Y}";
        string RibUp(int i) => $"{Hem(i).X * 1.05f} {crown - 10} {Hem(i).X * .6f} {crown} 0 {crown}";
        string Scallop(int i) => $"Q{(Hem(i).X + Hem(i + 1).X) / 2} {Hem(i).Y + 6} {Hem(i + 1).X} {Hem(i + 1).Y}";
        // The outline goes down the first rib, along the scallops from left to right, and back up
        // the last rib.
        var silk = Svg($"M0 {crown}C{Rib(0)}{string.Concat(Enumerable.Range(0, Gores).Select(Scallop))}C{RibUp(Gores)}Z");
        Gasbag(b, silk, Crimson, () =>
        {
            // Linen on gores 1 and 3 leaves 0, 2 and 4 crimson.
            foreach (var i in new[] { 1, 3 })
            {
                var gore = $"M0 {crown}C{Rib(i)}L{Hem(i + 1).X} {Hem(i + 1).Y}C{RibUp(i + 1)}Z";
                b.Fill(Svg(gore), Linen.Body);
                Seam(b, gore);
            }
            Badge(b, 0, (crown + 64) / 2, 6);
        });
    }

    static SoldierPose Tumbling(float turn, float phase) => new()
    {
        Armed = false,
        Hatted = false,
        Dazed = true,
        Turn = turn,
        NearHand = Polar(16, 200 + 45 * Swing(phase)),
        FarHand = Polar(16, 340 + 45 * Swing(phase + .3f)),
        NearFoot = new(-9 + 8 * Swing(phase), -17),
        FarFoot = new(8 - 8 * Swing(phase), -18),
    };

    /// <summary>
    /// Smooth eases him over to 172 degrees, just short of fully upside down.
    /// </summary>
    static void Plummet(Brush b, float overturned, float phase) =>
        b.At(-3, Feet, () => Soldiers.Rifleman(b, Tumbling(172 * Smooth(overturned), phase)));

    // Head first into the moor, where his legs kick a while.
    static void Planted(Brush b, float age)
    {
        b.GroundShadow(0, -5, 14);
        // He is sunk 7 deeper than in the fall, and the clip cuts away what lies below y -5. The
        // kicks slow down, as EaseOut spends most of their two cycles early.
        b.Within(Box(-60, -5, 120, 80), () => b.At(-3, Feet - 7, () => Soldiers.Rifleman(b, Tumbling(172, 2 * EaseOut(age)))));
        // The heap of earth is painted after him to cover the cut.
        b.Dome(Svg("M-13 -6Q-8 0 -3 -2Q2 1 6 -2Q10 -2 13 -6Z"), Stone.Toward(Walnut.Light, .6f));
        // Dust spreads to both sides and has faded out completely at age 1, the clip's last frame.
        foreach (var side in new[] { -1, 1 })
            b.Faded(1 - age, () => b.Puff(side * (7 + 15 * EaseOut(age)), -2 + 4 * age, 6, 5 + 4 * age, 0xFFE6D2AC, 0xFFA38A66, 4 + side));
    }
}
