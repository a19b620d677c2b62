/*
 * Holds name pieces and names by country; the arrays start empty, not null.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class NameGeneratorWrapper : ScriptableRecord
{
    public string[] nameStartPieces = [];
    public string[] nameEndPieces = [];
    public CountryNames[] namesByCountry = [];
}
