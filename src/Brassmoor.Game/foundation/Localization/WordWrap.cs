namespace Brassmoor.Game;

public static class WordWrap
{
    const string NeverFirst = "、。，．・：；！？」』）】》〉〕”’ー〜…%,.:!?)々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ·";
    const string NeverLast = "「『（【《〈〔“(+−$";

    // After these a new phrase begins, so the next line may open with kana.
    const string EndsPhrase = "、。，．！？」』）】》〉〕”…：；";

    // After these a new clause begins, which is the best place of all for a new line.
    const string EndsClause = "、。，．！？…：；";

    // A Japanese phrase begins after these, when a noun or a katakana word stands before them. Longest first.
    static readonly string[] Particles =
        ["から", "まで", "より", "では", "には", "とは", "でも", "にも", "への", "での", "との", "は", "が", "を", "に", "で", "と", "の", "へ", "も", "や"];

    // These point at the word after them, and go with it.
    static readonly string[] Pointers = ["この", "その", "あの", "どの"];

    // A verb stem that ends in one of these and goes on with one kanji and its okurigana is one compound verb: 放り込む,
    // 飛び移る, 追い返す. With a kanji compound after it, it is a word of its own: 限り飛行機雷.
    const string JoinsVerbs = "りびちげみめえれきぎじいし";

    // Honorific prefixes, which go with the word after them: ご利用, お待ち.
    const string Honorifics = "ごお";

    // These go on a particle rather than begin a phrase: では, にも, への.
    const string AfterParticle = "はもの";

    // The stems of する, which make a verb of the kanji compound before them, and of ください.
    static readonly string[] Verbs = ["し", "す", "さ", "せ", "くだ"];

    // A last line of one syllable and a full stop looks like a slip. One that a word had to be cut for should be longer still.
    const int ShortestLastLine = 2, ShortestCutLastLine = 4;

    // A worse break is taken rather than a better one that would leave its line less full than this.
    const float LeastFill = 1 / 3f;

    // A clause is ended on its line rather than a later phrase begun on it, as long as the line is this full.
    const float ClauseFill = 1 / 2f;

    // Worst first: too near the end, which only a word longer than the line may take; inside a word (a kanji compound, a
    // katakana word, a stem and its okurigana, a figure and its counter); inside the kana after a word; before the する that
    // makes a verb of a word; between the katakana and the kanji of one compound; after a particle; between phrases, between
    // Chinese words and at a space; and best, at the end of a clause, which is chosen before a later phrase.
    enum Break { None, TooLate, InsideWord, InsideKana, BeforeVerb, BetweenScripts, AfterParticle, Good, AfterClause }

    /// <summary>Breaks lines at spaces, and in Japanese and Chinese also between characters. Nothing is dropped but the spaces at a break.</summary>
    /// <param name="width">As a multiple of the font's size.</param>
    /// <remarks>
    /// Between characters, a line never opens with closing punctuation or a small kana and never ends with an opening
    /// bracket. Where the line allows, Japanese breaks between phrases and Chinese between words; a word longer than the line
    /// breaks inside, so nothing overflows.
    /// </remarks>
    public static string Wrap(string text, Font font, float width, Writing writing)
    {
        List<string> lines = [];
        var latest = new int[(int)Break.AfterClause + 1];
        foreach (var paragraph in text.Split('\n'))
        {
            var start = 0;
            Array.Clear(latest);
            var joins = writing == Writing.Chinese ? ChineseWords.Joins(paragraph) : null;
            for (var end = 1; end <= paragraph.Length; end++)
            {
                var kind = end < paragraph.Length ? Kind(paragraph, end, writing, joins) : Break.Good;
                if (kind == Break.None) continue;
                while (font.Measure(paragraph.AsSpan(start..end)) > width && Choose() is var at && at > start)
                {
                    lines.Add(paragraph[start..at]);
                    start = paragraph.Length - paragraph.AsSpan(at).TrimStart(' ').Length;
                }
                latest[(int)kind] = end;
                if (kind == Break.AfterClause) latest[(int)Break.Good] = end;
            }
            lines.Add(paragraph[start..]);

            // The end of a clause that leaves the line at least half full, else the best kind of break that leaves it at least a
            // third full, else the latest of any kind.
            int Choose()
            {
                if (Fills(Break.AfterClause, ClauseFill)) return latest[(int)Break.AfterClause];
                for (var kind = Break.Good; kind > Break.None; kind--)
                    if (Fills(kind, LeastFill)) return latest[(int)kind];
                return latest.Max();
            }

            bool Fills(Break kind, float fill) =>
                latest[(int)kind] > start && font.Measure(paragraph.AsSpan(start..latest[(int)kind])) >= width * fill;
        }
        return string.Join('\n', lines);
    }

    // The break between text[at - 1] and text[at].
    static Break Kind(string text, int at, Writing writing, bool[]? joins)
    {
        var (before, after) = (text[at - 1], text[at]);
        if (before == ' ' || after == ' ') return before != ' ' ? Break.Good : Break.None;
        if (writing == Writing.Spaced || char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after)) return Break.None;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before)) return Break.None;
        var kind = EndsClause.Contains(before) ? Break.AfterClause
            : EndsPhrase.Contains(before) || NeverLast.Contains(after) || before == '・' ? Break.Good
            : char.IsAsciiLetterOrDigit(before) ? Break.InsideWord
            : writing == Writing.Chinese ? joins![at] ? Break.InsideWord : Break.Good
            : Japanese(text, at);
        var isCut = kind < Break.AfterParticle;
        return text.AsSpan(at).TrimEnd(NeverFirst).Length < ShortestLastLine || isCut && text.Length - at < ShortestCutLastLine ? Break.TooLate : kind;
    }

    static Break Japanese(string text, int at)
    {
        var (before, after) = (text[at - 1], text[at]);
        if (IsHiragana(after))
            return before switch
            {
                'を' => Break.Good,
                _ when IsHiragana(before) => EndsParticle(text, at) ? Break.AfterParticle : Break.InsideKana,
                _ when IsKatakana(before) => StartsWithParticle(text, at) ? Break.InsideWord : Break.BeforeVerb,
                _ when ChineseWords.IsIdeograph(before) =>
                    at >= 2 && ChineseWords.IsIdeograph(text[at - 2]) && Verbs.Any(verb => text.AsSpan(at).StartsWith(verb))
                        ? Break.BeforeVerb : Break.InsideWord,
                _ => Break.InsideWord,
            };
        if (IsHiragana(before))
            return Pointers.Any(word => text.AsSpan(0, at).EndsWith(word)) ? Break.AfterParticle
                : !ChineseWords.IsIdeograph(after) || at < 2 ? Break.Good
                : Honorifics.Contains(before) && (!IsHiragana(text[at - 2]) || EndsParticle(text, at - 1)) ? Break.InsideWord
                : JoinsVerbs.Contains(before) && ChineseWords.IsIdeograph(text[at - 2]) && at + 1 < text.Length && IsHiragana(text[at + 1])
                    ? Break.BetweenScripts
                : Break.Good;
        if (IsKatakana(before) == IsKatakana(after) && ChineseWords.IsIdeograph(before) == ChineseWords.IsIdeograph(after)) return Break.InsideWord;
        return Break.BetweenScripts;
    }

    // A particle ends at the place, after a word that is not hiragana, and the next kana do not carry it on.
    static bool EndsParticle(string text, int at)
    {
        if (AfterParticle.Contains(text[at])) return false;
        foreach (var particle in Particles)
            if (text.AsSpan(0, at).EndsWith(particle) && at - particle.Length is var start && (start == 0 || !IsHiragana(text[start - 1])))
                return true;
        return false;
    }

    static bool StartsWithParticle(string text, int at) => Particles.Any(particle => text.AsSpan(at).StartsWith(particle));

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゟ';

    static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ヿ' and not '・';
}
