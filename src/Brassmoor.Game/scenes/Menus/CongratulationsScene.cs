/*
 * Assembles the finale as a list of root nodes: sounds, the painted view, a long letter that
 * slides vertically, a button back to the map, and the Congratulations component on the camera.
 * Letter and Fireworks build their own trees, and Letter also fills a text field of the component.
 * The fireworks are driven by one looping animation that sets off the bursts in turn.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

/// <summary>The scene "congratulations": fireworks over the moor, and Lord Ashcombe's last letter.</summary>
public static class CongratulationsScene
{
    const float TextWidth = 560, ParagraphHeight = 140;
    /// <summary>
    /// Texts are looked up as Finale_Text1 to Finale_Text4, so a higher count needs further keys.
    /// </summary>
    const int Paragraphs = 4;

    static readonly (float X, float Y, int Color)[] Rockets =
        [(380, 280, 0xFF6A4A), (-330, 270, 0x5CE0FF), (470, 70, 0xFFD040), (-480, 300, 0xFFD040), (330, 300, 0x8CFF9C), (360, 110, 0xE08CFF)];

    public static IEnumerable<Node> Build()
    {
        var scene = new Congratulations().On(MainCamera());
        return
        [
            Sounds(),
            Group("view", [Picture("finale/sky"), Picture("finale/moon").At(452, 196), Fireworks(), Picture("finale/land")]).Depth(50),
            scene.mainContainer = Letter(scene).With(new SlidePanel { animY = true }, new ViewportAnchor(Anchor.TopCenter, 0, -20)),
            Group("corner", scene.btMenu = TextButton("Finale_Map", 230).At(300, 0))
                .Depth(-10).With(new ViewportAnchor(Anchor.BottomRight, -130, 50)),
            scene,
        ];
    }

    static Node Letter(Congratulations scene)
    {
        // The letter grows downwards from its top: the paragraphs fill -370 to -930, their centres
        // running from -440 to -860, and what follows is measured from End, so it moves with the
        // count.
        const float Top = -370, End = Top - Paragraphs * ParagraphHeight;
        return Group("letter",
        [
            Picture("finale/trophy").At(0, -150),
            Label("Finale_Title", TextStyle.Title.Sized(52), 640).At(0, -326),
            .. Enumerable.Range(0, Paragraphs).Select(i =>
                Paragraph($"Finale_Text{i + 1}", TextStyle.Button.Sized(23), TextWidth, ParagraphHeight - 16)
                    .At(0, Top - (i + .5f) * ParagraphHeight).Node),
            Picture("briefing/commander").At(0, End - 130).Scaled(.8f),
            Label("Commander_Name", TextStyle.Heading, TextWidth).At(0, End - 272),
            scene.txtEnLine = Label("Finale_End", TextStyle.Title.Sized(52), TextWidth).At(0, End - 370),
        ]);
    }

    static Node Fireworks()
    {
        const float Interval = .9f;
        var (sky, show) = (Group("fireworks"), new Animation("show", Rockets.Length * Interval, loop: true));
        foreach (var (i, (x, y, color)) in Rockets.Index())
        {
            var burst = new Particles(Frame("ui/spark"))
            {
                Burst = 110,
                Life = (1.3f, 2.2f),
                Speed = (60, 280),
                Drag = 1.9f,
                Gravity = new(0, -42),
                Size = (.7f, 1.25f),
                Growth = .4f,
                Fade = (.08f, .5f),
                Material = Material.Additive,
                Tints = [Color.Hex(color), Color.Hex(color), TextStyle.Gold],
            };
            sky.Add(burst.At(x, y));
            // Odd rockets wait .3 longer, giving 0, 1.2, 1.8, 3, 3.6 and 4.8 seconds, within the
            // loop of 6 * .9 = 5.4.
            show.Event(i * Interval + i % 2 * .3f, burst.Play);
        }
        return sky.With(new Animator(show) { AutoPlay = true });
    }
}
