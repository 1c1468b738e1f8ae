namespace Brassmoor.Game;

/// <summary>
/// Keeps the level's title clear of the consoles at its sides. It stands in the middle of the top edge wherever there is room, and
/// on a narrow screen, where the rack slides out far, it moves over towards the money.
/// </summary>
public sealed class TitleRoom : Component
{
    const float Margin = 6;

    /// <summary>The parts of the consoles that reach furthest in from the left and from the right.</summary>
    [Wired] public Sprite leftReach = null!, rightReach = null!;

    Text[] lines = [];

    protected override void OnStart() => lines = [.. Node.All<Text>(includeInactive: true)];

    protected override void OnLateStep()
    {
        if (World.MainCamera is not { } camera) return;
        var anchor = Require<ViewportAnchor>();
        var middle = camera.Visible.PointAt(Anchor.TopCenter).X;
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.WorldBounds.Width);
        var half = widest / 2 + Margin;
        var (from, to) = (Across(leftReach).Right + half, Across(rightReach).Left - half);
        var x = from > to ? (from + to) / 2 : Math.Clamp(middle, from, to);
        anchor.Offset = anchor.Offset with { X = x - middle };
        Node.WorldPosition = Node.WorldPosition with { X = x };
    }

    // The gears turn, so their span is taken as if they stood still.
    static (float Left, float Right) Across(Sprite gear)
    {
        var (x, scale) = (gear.Node.WorldPosition.X, gear.Node.WorldScale.X);
        return (x + gear.Bounds.X * scale, x + gear.Bounds.Right * scale);
    }
}
