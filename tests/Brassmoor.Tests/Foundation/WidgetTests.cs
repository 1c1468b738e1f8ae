/*
 * Checks pointer targets, sliders, scrolling lists, panels, fades and clips by driving a staged
 * game through simulated input and time. A test adds its widgets with Add or Watch, sends presses,
 * fingers or wheel notches through the driver, then compares positions, frames or recorded events.
 * The callbacks write into one shared list, so the order of its entries is the order in which they
 * ran. xUnit builds a new instance for each test, so the game and the list start fresh.
 */
namespace Brassmoor.Tests.Foundation;

public sealed class WidgetTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<string> events = [];

    public WidgetTests() => game.Stage(() => []);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheFrontmostGetsDownAndClickButBothGetUp()
    {
        // Both areas cover the origin, and depth -1 puts the second in front. The one behind still
        // hears the release, and hears it first.
        Watch("back", Kit.TapArea(100, 100));
        Watch("front", Kit.TapArea(100, 100).Depth(-1));
        game.TapAt(0, 0);
        Assert.Equal(["front in", "front down", "back up", "front up", "front click"], events);
    }

    [Fact]
    public void APressThatSlidesToAnotherButtonClicksNeither()
    {
        var button = Watch("a", Kit.Button("ui/close"));
        Watch("b", Kit.Button("ui/close").At(200, 0));
        game.Press(Vector2.Zero);
        Assert.Equal("closeOver", button.Require<Sprite>().Frame.Name);
        // The release lands on b, which never had the press, so b gets "up" without "down" or
        // "click", and a goes back to its normal frame.
        game.MoveTo(new(200, 0));
        game.Release();
        Assert.Equal("close", button.Require<Sprite>().Frame.Name);
        Assert.Equal(["a in", "a down", "a out", "b in", "b up"], events);
    }

    [Fact]
    public void ADisabledButtonKeepsItsLookAndStillClicksAndACheckboxTogglesOnThePress()
    {
        var (button, box) = (Watch("button", Kit.Button("ui/close")), Add(Kit.Button<exCheckbox>("ui/checkbox").At(200, 0)));
        button.disabled = true;
        // Being disabled changes the picture here, not the behaviour: the tap still clicks and
        // plays its sound once.
        game.Tap(button);
        Assert.Equal(("closeDisabled", "button click", 1), (button.Require<Sprite>().Frame.Name, events[^1], SoundManager.getCount("icon_click_3.wav")));
        // No release follows, so the next check proves that the box toggles on the press itself.
        game.Press(new Vector2(200, 0));
        Assert.Equal((true, "checkboxChecked"), (box.isChecked, box.Require<Sprite>().Frame.Name));
    }

    [Fact]
    public void AMultiTouchTargetIsUpOnlyWhenEveryFingerIs()
    {
        Watch("icon", new MultiTouchInteractive().With(new BoxCollider(100, 100)));
        game.Finger(InputEventKind.FingerDown, 1, new(-10, 0));
        game.Finger(InputEventKind.FingerDown, 2, new(10, 0));
        game.Finger(InputEventKind.FingerUp, 1, new(-10, 0));
        // Finger 2 still rests on the icon, so lifting finger 1 must not raise "up" yet.
        Assert.DoesNotContain("icon up", events);
        game.Finger(InputEventKind.FingerUp, 2, new(10, 0));
        Assert.Contains("icon up", events);
    }

    /// <summary>
    /// A move of 120 by 3 is straight enough, 120 by 72 is too slanted and 20 is too short.
    /// Negative y is down.
    /// </summary>
    [Theory]
    [InlineData(120, 3, "right")]
    [InlineData(0, -120, "down")]
    [InlineData(120, 72, "")]
    [InlineData(20, 0, "")]
    public void AStraightLongMoveIsOneSwipe(float x, float y, string expected)
    {
        Add(new SwipeDrag()).onSwipe += (direction, _) => events.Add(direction);
        game.Drag(Vector2.Zero, new(x, y), seconds: .2f);
        // Joining the list also catches a double report, which would read "rightright".
        Assert.Equal(expected, string.Concat(events));
    }

    [Fact]
    public void ASliderFollowsThePointerAndStopsAtItsEnds()
    {
        var slider = Add(Kit.Slider("Music", 232));
        game.TapAt(-50, 0);
        // A quarter at -50 fits a track from -100 to 100: (-50 + 100) / 200 = .25.
        Assert.Equal(.25f, slider.val, .001f);
        game.Drag(Vector2.Zero, new(400, 90));
        // The drag is over, so this move must leave the value at its end instead of pulling it
        // back to the middle.
        game.MoveTo(Vector2.Zero);
        Assert.Equal(1, slider.val);
    }

    [Fact]
    public void AListTellsADragFromATapAndSpringsBack()
    {
        var list = new Shelf(events) { buttons = [.. Enumerable.Range(0, 5).Select(i => Kit.TapArea(300, 200).At(i * 360, 0).Named($"{i}"))] };
        Add(list.Holding(list.buttonsContainer = Kit.Group("row", list.buttons.Select(button => button.Node))));
        game.Wait(1.1f);
        game.Drag(Vector2.Zero, new(400, 0));
        // This tap comes right after the drag past the end, before the row has had time to settle.
        // Neither may open a button, so the count is still 0 when the row rests at 100.
        game.TapAt(400, 0);
        game.Wait(3);
        Assert.Equal((100, 0), (list.buttonsContainer.X, events.Count));
        game.Tap(list.buttons[1]);
        Assert.Equal(["1"], events);
    }

    /// <summary>
    /// Buttons stand 360 apart and the row stops at 100 and -900. One notch from 0 settles at 100 -
    /// 360 = -260 and two at -620, while six would overshoot and are held at -900. At y 200 the
    /// pointer is off the 200-high buttons, so the row stays at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1f }, 0, -260)]
    [InlineData(new[] { -1f, -1f }, 0, -620)]
    [InlineData(new[] { -1f, -1f, -1f, -1f, -1f, -1f }, 0, -900)]
    [InlineData(new[] { 1f }, 0, 100)]
    [InlineData(new[] { -1f }, 200, 0)]
    public void ANotchMovesAListByAStepAsASwipeWouldAndNeverPastAnEnd(float[] notches, float y, float stop)
    {
        var list = new Shelf(events) { buttons = [.. Enumerable.Range(0, 5).Select(i => Kit.TapArea(300, 200).At(i * 360, 0).Named($"{i}"))] };
        Add(list.Holding(list.buttonsContainer = Kit.Group("row", list.buttons.Select(button => button.Node))));
        var start = list.buttonsContainer.X;
        foreach (var notch in notches)
            game.Wheel(new(0, y), notch);
        var first = list.buttonsContainer.X;

        var seen = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            seen.Add(list.buttonsContainer.X);
        }
        Assert.Equal(stop, list.buttonsContainer.X);
        Assert.InRange(seen.Min(), list.minX, list.maxX);
        // 180 is half the 360 pitch. Several notches add up before the first reading, so the limit
        // applies to a single one.
        Assert.True(notches.Length > 1 || MathF.Abs(first - start) < 180, "a notch eases in rather than jumping");
        Assert.Empty(events);
    }

    [Fact]
    public void ANotchSendsAPanelOnAndItGoesBackToItsOwnPace()
    {
        SlidePanel Panel(float left) => new() { animY = true, minDownPos = new(left), maxDownPos = new(left + 200), deafultSpeed = new(0, 60), state = SlidePanel.Scrolling };
        // The pointer is over the first panel alone. Both drift at 60 a second, so the gap between
        // their heights is what the notch added.
        var (turned, aside) = (Panel(-100), Panel(200));
        Add(Kit.Group("panels", turned, aside));
        game.Wheel(new(0, 0), -1);
        game.WaitUntil(() => turned.state == SlidePanel.Scrolling);
        game.Wait(1);

        // Nearly a step: the coast is over once it has slowed to the panel's own pace.
        Assert.InRange(turned.Node.Y - aside.Node.Y, 70, 100);
    }

    [Fact]
    public void ADraggedPanelGoesBackToItsOwnPace()
    {
        var panel = Add(new SlidePanel { animY = true, minDownPos = new(-100), maxDownPos = new(100), deafultSpeed = new(0, 60) });
        game.Drag(Vector2.Zero, new(0, -200));
        Assert.True(panel.Node.Y < -150);
        // Measuring sooner would count speed left over from the drag in the one-second distance.
        game.WaitUntil(() => panel.state == SlidePanel.Scrolling);
        var before = panel.Node.Y;
        game.Wait(1);
        Assert.Equal(60, panel.Node.Y - before, .5f);
    }

    [Fact]
    public void AQuestionTakesOneAnswerAndOnlyOnceItStands()
    {
        var question = Add(Kit.Question("question", "OK"));
        question.btYes.onClick += (_, _) => events.Add("yes");
        question.show();
        game.Tap(question.btYes);
        Assert.Empty(events);
        game.Wait(.6f);
        game.Tap(question.btYes);
        game.Tap(question.btYes);
        // Shown again while the answer is still closing it: if that hiding ran to its end, the
        // node would be inactive a second later.
        question.show();
        game.Wait(1);
        Assert.Equal((1, true), (events.Count, question.Node.Active));
    }

    [Fact]
    public void ABackdropShownWhileItHidesStays()
    {
        var backdrop = Add(Kit.Backdrop(0));
        backdrop.showShadow();
        backdrop.hideShadow(.5f);
        game.Wait(.2f);
        // Only .2 of the .5 seconds have passed, so the hide is still running and has to give way,
        // or it would switch the backdrop off during the next wait.
        backdrop.showShadow();
        game.Wait(1);
        Assert.Equal((true, .6f), (backdrop.Node.Active, backdrop.sp.Alpha));
    }

    [Fact]
    public void AFadeCallsBackOnceForAWholeTree()
    {
        var window = Add(Kit.Window("window", (300, 200), "OK", [Kit.Picture("ui/coin"), Kit.Picture("ui/lock")]));
        window.Require<AlphaController>().hide(.5f, () => events.Add("hidden"));
        game.Wait(1);
        Assert.Single(events);
        Assert.All(window.All<Visual>(), visual => Assert.Equal(0, visual.Alpha));
    }

    [Theory]
    [InlineData(true, "2 3 1 2")]
    [InlineData(false, "2 3 3 3")]
    public void AClipRaisesAnEventEveryFrameOfItsOwnEvenWhenItHasStopped(bool loop, string frames)
    {
        var clip = new MovieClip { framesNames = ["coin", "lock", "gear"], fps = 40, loop = loop }.On(Kit.Picture("ui/coin"));
        clip.onEnterFrame += (_, _) => events.Add($"{clip.currentFrame}");
        game.World.Add(clip);
        // At 40 frames a second, .1 seconds spans four clip frames, so one game step raises four
        // events. From frame 1 a loop gives 2, 3, 1, 2; without it the clip stays on 3.
        game.Step(1, seconds: .1f);
        Assert.Equal((frames, !loop), (string.Join(' ', events), clip.paused));
    }

    /// <summary>
    /// Each segment covers half the progress with ten frames. At .625 the first is full and the
    /// second has .125 of its .5, or 2.5 frames, shown as 2. Reversed, a finished segment vanishes
    /// and one not yet begun shows frame 1, so .2 gives 4 and 1.
    /// </summary>
    [Theory]
    [InlineData(.75f, false, "10 5")]
    [InlineData(.625f, false, "10 2")]
    [InlineData(0, false, "- -")]
    [InlineData(.75f, true, "- 5")]
    [InlineData(.2f, true, "4 1")]
    public void ProgressFillsItsSegmentsInTurn(float progress, bool isReversed, string frames)
    {
        MovieClip Segment() => new MovieClip { framesNames = [.. Enumerable.Repeat("coin", 10)] }.On(Kit.Picture("ui/coin"));
        var bar = new PartialProgress { parts = [Segment(), Segment()], isAnimRevert = isReversed, progress = progress };
        Assert.Equal(frames, string.Join(' ', bar.parts.Select(part => part.getSp().Visible ? $"{part.currentFrame}" : "-")));
    }

    /// <summary>
    /// The step lets the world take the thing in before the test sends it input or reads from it.
    /// </summary>
    T Add<T>(T thing) where T : IPlaced
    {
        game.World.Add(thing);
        game.Step();
        return thing;
    }

    /// <summary>
    /// Handlers are attached before the target enters the world, so nothing raised in its first
    /// step is missed.
    /// </summary>
    T Watch<T>(string name, T target) where T : PointerTarget
    {
        target.onMouseIn += (_, _) => events.Add(name + " in");
        target.onMouseOut += (_, _) => events.Add(name + " out");
        target.onMouseDown += (_, _) => events.Add(name + " down");
        target.onMouseUp += (_, _) => events.Add(name + " up");
        target.onClick += (_, _) => events.Add(name + " click");
        return Add(target);
    }

    /// <summary>
    /// Records the name of each button the list opens, which tells an accepted tap from a drag.
    /// </summary>
    sealed class Shelf(List<string> opened) : SlideScroll
    {
        public override void onClick(Node button) => opened.Add(button.Name);
    }
}
