namespace Brassmoor.Game;

/// <summary>One language's fonts: the display family and the text family, plain and bold.</summary>
public sealed class LanguageFonts : Component
{
    [Wired] public Font font1 = null!, font1BOLD = null!, font2 = null!, font2BOLD = null!;
}
