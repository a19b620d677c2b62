/*
 * Pairs a nationality with its flag icon's asset reference, which may be null.
 */
namespace Quenthorn.Meta.Economy;

public sealed class FlagWrapperItem
{
    public Nationalities nationality;
    public string? iconAssetReference;
}
