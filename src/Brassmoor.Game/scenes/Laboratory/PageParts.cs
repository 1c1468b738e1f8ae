namespace Brassmoor.Game.Scenes;

/// <summary>What the laboratory and the encyclopedia have in common.</summary>
static class PageParts
{
    /// <summary>The pages are laid out 1152 wide, and shrink on a screen that shows less.</summary>
    public static float Zoom => MathF.Min(1, MainMenuScene.HalfWidth / 576);

    /// <summary>On the widest phones the bars close in from above and below, and what stands between them must shrink further.</summary>
    public static float Squeeze => Utilites.cameraSize == Utilites.cameraSizeIPhone5 ? .92f : 1;

    /// <summary>A brass gear driving a copper one below it.</summary>
    public static Node Gears(float turn)
    {
        Node[] gears = [Kit.Picture("ui/gear").Turned(4), Kit.Picture("ui/gear copper").At(0, -74).Turned(8)];
        return Kit.Group("gears", gears)
            .With(new BoxCollider(96, 156, 0, -30), new GearsRotator { gears = gears, kofs = [turn, -turn * 16 / 11], speed = 12 });
    }

    /// <summary>A hollow dark enough for the deep reds and greys that figures are written in.</summary>
    public static Border DarkWell(float width, float height)
    {
        var well = Kit.Border("ui/well", width, height);
        well.Color = new(.4f, .4f, .45f);
        return well;
    }

    /// <summary>A sunken line with an icon, a caption and, at its right end, a figure.</summary>
    public static Border Figure(Sprite icon, string captionKey, float width, float height, out Text caption, out Text figure)
    {
        var (size, room) = (height * .5f, width - height - 18);
        caption = Kit.Label(captionKey, TextStyle.Small.Sized(size - 1), room * .53f, Anchor.MiddleLeft).At(height + 6 - width / 2, 0);
        figure = Kit.Label("", TextStyle.Caption.Sized(size + 2), room * .47f, Anchor.MiddleRight).At(width / 2 - 10, 0);
        icon.At(height / 2 + 3 - width / 2, 0).Scaled((height - 8) / icon.Width);
        return DarkWell(width, height).Named(captionKey).Holding(icon, caption, figure);
    }
}
