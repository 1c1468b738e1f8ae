/*
 * Keeps three atlas indices, for the normal, pressed and disabled looks, and treats curIndex as
 * the button's state: which index it equals tells which look is on. The texture properties go
 * through Ready, so using one before the start first runs initialize, which fills all three from
 * the sprite's current frame and then hooks the mouse events.
 */
namespace Brassmoor.Game;

/// <summary>A button that shows its frame's "Over" variant while pressed. Being disabled is a look only: it still reports clicks.</summary>
public class exButton : exButtonText
{
    public int index1 = -1, index2 = -1, index3 = -1, curIndex;
    string _normalTexture = "", _overTexture = "", _disabledTexture = "";
    bool initialized;

    public virtual bool disabled
    {
        get => curIndex == index3;
        set
        {
            initialize();
            Show(value ? index3 : index1);
        }
    }

    public virtual string normalTexture
    {
        get => Ready()._normalTexture;
        // The new frame is shown at once, so setting it also ends a pressed or disabled look.
        set
        {
            (_normalTexture, index1) = (value, Ready().sp.Atlas[value].Index);
            Show(index1);
        }
    }

    public virtual string overTexture
    {
        get => Ready()._overTexture;
        set => (_overTexture, index2) = (value, Ready().sp.Atlas.IndexOf(value));
    }

    public virtual string disabeldTexture
    {
        get => Ready()._disabledTexture;
        set
        {
            // Read before index3 changes, because disabled compares curIndex with it.
            var wasDisabled = Ready().disabled;
            (_disabledTexture, index3) = (value, sp.Atlas.IndexOf(value));
            if (wasDisabled) Show(index3);
        }
    }

    /// <summary>Takes its looks from the frame that its sprite shows. Runs once, at its start or its first use.</summary>
    public void initialize()
    {
        if (initialized) return;
        // Set before the rest, since the texture setters below call initialize again through Ready
        // and would otherwise recurse without end.
        initialized = true;
        base.OnStart();
        var name = sp.Frame.Name;
        (normalTexture, overTexture, disabeldTexture) = (name, name + "Over", name + "Disabled");
        onMouseDown += HandleonMouseDown;
        onMouseUp += HandleonMouseUpOut;
        onMouseOut += HandleonMouseUpOut;
    }

    public virtual void HandleonMouseDown(object? sender, EventArgs e)
    {
        // A disabled look does not match index1, so a press leaves it alone.
        if (curIndex == index1 && index2 != -1) Show(index2);
    }

    public virtual void HandleonMouseUpOut(object? sender, EventArgs e)
    {
        if (curIndex == index2) Show(index1);
    }

    protected override void OnStart() => initialize();

    exButton Ready()
    {
        initialize();
        return this;
    }

    void Show(int index)
    {
        curIndex = index;
        // An index of -1 keeps the old picture but is still recorded, so disabled reads true even
        // when index3 is -1.
        if (index >= 0) sp.Show(index);
    }
}
