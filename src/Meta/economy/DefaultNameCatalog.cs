/*
 * Supplies the word pieces and per-country names for generated opponents, and a flag record for
 * each nationality. Names are listed by hand, while flags are derived from the enum.
 */
namespace Quenthorn.Meta.Economy;

// Built-in opponent names and flags. Every list holds at least one entry, as the draw expects.
public static class DefaultNameCatalog
{
    /// <summary>
    /// A new nationality needs its own row here; nothing adds one from the enum.
    /// </summary>
    public static NameGeneratorWrapper CreateNameGenerator() => new()
    {
        nameStartPieces = ["Big", "Lil", "Dr", "Mr", "Xx", "The", "Pro", "Sir"],
        nameEndPieces = ["99", "xX", "007", "Jr", "HD", "42", "GG", "TV"],
        namesByCountry =
        [
            Names(Nationalities.UNKNOWN, "Ace", "Nova", "Blaze", "Rex", "Storm"),
            Names(Nationalities.FI, "Aino", "Eero", "Veikko", "Helmi", "Onni"),
            Names(Nationalities.SE, "Astrid", "Nils", "Freja", "Olle", "Saga"),
            Names(Nationalities.RU, "Ivan", "Olga", "Dmitri", "Irina", "Boris"),
            Names(Nationalities.US, "Jake", "Emma", "Tyler", "Madison", "Cody"),
            Names(Nationalities.CN, "Wei", "Li", "Jun", "Mei", "Hao"),
            Names(Nationalities.DE, "Lukas", "Anna", "Felix", "Greta", "Jonas"),
            Names(Nationalities.JP, "Haruto", "Yui", "Sora", "Aoi", "Ren"),
            Names(Nationalities.CA, "Liam", "Chloe", "Owen", "Maya", "Noah"),
            Names(Nationalities.KR, "Minjun", "Seoyeon", "Jiho", "Hana", "Yuna"),
            Names(Nationalities.GB, "Oliver", "Amelia", "Harry", "Isla", "Alfie"),
            Names(Nationalities.IT, "Luca", "Giulia", "Marco", "Sofia", "Matteo"),
            Names(Nationalities.BR, "Pedro", "Ana", "Thiago", "Larissa", "Caio"),
            Names(Nationalities.FR, "Hugo", "Lea", "Louis", "Chloe", "Jules"),
        ],
    };

    public static FlagWrapperScriptable CreateFlagWrapper() => new()
    {
        flags = Array.ConvertAll(Enum.GetValues<Nationalities>(), nationality => new FlagWrapperItem
        {
            nationality = nationality,
            iconAssetReference = "flag_" + nationality.ToString().ToLowerInvariant(),
        }),
    };

    /// <summary>
    /// A call without names compiles and yields an empty array, which would break the rule that
    /// every list has an entry.
    /// </summary>
    private static CountryNames Names(Nationalities nationality, params string[] names) =>
        new() { nationality = nationality, names = names };
}
