namespace Brassmoor.Game.Scenes;

/// <summary>The bare cannon, the 24 models that go on it, and their copies for menus and the tutorial.</summary>
public static class CannonTemplates
{
    /// <summary>The guns are drafted larger than life; the table below is in the draught's units, as the drawings are.</summary>
    const float DraughtScale = .7f;

    const float Bore = 7, TrunnionY = -4;

    /// <summary>The base's node stands this far outward of its picture, which settles the gun over the middle of its shelf.</summary>
    const float BaseX = 14;

    /// <param name="Fps">
    /// A shot takes the clip's frames and then the wait, so this is what brings the real rate of fire to the row's interval.
    /// </param>
    /// <param name="SecondBore">The height of a second barrel.</param>
    sealed record Model(string Code, float Fps, float MuzzleX, string? Flash, float MuzzleY = Bore, float? SecondBore = null);

    static readonly Model[] Models =
    [
        new("m1", 110, 49, "gun"),
        new("m2", 110, 56, "gun"),
        new("m3-1", 183, 59, "gun", MuzzleY: 14, SecondBore: 0),
        new("m3-2", 110, 57, "fire"),
        new("m4-1", 220, 64, "gun", MuzzleY: 17, SecondBore: -2),
        new("m4-2", 110, 59, "fire", MuzzleY: 5),
        new("h1", 25, 38, "heavy"),
        new("h2", 25, 46, "heavy"),
        new("h3-1", 25, 61, "heavy"),
        new("h3-2", 25, 39, "heavy"),
        new("h4-1", 25, 64, "heavy"),
        new("h4-2", 25, 50, "heavy"),
        new("s1", 39, 44, "saw", MuzzleY: 12),
        new("s2", 39, 48, "saw", MuzzleY: 12),
        new("s3-1", 39, 52, "saw", MuzzleY: 10),
        new("s3-2", 39, 48, "saw", MuzzleY: 10),
        new("s4-1", 39, 56, "saw", MuzzleY: 9),
        new("s4-2", 39, 52, "saw", MuzzleY: 10),
        new("l1", 25, 43, null),
        new("l2", 25, 55, null),
        new("l3-1", 25, 55, null),
        new("l3-2", 25, 47, null),
        new("l4-1", 25, 63, null),
        new("l4-2", 25, 48, null),
    ];

    public static void Register(RastFactory factory)
    {
        factory.instCannons = [.. Templates(firing: true)];
        ShotTemplates.Register(factory);
    }

    public static CannonImages Images() => new CannonImages { instCannons = Templates(firing: false) }.Named("cannon images");

    /// <summary>A component for the tutorial's node.</summary>
    public static CannonGhost Ghosts()
    {
        var models = Templates(firing: false);
        Template First(string kind) => models.First(model => model.Name == CannonImages.getName(kind + "1"));
        return new()
        {
            instGhostMachinegun = First("m"),
            instGhostHeavygun = First("h"),
            instGhostSaw = First("s"),
            instGhostElectrogun = First("l"),
        };
    }

    /// <summary>A cannon before it has a kind. Its origin is the top left corner of its cell.</summary>
    public static Node Bare()
    {
        const float Middle = Cannon.WIDTH / 2, Side = 18, BarY = -Cannon.HEIGHT - 3.5f;
        var bar = Kit.Picture("cannons/bar ammo", Anchor.MiddleLeft);
        bar.Offset = new(-bar.Width / 2, 0);
        return Kit.Group("cannon",
        [
            Kit.Picture("cannons/select").Named("cannon select").At(Middle, -Cannon.HEIGHT / 2, -2),
            Kit.Picture("cannons/bar ammo bg").At(Middle, BarY, -2),
            bar.At(Middle, BarY, -2.1f),
            Kit.Picture("cannons/reload arrow").Named("reloadArrow").At(Side, -47, -2),
            .. Enumerable.Range(1, 3).Select(i => Kit.Picture("cannons/upgrade mark").Named($"exp_upgr{i}").At(Side, -39 + 7 * i, -2).Node),
        ]).With(new BoxCollider(Cannon.WIDTH, Cannon.HEIGHT, Middle, -Cannon.HEIGHT / 2));
    }

    static Template[] Templates(bool firing)
    {
        Kit.Atlas("cannons");
        return [.. Models.Select(model => new Template(CannonImages.getName(model.Code), () => Build(model, firing)))];
    }

    static Node Build(Model model, bool firing)
    {
        var turret = Kit.Clip($"cannons/{model.Code} gun", model.Fps).Named("turr").At(0, TrunnionY);
        var mount = Kit.Clip($"cannons/{model.Code} mount").Named("floor").At(BaseX, TrunnionY, -.1f);
        (turret.paused, mount.paused, mount.getSp().Offset) = (true, true, new(-BaseX, 0));
        if (firing)
        {
            turret.Holding(Barrel(model, model.MuzzleY, "bullet pos", "bullet pos 2", "flash", delay: 0));

            // Both barrels fire within a frame or two, so the second flash waits its turn.
            if (model.SecondBore is { } y) turret.Holding(Barrel(model, y, "bullet pos 21", "bullet pos 22", "flash 2", delay: 3));
        }
        return Kit.Group("model", Kit.Picture("ui/nothing").Named("bg"), turret, mount);
    }

    static IEnumerable<Node> Barrel(Model model, float bore, string muzzle, string breech, string flash, int delay)
    {
        var (x, y) = (model.MuzzleX * DraughtScale, bore * DraughtScale);
        yield return new Node(muzzle).At(x, y);
        yield return new Node(breech).At(0, y);
        if (model.Flash is null) yield break;

        // The clip rests on its last frame, which is empty.
        var tip = Kit.Clip<CannonTips>("shots/flash " + model.Flash, model.Flash == "heavy" ? 24 : 40, loop: false);
        tip.framesNames = [.. Enumerable.Repeat(tip.framesNames[^1], delay), .. tip.framesNames];
        tip.initFrame = tip.framesNames.Length;
        tip.getSp().Show(tip.framesNames[^1]);
        yield return tip.Named(flash).At(x, y, -.2f);
    }
}
