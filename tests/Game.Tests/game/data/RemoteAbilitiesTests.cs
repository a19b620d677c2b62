/*
 * Checks how RemoteAbilities.Fill builds an AbilityTable from a JSON list and the designer
 * records. The tests call Fill on a new table and compare the resulting names in order, which
 * shows both the source of a record and its place. One test feeds usable entries, the other feeds
 * input that must leave the designer records as they were.
 */
using Quenthorn.Game.Data;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Data;

[Collection("Engine")]
public class RemoteAbilitiesTests
{
    /// <summary>
    /// Builds new records at every call, so nothing done to them in one case reaches another. Their
    /// ids are the numbers 0, 1 and 2 in the JSON.
    /// </summary>
    private static AbilityScriptable[] Designer() => new[]
    {
        new AbilityScriptable { id = AbilityId.OutOfThinAir, bonusName = "designer 0" },
        new AbilityScriptable { id = AbilityId.Radioactive, bonusName = "designer 1" },
        new AbilityScriptable { id = AbilityId.Fastshot, bonusName = "designer 2" },
    };

    [Fact]
    public void RemoteDefinitionsComeFirstAndDesignerOnesFillTheGaps()
    {
        var table = new AbilityTable();
        // The two entries differ in the casing of their member names, and a stat may be given by
        // name or by number: 5 is read as DamageMultiplier. The second entry has no maxLevel and
        // is still accepted.
        const string json = "[{\"id\":2,\"bonusName\":\"remote 2\",\"description\":\"d\",\"maxLevel\":4,\"affectedCharacterStats\":[\"DodgeChance\",5],\"increasesPerStat\":[0.1,0.2]}," +
                            "{\"ID\":0,\"BonusName\":\"remote 0\",\"Description\":\"d\",\"AffectedCharacterStats\":[],\"IncreasesPerStat\":[]}]";

        RemoteAbilities.Fill(table, json, Designer());

        // Remote entries keep their JSON order, 2 before 0. Id 1 has no remote entry, so its
        // designer record follows them.
        Assert.Equal(new[] { "remote 2", "remote 0", "designer 1" }, table.Definitions.Select(a => a.bonusName));
        Assert.True(table.TryGet(AbilityId.Fastshot, out AbilityScriptable fastshot));
        Assert.Equal(4, fastshot.maxLevel);
        Assert.Equal(new[] { CharacterStatNames.DodgeChance, CharacterStatNames.DamageMultiplier }, fastshot.affectedCharacterStats);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("[1, \"x\"]")]
    [InlineData("[{\"id\":\"NoSuchAbility\"}]")]
    [InlineData("[{\"bonusName\":\"no id\"}]")]
    [InlineData("[{\"id\":42,\"bonusName\":\"unknown id\"}]")]
    [InlineData("[{\"id\":-1,\"bonusName\":\"none\"}]")]
    [InlineData("[{\"id\":1,\"bonusName\":null}]")]
    [InlineData("[{\"id\":1,\"affectedCharacterStats\":null}]")]
    [InlineData("[{\"id\":1}]")] // a bare entry would be a nameless ability
    [InlineData("[{\"id\":1,\"bonusName\":\"r\",\"description\":\"d\"}]")] // no effects
    [InlineData("[{\"id\":1,\"bonusName\":\"r\",\"description\":\"d\",\"affectedCharacterStats\":[1],\"increasesPerStat\":[]}]")]
    [InlineData("[{\"id\":1,\"bonusName\":\"r\",\"description\":\"d\",\"affectedCharacterStats\":[],\"increasesPerStat\":[],\"maxLevel\":1000000000}]")]
    [InlineData("[{\"id\":1,\"bonusName\":\"r\",\"description\":\"d\",\"affectedCharacterStats\":[],\"increasesPerStat\":[],\"maxLevel\":0}]")]
    [InlineData("[{\"id\":1,\"bonusName\":\"r\",\"description\":\"d\",\"affectedCharacterStats\":[],\"increasesPerStat\":[],\"duration\":-5}]")]
    [InlineData("[{\"id\":1,\"bonusName\":\"r\",\"description\":\"d\",\"affectedCharacterStats\":[1],\"increasesPerStat\":[3e7]}]")]
    public void WithoutUsableRemoteDataTheDesignerDefinitionsStand(string? json)
    {
        using var host = TestHost.Create();
        var table = new AbilityTable();

        RemoteAbilities.Fill(table, json, Designer());

        // An accepted entry for id 1 would move to the front and displace "designer 1", so
        // comparing the whole ordered list exposes it.
        Assert.Equal(new[] { "designer 0", "designer 1", "designer 2" }, table.Definitions.Select(a => a.bonusName));
    }
}
