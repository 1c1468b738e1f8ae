/*
 * Adds up frame time since input 0, 1 or 2 was last held, and sets isSystemSettings once the sum
 * reaches sleepTime, 60 seconds by default. Other code changes the limit through setSleepTimeout,
 * which does nothing while no instance exists.
 */
namespace Brassmoor.Game;

/// <summary>Counts how long the player has been idle.</summary>
public sealed class ScreenSleepTimeout : Component
{
    public static ScreenSleepTimeout? instance;

    public float elapsedTime, sleepTime = 60;
    public bool isSystemSettings = true;

    public static void setSleepTimeout(float seconds, bool resetCounter)
    {
        if (!instance.Exists()) return;
        instance.sleepTime = seconds;
        if (resetCounter) instance.elapsedTime = 0;
    }

    protected override void OnCreate() => this.KeepAsOnly(ref instance);

    protected override void OnStep()
    {
        if (Input.IsHeld(0) || Input.IsHeld(1) || Input.IsHeld(2)) elapsedTime = 0;
        elapsedTime += Time.Delta;
        isSystemSettings = elapsedTime >= sleepTime;
    }
}
