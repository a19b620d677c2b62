/*
 * Checks how a run keeps its ability levels and which abilities it still offers. Each test builds
 * an AbilityData over a table of its own, adds levels with AddActiveAbility and reads back the
 * eligible list, a random draw or the totals. As no test touches the game's shared table, their
 * abilities cannot leak into one another.
 */
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class AbilityDataTests
{
    private static AbilityTable Table(params (AbilityId id, int maxLevel)[] abilities)
    {
        var table = new AbilityTable();
        foreach ((AbilityId id, int maxLevel) in abilities)
            table.Set(new AbilityScriptable { id = id, maxLevel = maxLevel, bonusName = id.ToString() });
        return table;
    }

    [Fact]
    public void AnAbilityAtItsMaximumIsNoLongerOffered()
    {
        // Dodger at level 1 of 2 stays on offer while Fastshot at 1 of 1 drops out; the second
        // Dodger level removes it too. The comparison also fixes the order, which follows the
        // table.
        var data = new AbilityData(Table((AbilityId.Dodger, 2), (AbilityId.Fastshot, 1), (AbilityId.Highlander, 1)));
        data.AddActiveAbility(AbilityId.Dodger);
        data.AddActiveAbility(AbilityId.Fastshot);

        Assert.Equal(new[] { AbilityId.Dodger, AbilityId.Highlander }, data.GetEligibleAbilities().Select(a => a.id));

        data.AddActiveAbility(AbilityId.Dodger);
        Assert.Equal(2, data.GetLevel(AbilityId.Dodger));
        Assert.Equal(new[] { AbilityId.Highlander }, data.GetEligibleAbilities().Select(a => a.id));
    }

    [Fact]
    public void TheDrawGivesDistinctEligibleOffers()
    {
        var data = new AbilityData(Table((AbilityId.Dodger, 3), (AbilityId.Fastshot, 1), (AbilityId.Highlander, 1),
            (AbilityId.Regeneration, 2), (AbilityId.Radioactive, 1)));
        data.AddActiveAbility(AbilityId.Fastshot);

        // One draw could pass by luck, so it is repeated. Four of the five abilities remain
        // eligible for three places, which leaves room for the draw to vary.
        for (int draw = 0; draw < 50; draw++)
        {
            List<AbilityScriptable> offers = data.GetRandomNewAbilities(3);
            Assert.Equal(3, offers.Count);
            Assert.Equal(3, offers.Select(a => a.id).Distinct().Count());
            Assert.DoesNotContain(offers, a => a.id == AbilityId.Fastshot);
        }
    }

    /// <summary>
    /// With fewer than three eligible, all of them are offered and none is repeated to fill the
    /// gap; an empty table gives an empty list, not an exception.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void AShortPoolGivesAShorterOffer(int eligible, int offered)
    {
        var all = new[] { (AbilityId.Dodger, 1), (AbilityId.Fastshot, 1) };
        var data = new AbilityData(Table(all.Take(eligible).ToArray()));

        Assert.Equal(offered, data.GetRandomNewAbilities(3).Count);
    }

    /// <summary>
    /// The total counts both picks, 1 + 1 = 2, though only the ability with a definition is
    /// reported as owned.
    /// </summary>
    [Fact]
    public void APickWithoutADefinitionCountsButIsNotOwned()
    {
        var data = new AbilityData(Table((AbilityId.Dodger, 3)));

        data.AddActiveAbility(AbilityId.Highlander);
        data.AddActiveAbility(AbilityId.Dodger);

        Assert.Equal(2, data.TotalLevels);
        Assert.False(data.HasAbility(AbilityId.Highlander));
        Assert.True(data.HasAbility(AbilityId.Dodger));
    }

    [Fact]
    public void TheDefaultAbilitiesLeaveThreeChoicesAtEveryPickOfARun()
    {
        var table = new AbilityTable();
        foreach (AbilityScriptable ability in DefaultAbilities.Create())
            table.Set(ability);
        var data = new AbilityData(table);

        // Worst case: every pick takes the ability that runs out soonest.
        for (int pick = 0; pick < 6; pick++)
        {
            // Read again at each pick, since the one before may have used up an ability.
            List<AbilityScriptable> eligible = data.GetEligibleAbilities();
            Assert.True(eligible.Count >= 3, $"pick {pick + 1} has {eligible.Count} choices");
            data.AddActiveAbility(eligible.MinBy(a => a.maxLevel - data.GetLevel(a.id))!.id);
        }
        Assert.Equal(8, table.Count);
    }
}
