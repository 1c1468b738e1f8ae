namespace Brassmoor.Game;

/// <summary>The place of a window for choosing between profiles. The game keeps only one profile, so it does nothing.</summary>
public sealed class PanelSelectProfile : Component;
