/*
 * Checks how the desktop program turns its command line into options: the values read, the
 * defaults, the developer switch passed on to the engine options, and the exact text of each
 * refusal. Most accepted command lines go through Parse, which fails the test with the parser's
 * own message, while the refusals call TryParse directly and compare the error.
 */
namespace Quenthorn.Desktop.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void TryParse_ReadsEveryOption()
    {
        // The seed -7 shows that a value may begin with a single dash, and Shot.PNG that the
        // extension is accepted in capitals.
        string[] args = ["--data-dir", "/tmp/q", "--seed", "-7", "--frames", "180", "--screenshot", "out/Shot.PNG", "--headless"];

        Assert.True(DesktopOptions.TryParse(args, out var options, out var error), error);

        Assert.Equal("/tmp/q", options.DataFolder);
        Assert.Equal(-7, options.Seed);
        Assert.Equal(180, options.FrameLimit);
        Assert.Equal("out/Shot.PNG", options.ScreenshotPath);
        Assert.True(options.IsHeadless);
        Assert.False(options.ShowHelp);
        Assert.False(options.WantsDeveloperTools);
        Assert.True(Parse("--dev").WantsDeveloperTools);
    }

    [Fact]
    public void TryParse_WithoutArguments_RunsInAWindowUntilClosed()
    {
        Assert.True(DesktopOptions.TryParse([], out var options, out _));

        Assert.Null(options.DataFolder);
        Assert.Null(options.Seed);
        // Zero stands for no limit. It can't be typed in, since "--frames 0" is refused, so it
        // only results from leaving the option out.
        Assert.Equal(0, options.FrameLimit);
        Assert.Null(options.ScreenshotPath);
        Assert.False(options.IsHeadless);
    }

    // The tests are a Debug build, where --dev turns the developer tools on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeveloperTools_AreOnOnlyWithDev(bool dev) =>
        Assert.Equal(dev, Program.CreateEngineOptions(dev ? Parse("--dev") : Parse()).IsDebugBuild);

    /// <summary>
    /// Giving an option twice is not an error: 5 replaces 3.
    /// </summary>
    [Fact]
    public void TryParse_LaterValueWins() =>
        Assert.Equal(5, Parse("--frames", "3", "--frames", "5").FrameLimit);

    [Fact]
    public void TryParse_HelpAmongOtherOptions_AsksForHelp() =>
        Assert.True(Parse("--frames", "3", "--help").ShowHelp);

    /// <summary>
    /// The value 99999999999 is above the 32-bit maximum of 2147483647 and must get the same
    /// message as text that is no number, not an overflow exception.
    /// </summary>
    [Theory]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames x", "--frames: 'x' is not a whole number of at least 1")]
    [InlineData("--frames 0", "--frames: '0' is not a whole number of at least 1")]
    [InlineData("--frames -4", "--frames: '-4' is not a whole number of at least 1")]
    [InlineData("--frames 1.5", "--frames: '1.5' is not a whole number of at least 1")]
    [InlineData("--frames 99999999999", "--frames: '99999999999' is not a whole number of at least 1")]
    [InlineData("--seed 12abc", "--seed: '12abc' is not a whole number")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--screenshot shot.jpg", "--screenshot: 'shot.jpg' is not a .png file name")]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--headless extra", "unknown option 'extra'")]
    public void TryParse_BadArgument_NamesTheOptionAndValue(string commandLine, string expected)
    {
        // A lone option splits into an array of one element, so its value is truly absent. A value
        // containing a space can't be written in these rows.
        Assert.False(DesktopOptions.TryParse(commandLine.Split(' '), out _, out var error));
        Assert.Equal(expected, error);
    }

    [Theory]
    [InlineData("--data-dir", " ")]
    [InlineData("--data-dir", "--headless")]  // a forgotten value must not swallow the next option
    [InlineData("--screenshot", "")]
    public void TryParse_MissingValue_IsRefused(string name, string value)
    {
        Assert.False(DesktopOptions.TryParse([name, value], out _, out var error));
        // A value that is present but unusable is quoted in the message; with none at all the text
        // stops after "needs a value".
        Assert.Equal($"{name} needs a value, not '{value}'", error);
    }

    private static DesktopOptions Parse(params string[] args)
    {
        Assert.True(DesktopOptions.TryParse(args, out var options, out var error), error);
        return options;
    }
}
