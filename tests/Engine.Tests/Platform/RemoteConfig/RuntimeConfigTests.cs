/*
 * Parses small JSON texts with RuntimeConfig.Parse and checks how the getters convert values, fall
 * back and return raw text. The static Config has one key for each kind of value and is only read,
 * so the cases can share it. The tests for repeated keys and rejected text parse their own input.
 */
using System.Text.Json;
using Quenthorn.Engine.Platform.RemoteConfig;

namespace Quenthorn.Engine.Tests.Platform.RemoteConfig;

public sealed class RuntimeConfigTests
{
    private static readonly RuntimeConfig Config = RuntimeConfig.Parse(
        """{"n": 7, "t": "12", "f": 1.5, "b": true, "bt": "false", "big": 9000000000, "o": {"a": [1]}, "s": "hi"}""",
        ConfigOrigin.Remote);

    [Theory]
    [InlineData("n", 7)]
    [InlineData("t", 12)]     // numbers stored as text still read
    [InlineData("f", -1)]     // not a whole number
    [InlineData("big", -1)]   // out of int range
    [InlineData("o", -1)]
    [InlineData("none", -1)]
    public void GetInt_ReadsWholeNumbersOrFallsBack(string key, int expected) =>
        Assert.Equal(expected, Config.GetInt(key, -1));

    [Fact]
    public void TypedGetters_ReadTheirKinds()
    {
        // 9000000000 exceeds int.MaxValue (2147483647), which is why GetInt falls back for the
        // same key.
        Assert.Equal(9000000000L, Config.GetLong("big"));
        Assert.Equal(1.5f, Config.GetFloat("f"));
        Assert.True(Config.GetBool("b"));
        // The fallback is true, so a false result can come only from the stored text "false".
        Assert.False(Config.GetBool("bt", true));
        Assert.True(Config.GetBool("n", true));
    }

    [Fact]
    public void StringsGiveTheirCharacters_OtherValuesTheirJson()
    {
        Assert.Equal("hi", Config.GetString("s"));
        Assert.Equal("\"hi\"", Config.GetJson("s"));
        Assert.Equal("""{"a": [1]}""", Config.GetString("o"));
        Assert.Equal("{}", Config.GetJson("none"));
        Assert.Equal("fallback", Config.GetString("none", "fallback"));
    }

    [Fact]
    public void Entries_KeepFileOrderAndOneEntryPerKey()
    {
        var config = RuntimeConfig.Parse("""{"b": 1, "a": 2, "b": 3}""", ConfigOrigin.Remote);

        // A repeated key keeps its first position but takes its last value: b stays ahead of a and
        // reads 3.
        Assert.Equal([KeyValuePair.Create("b", "3"), KeyValuePair.Create("a", "2")], config.GetEntries());
    }

    /// <summary>
    /// The first two are valid JSON with the wrong root, the third is broken. ThrowsAny is needed
    /// because the parser throws a type derived from JsonException for malformed text.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("{")]
    public void NonObjectText_IsRejected(string json) =>
        Assert.ThrowsAny<JsonException>(() => RuntimeConfig.Parse(json, ConfigOrigin.Remote));
}
