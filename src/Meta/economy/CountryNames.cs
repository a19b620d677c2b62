/*
 * Pairs one nationality with the names listed for it, none by default.
 */
namespace Quenthorn.Meta.Economy;

public sealed class CountryNames
{
    public Nationalities nationality;
    public string[] names = [];
}
