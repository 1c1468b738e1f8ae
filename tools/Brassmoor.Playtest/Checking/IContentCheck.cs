namespace Brassmoor.Playtest;

/// <summary>A check of content that no screen shows whole. Every class that is one is found by itself.</summary>
public interface IContentCheck
{
    /// <param name="game">Started up, on an empty stage.</param>
    void Check(GameDriver game, Findings findings);
}
