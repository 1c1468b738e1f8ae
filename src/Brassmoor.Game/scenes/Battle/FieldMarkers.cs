/*
 * Builds the two cannon range marks and the enemy selection mark once, inactive, and leaves them
 * in the level's fields to be switched on later. The airstrike marker is separate: `Airstrike`
 * makes a new, self-animating button at each call.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The marks that the player's choices leave on the battlefield.</summary>
static class FieldMarkers
{
    const float NearVerge = -312, RangeDepth = -35;

    public static Node[] Build(Level level) =>
    [
        level.cannonDistanceLeft = Range("range left").Scaled(-1, 1),
        level.cannonDistanceRight = Range("range right"),
        level.mcEnemySelect = Picture("hud/select").Inactive(),
    ];

    public static Node Airstrike()
    {
        // The first arrow is the top one, and the others follow it downwards 24 units apart.
        Sprite[] arrows = [.. Enumerable.Range(0, 3).Select(i => Picture("hud/target arrow").At(0, -100 - 24 * i))];
        var ring = Picture("hud/target ring").Spinning(-30);
        var beckon = new Animation("beckon", 1, loop: true).Track(scale => ring.Scaled(scale), (0, 1), (.5f, 1.1f), (1, 1)).Drive(t =>
        {
            // Each arrow peaks .2 s after the one above, at .25, .45 and .65 s, with its alpha
            // running between .2 and 1. The sine closes in exactly the clip's one second, so the
            // loop has no jump.
            for (var i = 0; i < arrows.Length; i++)
                arrows[i].Alpha = .6f + .4f * MathF.Sin((t - i * .2f) * MathF.Tau);
        });
        return new exButtonText().On(Picture("hud/target"))
            .With(new BoxCollider(300, 360, 0, -70), new Animator(beckon) { AutoPlay = true })
            .Holding([ring, .. arrows, Label("Airstrike target", TextStyle.Heading, 280).At(0, 104)]);
    }

    static Sprite Range(string name) =>
        Picture("hud/range").Named(name).At(0, NearVerge, RangeDepth).Inactive().Holding(Glow("hud/range light"));
}
