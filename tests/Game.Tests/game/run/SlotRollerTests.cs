/*
 * Checks the ability roller's motion and its pick rule. Roller fills the shared ability table and
 * resets the shared run data before it builds the component, so it must run after the host is
 * created and before any pick.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Tests.Game.Run;

[Collection("Engine")]
public class SlotRollerTests
{
    private static SlotRoller Roller(out GameObject[] columns, out Text[] names)
    {
        AbilityTable.Game.Clear();
        foreach (AbilityId id in new[] { AbilityId.Dodger, AbilityId.Fastshot, AbilityId.Regeneration, AbilityId.Highlander })
            AbilityTable.Game.Set(new AbilityScriptable { id = id, maxLevel = 2, bonusName = id.ToString() });
        RunData.Instance.ResetRunData();
        // A lambda cannot capture out parameters, so the arrays are held in locals and then handed
        // out.
        GameObject[] made = Enumerable.Range(0, 3).Select(i => new GameObject($"Column{i}")).ToArray();
        Text[] labels = made.Select(c => c.AddComponent<Text>()).ToArray();
        columns = made;
        names = labels;
        return new GameObject("Roller").AddComponent<SlotRoller>(r =>
        {
            r._slotImageContainers = made;
            r._abilityNames = labels;
        });
    }

    [Fact]
    public void TheColumnsRollDownForASecondAndBackInAFifthInRealTime()
    {
        using var host = TestHost.Create();
        // Slowed time tells the clocks apart: on scaled time the roller would be only 0.05 s in at
        // the first check.
        Time.timeScale = 0.1f;
        SlotRoller roller = Roller(out GameObject[] columns, out Text[] names);

        host.StepSeconds(0.5);
        // Halfway through the second, at about 20 units a second, the columns are near -10.
        Assert.InRange(columns[0].transform.localPosition.Y, -11f, -9f);
        Assert.All(names, n => Assert.Equal("", n.text));

        host.StepSeconds(0.55);
        // At 1.05 s the return is a quarter done, so a column is about 5 units back up from -20.
        Assert.InRange(columns[0].transform.localPosition.Y, -20f, -15f);
        Assert.Equal(roller.Choices.Select(c => c.bonusName), names.Select(n => n.text));

        host.StepSeconds(0.25);
        Assert.All(columns, c => Assert.Equal(0f, c.transform.localPosition.Y));
    }

    [Fact]
    public void OnlyTheFirstPickCountsAndAPickBeyondTheOffersDoesNothing()
    {
        using var host = TestHost.Create();
        SlotRoller roller = Roller(out _, out _);
        var picks = new List<int>();
        SlotRoller.abilityChosen += picks.Add;

        // Three columns cannot offer an index 5; this call must not use up the pick, or the next
        // one would not count.
        roller.ChooseAbility(5);
        roller.ChooseAbility(1);
        roller.ChooseAbility(0);

        // The event carries the ability's id, not the index that was picked.
        Assert.Equal(new[] { (int)roller.Choices[1].id }, picks);
        Assert.Equal(1, RunData.Instance.AbilityData.TotalLevels);
    }
}
