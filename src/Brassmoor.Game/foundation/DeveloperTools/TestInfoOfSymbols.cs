namespace Brassmoor.Game;

/// <summary>How often a character came again after its first appearance.</summary>
public sealed class TestInfoOfSymbols(char symbol)
{
    public readonly char symbol = symbol;
    public int count = 1;
}
