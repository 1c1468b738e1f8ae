namespace Brassmoor.Game;

/// <summary>How a language's lines may be broken.</summary>
public enum Writing
{
    /// <summary>At spaces only, as in the European languages and Korean.</summary>
    Spaced,

    /// <summary>Between phrases, told apart by their kana and kanji.</summary>
    Japanese,

    /// <summary>Between words, as the game's word list has them.</summary>
    Chinese,
}
