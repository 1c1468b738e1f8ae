/*
 * Numbers the stages of a car's drop, which ends at GROUND.
 */
namespace Brassmoor.Game;

public static class CarFlyState
{
    public const int GROUND = 0, HANGING = 1, DROPPING = 2, LANDING = 3;
}
