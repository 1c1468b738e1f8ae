namespace Brassmoor.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <param name="Finger">The smallest number that no other finger on the screen had when this one came down.</param>
/// <param name="Delta">How far it has moved since the frame before.</param>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
