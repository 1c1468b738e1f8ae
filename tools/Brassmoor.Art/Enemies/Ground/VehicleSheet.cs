namespace Brassmoor.Art.Enemies.Ground;

/// <summary>A machine whose whole life is the one clip "body".</summary>
/// <param name="firstWrecked">From this frame on it is under fire and soot, and is painted more coarsely to save texture.</param>
public abstract class VehicleSheet(string name, SKRect box, int firstWrecked, int frames) : Sheet(name)
{
    public const float WreckDensity = 1.5f;

    protected abstract void Frame(Brush b, int frame);

    protected override void Compose()
    {
        foreach (var frame in Enumerable.Range(1, frames))
            Sprite($"body{frame:0000}", b => Frame(b, frame), box, frame < firstWrecked ? 2 : WreckDensity);
    }
}
