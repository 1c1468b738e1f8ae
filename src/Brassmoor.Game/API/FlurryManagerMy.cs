namespace Brassmoor.Game;

/// <summary>Where analytics events would leave the game. They go to the debug log at most.</summary>
public static class FlurryManagerMy
{
    public static void startSession() => Utilites.DebugLog("Flurry Start session");

    public static void logEvent(string eventName) => Utilites.DebugLog("Flurry Event " + eventName);

    public static void logEventWithParameter(string eventName, string paramName, string paramValue) =>
        Utilites.DebugLog($"Flurry Event with parameter {paramName};{paramValue}");
}
