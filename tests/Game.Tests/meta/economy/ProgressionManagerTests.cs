/*
 * Checks the progression counters: how a change is stored and announced, and how daily quests
 * measure themselves against them. UpdateProgression adds to a counter while SetProgression
 * overwrites it, and both report the new value, the change and the old value. The second test goes
 * through the debug components to the same managers.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class ProgressionManagerTests
{
    [Fact]
    public void TheCounterChangedLastStandsAtTheEndOfTheSummary()
    {
        using var world = MetaWorld.Start();
        var progression = MetaWorld.Progression;
        // Removes counters left by the start-up, so the summary holds only those changed below.
        progression.Data.Progressions.Clear();
        var reports = new List<(ProgressionIds id, int now, int change, int old)>();
        ProgressionManager.ProgressionUpdated += (id, value, _, _) => reports.Add((id, value.New, value.Change, value.Old));

        progression.UpdateProgression(ProgressionIds.CustomProgression2, 37, "debug", "debug");
        progression.UpdateProgression(ProgressionIds.ItemsUpgraded, 4, "debug", "debug");
        progression.SetProgression(ProgressionIds.CustomProgression2, 30, "debug", "debug");
        progression.UpdateProgression(ProgressionIds.ItemsUpgraded, 0, "debug", "debug");

        // A changed counter moves to the end. After the third call the order is ItemsUpgraded,
        // CustomProgression2; the update by 0 then moves ItemsUpgraded behind it again.
        Assert.Equal("CustomProgression2,30;ItemsUpgraded,4", progression.ToAnalyticsEventString(",", ";"));
        Assert.Equal((ProgressionIds.CustomProgression2, 30, -7, 37), reports[2]);
        Assert.Equal(0, reports[3].change);                  // a change of 0 is announced too
        // A counter that was never touched reads as 0 instead of failing.
        Assert.Equal(0, progression.GetCurrentProgression(ProgressionIds.DailyQuestsDone));
    }

    [Fact]
    public void DebugButtonsMoveTheQuestCounterAndDrawANewSetFromTheCurrentValues()
    {
        using var world = MetaWorld.Start();
        var quests = MetaWorld.Quests;
        var first = quests.GetDailyQuests()[0].Key;
        // Taken before the clicks, since the counter need not start at 0.
        int before = MetaWorld.Progression.GetCurrentProgression(first.progressionId);
        quests.Data.BigRewardsClaimed = 2;
        var button = new GameObject("Debug");

        button.AddComponent<DebugAddProgress>().OnClick(0);
        // A position outside the list changes nothing and only leaves a log entry.
        button.AddComponent<DebugAddProgress>().OnClick(99);
        button.AddComponent<DebugResetProgress>().OnClick();

        Assert.Equal(before + 1, MetaWorld.Progression.GetCurrentProgression(first.progressionId));
        // Each quest stores the counter value it started from. Equal values mean the new quests
        // begin without progress, although the counters themselves were not reset.
        Assert.All(quests.GetDailyQuests(), entry =>
            Assert.Equal(MetaWorld.Progression.GetCurrentProgression(entry.Key.progressionId), entry.Value.Key));
        Assert.Equal(2, quests.Data.BigRewardsClaimed);
        Assert.Contains(world.Host.Log, entry => entry.Message.Contains("no daily quest at position 99"));
    }
}
