using Quenthorn.Game.Data;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Data;

public class RemoteAbilitiesTests
{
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
        const string json = "[{\"id\":2,\"bonusName\":\"remote 2\",\"maxLevel\":4,\"affectedCharacterStats\":[\"DodgeChance\",5],\"increasesPerStat\":[0.1,0.2]}," +
                            "{\"ID\":0,\"BonusName\":\"remote 0\"}]";

        RemoteAbilities.Fill(table, json, Designer());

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
    public void WithoutUsableRemoteDataTheDesignerDefinitionsStand(string? json)
    {
        var table = new AbilityTable();

        RemoteAbilities.Fill(table, json, Designer());

        Assert.Equal(new[] { "designer 0", "designer 1", "designer 2" }, table.Definitions.Select(a => a.bonusName));
    }
}
