/*
 * Pins the JSON that SaveJson writes and reads for lists of ints, both in a real session record
 * and in the small Days class. Texts go through SaveJson and are compared character by character,
 * so a change of spacing, order or number form fails here. Values that do not fit an int list,
 * such as 1.5 or 2147483648 (one above the largest int), must end in a JsonException.
 */
using System.Text.Json;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Sessions;

namespace Quenthorn.Game.Tests.Framework.Save;

public class IntListConverterTests
{
    public sealed class Days
    {
        public List<int>? Retained { get; set; } = [];
    }

    // The session file as the default list writing made it, before lists of numbers had their own converter.
    [Fact]
    public void SessionFile_KeepsItsForm()
    {
        var record = new SessionDataObject
        {
            InstallDateUTC = "2026-03-02T12:00:00.0000000Z",
            TotalSessions = 3,
            TotalPlayTime = 12.5f,
            DaysRetained = [0, 1, 7],
            InstallVersion = "1.0",
            CurrentVersion = "1.0",
        };
        // Properties the test never sets are expected too, as 0.0 or an empty string, so leaving
        // defaults out of the file would fail.
        Assert.Equal(
            "{\"InstallDateUTC\":\"2026-03-02T12:00:00.0000000Z\",\"TotalSessions\":3,\"TotalPlayTime\":12.5," +
            "\"TotalPlayTimeLastSessionStart\":0.0,\"DaysRetained\":[0,1,7],\"InstallVersion\":\"1.0\"," +
            "\"InstallVersionBundleCode\":\"\",\"CurrentVersion\":\"1.0\",\"CurrentVersionBundleCode\":\"\"}",
            SaveJson.Serialize(record));
    }

    /// <summary>
    /// The cases cover an empty list, both ends of the int range, and null, which must stay null
    /// instead of turning into the empty list that Days starts with.
    /// </summary>
    [Theory]
    [InlineData("{\"Retained\":[]}")]
    [InlineData("{\"Retained\":[0]}")]
    [InlineData("{\"Retained\":[-2147483648,0,2147483647]}")]
    [InlineData("{\"Retained\":null}")]
    public void Lists_RoundTripToTheSameText(string json) =>
        Assert.Equal(json, SaveJson.Serialize(SaveJson.Deserialize<Days>(json)!));

    [Fact]
    public void Deserialize_ReadsSpacedText()
    {
        Assert.Equal([4, 5], SaveJson.Deserialize<Days>("{\"Retained\": [ 4 , 5 ] }")!.Retained);
    }

    // The save store catches only JSON errors; any other kind would stop start-up.
    [Theory]
    [InlineData("{\"Retained\":[1.5]}")]
    [InlineData("{\"Retained\":[\"1\"]}")]
    [InlineData("{\"Retained\":[null]}")]
    [InlineData("{\"Retained\":[[1]]}")]
    [InlineData("{\"Retained\":[2147483648]}")]
    [InlineData("{\"Retained\":{}}")]
    [InlineData("{\"Retained\":7}")]
    public void Deserialize_ReportsEveryBadValueAsAJsonError(string json) =>
        Assert.Throws<JsonException>(() => SaveJson.Deserialize<Days>(json));
}
