namespace Brassmoor.Engine;

/// <summary>Whatever makes pages ready to be drawn: the graphics card, for the window.</summary>
public interface ITextureHost
{
    /// <summary>Whether the page can be drawn at once.</summary>
    bool Holds(Texture texture);
}
