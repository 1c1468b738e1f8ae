/*
 * Runs the window that tells which charges an advertisement brought. PreparePopUp parks it and
 * hooks up its closing once; show adds to showCount, lays out the lines and grows the panel; hide
 * empties showCount at once and parks the window after the shrink.
 */
namespace Brassmoor.Game;

public sealed partial class SuperSonicAdManager
{
    const float ParkedY = 2000, LineStep = 75, SmallScale = .3f, PopTime = .5f;

    [Wired] public exButton btOk = null!;
    [Wired] public Node panel = null!, containerRed = null!, containerBlue = null!, containerYellow = null!;
    [Wired] public Text txtRed = null!, txtBlue = null!, txtYellow = null!;
    [Wired] public BackBg backBg = null!;

    /// <summary>What the pop-up shows; rewards add up until it is closed.</summary>
    public Charges showCount;

    public void show(int red, int blue, int yellow)
    {
        showCount += new Charges(red, blue, yellow);
        Utilites.DebugLog($"Supersonic: show window {showCount.Red} {showCount.Blue} {showCount.Yellow}");

        (Node Line, Text Text, int Count)[] lines =
            [(containerRed, txtRed, showCount.Red), (containerBlue, txtBlue, showCount.Blue), (containerYellow, txtYellow, showCount.Yellow)];
        // Lines of zero are hidden and the rest close up, 75 apart: three stand at 85, 10 and -65,
        // two at 45 and -30, one at 10.
        float y = lines.Count(line => line.Count != 0) switch { 3 => 85, 2 => 45, _ => 10 };
        foreach (var (line, text, count) in lines)
        {
            (text.Value, line.Active) = ("+" + count, count != 0);
            if (count != 0) (line.Y, y) = (y, y - LineStep);
        }

        (Node.Y, panel.Active) = (0, true);
        backBg.showShadow();
        // A shrink from a recent hide may still be running and would work against the growth.
        panel.StopTweens();
        panel.Scaled(SmallScale).ScaleTo(1, PopTime);
    }

    public void hide(object? sender, EventArgs e)
    {
        showCount = default;
        backBg.hideShadow(PopTime);
        panel.ScaleTo(SmallScale, PopTime).Then(Park);
    }

    void PreparePopUp()
    {
        Park();
        btOk.onClick += hide;
        // A tap on the backdrop closes the window just as the button does.
        backBg.mouseInteractive.onClick += hide;
    }

    void Park() => (Node.Y, panel.Active) = (ParkedY, false);
}
