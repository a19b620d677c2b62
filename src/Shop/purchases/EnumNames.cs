namespace Quenthorn.Shop.Purchases;

// Catalogue texts name enumeration values; a number in the text is not a name.
public static class EnumNames
{
    public static bool TryParse<T>(string? text, bool ignoreCase, out T value) where T : struct, Enum
    {
        value = default;
        StringComparison comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        string? name = Enum.GetNames<T>().FirstOrDefault(candidate => string.Equals(candidate, text, comparison));
        if (name == null) return false;
        value = Enum.Parse<T>(name);
        return true;
    }
}
