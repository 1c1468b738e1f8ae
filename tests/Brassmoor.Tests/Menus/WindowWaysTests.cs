/*
 * Opens each window from the title, the map and the laboratory, closes it in one way after
 * another, and checks that the mode is the same as before. Try does the work: it takes an opening
 * action, a test for being open and the list of closing actions, which the small helpers at the
 * end build. One game and one menu serve a whole test, so a window that leaves something behind
 * spoils the next opening, and the order of the calls matters.
 */
using static Brassmoor.Game.MainMenuState;

namespace Brassmoor.Tests.Menus;

/// <summary>Every window of the main menu is opened and closed by each of its ways in turn, so each must also leave the way clear.</summary>
public sealed class WindowWaysTests : IDisposable
{
    /// <summary>
    /// A finished profile gives access to the whole campaign and the challenges, so no window is
    /// withheld.
    /// </summary>
    readonly GameDriver game = new(new() { Profile = Profiles.Finished });
    readonly MainMenu menu;

    public WindowWaysTests()
    {
        menu = game.ToMainMenu();
        game.Wait(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverTheTitle()
    {
        var (options, language, about) = (menu.panelOptions, menu.panelLanguage, menu.panelOptions.panelAbout);
        Try("quit", game.Back, () => menu.panelQuit.Node.Active, Tap(menu.panelQuit.btNo), game.Back);
        Try("credits", Tap(menu.btCredits), In(CREDITS), Tap(menu.panelCredits.btBack), game.Back);
        // The back key is missing from the ways because it does not close this window.
        Try("language", Tap(menu.btLang), OnScreen(language), Tap(language.btClose), TapBeside, Tap(language.buttons[1]));
        Try("options", Tap(menu.btOptions), OnScreen(options), Tap(options.btClose), TapBeside, game.Back);
        Try("map", Tap(menu.btPlay), In(MAP), Tap(menu.map.btBack), game.Back);
        Try("service error", () => menu.GpgsAuthenticationFailedEvent("no route"), () => menu.panelGPGSError.Node.Active,
            Tap(menu.panelGPGSError.btOk!), Tap(menu.panelGPGSError.btClose!), game.Back);

        // Left open on purpose, so that the windows below are tried on top of the options and must
        // return to OPTIONS.
        game.Open(menu.btOptions, OPTIONS);
        Try("about", Tap(options.btAbout), OnScreen(about), Tap(about.btClose), TapBeside, game.Back);
        // Opening takes two steps, repeated for each way, because the about window closes when the
        // consent opens from it.
        Try("consent", () =>
        {
            game.Open(options.btAbout, OPTIONS);
            game.Tap(about.btGDRP);
        }, OnScreen(menu.panelGDRP), Tap(menu.panelGDRP.btClose), Tap(menu.panelGDRP.btAgree));
    }

    [Fact]
    public void OverTheMap()
    {
        var map = game.SettleOnMap();
        var (briefing, challenge, select) = (map.panelBriefing, map.panelChallenge, map.panelChallengeSelect);
        Try("briefing", Tap(map.buttons[4]), OnScreen(briefing), Tap(briefing.btClose), TapBeside, game.Back);
        // The index equal to the number of campaign levels is the first button after theirs, and
        // it opens a challenge.
        Try("challenge", Tap(map.buttons[Utilites.TOTAL_LEVELS_ALL]), OnScreen(challenge), Tap(challenge.btClose), TapBeside, game.Back);
        Try("statistics", Tap(map.panelRanksCurrent.bgName), In(STATISTIC), game.Back);
        Try("achievements", Tap(map.btAch), In(ACHIEVEMENTS), Tap(map.panelAchievements.btBack), game.Back);
        Try("encyclopedia", Tap(map.btEnc), In(ENCICLOPEDIA), Tap(map.panelEnc.btBack), game.Back);
        Try("laboratory", Tap(map.btLaboratory), In(SHOP), Tap(map.panelUpgrade.btDone), game.Back);
        // Shown by a direct call, since no rank is due here. The back key is left out because it
        // does not close a rank-up.
        Try("rank-up", map.panelRanks.show, OnScreen(map.panelRanks), Tap(map.panelRanks.btOk), TapBeside);
        Try("further challenges", Tap(map.btChallengeSelect), In(CHALLENGE_SELECT), TapBeside, game.Back);

        // Stays open beneath the next window, so closing the challenge must lead back to
        // CHALLENGE_SELECT rather than to the map.
        game.Open(map.btChallengeSelect, CHALLENGE_SELECT);
        Try("further challenge", Tap(select.buttons[0]), OnScreen(challenge), Tap(challenge.btClose), TapBeside, game.Back);
    }

    [Fact]
    public void OverTheLaboratory()
    {
        var map = game.SettleOnMap();
        var (lab, shop) = (map.panelUpgrade, map.panelUpgrade.panelShop);
        game.Open(map.btLaboratory, SHOP);
        Try("shop", Tap(lab.btShop), () => shop.isShow, Tap(shop.btClose), Tap(shop.btCloseX), game.Back);
        Try("reset", Tap(lab.btReset), () => lab.panelYesNo.Node.Active, Tap(lab.panelYesNo.btNo), game.Back);

        // Spends all that is left, so the reset can no longer be paid for. This comes after the
        // ordinary reset question, which needs the points.
        Saves.curSaves.towerPointsSpend += Saves.curSaves.currentTowerPoints;
        Try("too few points", Tap(lab.btReset), () => lab.panelBuyMoreTp.Node.Active, Tap(lab.panelBuyMoreTp.btClose!), game.Back);
        // The points are still spent here, so the refusal for being too early must take precedence
        // over the one for lacking points.
        Saves.curSaves.levelIndex = 1;
        Try("too early", Tap(lab.btReset), () => lab.panelResetTp.Node.Active,
            Tap(lab.panelResetTp.btOk!), Tap(lab.panelResetTp.btClose!), game.Back);
    }

    /// <summary>
    /// Takes the current mode as the one to return to, so the caller must have settled in it
    /// beforehand. The window is opened afresh for each way.
    /// </summary>
    void Try(string window, Action open, Func<bool> isOpen, params Action[] ways)
    {
        const float LongestMove = 2.2f;
        var before = menu.state;
        foreach (var (way, close) in ways.Index())
        {
            open();
            game.Wait(LongestMove);
            Assert.True(isOpen(), $"{window} did not open for way {way}");
            close();
            game.Wait(LongestMove);
            // Window and way are on both sides only so that a failure names them.
            Assert.Equal((window, way, false, before), (window, way, isOpen(), menu.state));
        }
    }

    /// <summary>
    /// Returns the tap as an action, so nothing is pressed until Try reaches it.
    /// </summary>
    Action Tap(IPlaced button) => () => game.Tap(button);

    void TapBeside() => game.TapAt(-560, 0);

    Func<bool> In(MainMenuState mode) => () => menu.state == mode;

    /// <summary>
    /// Looks at the window's position instead of its active flag, because a closed sliding window
    /// is parked out of sight.
    /// </summary>
    Func<bool> OnScreen(SlidingWindow window) => () => game.World.MainCamera!.Visible.Contains(window.Node.WorldPosition.AsVector2());
}
