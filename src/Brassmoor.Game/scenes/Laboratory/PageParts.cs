namespace Brassmoor.Game.Scenes;

/// <summary>What the laboratory and the encyclopedia have in common.</summary>
static class PageParts
{
    /// <summary>The pages are laid out 1152 wide, and shrink on a screen that shows less.</summary>
    public static float Zoom => MathF.Min(1, MainMenuScene.HalfWidth / 576);

    /// <summary>On the widest phones the bars close in from above and below, and what stands between them must shrink further.</summary>
    public static float Squeeze => Utilites.cameraSize == Utilites.cameraSizeIPhone5 ? .92f : 1;

    /// <summary>A phone's bars close in on the page. Where the page has shrunk there is room to spare, and this gives it back.</summary>
    /// <param name="side">1 for the upper bar, -1 for the lower.</param>
    public static Node Outward(Node bar, int side) => Kit.Group("edge", bar).At(0, side * Utilites.cameraSize * (1 / Zoom - 1));

    /// <summary>A brass gear driving a copper one below it.</summary>
    public static Node Gears(float turn)
    {
        Node[] gears = [Kit.Picture("ui/gear").Turned(4), Kit.Picture("ui/gear copper").At(0, -74).Turned(8)];
        return Kit.Group("gears", gears)
            .With(new BoxCollider(96, 156, 0, -30), new GearsRotator { gears = gears, kofs = [turn, -turn * 16 / 11], speed = 12 });
    }

    /// <summary>A hollow dark enough for captions in any light colour.</summary>
    public static Border DarkWell(float width, float height)
    {
        var well = Kit.Border("ui/well", width, height);
        well.Color = new(.4f, .4f, .45f);
        return well;
    }

    /// <summary>A sunken line with an icon, a caption and, on a pale tag at its right end, a figure.</summary>
    public static Border Figure(Sprite icon, string captionKey, float width, float height, out Text caption, out Text figure)
    {
        var (size, room) = (height * .5f, width - height - 18);
        caption = Kit.Label(captionKey, TextStyle.Small.Sized(size - 1), room * .5f, Anchor.MiddleLeft).At(height + 2 - width / 2, 0);
        var tag = Kit.Border("ui/tag", room * .5f + 12, height - 4).At(width / 2 - room * .25f - 8, 0)
            .Holding(figure = Kit.Label("", TextStyle.Caption.Sized(size + 2), room * .5f).With(new OutlineWhenLight()));
        icon.At(height / 2 + 3 - width / 2, 0).Scaled((height - 8) / icon.Width);
        return DarkWell(width, height).Named(captionKey).Holding(icon, caption, tag);
    }
}
