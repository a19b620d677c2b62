namespace Quenthorn.Engine.UI;

/// <summary>Breaks a text into lines: at line breaks, and at spaces (or inside a word too long for a line) when wrapping.</summary>
internal static class TextLayout
{
    public static void BreakLines(string text, float fontSize, bool bold, float maxWidth, bool wrap, List<string> lines)
    {
        lines.Clear();
        var measurer = TextMeasure.Current;
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || maxWidth <= 0f) lines.Add(paragraph);
            else WrapParagraph(paragraph, fontSize, bold, maxWidth, measurer, lines);
        }
    }

    private static void WrapParagraph(string paragraph, float fontSize, bool bold, float maxWidth, ITextMeasurer measurer, List<string> lines)
    {
        int start = 0;
        while (start < paragraph.Length)
        {
            int end = LastFit(paragraph, start, fontSize, bold, maxWidth, measurer);
            int breakAt = end < paragraph.Length ? paragraph.LastIndexOf(' ', end, end - start) : -1;
            if (end >= paragraph.Length) breakAt = paragraph.Length;
            else if (breakAt <= start) breakAt = Math.Max(end, start + 1);
            lines.Add(paragraph[start..breakAt].TrimEnd());
            start = breakAt;
            while (start < paragraph.Length && paragraph[start] == ' ') start++;
        }
        if (paragraph.Length == 0) lines.Add("");
    }

    // The end (exclusive) of the longest run from start that fits the width; a hair of slack keeps a
    // text that exactly fills its box from wrapping on rounding.
    private static int LastFit(string s, int start, float fontSize, bool bold, float maxWidth, ITextMeasurer measurer)
    {
        int low = start, high = s.Length;
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (measurer.MeasureWidth(s.AsSpan(start, mid - start), fontSize, bold) <= maxWidth + 0.01f) low = mid;
            else high = mid - 1;
        }
        return low;
    }
}
