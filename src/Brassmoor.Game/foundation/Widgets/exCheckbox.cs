/*
 * Flips isChecked on mouse down, shows the matching frame and then raises onCheckedChange. Setting
 * isChecked from code changes the frame without raising the event.
 */
namespace Brassmoor.Game;

/// <summary>Changes between its frame and that frame's "Checked" variant on every press.</summary>
public class exCheckbox : MouseInteractive
{
    public int index1 = -1, index2 = -1, curIndex;

    public event EventHandler? onCheckedChange;

    public bool isChecked
    {
        get;
        set
        {
            (field, curIndex) = (value, value ? index2 : index1);
            if (curIndex >= 0) sp.Show(curIndex);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        (index1, index2) = (sp.Frame.Index, sp.Atlas.IndexOf(sp.Frame.Name + "Checked"));
        // A value set before the start found both indices at -1 and showed nothing, so it is
        // applied again here.
        isChecked = isChecked;
        onMouseDown += (_, _) =>
        {
            isChecked = !isChecked;
            onCheckedChange?.Invoke(this, EventArgs.Empty);
        };
    }
}
