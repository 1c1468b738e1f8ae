/*
 * Names the steps of the cycle; RELOADING leads back to SHOOTING, not AIMING.
 */
namespace Brassmoor.Game;

public static class EnemyState
{
    public const int WALKING = 0, AIMING = 1, SHOOTING = 2, RELOADING = 3, DYING = 4;
}
