/*
 * Opens the briefing, challenge and challenge selection windows from the map and checks their
 * texts, cards and marks. Challenge and Briefing build small level files with the settings under
 * test, which reach the game either through the driver's file table or by replacing an entry of
 * the challenge panel. Open waits for a window's state, and a tap far to the left or Back closes
 * it again.
 */
using static Brassmoor.Game.MainMenuState;

namespace Brassmoor.Tests.Menus;

public sealed class LevelWindowTests
{
    /// <summary>
    /// Each character of charges is the count for one weapon, so the string needs at least three.
    /// Empty kinds leave no cannon attribute at all.
    /// </summary>
    internal static string Challenge(string kinds = "machinegun", string charges = "100", string eye = "") => Sandbox.LevelFile($"""
        <settings towerLevel="2" towerHealth="70" globalUpgrades="3" maxCannons="4" towerPoints="650" eye="{eye}"
                  charges1="{charges[0]}" charges2="{charges[1]}" charges3="{charges[2]}"
                  {string.Join(' ', kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => $"{kind}=\"true\""))} />
        {Sandbox.NoEnemies}
        """);

    static string Briefing(params string[] cards) => Sandbox.LevelFile(
        $"<intelligence>{string.Concat(cards.Select(type => $"<item type=\"{type}\">Intelligence</item>"))}</intelligence>{Sandbox.NoEnemies}");

    [Fact]
    public void TheBriefingDealsItsCardsAnewAndHidesAStarInLevelSeven()
    {
        using var game = new GameDriver(new()
        {
            Profile = Profiles.HalfWay,
            Files = { ["levels/campaign/06.xml"] = Briefing("car", "heli", "tank1"), ["levels/campaign/07.xml"] = Briefing("wheel", "mina") },
        });
        var map = game.SettleOnMap();
        var panel = map.panelBriefing;
        // Evaluated on each call, so it reads whichever cards the panel holds at that moment.
        IEnumerable<(string, float)> Cards() => panel.ints[0].Parent!.Children.Select(card => (card.Require<Sprite>().Frame.Name, card.X));

        game.Open(map.buttons[5], BRIEFING);
        Assert.Equal([("car", -135), ("heli", 0), ("tank1", 135)], Cards());
        Assert.False(panel.txtReconnaissance.Visible || panel.btBreafingAch.Node.Active || panel.starAch.Active);
        // The point lies beside the window, and a tap there closes it.
        game.TapAt(-560, 0);
        game.WaitForMode(MAP);

        game.Open(map.buttons[6], BRIEFING);
        // Cards stand 135 apart about the centre, so two sit at 67.5 to either side, which comes
        // out as 68.
        Assert.Equal([("wheel", -68), ("mina", 68)], Cards());
        Assert.Equal((true, "Level 7"), (panel.txtReconnaissance.Visible, panel.txtCurLevel.Value));
        game.Tap(panel.btBreafingAch);
        game.Open(panel.btClose, MAP);
        // Opened again to show that the found star is remembered: it is now displayed and its
        // button is gone.
        game.Open(map.buttons[6], BRIEFING);
        Assert.True(game.SavedProfile.achivGetted[22] && panel.starAch.Active && !panel.btBreafingAch.Node.Active);
    }

    /// <summary>
    /// One or two kinds are named, in a fixed order whatever the file's; three are told by the one
    /// missing, and four read as all. For weapons, full charges give the general text; otherwise
    /// the first count above zero decides, so 201 names the Eye and 031 the Lightning wave. With no
    /// charges, "always" still gives the Eye.
    /// </summary>
    [Fact]
    public void AChallengesRulesArePutIntoWords()
    {
        (string File, string Cannons, string Weapon)[] cases =
        [
            (Challenge("", "111"), "No cannons for sale", "All_weapons"),
            (Challenge("saws", "201"), "Only Saw Launchers", "The_Eye_only"),
            (Challenge("lightning machinegun", "000", "always"), "Machine Guns and Lightning Guns", "The_Eye_only"),
            (Challenge("machinegun saws lightning", "031"), "No Heavy Guns", "The _Lightning_wave"),
            (Challenge("machinegun heavygun saws lightning", "002"), "All kinds of cannon", "The_Airstrike_only"),
            (Challenge("heavygun", "000"), "Only Heavy Guns", "No_super_weapons"),
        ];
        using var game = new GameDriver(new() { Profile = Profiles.HalfWay });
        var map = game.SettleOnMap();
        var panel = map.panelChallenge;
        foreach (var (file, cannons, weapon) in cases)
        {
            // Swapped before the window opens, because opening it is what reads the rules into the
            // texts.
            panel.levelsChallengeText[0] = new("fixture", file);
            game.Open(map.buttons[Utilites.TOTAL_LEVELS_ALL], CHALLENGE);
            Assert.Equal((cannons, weapon), (panel.txtCannonsType.Value, panel.txtSuperWeapon.Localized().key));
            game.Back();
            game.WaitForMode(MAP);
        }
        // The values are those of the last case, whose charges are all 0.
        Assert.Equal(("Tower health: 70%", "Cannons: 4", "Charges: 0"),
            (panel.txtTowerHealth.Value, panel.txtMaxCannons.Value, panel.txtCharges.Value));
        Assert.Equal((650, true, false), (LevelChallengeSettings.towerPoints, panel.spComplete.Active, panel.rewardContainer.Active));
    }

    // Japanese and Chinese close up their words and leave no gap after a full-width colon.
    [Theory]
    [InlineData("Japanese", "lightning machinegun", "機関銃と電撃砲", "塔の耐久：70%", "砲の数：4")]
    [InlineData("Simplified Chinese", "saws", "仅可购买：飞锯炮", "高塔生命：70%", "火炮数：4")]
    [InlineData("Korean", "machinegun saws lightning", "구매 불가: 중포", "탑 체력: 70%", "포 개수: 4")]
    [InlineData("German", "heavygun", "Nur Haubitzen", "Leben des Turms: 70\u00a0%", "Geschütze: 4")]
    public void ChallengeRulesAreSetAsTheLanguageSetsThem(string language, string kinds, string cannons, string health, string count)
    {
        using var game = new GameDriver(new() { Profile = Profiles.HalfWay, Language = language });
        var map = game.SettleOnMap();
        var panel = map.panelChallenge;
        panel.levelsChallengeText[0] = new("fixture", Challenge(kinds));
        game.Open(map.buttons[Utilites.TOTAL_LEVELS_ALL], CHALLENGE);
        Assert.Equal((cannons, health, count), (panel.txtCannonsType.Value, panel.txtTowerHealth.Value, panel.txtMaxCannons.Value));
    }

    /// <summary>
    /// Two challenges are open after 17 wins, four after 19 and all six after 20.
    /// </summary>
    [Theory]
    [InlineData(17, 2)]
    [InlineData(19, 4)]
    [InlineData(20, 6)]
    public void ThePopUpOpensItsChallengesWithTheCampaignAndIsReturnedTo(int levelsWon, int open)
    {
        using var game = new GameDriver(new()
        {
            Files = Enumerable.Range(6, 6).ToDictionary(n => $"levels/challenge/{n:00}.xml", _ => Challenge()),
            Profile = profile =>
            {
                Profiles.Initiated(profile);
                profile.JustWon(levelsWon);
                profile.aniCompleteLevelShow = false;
            },
        });
        var map = game.SettleOnMap();
        game.Open(map.btChallengeSelect, CHALLENGE_SELECT);
        foreach (var (i, button) in map.panelChallengeSelect.buttons.Index())
        {
            game.Open(button, i < open ? CHALLENGE : CHALLENGE_SELECT);
            // A closed button leaves the last opened level in place. With two open, the fifth
            // button still reads index 1 + 5 = 6.
            Assert.Equal((Math.Min(i, open - 1) + 5, true), (Level.levelIndex, Level.isChallenge));
            if (i >= open) continue;
            game.TapAt(-560, 0);
            // The first tap closes the challenge; this one follows at once and must not close the
            // selection behind it too.
            game.TapAt(-560, 0);
            game.WaitForMode(CHALLENGE_SELECT);
        }
        game.TapAt(-560, 0);
        game.WaitForMode(MAP);
    }
}
