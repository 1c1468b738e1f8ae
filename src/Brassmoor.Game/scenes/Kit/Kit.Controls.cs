namespace Brassmoor.Game.Scenes;

// Controls stand one unit in front of what holds them, which is how they win a tap from their window.
public static partial class Kit
{
    public const string Green = "ui/button", Red = "ui/button red", Copper = "ui/button copper";

    /// <summary>A picture that is a button; its atlas may hold "Over" and "Disabled" variants of the frame.</summary>
    public static exButton Button(string path) => Button<exButton>(path);

    /// <summary>A picture with any kind of pointer component: <c>exButtonScale</c>, <c>exCheckbox</c>, a subclass…</summary>
    public static T Button<T>(string path) where T : PointerTarget, new() => new T().On(Picture(path)).Depth(-1);

    /// <summary>An unseen area that takes taps.</summary>
    public static MouseInteractive TapArea(float width, float height) => new MouseInteractive().With(new BoxCollider(width, height));

    /// <summary>A key with a localised caption, the child "caption". Its node bears the caption's key.</summary>
    public static exButtonText TextButton(string key, float width = 200, string look = Green, float height = 60)
    {
        var face = Border(look, width, height);
        var caption = Label(key, TextStyle.Button.Sized(MathF.Min(30, height * .37f)), width - 48).Named("caption");
        var button = new exButtonText().On(face).Named(key).Depth(-1).Holding(caption);
        void Show(string frame, float y) => (face.Frame, caption.Node.Y) = (Frame(frame), y);
        button.onMouseDown += (_, _) => Show(look + "Over", -1.5f);
        button.onMouseUp += (_, _) => Show(look, 0);
        button.onMouseOut += (_, _) => Show(look, 0);
        return button;
    }

    /// <summary>The red cross for the upper right corner of a window of that size.</summary>
    public static exButton CloseButton((float Width, float Height) size) =>
        Button("ui/close").At(size.Width / 2 - 14, size.Height / 2 - 14, -2);

    /// <summary>A slider with its caption above it.</summary>
    public static Slider Slider(string key, float width = 280)
    {
        var slider = new Slider { minX = 16 - width / 2, maxX = width / 2 - 16 }.Named(key).Depth(-1);
        return slider.Holding(
            Label(key, TextStyle.Caption, width).At(0, 30),
            slider.back = TapArea(width + 24, 44).With(new Border(Frame("ui/track"), width, 28)).Named("track"),
            slider.bgFon = Picture("ui/fill", Anchor.MiddleLeft).At(slider.minX - 6, 0),
            slider.slider = Picture("ui/knob"));
    }

    /// <summary>The two volume sliders with their signs, in a hollow 392 by 176.</summary>
    public static Node Volumes(out Slider music, out Slider sound) => Group("volumes",
        Border("ui/well", 392, 176),
        Picture("ui/music").At(-156, 28),
        music = Slider("Music").At(22, 28),
        Picture("ui/sound").At(-156, -52),
        sound = Slider("Sound").At(22, -52));

    internal static Node OverlayButton() => Border(Copper, 100, 50).With(Words("", TextStyle.Button));
}
