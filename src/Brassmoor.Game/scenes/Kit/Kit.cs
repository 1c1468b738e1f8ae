namespace Brassmoor.Game.Scenes;

/// <summary>
/// What scenes are built from. Each call returns the component that a rule would hold on to; it stands for its node
/// wherever one is wanted, and is placed with <c>.At(x, y, z)</c>, <c>.Named(…)</c>, <c>.With(…)</c> and <c>.Holding(…)</c>.
/// Pictures are named "atlas/frame". At one depth, what comes later in the tree is drawn in front.
/// </summary>
public static partial class Kit
{
    static readonly Dictionary<IReadOnlyList<Frame>, string[]> ClipNames = [];

    public static Frame Frame(string path) => App.World.Art.Frame(path);

    public static IReadOnlyList<Frame> Frames(string clip) => App.World.Art.Clip(clip);

    public static Atlas Atlas(string name) => App.World.Art.Atlas(name);

    /// <summary>A file under the content folder, such as "tables/ranks.xml".</summary>
    public static TextAsset Asset(string name) => App.World.Platform.Content.Text(name);

    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>Every scene's camera. Its controller goes on the same node.</summary>
    public static Camera MainCamera() => new Camera().Named("Main Camera").With(new MousePos());

    public static Sprite Picture(string path, Anchor anchor = Anchor.Origin) => Picture(Frame(path), anchor);

    public static Sprite Picture(Frame frame, Anchor anchor = Anchor.Origin) => new Sprite(frame) { Anchor = anchor }.Named(frame.Name);

    /// <summary>A picture that adds its light to what is behind it.</summary>
    public static Sprite Glow(string path, Color? color = null) =>
        new Sprite(Frame(path)) { Material = Material.Additive, Color = color ?? Color.White }.Named("glow");

    public static Sprite Solid(Color color, float width, float height) =>
        new Sprite(Frame("ui/white")) { Color = color, Width = width, Height = height }.Named("solid");

    /// <summary>A resizable frame: "ui/panel", "ui/panel parchment", "ui/well", "ui/paper", "ui/rule"…</summary>
    public static Border Border(string path, float width, float height) => new Border(Frame(path), width, height).Named(Frame(path).Name);

    public static MovieClip Clip(string clip, float fps = 24, bool loop = true) => Clip<MovieClip>(clip, fps, loop);

    /// <summary>A sprite with a movie clip of the given class over the numbered frames of "atlas/clip".</summary>
    public static T Clip<T>(string clip, float fps = 24, bool loop = true) where T : MovieClip, new()
    {
        var frames = Frames(clip);
        if (!ClipNames.TryGetValue(frames, out var names)) ClipNames[frames] = names = [.. frames.Select(frame => frame.Name)];
        return new T { framesNames = names, fps = fps, loop = loop }.On(Picture(frames[0]));
    }

    /// <summary>A sprite with an animator of its own. The first clip is the default.</summary>
    public static SpriteAnimator Animated(bool autoPlay, params SpriteClip[] clips) =>
        new SpriteAnimator(clips) { AutoPlay = autoPlay }.On(Picture(clips[0].Frames[0]));

    /// <summary>Keeps turning, at so many degrees a second.</summary>
    public static T Spinning<T>(this T thing, float degreesPerSecond) where T : IPlaced
    {
        var (node, start, period) = (thing.Node, thing.Node.Rotation, 360 / MathF.Abs(degreesPerSecond));
        return thing.With(new Animator(new Animation("spin", period, loop: true).Drive(t => node.Rotation = start + t * degreesPerSecond)) { AutoPlay = true });
    }

    /// <summary>The sound manager with its sources and every clip. The last slot is the battle music's.</summary>
    public static SoundManager Sounds()
    {
        var manager = new SoundManager().Named("sound manager");
        manager.audioLib = new SoundsLibrary { sounds = [.. SoundList.Names.Select(name => App.World.Sounds[name])] }.On(manager);
        return manager.Holding(manager.audioSrcMusic = new(), manager.audioSrcSounds = new(), manager.audioSrcSounds2 = new());
    }

    /// <summary>A source of its own for one clip, such as an engine's loop.</summary>
    public static AudioSource Loop(string clip) => new() { Clip = App.World.Sounds[clip], Loop = true };
}
