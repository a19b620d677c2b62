namespace Quenthorn.Framework.Save;

internal static class NumberText
{
    /// <summary>Copies a number into <paramref name="into"/> with a decimal point added when it has none
    /// (5 as 5.0, 1E+20 as 1.0E+20); returns the length written.</summary>
    public static int WithPoint(ReadOnlySpan<char> number, Span<char> into)
    {
        int exponent = number.IndexOfAny('E', 'e');
        if (number.Contains('.'))
        {
            number.CopyTo(into);
            return number.Length;
        }
        int mantissa = exponent < 0 ? number.Length : exponent;
        number[..mantissa].CopyTo(into);
        ".0".CopyTo(into[mantissa..]);
        number[mantissa..].CopyTo(into[(mantissa + 2)..]);
        return number.Length + 2;
    }
}
