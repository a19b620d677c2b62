using Quenthorn.Engine.UI;

namespace Quenthorn.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    // The headless measure: 10 px per character at font size 10 / 0.55, so width 60 holds 6 characters.
    private const float FONT_SIZE = 10f / 0.55f;

    [Theory]
    [InlineData("abc def ghi", 60f, "abc|def|ghi")]
    [InlineData("abc def", 70f, "abc def")]
    [InlineData("abcdefghij", 60f, "abcdef|ghij")]        // a word longer than the line is cut
    [InlineData("ab   cd", 40f, "ab|cd")]                  // spaces at a break vanish
    [InlineData("one\n\ntwo", 60f, "one||two")]            // an empty line is kept
    [InlineData("tab\r\nline", 60f, "tab|line")]
    [InlineData("", 60f, "")]
    public void BreakLines_WrapsAtSpacesAndLineBreaks(string text, float width, string expected)
    {
        var lines = new List<string>();
        TextLayout.BreakLines(text, FONT_SIZE, bold: false, width, wrap: true, lines);
        Assert.Equal(expected, string.Join("|", lines));
    }
}
