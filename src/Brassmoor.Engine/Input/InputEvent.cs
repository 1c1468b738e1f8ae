namespace Brassmoor.Engine;

/// <summary>What the host reports. Positions are logical pixels from the lower left corner.</summary>
/// <param name="Code">The mouse button, the key, or the host's own number for the finger.</param>
/// <param name="Notches">How far the wheel turned: y away from the player, x to the right, as the player's system has it.</param>
public readonly record struct InputEvent(InputEventKind Kind, long Code = 0, Vector2 Position = default, Vector2 Notches = default);

public enum InputEventKind { MouseMove, MouseDown, MouseUp, FingerMove, FingerDown, FingerUp, FingerCancel, KeyDown, KeyUp, Wheel }
