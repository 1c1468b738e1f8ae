namespace Brassmoor.Game;

public static class WordWrap
{
    const string NeverFirst = "、。，．・：；！？」』）】》”ー…%,.:!?)々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverLast = "「『（【《“(+$";

    // A last line of one syllable and a full stop looks like a slip.
    const int ShortestLastLine = 4;

    /// <summary>Breaks lines at spaces, or between any characters. Nothing is dropped but the spaces at a break.</summary>
    /// <param name="width">As a multiple of the font's size.</param>
    public static string Wrap(string text, Font font, float width, bool breakAnywhere)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, lastBreak) = (0, 0);
            for (var end = 1; end <= paragraph.Length; end++)
            {
                var anywhere = breakAnywhere && paragraph.Length - end >= ShortestLastLine;
                if (end < paragraph.Length && !CanBreak(paragraph[end - 1], paragraph[end], anywhere)) continue;
                if (lastBreak > start && font.Measure(paragraph.AsSpan(start..end)) > width)
                {
                    lines.Add(paragraph[start..lastBreak]);
                    start = paragraph.Length - paragraph.AsSpan(lastBreak).TrimStart(' ').Length;
                }
                lastBreak = end;
            }
            lines.Add(paragraph[start..]);
        }
        return string.Join('\n', lines);
    }

    static bool CanBreak(char before, char after, bool anywhere)
    {
        if (before == ' ' || after == ' ') return before != ' ';
        var isInsideWord = char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after);
        return anywhere && !isInsideWord && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }
}
