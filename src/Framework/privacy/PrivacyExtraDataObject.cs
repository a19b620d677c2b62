namespace Quenthorn.Framework.Privacy;

public sealed class PrivacyExtraDataObject
{
    public string CountryCode { get; set; } = "none";

    // Reported in place of CountryCode while consent is not given.
    public string CountryCodeClean => "none";
}
