namespace Brassmoor.Game;

/// <summary>A scene that stands for two seconds and then loads the next.</summary>
public abstract class TimedScene(string next) : Component
{
    public float t = 2;

    protected override void OnStep()
    {
        t -= Time.Delta;
        if (t >= 0) return;
        Enabled = false;
        World.Scenes.Load(next);
    }
}
