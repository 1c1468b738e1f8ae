namespace Brassmoor.Game;

/// <summary>The telescopic mast that plays the wireless, sending rings, until the first wave comes.</summary>
public sealed class Antenna : Component
{
    public const int RISING = -1, SENDING = 0, LOWERING = 1;
    static readonly Wait Tick = Wait.Seconds(.02f);

    /// <summary>The ring that every ring is a copy of.</summary>
    [Wired] public Sprite waveInst = null!;

    /// <summary>Lowest first; each is the parent of the next.</summary>
    [Wired] public Node part1 = null!, part2 = null!, part3 = null!;

    public int state = RISING;

    /// <summary>The seconds between rings and between bursts.</summary>
    public float intervalWave = .8f, interval = 4.8f;

    public int countPer = 3;
    public float speed = .8f;

    /// <summary>The heights of the parts, topmost first.</summary>
    public float[] openPos = [13.4f, 38, 0], closePos = [4, 26, -45];

    int counter;
    Level level = null!;

    Node[] Parts => field ??= [part3, part2, part1];

    public void open()
    {
        for (var i = 0; i < Parts.Length; i++)
            Parts[i].Y = closePos[i];
        Run(openCoroutine());
    }

    public void close()
    {
        if (state == LOWERING) return;
        state = LOWERING;
        Run(closeCoroutine());
    }

    public IEnumerable<Wait> openCoroutine()
    {
        part1.Active = part2.Active = part3.Active = true;
        for (var i = Parts.Length - 1; i >= 0; i--)
            for (; state == RISING && Parts[i].Y < openPos[i]; Parts[i].Y += speed)
                yield return Tick;
        if (state == RISING) state = SENDING;
    }

    public IEnumerable<Wait> closeCoroutine()
    {
        for (var i = 0; i < Parts.Length; i++)
            for (; Parts[i].Y > closePos[i]; Parts[i].Y -= speed)
                yield return Tick;
        part1.Active = part2.Active = part3.Active = false;
    }

    /// <summary>One ring: it grows to full size, and then fades as it grows on.</summary>
    public IEnumerable<Wait> addWave()
    {
        var ring = new Sprite(waveInst.Frame) { Color = waveInst.Color, Scale = new(.2f) }.Named("ring");
        ring.Node.Position = waveInst.Node.Position;
        waveInst.Node.Parent!.Add(ring);
        while (ring.Alpha > 0)
        {
            yield return Tick;
            if (ring.Scale.X >= 1) ring.Alpha -= .02f;
            ring.Scale += new Vector2(.03f);
        }
        ring.Node.Destroy();
    }

    protected override void OnStart()
    {
        waveInst.Visible = false;
        open();
        level = World.MainCamera!.Require<Level>();
    }

    protected override void OnStep()
    {
        if (state != SENDING) return;
        if (level.everySeconds(interval)) counter = 0;
        if (!level.everySeconds(intervalWave) || counter >= countPer) return;
        counter++;
        Run(addWave());
    }
}
