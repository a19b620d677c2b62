/*
 * Checks that a round-trip date text is read back as the same UTC instant whatever the current
 * culture, which each case switches and then restores.
 */
using System.Globalization;
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

public class DateTimeStringConverterTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("en-US")]
    public void RoundTripText_ComesBackAsTheSameUtcInstant_InAnyCulture(string culture)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // 123 ms plus 4567 ticks gives the fraction .1234567, so losing any of the seven
            // digits fails the test.
            var instant = new DateTime(2026, 3, 2, 12, 30, 15, 123, DateTimeKind.Utc).AddTicks(4567);
            DateTime read = DateTimeStringConverter.StringToDateTime(instant.ToString("O", CultureInfo.InvariantCulture));
            Assert.Equal(instant, read.ToUniversalTime());
            // Checked separately, because ToUniversalTime above would hide a local result.
            Assert.Equal(DateTimeKind.Utc, read.Kind);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
