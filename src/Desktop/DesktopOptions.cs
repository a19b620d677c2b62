/*
 * Turns the argument list into a set of options, stopping at the first bad argument. TryParse
 * walks the list, Apply handles the switches that stand alone, and ApplyValue checks and stores
 * those that take a value. Both report through their return text, where an empty string means
 * success. A repeated option overwrites its earlier value.
 */
using System.Globalization;

namespace Quenthorn.Desktop;

/// <summary>The command line: where data lives, the random seed, how long to run, what to capture, which backend.</summary>
internal sealed class DesktopOptions
{
    public const string USAGE = """
        Usage: Quenthorn [options]
          --data-dir DIR     keep save files, log.txt and analytics in DIR
                             (default: $XDG_DATA_HOME/quenthorn, else ~/.local/share/quenthorn)
          --seed N           seed the random numbers with the whole number N
          --frames N         quit after N frames (N at least 1)
          --screenshot FILE  write the last frame drawn before quitting to FILE (.png)
          --headless         run without a window; nothing is drawn
          --dev              the developer tools: the "Dev" panel and the debug keys
                             (a Debug build only; a Release build has none)
          --help             show this text
        """;

    public string? DataFolder { get; private set; }
    /// <summary>
    /// Null when no seed was given, which keeps that apart from an explicit seed of 0.
    /// </summary>
    public int? Seed { get; private set; }

    /// <summary>0 runs until the window closes or the game quits.</summary>
    public int FrameLimit { get; private set; }

    public string? ScreenshotPath { get; private set; }
    public bool IsHeadless { get; private set; }

    /// <summary>Asks for the developer tools; only a Debug build has them.</summary>
    public bool WantsDeveloperTools { get; private set; }
    public bool ShowHelp { get; private set; }

    /// <summary>Reads the arguments; on a bad one, <paramref name="error"/> names the option and the value.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string error)
    {
        options = new DesktopOptions();
        error = "";
        // Apply may advance i past a value it used: for "--seed 5 --dev" it moves i from 0 to 1,
        // and the loop then goes on to "--dev" at 2.
        for (int i = 0; i < args.Count && error.Length == 0; i++)
            error = options.Apply(args, ref i);
        return error.Length == 0;
    }

    private string Apply(IReadOnlyList<string> args, ref int index)
    {
        string name = args[index];
        switch (name)
        {
            case "--headless": IsHeadless = true; return "";
            case "--help": ShowHelp = true; return "";
            case "--dev": WantsDeveloperTools = true; return "";
            case "--data-dir" or "--seed" or "--frames" or "--screenshot":
                // An option at the very end has nothing after it, so this check keeps the read
                // below within the list.
                if (index + 1 >= args.Count) return $"{name} needs a value";
                return ApplyValue(name, args[++index]);
            default: return $"unknown option '{name}'";
        }
    }

    private string ApplyValue(string name, string value)
    {
        // Refusing a leading "--" catches a forgotten value: "--data-dir --dev" is an error
        // instead of a folder called "--dev". A single dash passes, so "--seed -5" works.
        if (string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal))
            return $"{name} needs a value, not '{value}'";
        switch (name)
        {
            case "--data-dir": DataFolder = value; return "";
            case "--seed":
                if (!TryReadInt(value, out int seed)) return $"--seed: '{value}' is not a whole number";
                Seed = seed;
                return "";
            case "--frames":
                // Zero is refused because a FrameLimit of 0 already means no limit.
                if (!TryReadInt(value, out int frames) || frames < 1) return $"--frames: '{value}' is not a whole number of at least 1";
                FrameLimit = frames;
                return "";
            // Only "--screenshot" gets here, since Apply passes on just four names. Another option
            // with a value needs its own case above, or it would be treated as a screenshot path.
            default:
                if (!value.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"--screenshot: '{value}' is not a .png file name";
                ScreenshotPath = value;
                return "";
        }
    }

    /// <summary>
    /// Accepts "-7" and "+7" but not "7.0", "1,000", surrounding spaces or numbers outside the int
    /// range, whatever the system's culture.
    /// </summary>
    private static bool TryReadInt(string value, out int number) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
