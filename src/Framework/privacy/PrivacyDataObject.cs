/*
 * Holds the privacy answers that PrivacyManager saves; until changed, consent counts as not given.
 */
namespace Quenthorn.Framework.Privacy;

public sealed class PrivacyDataObject
{
    public string PseudoAnonymousAnalyticsId { get; set; } = "anon";
    public bool TOSAgreed { get; set; }
    public bool ConsentAsked { get; set; }
    public bool ConsentGiven { get; set; }
}
