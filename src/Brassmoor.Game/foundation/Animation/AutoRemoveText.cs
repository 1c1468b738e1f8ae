namespace Brassmoor.Game;

/// <summary>A floating text that rises and fades. Its times are milliseconds of its node's clock, so it waits out a pause.</summary>
public sealed class AutoRemoveText : Component
{
    const float RisePerMs = .025f;

    [Wired] public Font[] fonts = new Font[2];
    public float time, totalTime;

    public Text textField => field ??= Require<Text>();

    public Color color
    {
        set => textField.Color = value;
    }

    public void initialize(string text, float time)
    {
        this.time = totalTime = time;
        textField.Value = text;
    }

    protected override void OnStep()
    {
        var ms = Time.Delta * 1000;
        time -= ms;
        textField.Alpha = time / totalTime;
        Node.Y += ms * RisePerMs;
        if (time <= 0) Node.Destroy();
    }
}
