using System.Globalization;

namespace Brassmoor.Game;

/// <summary>Remembers the number that a text shows, so that the text is built only when the number changes.</summary>
struct Readout
{
    int? shown;

    public bool Changes(int value)
    {
        if (shown == value) return false;
        shown = value;
        return true;
    }

    public void Show(Text text, int value)
    {
        if (Changes(value)) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
