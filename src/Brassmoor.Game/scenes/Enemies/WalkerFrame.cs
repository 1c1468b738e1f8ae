namespace Brassmoor.Game.Scenes;

/// <summary>The measurements of a walker, which match the parts in its atlas.</summary>
/// <param name="Hip">Where the hip stands, from the walker's origin.</param>
/// <param name="Ankle">The ankle's height above the sole.</param>
/// <param name="KneeSide">1 for a knee that bends backwards like a bird's, -1 for one like a man's.</param>
/// <param name="Step">How far a planted foot travels under the hip. It suits the walker's speed, so that feet do not slide.</param>
/// <param name="GaitFrames">The frames of two paces.</param>
public sealed record WalkerFrame(string Atlas, Vector2 Hip, float Thigh, float Shin, float Ankle, int KneeSide, float Step, int GaitFrames);
