/*
 * Covers the way of a text from the table to the screen: finding the key in the chosen language,
 * filling in its parts, breaking it into lines, shrinking it to its width and drawing it with the
 * right face. Most tests start a driver on the small Table below, so their results do not depend
 * on the game's real texts. The test of East Asian marks uses the real table instead, since it
 * looks for the faces of real texts.
 */
namespace Brassmoor.Tests.Foundation;

public sealed class TextTests
{
    /// <summary>
    /// The rows hold the awkward cases: doubled quotes inside a quoted cell, a key that comes
    /// twice, where the first row counts, and a "Mobile" key that is preferred to the plain one.
    /// Each row is padded to RowLength semicolons.
    /// </summary>
    static readonly string Table = string.Concat(new string[][]
    {
        ["", "English", "German"],
        ["Greeting", "\"Say \"\"XXX\"\" now\"", "Sag XXX"],
        ["Greeting", "second row"],
        ["Tap", "Click"],
        ["Tap Mobile", "Tap it"],
    }.Select(row => string.Join(';', row) + new string(';', StringTable.RowLength + 1 - row.Length) + "\r\n"));

    static GameDriver Start(string language = Localization.English)
    {
        var game = new GameDriver(new() { Language = language, Files = { ["text/Localization.txt"] = Table } });
        game.Stage(() => []);
        return game;
    }

    [Theory]
    [InlineData("Greeting", "<Say \"7\" now>")]
    [InlineData("Tap", "<Tap it>")]
    [InlineData("Absent", "<Absent>")]
    public void AKeyIsShownBetweenItsFixedTexts(string key, string expected)
    {
        using var game = Start();
        var text = game.World.Add(Kit.Label("", TextStyle.Body, 500));
        (text.Localized().textLeft, text.Localized().textRight, text.Localized().replaceForXXX) = ("<", ">", "7");
        text.SetKey(key);
        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void ChoosingALanguageChangesEveryTextAndIsKept()
    {
        using var game = Start();
        var text = game.World.Add(Kit.Label("Greeting", TextStyle.Body, 500));
        game.Step();
        Localization.language = "German";
        // The label changes without another step, and XXX stays as it is because nothing was given
        // to replace it.
        Assert.Equal("Sag XXX", text.Value);
        game.Restart();
        Assert.Equal("German", Localization.language);
    }

    /// <summary>
    /// Klingon is no language of the game, French has no column in this table, and the last case is
    /// no preference at all. "Tap it" proves English, as the German cell of this key is empty.
    /// </summary>
    [Theory]
    [InlineData("Language=Klingon")]
    [InlineData("Language=French")]
    [InlineData("\0\0\0")]
    public void AStoredLanguageThatCannotBeUsedGivesEnglish(string preferences)
    {
        using var game = Start();
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.txt"), preferences);
        game.Restart();
        Assert.Equal("Tap it", Localization.Get("Tap"));
    }

    [Theory]
    [InlineData("000 000  000 0", Writing.Spaced, "000 000\n000 0")]
    [InlineData("0000000000 00\n0", Writing.Spaced, "0000000000\n00\n0")]
    [InlineData("ÉÉÉÉÉÉÉÉÉÉÉÉÉÉÉ", Writing.Japanese, "ÉÉÉÉÉÉÉ\nÉÉÉÉ\nÉÉÉÉ")]
    public void WrappingDropsNothingButSpaces(string text, Writing writing, string expected)
    {
        using var game = Start();
        var font = Fonts.Get(Fonts.Reading);
        // The line is as wide as the first seven characters of the expected first line, with a
        // hair added against rounding. Spaced text keeps a word of ten digits whole although it is
        // too wide. Fifteen Japanese characters give 7, 4 and 4, since the eight left over are
        // shared evenly instead of leaving one alone.
        Assert.Equal(expected, WordWrap.Wrap(text, font, font.Measure(expected.Split('\n')[0].AsSpan(0, 7)) + .01f, writing));
    }

    // Japanese keeps a kanji compound, a katakana word and a verb's okurigana together, and breaks after particles and
    // punctuation; Chinese breaks between words. Only a word longer than the line is cut.
    [Theory]
    [InlineData("Japanese", 8, "どうか足もとを忘れぬように。", "どうか足もとを\n忘れぬように。")]
    [InlineData("Japanese", 10, "重砲は気球に手が出せんので、電撃を持たせよう。", "重砲は気球に手が\n出せんので、\n電撃を持たせよう。")]
    [InlineData("Japanese", 8, "ここではタワーポイントが長く続く強みに変わる。", "ここでは\nタワーポイントが\n長く続く強みに\n変わる。")]
    [InlineData("Japanese", 5, "ノコギリ砲をもっと買いたまえ。", "ノコギリ\n砲をもっと\n買い\nたまえ。")]
    [InlineData("Japanese", 7, "用意ができたらタップしたまえ、塔守よ", "用意ができたら\nタップ\nしたまえ、\n塔守よ")]
    [InlineData("Japanese", 8, "用意ができたらクリックしたまえ、塔守よ", "用意ができたら\nクリック\nしたまえ、塔守よ")]
    [InlineData("Japanese", 9, "2番目の機関銃を選んで研究し、続けて一度改良したまえ。", "2番目の機関銃を\n選んで研究し、\n続けて一度改良\nしたまえ。")]
    [InlineData("Japanese", 9, "これで戦闘中に、機関銃をこの段階まで強化できる。", "これで戦闘中に、\n機関銃を\nこの段階まで\n強化できる。")]
    [InlineData("Japanese", 7, "塔守よ、研究所を訪ねるか、別の策を試したまえ。", "塔守よ、\n研究所を\n訪ねるか、\n別の策を\n試したまえ。")]
    [InlineData("Japanese", 8, "ドラッグして光線で薙ぎ払いたまえ。", "ドラッグして\n光線で\n薙ぎ払いたまえ。")]
    [InlineData("Japanese", 17, "荒野を守り、敵を本国まで追い返したまえ。", "荒野を守り、敵を本国まで\n追い返したまえ。")]
    [InlineData("Japanese", 4, "大蔵省が機関銃を二挺工面してくれた。", "大蔵省が\n機関銃を\n二挺工面\nして\nくれた。")]
    [InlineData("Japanese", 3, "「カタパルト」へ", "「カタ\nパル\nト」へ")]
    [InlineData("Japanese", 7, "実績で獲得するか、ショップをご利用ください。", "実績で\n獲得するか、\nショップを\nご利用\nください。")]
    [InlineData("Japanese", 18, "重砲は、敵の中で炸裂する砲弾を放り込む。装填は遅い。", "重砲は、敵の中で炸裂する砲弾を\n放り込む。装填は遅い。")]
    [InlineData("Japanese", 16, "砲は持たないが、立っている限り飛行機雷を造り続ける。", "砲は持たないが、立っている限り\n飛行機雷を造り続ける。")]
    [InlineData("Japanese", 19, "全身これ顎と食欲。炸裂する刃をどのノコギリ砲よりも速く吐き出し、より広くまき散らす。",
        "全身これ顎と食欲。炸裂する刃を\nどのノコギリ砲よりも速く吐き出し、\nより広くまき散らす。")]
    [InlineData("Simplified Chinese", 7, "每次命中的伤害都要先减去装甲值。", "每次命中的伤害\n都要先减去\n装甲值。")]
    [InlineData("Simplified Chinese", 5, "战斗中价格 −1000", "战斗中价格\n−1000")]
    [InlineData("Traditional Chinese", 9, "它吐出爆裂鋸片比任何飛鋸砲都快", "它吐出爆裂鋸片比\n任何飛鋸砲都快")]
    [InlineData("Simplified Chinese", 5, "准备好就点这里，守塔人", "准备好就点\n这里，\n守塔人")]
    [InlineData("Traditional Chinese", 5, "準備好就點這裡，守塔人", "準備好就點\n這裡，\n守塔人")]
    [InlineData("Traditional Chinese", 6, "賞它們砲彈，護衛交給機槍。", "賞它們砲彈，\n護衛交給\n機槍。")]
    [InlineData("Simplified Chinese", 2, "实验室", "实验\n室")]
    [InlineData("Simplified Chinese", 4, "去实验室看看，或者换个打法。", "去实验室\n看看，\n或者换个\n打法。")]
    public void EastAsianLinesBreakBetweenWords(string language, int ems, string text, string expected)
    {
        using var game = Start();
        var font = Fonts.Get(Fonts.Reading, language);
        var writing = language == "Japanese" ? Writing.Japanese : Writing.Chinese;
        // The width is counted in full characters, with a little added against rounding. In the
        // first case eight would fit, but the eighth would split the next word, so the line ends
        // after seven. In the case of three characters on a line of two, the single word has to be
        // cut.
        Assert.Equal(expected, WordWrap.Wrap(text, font, font.Measure("一") * ems + .01f, writing));
    }

    // Japanese and Chinese draw an ellipsis and quotes from their own face, with the dots on the middle of the line and the
    // quotes of Chinese an em wide. Korean punctuates as the alphabet does.
    [Theory]
    [InlineData("Japanese", "Loading", "ja")]
    [InlineData("Simplified Chinese", "Connecting", "zh-hans")]
    [InlineData("Simplified Chinese", "Quoted", "zh-hans")]
    [InlineData("Traditional Chinese", "Loading", "zh-hant")]
    [InlineData("Korean", "Loading", "ko text")]
    public void EastAsianMarksComeFromTheFaceOfTheirLanguage(string language, string key, string faces)
    {
        using var game = new GameDriver(new() { Language = language });
        game.Stage(() => []);
        var text = game.World.Add(Kit.Label("", TextStyle.Body, 500));
        // Fills the placeholder with a Chinese character, so that a quoted text has no Latin
        // letters that could bring in another face.
        text.Localized().replaceForXXX = "中";
        text.SetKey(key);
        game.Step();
        var list = new DrawList();
        game.World.Draw(list);

        var art = game.World.Art;
        // The textures that were really drawn tell which faces were used, whatever the label was
        // asked for.
        var drawn = list.Batches.ToArray().Select(batch => batch.Texture).ToHashSet();
        // An atlas name is "font-", the face and a last part behind a hyphen. The cut is made at
        // the last hyphen because a face such as zh-hans has one of its own. Sorting makes the
        // joined names independent of the order of the atlases.
        var used = art.AtlasNames.Where(name => name.StartsWith("font-") && art.Atlas(name).Pages.Any(drawn.Contains))
            .Select(name => name["font-".Length..name.LastIndexOf('-')]).Distinct().Order();
        Assert.Equal(faces, string.Join(' ', used));
    }

    [Fact]
    public void ATextShrinksToFitButNeverBelowHalf()
    {
        using var game = Start();
        var text = game.World.Add(Kit.Label("", TextStyle.Body, 100));
        text.SetKey(new string('0', 12));
        // Twelve digits are too wide for 100, and the scaled text must fill most of the space
        // without passing it.
        Assert.InRange(text.Bounds.Width, 92, 100);
        text.SetKey(new string('0', 90));
        Assert.Equal(.5f, text.Scale.X, .001f);
        // A short text returns to full size, so the scale is worked out anew for each text and
        // does not build on the last one.
        text.SetKey("0");
        Assert.Equal(1, text.Scale.X);
    }

    [Fact]
    public void AMirrorStandsInForItsTextUntilTheTextIsShownAnew()
    {
        using var game = Start();
        // The creator with its template is put into the world before any label asks for a mirror
        // through createMeshChild.
        game.World.Add(new TextMeshCreator { textMeshTemplate = new("mirror", () => new TextMesh(Fonts.Get(Fonts.Reading), 10).With(new TextMeshMirror())) });
        var text = game.World.Add(Kit.Label("Tap", TextStyle.Body, 120));
        game.Step();
        text.Localized().createMeshChild();
        game.Step();
        var mesh = text.Localized().textMeshMirror!.text_mesh;
        // The mirror takes over the words and the width of the label, and the label hides, so the
        // two are not drawn over each other.
        Assert.Equal(("Tap it", 120, false), (mesh.Value, mesh.Bounds.Width, text.Visible));
        // Setting even the same key counts as showing the text anew and swaps the two back.
        text.SetKey("Tap");
        Assert.Equal((false, true), (mesh.Node.Active, text.Visible));
    }

    [Fact]
    public void ColoursAreReadInEitherCase() => Assert.Equal([Color.Hex(0xFF80A0), Color.Hex(0xFF80A0)], new[] { "FF80A0", "ff80a0" }.Select(Utilites.HexToRGB));
}
