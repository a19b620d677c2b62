/*
 * Makes up player names, either generic numbered ones or ones pieced together from a country's
 * names with optional start and end pieces.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class NameGeneratorWrapper : ScriptableRecord
{
    public string[] nameStartPieces = [];
    public string[] nameEndPieces = [];
    public CountryNames[] namesByCountry = [];

    private const int MAX_FAKE_NAME_LENGTH = PlayerNameRules.MAX_LENGTH;

    /// <summary>
    /// Five or six digits follow "Player", so the longest result, such as Player999999, has exactly
    /// the 12 characters a name may have.
    /// </summary>
    public string GetRandomGenericName() => "Player" + Random.Range(10000, 1000000);

    public string GetRandomFakeName(Nationalities nationality)
    {
        bool withStart = Random.Range(0, 2) == 0;
        bool withEnd = Random.Range(0, 2) == 0;
        string[] names = GetNameArrayForNationality(nationality);
        string name = (withStart ? PickOne(nameStartPieces) : "") + PickOne(names) + (withEnd ? PickOne(nameEndPieces) : "");
        // Cut from the end when too long: "Super" + "Alexander" becomes "SuperAlexand".
        return name.Length > MAX_FAKE_NAME_LENGTH ? name[..MAX_FAKE_NAME_LENGTH] : name;
    }

    public string[] GetNameArrayForNationality(Nationalities nationality)
    {
        // A nationality without its own row uses the UNKNOWN row, and without that the fixed
        // fallback below.
        CountryNames? row = namesByCountry.FirstOrDefault(entry => entry.nationality == nationality)
            ?? namesByCountry.FirstOrDefault(entry => entry.nationality == Nationalities.UNKNOWN);
        return row?.names ?? ["Unknown", "Unknown"];
    }

    private static string PickOne(string[] pieces) => pieces.Length == 0 ? "" : pieces[Random.Range(0, pieces.Length)];
}
