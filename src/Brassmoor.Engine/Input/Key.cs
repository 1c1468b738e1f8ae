namespace Brassmoor.Engine;

/// <summary>The keys that the game reads. Escape is also a phone's back key; digits come from the main row or the keypad.</summary>
public enum Key
{
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Escape, Menu, Minus, C, K, LeftControl, LeftArrow, RightArrow,
}
