/*
 * Turns pointer input into the sliding of a row of towers, and a tap on a tower into the static
 * level choice in Level. initialize works out the limits and hooks up the buttons; after that
 * OnStep moves the row and keeps the state that Choose consults to tell a tap from a drag.
 */
namespace Brassmoor.Game;

/// <summary>A choice of levels as one dragged row of towers. The world map has taken its place, and no scene holds it.</summary>
public sealed class SelectLevel : Component
{
    public const int Idle = 0, Pressed = 1, Dragging = 2;

    const int NumberStart = 7;

    public int state;
    [Wired] public Node buttonsContainer = null!;
    [Wired] public Sprite bgBegin = null!;
    [Wired] public LevelButton[] buttons = null!;
    public float minY, maxY, minX, maxX, speedX;
    float prevX, downUpTime;

    public void initialize()
    {
        var top = bgBegin.Node.WorldPosition.Y;
        (minY, maxY) = (top - bgBegin.Height - 50, top + 50);
        (minX, maxX) = (-buttons[^1].Node.X - buttons[0].Node.X - 10, 10);
        foreach (var button in buttons)
            button.onClick += Choose;
    }

    protected override void OnStep()
    {
        var x = Input.Pointer.X;
        if (Input.WentDown() && MousePos.pos.Y > minY && MousePos.pos.Y < maxY) (state, prevX) = (Pressed, x);
        if (state == Pressed && MathF.Abs(x - prevX) > 2) state = Dragging;
        // Overwrites the speed on each step of a drag, so the row follows the pointer; after
        // release the last speed decays by a tenth a step.
        if (state == Dragging) (speedX, prevX) = (x - prevX, x);
        if (Input.WentUp()) (downUpTime, state) = (state == Dragging ? Time.SinceSceneLoad : downUpTime, Idle);

        buttonsContainer.X += speedX;
        speedX *= .9f;
        // Once let go, a row 100 past a limit is drawn back by 15 on that step.
        if (state == Idle) buttonsContainer.X += (Utilites.clamp(buttonsContainer.X, minX, maxX) - buttonsContainer.X) * .15f;
    }

    void Choose(object? sender, EventArgs e)
    {
        // The state rejects a click that comes before the release is handled, the time one that
        // comes within a second after a drag.
        if (state == Dragging || Time.SinceSceneLoad - downUpTime <= 1 || sender is not Component { Node: var tapped }) return;
        Level.isChallenge = tapped.Name == "chaButton";
        // The number starts at the eighth character of the tower's name and counts from 1; a
        // challenge button takes it from its parent.
        Level.levelIndex = int.Parse((Level.isChallenge ? tapped.Parent! : tapped).Name[NumberStart..]) - 1;
    }
}
