namespace Brassmoor.Art.Menus;

/// <summary>The title screen.</summary>
public sealed class TitleSheet() : Sheet("title")
{
    protected override void Compose()
    {
        Sprite("logo", Logo.Paint);
    }
}
