namespace Brassmoor.Game;

/// <summary>A group element of a level file.</summary>
public sealed class GroupDescription
{
    /// <summary>Whole seconds before the group's icons are shown.</summary>
    public readonly int pause;

    public readonly WaveDescription[] waves;

    internal GroupDescription(XmlData group)
    {
        pause = (int)group.Float("@pause", 0);
        waves = [.. group.All("wave").Select(wave => new WaveDescription(wave))];
        if (waves.Length == 0) throw group.Error("needs an element <wave>");
    }
}
