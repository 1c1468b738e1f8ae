namespace Brassmoor.Game;

/// <summary>A small bubble that shows one of its named clouds.</summary>
public sealed class HintsCloud : Component
{
    public const float ParkedX = 4000, ParkedY = 2000;

    const float FadeTime = .3f;

    [Wired] public Node[] clouds = null!;

    /// <summary>May be called every frame: the cloud fades in only when the bubble comes from farther right or up, as it does when parked.</summary>
    public void show(string name, float x, float y, float z)
    {
        var arrives = Node.X > x + 1 || Node.Y > y + 1;
        Node.At(x, y, z);
        foreach (var cloud in clouds)
        {
            cloud.Active = cloud.Name == name;
            if (cloud.Active && arrives) cloud.Require<AlphaController>().show(FadeTime, null, true);
        }
    }

    public void hide() => Node.At(ParkedX, ParkedY);
}
