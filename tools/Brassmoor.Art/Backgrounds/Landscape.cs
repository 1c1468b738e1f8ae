namespace Brassmoor.Art.Backgrounds;

/// <summary>
/// A battlefield, in stage coordinates. It is baked as three layers ("sky", "far", "near") so that the scene
/// can move clouds, mist and traffic between them. The tower hides the middle, so landmarks stand to the sides.
/// </summary>
public abstract class Landscape(int number) : Sheet($"fon{number}")
{
    /// <summary>Half the painted area: the screen, and a margin for the shake.</summary>
    public const float HalfWidth = 600, HalfHeight = 400;

    /// <summary>The far and near edges of the road that holds the lanes.</summary>
    public const float RoadTop = -220, RoadBottom = -314;

    const float Horizon = -200;
    static readonly SKSize[] CloudSizes = [new(400, 150), new(290, 104), new(190, 62)];

    protected abstract Material CloudTones { get; }

    /// <summary>The whole picture at rest.</summary>
    public void Paint(Brush b) => OnStage(b, () =>
    {
        Sky(b);
        b.At(330, 170, () => Cloud(b, 1));
        b.At(-370, 210, () => Cloud(b, 2));
        b.At(-90, 110, () => Cloud(b, 3));
        Far(b);
        Near(b);
        AtRest(b);
    });

    protected override void Compose()
    {
        Tile("sky", new(-HalfWidth, Horizon, HalfWidth, HalfHeight), Sky, density: 1);
        Clip("cloud", CloudSizes.Length, Cloud, density: 1);
        Sprite("far", b => OnStage(b, () => Far(b), floor: RoadTop), density: 1.5f);
        Sprite("near", b => OnStage(b, () => Near(b)));
        ComposeMovers();
    }

    protected abstract void Sky(Brush b);

    protected abstract void Far(Brush b);

    protected abstract void Near(Brush b);

    /// <summary>The frames that the scene moves.</summary>
    protected abstract void ComposeMovers();

    /// <summary>The moving parts without which a still picture would look broken.</summary>
    protected virtual void AtRest(Brush b) { }

    void Cloud(Brush b, int frame) => Skies.Cumulus(b, CloudSizes[frame - 1], CloudTones, number * 10 + frame);

    static void OnStage(Brush b, Action paint, float floor = -HalfHeight) =>
        b.Within(Box(-HalfWidth, floor, 2 * HalfWidth, HalfHeight - floor, 0), paint);
}
