namespace Brassmoor.Game;

/// <summary>The title screen's wheel of light rays. A ray shows only above the horizon, and fades as it nears it.</summary>
public sealed class MenuLines : Component
{
    public float speed = 15, dtAlpha = 30;
    [Wired] public Sprite[] lines = null!;

    protected override void OnStart() => OnStep();

    protected override void OnStep()
    {
        Node.Rotation -= speed * Time.Delta;
        foreach (var line in lines)
        {
            var angle = (line.Node.WorldRotation % 360 + 360) % 360;
            line.Color = Color.White with { A = Math.Clamp(MathF.Min(angle - 180, 360 - angle) / dtAlpha, 0, 1) };
            line.Node.Active = line.Alpha > 0;
        }
    }
}
