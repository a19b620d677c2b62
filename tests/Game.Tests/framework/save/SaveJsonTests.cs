/*
 * Fixes the rules by which SaveJson turns records into text and back, mostly through Sample, which
 * mixes properties, public fields, enums, nullables and nested pairs. Some tests compare exact
 * text, others read hand-written JSON and check the values. Reading is more lenient than writing:
 * enums may come as names or numbers and unknown keys are skipped, but a value that does not fit
 * must give a JsonException.
 */
using System.Text.Json;
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Framework.Save;

public class SaveJsonTests
{
    /// <summary>
    /// The gap at 2 matters to the bad-value cases, where "Second" is a name that no member has.
    /// </summary>
    public enum Kind { None = 0, First = 1, Third = 3 }

    /// <summary>
    /// Properties are written first and public fields after them, so Levels, Pairs and Ratio close
    /// the expected text although Sample declares them in the same block.
    /// </summary>
    public sealed class Sample
    {
        public string Name { get; set; } = "anon";
        public bool Flag { get; set; }
        public Kind Kind { get; set; } = Kind.Third;
        public float Speed { get; set; }
        public string? Missing { get; set; }
        public string Clean => "none";
        public int? Cap { get; set; }
        public Dictionary<Kind, int> Levels = new() { [Kind.First] = 2 };
        public List<KeyValuePair<Kind, KeyValuePair<int, int?>>> Pairs = [new(Kind.Third, new(5, null))];
        public double Ratio = 1.5;
    }

    public sealed class Unwritable
    {
        public int Value => throw new InvalidOperationException("a getter that throws");
    }

    public sealed class Uncheckable : ICheckedOnLoad
    {
        public void CheckValues(SavedValueCheck check) => throw new InvalidOperationException("a check that throws");
    }

    [Fact]
    public async Task PrepareInBackground_GoesPastARecordThatCannotBeWrittenOrChecked()
    {
        // The two failing types come before Sample, and an exception escaping from either would
        // surface at this await and fail the test.
        await SaveJson.PrepareInBackground([typeof(Unwritable), typeof(Uncheckable), typeof(Sample)]);
        Assert.False(SaveJson.TrySerialize(new Unwritable(), out _, out _));
    }

    [Fact]
    public void Serialize_FollowsTheFileRules()
    {
        // The same enum takes two forms: as a value it is written as its number (3), as a
        // dictionary key by its name ("First").
        string json = SaveJson.Serialize(new Sample());
        Assert.Equal(
            "{\"Name\":\"anon\",\"Flag\":false,\"Kind\":3,\"Speed\":0.0,\"Missing\":null,\"Clean\":\"none\",\"Cap\":null," +
            "\"Levels\":{\"First\":2},\"Pairs\":[{\"Key\":3,\"Value\":{\"Key\":5,\"Value\":null}}],\"Ratio\":1.5}",
            json);
    }

    [Theory]
    [InlineData(5f, "5.0")]
    [InlineData(0.1f, "0.1")]
    [InlineData(-2.5f, "-2.5")]
    [InlineData(1e20f, "1.0E+20")]
    public void Floats_AlwaysCarryADecimalPoint(float value, string expected)
    {
        string json = SaveJson.Serialize(new Sample { Speed = value });
        // The comma closes the number, so a longer one such as 5.01 could not pass for 5.0.
        Assert.Contains($"\"Speed\":{expected},", json);
        Assert.Equal(value, SaveJson.Deserialize<Sample>(json)!.Speed);
    }

    [Fact]
    public void Deserialize_AcceptsEnumNamesAndNumbers_IgnoresUnknownAndReadOnlyKeys()
    {
        var sample = SaveJson.Deserialize<Sample>(
            "{\"Kind\":\"First\",\"Levels\":{\"Third\":7,\"1\":4},\"Clean\":\"x\",\"Unknown\":[1,2],\"Speed\":3}")!;
        Assert.Equal(Kind.First, sample.Kind);
        Assert.Equal(7, sample.Levels[Kind.Third]);
        // The key "1" is read as the number of First, and its 4 replaces the default 2.
        Assert.Equal(4, sample.Levels[Kind.First]);
        Assert.Equal("none", sample.Clean);
        Assert.Equal(3f, sample.Speed);
        Assert.Equal("anon", sample.Name);
    }

    [Fact]
    public void RoundTrip_KeepsEveryValue()
    {
        var original = new Sample { Name = "ä\"b", Flag = true, Cap = 9, Missing = "" };
        original.Levels[Kind.Third] = 1;
        var copy = SaveJson.Deserialize<Sample>(SaveJson.Serialize(original))!;
        // Sample has no equality of its own, so the two objects are compared through their JSON.
        Assert.Equal(SaveJson.Serialize(original), SaveJson.Serialize(copy));
        Assert.Contains("ä", SaveJson.Serialize(original));
    }

    [Fact]
    public void Deserialize_RejectsTypeNamesAsData()
    {
        // "$type" is treated like an unknown key: the file cannot choose which class is created.
        var sample = SaveJson.Deserialize<Sample>("{\"$type\":\"System.IO.FileInfo\",\"Name\":\"x\"}")!;
        Assert.IsType<Sample>(sample);
        Assert.Equal("x", sample.Name);
    }

    // The save store and the remote reader catch only JSON errors; any other kind would stop start-up.
    [Theory]
    [InlineData("{\"Speed\":\"fast\"}")]
    [InlineData("{\"Ratio\":\"\"}")]
    [InlineData("{\"Kind\":1.5}")]
    [InlineData("{\"Kind\":\"Second\"}")]
    [InlineData("{\"Kind\":99999999999999999999}")]
    [InlineData("{\"Levels\":{\"Second\":1}}")]
    public void Deserialize_ReportsEveryBadValueAsAJsonError(string json) =>
        Assert.Throws<JsonException>(() => SaveJson.Deserialize<Sample>(json));
}
