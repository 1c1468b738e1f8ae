/*
 * Adds nothing to EdgeAnchors: neighbours move only when updateAnchors is called.
 */
namespace Brassmoor.Game;

public sealed class AnchorSprite : EdgeAnchors;
