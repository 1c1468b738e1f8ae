using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>Lord Ashcombe's note with its arrow and hand, and the small clouds, for any screen that teaches.</summary>
public static class HintPanelLayout
{
    const float Width = 400, Height = 150, ArrowGap = 14, ArrowBob = 12;

    /// <summary>
    /// The note, parked until a hint is shown. Its <see cref="HintPanels.arrow"/> moves on its own and is not its child:
    /// the caller puts that in place too, a little in front.
    /// </summary>
    public static HintPanels Build(string helpFile)
    {
        var help = new HintPanels { xmlHelp = Asset(helpFile) }.Named("hint panel").At(0, HintPanels.Parked);
        var note = Group("note",
            Border("hints/note", Width, Height).At(18, 0),
            Picture("hints/mentor").At(36 - Width / 2, 14),
            help.txtText = Paragraph("", TextStyle.InkBody, Width - 110, Height - 40).At(48, 0));
        help.arrow = Group("hint arrow", help.arrowInside = Arrow(), help.handInside = Hand()).At(0, HintPanels.Parked);
        return help.Holding(note).With(new AlphaController(), new Animator(
            new Animation(HintPanels.ShowClip, .4f).Track(size => note.Scaled(size), (0, .7f), (.4f, 1, Ease.OutBack)),
            new Animation(HintPanels.HideClip, .5f).Track(size => note.Scaled(size), (0, 1), (.5f, .85f)).Event(.5f, help.onHide)));
    }

    /// <summary>A parked bubble of clouds made by <see cref="Cloud"/>.</summary>
    public static HintsCloud Bubble(params Node[] clouds) =>
        new HintsCloud { clouds = clouds }.Named("hints cloud").At(HintsCloud.ParkedX, HintsCloud.ParkedY).Holding(clouds);

    /// <summary>A speech cloud whose tail ends <paramref name="rise"/> above the origin, with its body shifted to one side if need be.</summary>
    public static Node Cloud(string name, string key, float width = 220, float shift = 0, float rise = 0, int lines = 2)
    {
        var height = 22 + lines * 23;
        var body = Group("body",
            Border("hints/cloud", width + 10, height + 10).At(shift, 18 + height / 2f),
            Picture("hints/cloud tail").At(0, 18.8f),
            Paragraph(key, TextStyle.InkBody.Sized(17), width - 28, height - 18).At(shift, 18 + height / 2f));
        var bob = new Animation("bob", 1.4f, loop: true).Track(y => body.Y = rise + y, (0, 0), (.7f, 5), (1.4f, 0));
        return Group(name, body).With(new AlphaController(), new Animator(bob) { AutoPlay = true }).Inactive();
    }

    static Sprite Arrow()
    {
        var arrow = Picture("hints/arrow").Inactive();
        arrow.Alpha = 0;
        var nudge = new Animation("nudge", .8f, loop: true).Track(back => arrow.Node.Y = -ArrowGap - back, (0, ArrowBob), (.4f, 0), (.8f, ArrowBob));
        return arrow.With(new Animator(nudge) { AutoPlay = true });
    }

    static Node Hand()
    {
        var (touch, glove) = (Picture("hints/touch"), Picture("hints/hand"));
        void Press(float depth)
        {
            glove.At(0, -14 * (1 - depth)).Scaled(float.Lerp(1, .82f, depth));
            touch.Scaled(float.Lerp(1.8f, 1, depth)).Alpha = depth;
        }

        return Group("hand", touch, glove).Inactive().With(new Animator(
            new Animation(HintPanels.HandDownClip, .3f).Track(Press, (0, 0), (.3f, 1)),
            new Animation(HintPanels.HandUpClip, .3f).Track(Press, (0, 1), (.3f, 0))));
    }
}
