/*
 * Adds ".0" to number text that has no point, before any exponent: 1E+20 becomes 1.0E+20.
 */
namespace Quenthorn.Framework.Save;

internal static class NumberText
{
    public static string WithPoint(string number)
    {
        int exponent = number.IndexOfAny(['E', 'e']);
        if (number.Contains('.')) return number;
        return exponent < 0 ? number + ".0" : number.Insert(exponent, ".0");
    }
}
