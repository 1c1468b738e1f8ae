/*
 * Text shifts lines by spare width times value / 2, so order matters.
 */
namespace Brassmoor.Engine;

public enum TextAlign { Left, Center, Right }
