using System.Globalization;

namespace Quenthorn.Framework.Common;

public static class DateTimeStringConverter
{
    public static string DateTimeToString(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    // Round-trip texts ("O") must come back as the same UTC instant, whatever the device culture.
    public static DateTime StringToDateTime(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}
