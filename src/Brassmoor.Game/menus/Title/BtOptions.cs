namespace Brassmoor.Game;

/// <summary>Turns the options cog, and gives it a spin when its window opens and closes.</summary>
public sealed class BtOptions : Component
{
    const float Friction = 80;

    [Wired] public Node shadow = null!;
    public float speed = -80, minSpeed = -80;

    public void spinClose() => speed = 3.5f * minSpeed;

    protected override void OnStart() => Require<MouseInteractive>().onClick += (_, _) => speed = 3.8f * minSpeed;

    protected override void OnStep()
    {
        if (Node.IsTweening()) return;
        Node.Rotation += speed * Time.Delta;
        shadow.Rotation += speed * Time.Delta;
        speed += Math.Clamp(minSpeed - speed, -Friction * Time.Delta, Friction * Time.Delta);
    }
}
