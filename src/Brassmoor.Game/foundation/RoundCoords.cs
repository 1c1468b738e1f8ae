/*
 * Passes its node to Utilites.roundPosition once, on start, not every frame.
 */
namespace Brassmoor.Game;

public sealed class RoundCoords : Component
{
    protected override void OnStart() => Utilites.roundPosition(Node);
}
