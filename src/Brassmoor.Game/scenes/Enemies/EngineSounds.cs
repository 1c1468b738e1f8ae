/*
 * Builds the node of looping engine sounds, one each for airplanes, helicopters, cars and tanks,
 * and gives its SoundEngines the level.
 */
namespace Brassmoor.Game.Scenes;

public static class EngineSounds
{
    public static Node Build(Level level)
    {
        var engines = new SoundEngines { level = level }.Named("engine sounds");
        return engines.Holding(
            engines.airplaneEngine = Kit.Loop("loop_airplane"),
            engines.heliEngine = Kit.Loop("loop_helicopter"),
            engines.carEngine = Kit.Loop("loop_car"),
            engines.tankEngine = Kit.Loop("loop_tank"));
    }
}
