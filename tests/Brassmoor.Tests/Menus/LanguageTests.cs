/*
 * Compares the texts a player sees before and after a change of language and checks which font
 * pages stay in use. Tour walks from the title through a fixed series of pages and gathers what
 * OnScreen finds on each, so two tours can be compared entry by entry. Choose switches language
 * through the menu, as a player would.
 */
using static Brassmoor.Game.MainMenuState;

namespace Brassmoor.Tests.Menus;

public sealed class LanguageTests
{
    [Fact]
    public void AfterAChoiceEveryTextReadsAsItDoesAfterARestart()
    {
        using var game = new GameDriver(new() { Profile = Profiles.HalfWay });
        var english = Tour(game);
        Choose(game, "Japanese");
        var chosen = Tour(game);
        game.Restart();
        game.ToMainMenu();
        game.Wait(2);

        Assert.Equal(Tour(game), chosen);
        // A text found in both tours was left untranslated, unless it has at most two small Latin
        // letters, as numbers and "OK" do.
        Assert.DoesNotContain(chosen.Intersect(english), text => text.Count(char.IsAsciiLetterLower) > 2);
    }

    [Fact]
    public void OnlyTheGlyphPagesOfTheCurrentLanguageAreLoaded()
    {
        using var game = new GameDriver(new() { Profile = Profiles.Initiated, Language = "Korean" });
        game.ToMainMenu();
        game.Wait(1);
        Choose(game, "Japanese");
        var list = new DrawList();
        game.World.Draw(list);

        // The host loads what is wanted and what is drawn.
        var art = game.World.Art;
        var loaded = art.WantedTextures.Concat(list.Batches.ToArray().Select(batch => batch.Texture)).ToHashSet();
        var faces = art.AtlasNames.Where(name => name.StartsWith("font-") && art.Atlas(name).Pages.Any(loaded.Contains))
            .Select(name => name.Split('-')[1]);
        // Except also removes duplicates, so several Japanese atlases count as one. A Korean page
        // still in use would show up as a second name.
        Assert.Equal(["ja"], faces.Except(["display", "text"]));
    }

    static void Choose(GameDriver game, string language)
    {
        var menu = game.Find<MainMenu>();
        game.Open(menu.btLang, SELECT_LANGUAGE);
        game.Open(menu.panelLanguage.Node.Child("container").Child(language), MENU);
    }

    // From the title screen, through the pages whose texts are put together in code, and back.
    static List<string> Tour(GameDriver game)
    {
        game.ToMainMenu();
        game.Wait(1);
        List<string> texts = [.. OnScreen(game)];
        var map = game.SettleOnMap();
        Visit(() => game.Open(map.panelRanksCurrent.mcCurrentRank, STATISTIC));
        Visit(() => game.Open(map.btLaboratory, SHOP));
        Visit(() => game.Open(map.btEnc, ENCICLOPEDIA));
        Visit(() => game.Open(map.btAch, ACHIEVEMENTS));
        // Calling the handler directly spares the tour from having the button within view.
        Visit(map.buttons[0].onClickHandler);
        Visit(map.buttons[Utilites.TOTAL_LEVELS_ALL].onClickHandler);
        game.Open(map.btBack, MENU);
        return texts;

        // The closing wait lets the map settle, so the next page opens from a map at rest.
        void Visit(Action open)
        {
            open();
            game.Wait(1);
            texts.AddRange(OnScreen(game));
            game.Back();
            game.WaitForMode(MAP);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Evaluated lazily, so callers must copy the result before the game moves on. A text counts
    /// when its node's position, not its whole area, is in view.
    /// </summary>
    static IEnumerable<string> OnScreen(GameDriver game) =>
        from text in game.World.All<Text>()
        where text.Visible && game.World.MainCamera!.Visible.Contains(text.Node.WorldPosition.AsVector2())
        select text.Value;
}
