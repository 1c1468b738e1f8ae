namespace Brassmoor.Game;

/// <summary>A train of gears that taps wind up. Whoever winds it fast enough earns an achievement.</summary>
public sealed class GearsRotator : MouseInteractive
{
    const float IdleBelow = 50, FirstPush = 200, Push = 40, AchievementSpeed = 400;

    [Wired] public Node[] gears = null!;

    /// <summary>Each gear's share of the speed; negative for one that turns the other way.</summary>
    public float[] kofs = [];

    public float speed, addSpeed = 1, slowKof = 50, maxAddSpeed = 400;

    protected override void OnStart()
    {
        base.OnStart();
        onClick += (_, _) => WindUp();
    }

    protected override void OnStep()
    {
        base.OnStep();
        for (var i = 0; i < gears.Length; i++)
            gears[i].Rotation += kofs[i] * (speed + addSpeed) * Time.Delta;
        addSpeed = MathF.Max(0, addSpeed - slowKof * Time.Delta);
    }

    void WindUp()
    {
        if (addSpeed < IdleBelow) addSpeed = FirstPush;
        else if (addSpeed < maxAddSpeed) addSpeed += Push;
        if (addSpeed >= AchievementSpeed) Achivements.speedGears = true;
    }
}
