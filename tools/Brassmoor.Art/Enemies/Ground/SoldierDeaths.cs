/*
 * Poses the doll for each way of dying from the single fraction t, with nothing kept between
 * frames. Each death works out a pose, starting from Stricken or Flailing, and hands it to Scene,
 * which paints shadow, falling gun, doll and tossed hat in that order. The deaths that blow him
 * through the air share Flung and differ in distance, height and turn. Lengths are in the doll's
 * own measure, so the caller must already be painting inside Soldiers.Sized.
 */
namespace Brassmoor.Art.Enemies.Ground;

/// <summary>The eight ways a wind-up soldier comes to grief. Each runs from 0 to 1 and ends lying still.</summary>
public static class SoldierDeaths
{
    public delegate void Death(Brush b, Uniform uniform, float t);

    /// <summary>
    /// Unarmed, so that his hands are free to flail and Scene can drop the gun; hatless, so that
    /// Scene can toss the hat.
    /// </summary>
    static readonly SoldierPose Stricken = new() { Armed = false, Dazed = true, Hatted = false };

    /// <summary>Goes over backwards like a plank.</summary>
    public static void Topple(Brush b, Uniform uniform, float t)
    {
        // Squared, so he gathers speed as he goes: at t .4 the fall is only .25 and he has tipped
        // to -27 degrees.
        var fall = Between(t, 0, .8f) * Between(t, 0, .8f);
        var pose = Flailing(t) with
        {
            Hip = new(4 + 18 * fall, 24 - 16 * fall + 3 * Hump(Between(t, .75f, 1))),
            Turn = -8 - 76 * fall,
            NearFoot = new(-3 - 9 * Hump(Between(t, .5f, 1)), -20),
        };
        Scene(b, uniform, pose, t, hatTo: 68, gunTo: -6);
    }

    /// <summary>Runs down, sinks to his knees and tips on to his nose.</summary>
    public static void Crumple(Brush b, Uniform uniform, float t)
    {
        // He is on his knees by .5, before the tip begins at .55.
        var (kneel, tip) = (Smooth(Between(t, .1f, .5f)), Smooth(Between(t, .55f, 1)));
        var pose = Stricken with
        {
            Hip = new(4 - 6 * tip, 24 - 10 * kneel - tip),
            Lean = -16 * Hump(Between(t, 0, .4f)) + 10 * kneel + 92 * tip,
            Nod = 18 * kneel - 30 * tip,
            NearFoot = new(-4 + 15 * kneel, -20.5f + 11 * kneel),
            FarFoot = new(5 + 9 * kneel, -20.5f + 11 * kneel),
            NearHand = new(-6 + 3 * tip, -14),
            Hatted = t < .6f,
            Key = EaseOut(t) * 2,
        };
        // hatFrom must match the moment when Hatted turns false, or the hat would show twice or
        // vanish for a while.
        Scene(b, uniform, pose, t, hatTo: -52, gunTo: -14, hatFrom: .6f);
    }

    public static void BlownBack(Brush b, Uniform uniform, float t) => Flung(b, uniform, t, distance: 40, height: 16, turn: -86);

    /// <summary>
    /// The turn is one whole somersault of -360 and then -86, the angle at which BlownBack ends.
    /// </summary>
    public static void Backflip(Brush b, Uniform uniform, float t) => Flung(b, uniform, t, distance: 30, height: 42, turn: -446);

    public static void BlownForward(Brush b, Uniform uniform, float t) => Flung(b, uniform, t, distance: -34, height: 16, turn: 88);

    /// <summary>Lands on his head and stays there, planted to the shoulders.</summary>
    public static void Nosedive(Brush b, Uniform uniform, float t)
    {
        var flight = Between(t, 0, .75f);
        var kick = Swing(t * 3) * (1 - t) * 14;
        var pose = Flailing(t) with
        {
            Hip = new(4 - 36 * flight, 24 - 8 * flight + 34 * Hump(flight)),
            Turn = 20 + 152 * flight,
            NearFoot = new(-10 + kick, -17),
            FarFoot = new(9 - kick, -18),
        };
        // Past flight .9, at t .675, the clip's floor rises from -20 to 0, so whatever of him is
        // below ground disappears. The mound is painted afterwards to cover the cut.
        b.Within(Box(-200, flight < .9f ? -20 : 0, 400, 200), () => Scene(b, uniform, pose, t, hatTo: -66, gunTo: 8, soot: .3f));
        if (flight >= 1) b.Dome(Svg("M-52 -1Q-44 7 -37 5Q-30 9 -24 5Q-19 5 -14 -1Z"), Stone.Toward(Walnut.Light, .6f));
    }

    /// <summary>Parts at the belt. The legs march on a little before they notice.</summary>
    public static void Halve(Brush b, Uniform uniform, float t)
    {
        var (flight, stumble) = (Between(t, 0, .7f), Smooth(Between(t, .65f, 1)));
        var top = Flailing(t) with
        {
            HasLegs = false,
            Hip = new(4 + 14 * flight, 27 - 19 * flight + 16 * Hump(flight)),
            Turn = -84 * flight,
        };
        Scene(b, uniform, top, t, hatTo: 62, gunTo: 10);

        var legs = SoldierPose.Marching(MathF.Min(t, .7f) * 1.5f) with { HasTrunk = false, Turn = 84 * stumble };
        // A second step, because the new height starts from the one that Marching gave. At t 1 the
        // legs' hip is at x -28 and the trunk's at 18.
        legs = legs with { Hip = new(4 - 24 * t - 8 * stumble, legs.Hip.Y - 17 * stumble) };
        b.GroundShadow(legs.Hip.X + 8 * stumble, 0, 14);
        // Sharing the legs' hip and turn keeps the spring fixed in the belt, which Doll then
        // paints over its foot.
        b.At(legs.Hip.X, legs.Hip.Y, () => Soldiers.Spring(b, default, new(5 * Swing(t * 3), 15)), legs.Turn);
        Soldiers.Doll(b, uniform, legs);
    }

    /// <summary>His head leaps out on its spring, and he sits down to think about it.</summary>
    public static void JackInTheBox(Brush b, Uniform uniform, float t)
    {
        var sit = Smooth(Between(t, .2f, .8f));
        var pose = Flailing(t) with
        {
            Hip = new(4 + 9 * sit, 24 - 18 * sit),
            Lean = -8 * sit,
            NearFoot = new(-4 - 17 * sit, -20.5f + 19 * sit),
            FarFoot = new(5 - 23 * sit, -20.5f + 20 * sit),
            Sprung = new(Keyed(t, (0, 0), (.45f, 6), (.75f, -12), (1, -17)), Keyed(t, (0, 6), (.3f, 24), (.7f, 14), (1, 1))),
            Nod = Keyed(t, (0, 0), (.45f, -25), (1, 75)),
        };
        Scene(b, uniform, pose, t, hatTo: 44, gunTo: -22);
    }

    static void Flung(Brush b, Uniform uniform, float t, float distance, float height, float turn)
    {
        // The early start puts him about .09 into the flight at t 0, so the blast shows at once.
        var flight = Between(t, -.08f, .8f);
        var pose = Flailing(t) with
        {
            Hip = new(4 + distance * EaseOut(t), 24 - 16 * flight + height * Hump(flight) + 3 * Hump(Between(t, .78f, 1))),
            Turn = turn * flight,
            NearFoot = new(-3 - 11 * Hump(t), -20 + 6 * Hump(t)),
            FarFoot = new(2 + 8 * Hump(t), -20 + 4 * Hump(t)),
        };
        // The hat outruns him by 46 and the gun drops on the other side: a distance of 40 sends
        // them to 86 and -10.
        Scene(b, uniform, pose, t, hatTo: distance + MathF.Sign(distance) * 46, gunTo: -distance / 4, soot: .3f);
    }

    static SoldierPose Flailing(float t)
    {
        // From t .7 the flailing dies away and the arms come to rest. Their reach of 16 stays
        // within the 18 that Arm can span.
        var settle = Smooth(Between(t, .7f, 1));
        return Stricken with
        {
            NearHand = Polar(16, float.Lerp(150 + 35 * Swing(t * 1.5f), 275, settle)),
            FarHand = Polar(16, float.Lerp(120 - 40 * Swing(t * 1.5f), 105, settle)),
            Nod = -14 * Hump(t),
            Key = EaseOut(t) * 2,
        };
    }

    static void Scene(Brush b, Uniform uniform, SoldierPose pose, float t, float hatTo, float gunTo, float hatFrom = 0, float soot = 0)
    {
        // Near 1 or -1 when he lies flat, which widens the shadow from 17 to about 29 and moves it
        // 8 from the hip towards his trunk.
        var lying = MathF.Sin(float.DegreesToRadians(pose.Turn + pose.Lean));
        b.GroundShadow(pose.Hip.X - 8 * lying, 0, 17 + 12 * MathF.Abs(lying));
        // The gun drops from a height of 32 to 3 while it turns from -46 degrees to 4, nearly
        // flat.
        b.At(float.Lerp(-6, gunTo, t), 32 - 29 * t * t + 12 * Hump(t), () => uniform.Gun(b), -50 * (1 - t) + 4);
        b.Tinted(Ink.Faded(soot), () => Soldiers.Doll(b, uniform, pose));
        if (pose.Hatted) return;

        var toss = Between(t, hatFrom, 1);
        // A late toss starts low, from a kneeling man, and hardly rises; the others start at
        // standing height and fly in a high arc.
        var (from, arc) = hatFrom > 0 ? (new SKPoint(-8, 40), 2) : (new SKPoint(4, 58), 30);
        b.At(float.Lerp(from.X, hatTo, toss), float.Lerp(from.Y, 9, toss * toss) + arc * Hump(toss),
            () => b.At(0, -8, () => uniform.Hat(b)), -MathF.Sign(hatTo) * 100 * toss);
    }
}
