namespace Brassmoor.Game;

public static class WordWrap
{
    const string NeverFirst = "、。，．・：；！？」』）】》〉〕”’ー〜…%,.:!?)々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    const string NeverLast = "「『（【《〈〔“(+$";

    // After these a new phrase begins, so the next line may open with kana.
    const string EndsPhrase = "、。，．！？」』）】》〉〕”…";

    // A last line of one syllable and a full stop looks like a slip.
    const int ShortestLastLine = 4;

    // A worse break is taken rather than a better one that would leave its line less full than this.
    const float LeastFill = 1 / 3f;

    // Worst first: a line that opens with kana, a katakana word cut in two, a break between words.
    enum Break { None, BeforeKana, InsideKatakana, Good }

    /// <summary>Breaks lines at spaces, or between any characters. Nothing is dropped but the spaces at a break.</summary>
    /// <param name="width">As a multiple of the font's size.</param>
    /// <remarks>
    /// Between any characters, a line never opens with closing punctuation or a small kana and never ends with an opening
    /// bracket. Where it can, it also keeps a particle or an inflection on the word before it, and a katakana word whole.
    /// </remarks>
    public static string Wrap(string text, Font font, float width, bool breakAnywhere)
    {
        List<string> lines = [];
        var latest = new int[(int)Break.Good + 1];
        foreach (var paragraph in text.Split('\n'))
        {
            var start = 0;
            Array.Clear(latest);
            for (var end = 1; end <= paragraph.Length; end++)
            {
                var anywhere = breakAnywhere && paragraph.Length - end >= ShortestLastLine;
                var kind = end < paragraph.Length ? Kind(paragraph[end - 1], paragraph[end], anywhere) : Break.Good;
                if (kind == Break.None) continue;
                while (font.Measure(paragraph.AsSpan(start..end)) > width && Choose() is var at && at > start)
                {
                    lines.Add(paragraph[start..at]);
                    start = paragraph.Length - paragraph.AsSpan(at).TrimStart(' ').Length;
                }
                latest[(int)kind] = end;
            }
            lines.Add(paragraph[start..]);

            // The best kind of break that leaves the line at least half full, else the latest of any kind.
            int Choose()
            {
                for (var kind = Break.Good; kind > Break.None; kind--)
                    if (latest[(int)kind] > start && font.Measure(paragraph.AsSpan(start..latest[(int)kind])) >= width * LeastFill)
                        return latest[(int)kind];
                return latest.Max();
            }
        }
        return string.Join('\n', lines);
    }

    static Break Kind(char before, char after, bool anywhere)
    {
        if (before == ' ' || after == ' ') return before != ' ' ? Break.Good : Break.None;
        var isInsideWord = char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after);
        if (!anywhere || isInsideWord || NeverFirst.Contains(after) || NeverLast.Contains(before)) return Break.None;
        if (IsHiragana(after) && !EndsPhrase.Contains(before)) return Break.BeforeKana;
        return IsKatakana(before) && IsKatakana(after) ? Break.InsideKatakana : Break.Good;
    }

    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゟ';

    static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ヿ';
}
