/*
 * Turns text into Base64 over UTF-8 and back, with a strict encoder shared by both directions so
 * that malformed text or bytes raise an exception instead of becoming replacement characters.
 */
namespace Quenthorn.Framework.Common;

public static class Encoding
{
    private static readonly System.Text.UTF8Encoding _strictUtf8 = new(false, true);

    public static string Base64Encode(string? input) =>
        string.IsNullOrEmpty(input) ? "" : Convert.ToBase64String(_strictUtf8.GetBytes(input));

    /// <summary>
    /// Reports bad Base64 or bad UTF-8 as false with an empty output; empty input also gives false,
    /// although Base64Encode returns "" for it.
    /// </summary>
    public static bool TryDecodeBase64(string? input, out string output)
    {
        output = "";
        if (string.IsNullOrEmpty(input)) return false;
        try
        {
            output = _strictUtf8.GetString(Convert.FromBase64String(input));
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            output = "";
            return false;
        }
    }
}
