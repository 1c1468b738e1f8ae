namespace Brassmoor.Game.Scenes;

/// <summary>The children that every enemy's template has. Places are from the enemy's origin, as it is drawn facing left.</summary>
public static class EnemyKit
{
    const float BarWidth = 34, BarDepth = -.05f;

    /// <summary>An enemy whose body plays the clip "body" of its atlas, or any other "atlas/clip".</summary>
    public static T Body<T>(string atlasOrClip) where T : Enemy, new() =>
        Kit.Clip<T>(atlasOrClip.Contains('/') ? atlasOrClip : atlasOrClip + "/body");

    /// <summary>Adds the point that cannons aim at and the health bar, given by the middle of its top edge.</summary>
    public static T Fitted<T>(this T enemy, (float X, float Y) target, (float X, float Y) bar) where T : Enemy => enemy.Holding(
        new Node("target").At(target.X, target.Y, -.02f),
        Kit.Picture("enemy-parts/bar health bg").At(bar.X - BarWidth / 2, bar.Y, BarDepth),
        Kit.Picture("enemy-parts/bar health line").At(bar.X - BarWidth / 2 + 1, bar.Y - 1, BarDepth));

    /// <summary>Adds a flame and an arc standing on each spot, to an enemy or a part of it. Size 1 is 40 units high.</summary>
    public static T Afflicted<T>(this T holder, params ReadOnlySpan<(float X, float Y, float Size)> spots) where T : IPlaced
    {
        foreach (var (x, y, size) in spots)
            holder.Holding(Fire(x, y, size), Shock(x, y, size));
        return holder;
    }

    public static Node Fire(float x, float y, float size = 1) => Effect("blasts/fire", "enemy  fire", fps: 20).At(x, y).Scaled(size);

    public static Node Shock(float x, float y, float size = 1) => Effect("blasts/shock", "enemy electro", fps: 20).At(x, y).Scaled(size);

    /// <summary>The smoke of a funnel whose mouth is at the point.</summary>
    public static Node Exhaust(float x, float y, float size = 1) =>
        Effect("enemy-parts/exhaust", "exhaust", fps: 22).At(x, y, .001f).Scaled(size);

    /// <summary>Adds the fire and the black smoke of its wreck, standing on the breach in its hull.</summary>
    public static T Smouldering<T>(this T enemy, float x, float y, float size) where T : Enemy
    {
        var smoke = Effect("enemy-parts/exhaust", "wreck smoke", fps: 14).At(x, y + 12 * size, -.001f).Scaled(1.7f * size);
        var fire = Effect("blasts/fire", "wreck fire", fps: 18).At(x, y, -.002f).Scaled(.6f * size);
        smoke.getSp().Color = Color.Hex(0x6A6268);
        foreach (var effect in (ReadOnlySpan<BodyEffect>)[smoke, fire])
            (effect.IsOnWreck, effect.getSp().Visible) = (true, false);
        return enemy.Holding(smoke, fire);
    }

    static BodyEffect Effect(string clip, string name, float fps) => Kit.Clip<BodyEffect>(clip, fps).Named(name);
}
