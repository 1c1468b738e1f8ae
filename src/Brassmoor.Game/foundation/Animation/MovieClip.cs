namespace Brassmoor.Game;

/// <summary>
/// A frame animation on the sprite of its node, with frames counted from 1. <see cref="onEnterFrame"/> comes at the
/// clip's own rate even while it stands still, and enemies and cannons keep their time by it.
/// </summary>
public class MovieClip : Component
{
    public float fps = 24;
    public string[] framesNames = [];

    /// <summary>Frames from any atlases, played in place of the names when <see cref="useAtlas"/> is off.</summary>
    public IReadOnlyList<Frame> frames = [];

    public int initFrame = 1;
    public bool useAtlas = true, loop = true, paused;

    protected Sprite sp = null!;
    int[] indecies = [];
    int lastFrame = -1, curFrame;
    float counter;
    bool initialized;

    public event EventHandler? onEnterFrame;

    public int currentFrame => curFrame + 1;
    public int totalFrames { get; private set; }

    public float x
    {
        get => Node.X;
        set => Node.X = value;
    }

    public float y
    {
        get => Node.Y;
        set => Node.Y = value;
    }

    public virtual float scaleX
    {
        get => getSp().Scale.X;
        set => getSp().Scale = getSp().Scale with { X = value };
    }

    public Sprite getSp() => sp ??= Require<Sprite>();

    public void play()
    {
        if (paused) (paused, counter) = (false, curFrame);
    }

    public void stop() => paused = true;

    public void gotoAndPlay(int frame)
    {
        paused = false;
        GoTo(frame - 1);
    }

    public void gotoAndStop(int frame)
    {
        initialize();
        paused = true;
        GoTo(frame - 1);
    }

    public virtual void gotoAndStop(string name)
    {
        initialize();
        if (Array.LastIndexOf(framesNames, name) is var index and >= 0) gotoAndStop(index + 1);
    }

    public void prevFrame()
    {
        if (curFrame > 0) GoTo(curFrame - 1);
    }

    public void nextFrame()
    {
        if (curFrame < totalFrames - 1) GoTo(curFrame + 1);
    }

    public virtual void initialize()
    {
        if (initialized) return;
        initialized = true;
        sp = Get<Sprite>()!;
        totalFrames = useAtlas ? framesNames.Length : frames.Count;
        indecies = new int[framesNames.Length];
        for (var i = 0; i < indecies.Length; i++)
            indecies[i] = sp.Atlas[framesNames[i]].Index;
        GoTo(initFrame - 1);
    }

    /// <summary>Shows a frame, counted from 0.</summary>
    public virtual void setFrame(int frm)
    {
        lastFrame = frm;
        if (useAtlas) sp.Show(indecies[frm]);
        else sp.Frame = frames[frm];
    }

    protected override void OnStart()
    {
        initialize();
        ShowCurrentFrame();
    }

    protected override void OnStep()
    {
        counter += Time.Delta * fps;
        if ((int)MathF.Floor(counter) - curFrame is var steps and >= 1)
        {
            for (var i = 0; i < steps; i++)
                StepFrame();

            // After a wrap or a stop the clock follows the frame, and only the time not yet spent is carried over.
            counter = counter - MathF.Floor(counter) + curFrame;
        }
        ShowCurrentFrame();
    }

    void StepFrame()
    {
        if (!paused && ++curFrame > totalFrames - 1)
            (curFrame, paused) = loop ? (0, false) : (Math.Max(0, totalFrames - 1), true);
        onEnterFrame?.Invoke(this, EventArgs.Empty);
    }

    void ShowCurrentFrame()
    {
        if (curFrame != lastFrame && totalFrames > 0) setFrame(curFrame);
    }

    void GoTo(int index) => (curFrame, counter) = (index, index);
}
