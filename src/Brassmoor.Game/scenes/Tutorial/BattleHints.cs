/*
 * Builds the battle's hint note with its arrow, gives it the ghost cannons, and adds a small cloud
 * about buying more cannons, drawn behind the note.
 */
using static Brassmoor.Game.Scenes.Kit;

namespace Brassmoor.Game.Scenes;

public static class BattleHints
{
    public static Node Build(Level level)
    {
        var help = level.helps = HintPanelLayout.Build("tables/help-battle.xml");
        help.hintCloud = HintPanelLayout.Bubble(
            HintPanelLayout.Cloud(HintPanels.BuyMoreCloud, "Buy more cannons", width: 250, lines: 1).At(15, -14));
        help.With(CannonTemplates.Ghosts());
        return Group("hints", help.hintCloud.Depth(1), help, help.arrow.Depth(-1)).Depth(-60);
    }
}
