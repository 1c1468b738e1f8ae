namespace Brassmoor.Game.Scenes;

public static partial class Kit
{
    public const string Walnut = "ui/window", Parchment = "ui/window parchment";

    // The painted frame has this much room for its shadow on each side.
    const float WindowShadow = 14;

    /// <summary>
    /// A riveted window about its node, with a title plate on its top edge (the text is the child "title"; none for a
    /// null title). The frame and its corners take 30 units on each side. It keeps taps from what is behind it and can be faded.
    /// </summary>
    public static Node Window(string name, (float Width, float Height) size, string? title, IEnumerable<Node> content, string look = Walnut)
    {
        var plateWidth = Math.Clamp(size.Width - 130, 200, 440);
        Node[] heading = title is null ? [] :
        [
            Border("ui/title", plateWidth, 64).Named("title plate").At(0, size.Height / 2 - 4),
            Label(title, TextStyle.Title.Sized(26), plateWidth - 84).Named("title").At(0, size.Height / 2 - 4),
        ];
        return Border(look, size.Width + 2 * WindowShadow, size.Height + 2 * WindowShadow).Named(name)
            .With(new BoxCollider(size.Width, size.Height), new MouseInteractive(), new AlphaController())
            .Holding([.. heading, .. content]);
    }

    /// <summary>The dimming backdrop. Leave it active: it switches itself off when it starts.</summary>
    public static BackBg Backdrop(float z, float alpha = .6f) => new BackBg().On(Shade(alpha)).Named("backdrop").Depth(z);

    /// <summary>A black sheet, far larger than any screen, that takes taps.</summary>
    public static Sprite Shade(float alpha) => Solid(Color.Black with { A = alpha }, 16000, 16000).Named("shade").With(new MouseInteractive());

    /// <summary>The message pop-up. Without buttons only its owner can close it.</summary>
    public static PanelInfo Message(string name, string key, bool hasButtons = true)
    {
        var (message, size) = (new PanelInfo().Named(name), (500f, hasButtons ? 290f : 170f));
        Node[] buttons = hasButtons ? [message.btOk = TextButton("OK", 170).At(0, -84), message.btClose = CloseButton(size)] : [];
        message.txtName = Paragraph(key, TextStyle.Body.Sized(22), 410, hasButtons ? 150 : 110).At(0, hasButtons ? 34 : 0);
        return message.Holding(message.bg = Shade(.6f).Depth(1), message.panel = Window("panel", size, null, [message.txtName, .. buttons]));
    }

    /// <summary>The question pop-up.</summary>
    public static PanelYesNo Question(string name, string key = "")
    {
        var question = new PanelYesNo().Named(name);
        return question.Holding(
            question.bg = Shade(.6f).Depth(1),
            question.panel = Window("panel", (500, 270), null,
            [
                question.txtQuestion = Paragraph(key, TextStyle.Button.Sized(24), 410, 130).At(0, 36),
                question.btYes = TextButton("Yes", 170).At(-100, -72),
                question.btNo = TextButton("Answer_No", 170, Red).Named("No").At(100, -72),
            ]));
    }
}
