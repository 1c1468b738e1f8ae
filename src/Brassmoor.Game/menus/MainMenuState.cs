namespace Brassmoor.Game;

/// <summary>Which window of the main menu stands open. <see cref="SHOP"/> is the laboratory.</summary>
public enum MainMenuState
{
    MENU, CREDITS, MAP, SHOP, ACHIEVEMENTS, ENCICLOPEDIA, OPTIONS, CHALLENGE, BRIEFING, ANIMATION,
    STATISTIC, LEVEL_UP, CHALLENGE_SELECT, GPGS_ERROR, SELECT_LANGUAGE,
}
