using Brassmoor.Art.Hud;

namespace Brassmoor.Art.Tower;

/// <summary>The whole tower in one drawing, for the title, the map and the illustrations.</summary>
public static class TowerPicture
{
    /// <summary>
    /// The origin is the foot of the first storey. The ground is at y -72, the shelves reach ±140,
    /// and the head adds 176 to the 63 of each storey.
    /// </summary>
    /// <param name="eyeOpen">From 0, shut, to 1, wide open and glowing.</param>
    /// <param name="damage">From 0, whole, to 5, burning.</param>
    public static void Whole(Brush b, int storeys = 3, float eyeOpen = 1, int damage = 0, bool shelves = true, bool steam = true)
    {
        Basement.Yard(b);
        At(b, Basement.GearAt, () => Basement.Gear(b));
        Basement.Bastion(b);
        b.Faded(.5f, () => Basement.Light(b));
        for (var storey = 0; storey < storeys; storey++)
            b.At(0, storey * Storeys.Height, () =>
            {
                if (shelves) Emblems.BothSides(b, () => At(b, Storeys.Hinge, () => Shelf(b)));
                StoreyDamage.Paint(b, storey % Storeys.Count, damage);
            });
        b.At(0, storeys * Storeys.Height, () => Top(b, eyeOpen, steam));
    }

    /// <summary>The head alone, about the middle of its foot.</summary>
    public static void Top(Brush b, float eyeOpen = 1, bool steam = true)
    {
        for (var pipe = 0; pipe < Head.Pipes.Length; pipe++)
            At(b, Head.Pipes[pipe].Mouth, () =>
            {
                var puffing = steam && pipe is 1 or 4;
                if (puffing) Vapour.Steam(b, .3f + pipe * .04f);
                Head.Pipe(b, pipe);
                b.At(-8, 0, () => Head.Lid(b), turn: puffing ? 65 : 0);
            });
        At(b, Head.GearAt, () => Head.Gear(b));
        At(b, Head.PennantAt, () => Head.Pennant(b, .2f));
        Head.Body(b);
        At(b, Head.ClockAt, () =>
        {
            b.At(0, 0, () => Head.Hand(b, 8, 1.7f, Ink), turn: 55);
            b.At(0, 0, () => Head.Hand(b, 11.5f, 1.2f, Ink), turn: -60);
        });
        At(b, Head.EyeAt, () => OpenEye(b, eyeOpen));
    }

    /// <summary>The eye in its bezel, about its centre; its radius is 44.</summary>
    public static void OpenEye(Brush b, float open = 1)
    {
        Eye.Ball(b);
        Eye.Pupil(b);
        for (var leaf = 0; leaf < Eye.Leaves; leaf++)
            b.At(0, 0, () => Eye.Leaf(b, open * .85f), leaf * 360f / Eye.Leaves);
        Eye.Bezel(b);
        b.Glow(0, 0, 52, Red.Faded(open * .3f));
    }

    static void Shelf(Brush b)
    {
        Storeys.Shelf(b);
        Storeys.ShelfGear(b);
    }

    static void At(Brush b, SKPoint point, Action paint) => b.At(point.X, point.Y, paint);
}
