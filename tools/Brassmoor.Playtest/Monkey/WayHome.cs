/*
 * Brings the game from wherever it is to an idle map, or throws once its patience runs out. Walk
 * looks at the screen anew on each pass and makes at most one move: an exit if one can be tapped,
 * else now and then the back key, else a random control that does not lead away. Surroundings
 * supplies both the controls and the points to tap.
 */
namespace Brassmoor.Playtest;

/// <summary>A player who wants the map: takes any way out that is on screen, and otherwise tries the back key and the other controls.</summary>
public sealed class WayHome(GameDriver game, Random random)
{
    const float Patience = 150;

    readonly Surroundings here = new(game);

    public void Walk()
    {
        for (var end = game.World.Time.UnscaledNow + Patience; ; game.Wait(.3f))
        {
            var controls = here.Controls();
            if (IsHome(controls.ConvertAll(live => live.Control))) return;
            if (game.World.Time.UnscaledNow > end)
                throw new PlaytestException($"There is no way back to the map; open: {string.Join(", ", here.OpenWindows)}");
            // The wait in the loop header still runs after this, so time spent loading counts
            // against Patience.
            if (here.IsLoading) continue;

            // On the title screen and the map the key leads away from home.
            var backHelps = here.Menu?.state is not (MainMenuState.MENU or MainMenuState.MAP);
            // The first match in the order of controls wins, not the order of Exits. Without a
            // menu backHelps is true, and the key is then tried in about one pass of three.
            if (controls.FindIndex(live => Exits().Contains(live.Control)) is var exit and >= 0) game.TapAt(controls[exit].Point);
            else if (backHelps && random.Next(3) == 0) game.Back();
            else if (controls.FindAll(live => !LeadsAway(live.Control)) is [_, ..] others) game.TapAt(others[random.Next(others.Count)].Point);
        }
    }

    bool IsHome(List<PointerTarget> controls) =>
        !here.IsLoading && here.Menu is { state: MainMenuState.MAP, map: { isAnimation: false } map }
        && controls.Contains(map.btEnc) && controls.Contains(map.btBack) && !here.OpenWindows.Any();

    /// <summary>
    /// A level is asked for before a menu. The last case can yield a null entry, which matches no
    /// control.
    /// </summary>
    PointerTarget?[] Exits() => here switch
    {
        { Level: { } level } => [level.panelYesNo.btYes, level.panelMenu.btQuit, level.panelDefeat.btQuit, level.panelVictory.btOk],
        { Menu: { } menu } => [menu.panelGDRP.btAgree, menu.panelQuit.btNo, menu.btPlay, menu.map.btHelloOk, menu.map.panelUpgrade.btDone],
        _ => [here.Finale?.btMenu],
    };

    bool LeadsAway(PointerTarget control) => here.Menu is { } menu
        && (control == menu.panelQuit.btYes || control == menu.map.btBack || control == menu.map.panelBriefing.btPlay
            || control == menu.map.panelChallenge.btPlay);
}
