namespace Brassmoor.Engine;

/// <summary>An immediate-mode interface over the scene, for debugging aids: a button exists in the frames that ask for it.</summary>
public sealed class Overlay(World world)
{
    readonly Node buttons = new("overlay");
    int used;

    /// <summary>Builds a button's look: a node with a <see cref="Border"/> and a <see cref="Text"/>.</summary>
    public Template? ButtonTemplate { get; set; }

    /// <summary>Shows a button, placed in screen pixels from the upper left, and tells whether it was clicked in this frame.</summary>
    public bool Button(Rect place, string label)
    {
        place = place with { Y = world.ScreenSize.Y - place.Top };
        if (ButtonTemplate is not null)
        {
            if (used == buttons.Children.Count) buttons.Add(ButtonTemplate.Build());
            var button = buttons.Children[used++].At(place.Center.X, place.Center.Y);
            var border = button.Require<Border>();
            (button.Active, border.Width, border.Height, button.Require<Text>().Value) = (true, place.Width, place.Height, label);
        }
        return world.Input.WentUp() && place.Contains(world.Input.Pointer);
    }

    internal void BeginFrame()
    {
        while (used > 0)
            buttons.Children[--used].Active = false;
    }

    internal void Draw(DrawList list) => list.AddTree(buttons, new(1, 0, 0, -1, 0, world.ScreenSize.Y));
}
