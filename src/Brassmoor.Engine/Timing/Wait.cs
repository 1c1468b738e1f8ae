namespace Brassmoor.Engine;

/// <summary>What a routine yields: how long until it goes on. It never goes on in the same frame.</summary>
public readonly record struct Wait(float Time)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}
