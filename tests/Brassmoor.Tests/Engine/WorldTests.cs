/*
 * Checks the rules of the frame that the rest of the game leans on: the order of starts and steps,
 * the end of nodes, clocks and tweens, input, drawing and content errors. The constructor stages
 * an empty scene, so a test's own nodes are what it sees. Probes and callbacks write into one list
 * of calls, and the driver moves time on by frames; drawing is checked on the DrawList that
 * World.Draw fills.
 */
namespace Brassmoor.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<string> calls = [];

    public WorldTests() => game.Stage(() => []);

    World World => game.World;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WidgetsStartBeforeTheirControllerAndOnlyOnceActive()
    {
        var sleeper = new Probe("sleeper", calls).Inactive();
        // The controller has the start order 1 and the others 0, so it comes last although it is
        // the parent.
        World.Add(new Probe("controller", calls, order: 1).Holding(new Probe("window", calls).Holding(new Probe("button", calls)), sleeper));
        game.Step();
        Assert.Equal(["button start", "window start", "controller start", "button step", "window step", "controller step"], calls);

        calls.Clear();
        sleeper.Node.Active = true;
        game.Step();
        // The sleeper starts before anyone steps in this frame, but takes its place at the end of
        // the stepping order.
        Assert.Equal(["sleeper start", "button step", "window step", "controller step", "sleeper step"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsTweensAndRoutinesSilently()
    {
        var probe = World.Add(new Probe("probe", calls));
        probe.Node.MoveXTo(10, .1f).Then(() => calls.Add("tween"));
        probe.Run(Later(.1f, "routine"));
        probe.After(.1f, () => calls.Add("call"));
        // The tween, the routine and the call would all be due after .1 seconds. The node still
        // gets its start and one step in the frame that ends it, and the wait of .3 shows that
        // none of the three follows.
        probe.Node.Destroy();
        Assert.True(probe.Exists());
        game.Wait(.3f);
        Assert.False(probe.Exists());
        Assert.Equal(["probe start", "probe step"], calls);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        // The probe gets a list of its own, so that its starts and steps stay out of the calls
        // compared below.
        var probe = World.Add(new Probe("probe", []));
        probe.Run(Later(.1f, "routine"));
        probe.After(.1f, () => calls.Add("call"));
        probe.Node.Active = false;
        probe.Node.Active = true;
        game.Wait(.3f);
        Assert.Equal(["call"], calls);
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheFrameGoesOn()
    {
        World.Add(new Probe("bad", calls) { Fails = true });
        World.Add(new Probe("good", calls));
        // The driver reports the logged error by throwing once the frame is over. The good probe
        // was added after the bad one, so its step shows that the frame was not cut short.
        var fault = Assert.Throws<PlaytestException>(() => game.Step());
        Assert.IsType<DivideByZeroException>(fault.InnerException);
        Assert.Contains("good step", calls);
    }

    [Fact]
    public void ASceneChangeKeepsOnlyWhatSurvives()
    {
        var (kept, lost) = (World.Add(new Node("kept") { SurvivesSceneChange = true }), World.Add(new Node("lost")));
        World.Scenes.Load("stage");
        Assert.True(World.Scenes.IsLoading);
        game.Step();
        Assert.Equal((true, false, false), (kept.Exists(), lost.Exists(), World.Scenes.IsLoading));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        var (node, holder) = (World.Add(new Node().At(30, 40, -2)), World.Add(new Node().At(10, 0, 5).Turned(90).Scaled(2)));
        node.SetParent(holder);
        // The node lies (20, 40, -7) from the holder. Turning that back by 90 degrees gives (40,
        // -20), and halving it (20, -10); the depth is not scaled.
        Assert.True(Vector3.Distance(new(20, -10, -7), node.Position) < .001f);
        Assert.True(Vector3.Distance(new(30, 40, -2), node.WorldPosition) < .001f);
        Assert.Equal((0, Vector2.One), (node.WorldRotation, node.WorldScale));
    }

    [Fact]
    public void ATweenBeginsAfterItsDelayFromWhereThingsThenStandAndObeysTheTimeScale()
    {
        var node = World.Add(new Node());
        node.MoveXTo(200, 1).Eased(Ease.Linear).Delayed(1).Starting(() => node.X = 100);
        World.Time.Scale = 2;
        // At double speed .75 seconds count as 1.5. One goes to the delay, so the tween is halfway
        // from 100, set by Starting, to 200. Had it read its start before that callback, it would
        // stand at 100.
        game.Wait(.75f);
        Assert.Equal(150, node.X, .1f);
        node.StopTweens();
        game.Wait(1);
        Assert.Equal(150, node.X, .1f);
    }

    [Fact]
    public void AHeldClockStopsTheTweensRoutinesAndClipsUnderItAndLetsThemGoOnFromWhereTheyStood()
    {
        var held = World.Time.Follower();
        var field = World.Add(new Node { OwnClock = held });
        // Two pictures at 1.5 a second last 1.33 seconds, longer than the 1.05 that the held clock
        // runs in all, so the clip must still play at the end.
        var (mover, clip) = (new Node(), Kit.Animated(true, new SpriteClip("two", [Kit.Frame("ui/coin"), Kit.Frame("ui/lock")], fps: 1.5f)));
        field.Add(mover);
        field.Add(clip);
        mover.MoveXTo(100, 1).Eased(Ease.Linear).Then(() => calls.Add("tween"));
        clip.Run(Later(1, "routine"));
        World.Add(new Node()).MoveXTo(100, 1).Then(() => calls.Add("outside"));

        game.Wait(.5f);
        held.IsHeld = true;
        var (x, progress, now) = (mover.X, clip.Progress, held.Now);
        game.Wait(2);
        Assert.Equal(["outside"], calls);
        Assert.Equal((x, progress, now), (mover.X, clip.Progress, held.Now));

        held.IsHeld = false;
        // The held clock stands at .5 + .45 = .95, just short of the second that the tween and the
        // routine need; the next .1 takes it past.
        game.Wait(.45f);
        Assert.Equal(["outside"], calls);
        game.Wait(.1f);
        Assert.Equal(["outside", "routine", "tween"], calls);
        Assert.True(clip.IsPlaying);
    }

    [Fact]
    public void AFollowerCountsFromTheLoadOfItsSceneAndLeavesOutItsHolds()
    {
        game.Wait(1);
        var follower = World.Time.Follower();
        Assert.Equal(World.Time.SinceSceneLoad, follower.SinceSceneLoad, .001f);

        game.Stage(() => []);
        game.Wait(1);
        Assert.Equal(World.Time.SinceSceneLoad, follower.SinceSceneLoad, .001f);

        follower.IsHeld = true;
        game.Wait(.5f);
        follower.IsHeld = false;
        game.Wait(.5f);
        // The follower missed the half second of its hold and does not catch up.
        Assert.Equal(World.Time.SinceSceneLoad - .5f, follower.SinceSceneLoad, .02f);
    }

    [Fact]
    public void AnimationEventsAreNeitherLostNorDoubledInLongFrames()
    {
        var clip = new Animation("loop", .04f, loop: true).Event(.02f, () => calls.Add("key"));
        var frames = new SpriteClip("loop", [Kit.Frame("ui/coin"), Kit.Frame("ui/lock")], fps: 50, loop: true).Event(1, () => calls.Add("frame"));
        World.Add(Kit.Animated(true, frames).With(new Animator(clip) { AutoPlay = true }));
        // Both loops last .04 seconds, so a frame of .1 spans two and a half of them. Four frames
        // make .4 seconds, or ten rounds with one event each.
        game.Step(4, seconds: .1f);
        Assert.Equal((10, 10), (calls.Count(call => call == "key"), calls.Count(call => call == "frame")));
    }

    [Fact]
    public void PressesThatArriveTogetherAreEachSeenAtTheirOwnPlace()
    {
        var buttons = new[] { -100, 100 }.Select(x => World.Add(Kit.TapArea(50, 50).At(x, 0))).ToList();
        buttons.ForEach(button => button.onClick += (_, _) => calls.Add($"{button.Node.X}"));
        for (var i = 0; i < 20; i++)
            foreach (var kind in new[] { InputEventKind.MouseDown, InputEventKind.MouseUp })
                World.Input.Post(new(kind, 0, World.MainCamera!.WorldToScreen(buttons[i % 2].Node.Position)));
        // All forty events are waiting before the first frame. If presses were merged, or all read
        // at the last pointer place, some of the twenty clicks would be missing or go to the wrong
        // button.
        game.Step(40);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? "-100" : "100"), calls);
    }

    [Fact]
    public void TurnsOfTheWheelAddUpInOneFrameOnlyWhileThePointerStaysPut()
    {
        var (here, there) = (new Vector2(100, 100), new Vector2(300, 100));
        foreach (var (at, notches) in new[] { (here, 1f), (here, 2f), (there, -1f), (there, .5f) })
            World.Input.Post(new(InputEventKind.Wheel, 0, at, new(0, notches)));
        World.Input.Post(new(InputEventKind.MouseDown, 0, there));

        var frames = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            game.Step();
            frames.Add($"{World.Input.Wheel.Y} at {World.Input.Pointer.X}, {(World.Input.WentDown() ? "down" : "up")}");
        }
        // 1 + 2 are added at the first place and -1 + .5 at the second. The press waits for a
        // frame of its own, in which the wheel is 0.
        Assert.Equal(["3 at 100, up", "-0.5 at 300, up", "0 at 300, down"], frames);
    }

    [Fact]
    public void QuadsAreSortedByDepthAndNeighboursOfOneTextureAreOneDrawCall()
    {
        World.Add(Kit.Group("all", Kit.Picture("ui/coin").At(100, 0, -1), Kit.Picture("ui/lock"), Kit.Picture("shop/locked").At(-200, 0, 1), Kit.Picture("ui/coin").At(5000, 0)));
        var list = new DrawList();
        World.Draw(list);
        // The farthest picture, at depth 1, is drawn first and has a texture of its own; the other
        // two share one call. The coin at 5000 is out of view and adds no quad.
        Assert.Equal([1, 2], list.Batches.ToArray().Select(batch => batch.QuadCount));
        Assert.True(list.Vertices[0].Position.X < list.Vertices[4].Position.X && list.Vertices[4].Position.X < list.Vertices[8].Position.X);
    }

    [Theory]
    [InlineData(300, new[] { 2, 1 })]
    [InlineData(0, new[] { 1, 1, 1 })]
    public void AQuadJoinsAnEarlierDrawCallOnlyIfItCoversNothingDrawnSince(float x, int[] quadsOfCalls)
    {
        World.Add(Kit.Group("all", Kit.Picture("ui/coin").At(-300, 0), Kit.Picture("shop/locked"), Kit.Picture("ui/lock").At(x, 0)));
        var list = new DrawList();
        World.Draw(list);
        Assert.Equal(quadsOfCalls, list.Batches.ToArray().Select(batch => batch.QuadCount));
        // In both rows the second call is the middle picture. A quad has four vertices, hence the
        // factor.
        Assert.InRange(list.Vertices[list.Batches[1].FirstQuad * 4].Position.X, 400, 576);
    }

    [Theory]
    [InlineData(1, 2000, 2)]
    [InlineData(.99f, 2000, 3)]
    [InlineData(1, 1100, 3)]
    public void OnlyAnOpaquePictureThatFillsTheScreenSparesDrawingWhatIsBehindIt(float alpha, float width, int quads)
    {
        World.Add(Kit.Group("all", Kit.Picture("ui/coin"), Kit.Solid(Color.Black with { A = alpha }, width, 2000), Kit.Picture("ui/lock")));
        var list = new DrawList();
        World.Draw(list);
        // The coin lies behind the solid picture and is left out in the first row alone; at an
        // alpha of .99 or a width of 1100 some of it could show.
        Assert.Equal(quads * 4, list.Vertices.Length);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var window = World.Add(Kit.Window("window", (400, 300), "Music", [Kit.Slider("Sound"), Kit.Picture("ui/gear").Spinning(30), Kit.TextButton("OK")]));
        World.Add(new Particles(Kit.Frame("ui/puff")) { AutoPlay = true, Rate = 20 });
        // The move takes 100 seconds, so a tween is still at work while the frames are measured.
        window.MoveXTo(100, 100);
        var list = new DrawList();
        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                game.Step();
                World.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // These frames are not judged: they give lists and caches time to grow to their lasting
        // size.
        Frames(200);
        Assert.Equal(0, Frames(100));
    }

    /// <summary>
    /// The rows are a value of the wrong type, a missing attribute and text that is not XML. The
    /// start of the message is compared, so the parser's own words may follow it.
    /// </summary>
    [Theory]
    [InlineData("<a>\n<b n='x'/></a>", "f.xml, line 2: <b> has n=\"x\", which is not a whole number")]
    [InlineData("<a><b/></a>", "f.xml, line 1: <b> needs the attribute \"n\"")]
    [InlineData("<a><b></a>", "Cannot read f.xml")]
    public void BrokenContentNamesItsFile(string xml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => XmlData.Parse(new("f.xml", xml)).First("a>b").Int("@n")).Message);

    /// <summary>
    /// Nothing here runs until the routine is advanced, and a routine ended during the wait leaves
    /// no call.
    /// </summary>
    IEnumerable<Wait> Later(float seconds, string call)
    {
        yield return Wait.Seconds(seconds);
        calls.Add(call);
    }

    sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public bool Fails { get; init; }

        protected override int StartOrder => order;

        protected override void OnStart() => calls.Add(name + " start");

        /// <summary>
        /// A failing probe throws before Add is reached, so its step is not recorded.
        /// </summary>
        protected override void OnStep() => calls.Add(Fails ? throw new DivideByZeroException() : name + " step");
    }
}
