/*
 * Checks how the profile manager turns experience into levels and trophies into stages, and what
 * those changes set off in rewards, counters, the league and the save file. A test starts a
 * MetaWorld, with replaced curves where exact thresholds matter, then calls the manager and
 * compares its stored data with the events it raised. Experience is used up by a level, while
 * trophies keep their total when a stage is passed. Both move by at most one step per call.
 */
using Quenthorn.Meta.Menus;
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Meta.Economy;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters because the
/// managers and their events are reached through static members.
/// </summary>
[Collection("Engine")]
public class PlayerProfileManagerTests
{
    // Rows 0 and 1 are never thresholds; the highest level is 4.
    private static MetaWorld StartWithLevels(params int[] xpToReach) => MetaWorld.Start(records =>
    {
        // The curves are replaced while the records are being set up, so the managers work with
        // them from the start. The position in the list is the level: entry 2 holds the experience
        // needed to go from level 1 to level 2. Adding the level to PlayerLevel0 relies on the
        // reward ids being numbered in sequence.
        var curves = DefaultProfileCatalog.CreateProfileConfig();
        curves.levels = xpToReach.Select((xp, level) => new LevelRewardData { xpToReach = xp, rewardId = RewardIds.PlayerLevel0 + level }).ToList();
        curves.stages = [new StageRewardData { trophiesToReach = 100 }, new StageRewardData { trophiesToReach = 300 }];
        MetaWorld.Replace(records, curves);
    });

    /// <summary>
    /// First row: level 1 with 0 + 150 passes the 100 of entry 2, so the level becomes 2 and 50 is
    /// left. Second row: 250 + 100 passes the 300 of entry 4 and also leaves 50. The last number is
    /// the change the event reports, which is the whole gain and not what is left after the
    /// level-up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 150, 2, 50, 150)]
    [InlineData(3, 250, 100, 4, 50, 100)]
    [InlineData(1, 0, 1000, 2, 900, 1000)]    // one level per call, the surplus stays
    [InlineData(4, 10, 500, 4, 10, 0)]        // at the highest level nothing changes
    [InlineData(2, 50, -20, 2, 30, -20)]
    public void ExperienceRaisesOneLevelPerCall(int level, int xp, int gain, int newLevel, int newXp, int reportedChange)
    {
        using var world = StartWithLevels(0, 0, 100, 200, 300);
        var profile = MetaWorld.Profile;
        profile.Data.PlayerLevel = level;
        profile.Data.PlayerExperience = xp;
        var changes = new List<int>();
        PlayerProfileManager.OnPlayerExperienceUpdated += (experience, _, _, _) => changes.Add(experience.Change);

        profile.ChangeExperienceAmount(gain, "Game", "GameEnd");

        Assert.Equal((newLevel, newXp), (profile.GetPlayerLevel(), profile.GetPlayerExperience()));
        // One call raises the event once, even on a level-up, and also at the highest level, where
        // the reported change is 0.
        Assert.Equal([reportedChange], changes);
        // There is no entry after level 4, so the cap reads 9999 instead of a threshold.
        if (newLevel == 4) Assert.Equal(9999, profile.GetPlayerExperienceLevelCap());
    }

    [Fact]
    public void AGainAboveTheNextCapRaisesTheNextLevelWithTheNextChange()
    {
        using var world = StartWithLevels(0, 0, 100, 200, 300);
        var profile = MetaWorld.Profile;
        // Ends at level 2 with 900 left, although that already exceeds the next threshold of 200.
        // The following gain of 1 makes 901, which raises level 3 and leaves 901 - 200 = 701.
        profile.ChangeExperienceAmount(1000, "a", "b");
        profile.ChangeExperienceAmount(1, "a", "b");
        Assert.Equal((3, 701), (profile.GetPlayerLevel(), profile.GetPlayerExperience()));
    }

    [Fact]
    public void ALevelUpGrantsTheLevelRewardInsideTheOuterGrant()
    {
        using var world = StartWithLevels(0, 0, 100, 200, 300);
        var order = new List<string>();
        InventoryManager.OnRewardGiven += (reward, from, _) => order.Add(reward.id + " " + from);
        PlayerProfileManager.OnTrophiesUpdated += (_, _, from, _) => order.Add("trophies " + from);
        // The 150 experience is enough for level 2, so granting this reward triggers a second
        // grant while the first is still running.
        var outer = new RewardConfigScriptable { id = RewardIds.MatchReward2, xp = 150, trophies = 5 };

        MetaWorld.Inventory.GiveRewards(outer, "Game", "GameEnd");

        // Experience is applied before trophies, and a reward is announced only after its contents
        // are applied. The nested level reward therefore comes first and the outer one last.
        // Listeners that rely on this order would notice if the steps were swapped.
        Assert.Equal(["PlayerLevel2 Profile", "trophies Game", "MatchReward2 Game"], order);
        Assert.Equal(100 + 200, MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin));   // the level-2 reward's coins
    }

    [Fact]
    public void TrophiesMoveOneStagePerCallAndStopAtTheLastStage()
    {
        // The stages are the two from StartWithLevels: 100 trophies lead to stage 1 and 300 to
        // stage 2.
        using var world = StartWithLevels(0, 0, 100);
        var profile = MetaWorld.Profile;
        var stages = new List<(int stage, int change)>();
        PlayerProfileManager.OnStageUpdated += (stage, _, _) => stages.Add((stage.New, stage.Change));

        // The totals run 120, 620 and 1620. Nothing is subtracted at a threshold, unlike
        // experience.
        profile.ChangeTrophyAmount(120, "a", "b");
        profile.ChangeTrophyAmount(500, "a", "b");     // passes 300 once: one stage
        profile.ChangeTrophyAmount(1000, "a", "b");    // the last stage: trophies add up only

        Assert.Equal([(1, 1), (2, 1)], stages);
        Assert.Equal((2, 1620), (profile.GetStage(), profile.GetTrophyCount()));
        // The StagesUnlocked counter follows the stage, and resetting the stages takes it back to
        // 0 as well.
        Assert.Equal(2, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.StagesUnlocked));
        profile.ResetStages("debug", "debug");
        Assert.Equal(0, MetaWorld.Progression.GetCurrentProgression(ProgressionIds.StagesUnlocked));
    }

    [Fact]
    public void EvenALossMovesTheNextStageWhenTheTotalIsStillAboveItsThreshold()
    {
        using var world = StartWithLevels(0, 0, 100);
        var profile = MetaWorld.Profile;
        profile.ChangeTrophyAmount(400, "a", "b");       // passes 100 and 300: one stage
        Assert.Equal(1, profile.GetStage());
        // The stage check looks at the new total, not at the sign of the change: 400 - 50 = 350 is
        // still above 300, so the step held back by the first call happens now.
        profile.ChangeTrophyAmount(-50, "a", "b");
        Assert.Equal((2, 350), (profile.GetStage(), profile.GetTrophyCount()));
    }

    [Fact]
    public void ANewPlayerGetsAGeneratedName()
    {
        using var world = MetaWorld.Start();
        var profile = MetaWorld.Profile;
        // The generated name does not count as created by the player; only SetPlayerName turns
        // that on.
        Assert.Matches("^Player[0-9]{5,6}$", profile.GetPlayerName());
        Assert.False(profile.PlayerHasCreatedName());
        profile.SetPlayerName("Ace", false);
        Assert.True(profile.PlayerHasCreatedName());
        // The league keeps the player's name in its own stats, so a rename has to reach it too.
        Assert.Equal("Ace", MetaWorld.League.GetLeagueData().PlayerStats.name);
    }

    /// <summary>
    /// Each row reaches the trophies by a different path, so a cap applied in only one of them
    /// would fail the others.
    /// </summary>
    [Theory]
    [InlineData("level-up")]
    [InlineData("quest")]
    [InlineData("debug trophies")]
    [InlineData("debug stage")]
    [InlineData("trophy change")]
    public void EveryGrantOfTrophiesStopsAtTheCap(string grant)
    {
        using var world = MetaWorld.Start(records =>
        {
            var curves = DefaultProfileCatalog.CreateProfileConfig();
            curves.maxTrophies = 100;
            MetaWorld.Replace(records, curves);
            var quests = DefaultDailyQuestCatalog.CreateDailyQuestsConfig();
            // The only quest is filled by a single step of its counter, so one update makes it
            // claimable.
            quests.DailyQuests = [new() { Id = "win", progressionId = ProgressionIds.CustomProgression1, ProgressionCap = 1, RewardId = RewardIds.DailyMission1 }];
            MetaWorld.Replace(records, quests);
        });
        var profile = MetaWorld.Profile;
        // Written straight into the data, two below the cap, so that a grant of 10 would overshoot
        // to 108.
        profile.Data.Trophies = 98;
        MetaWorld.Records.GetRewardConfig(RewardIds.DailyMission1)!.trophies = 10;
        MetaWorld.Records.GetRewardConfig(RewardIds.PlayerLevel2)!.trophies = 10;
        var debug = new GameObject("DebugProfile").AddComponent<DebugPlayerProfile>();

        switch (grant)
        {
            case "level-up": profile.LevelUpNow(); break;
            case "quest":
                // The order matters: the reset comes first, then the counter moves, and only then
                // is the quest full enough to claim.
                MetaWorld.Quests.DebugReset();
                MetaWorld.Progression.UpdateProgression(ProgressionIds.CustomProgression1, 1, "debug", "debug");
                MetaWorld.Quests.ClaimQuest("win", "UI", "Claim");
                break;
            case "debug trophies": debug.AddTrophies(); break;
            case "debug stage": debug.AddStage(); break;
            default: profile.ChangeTrophyAmount(10, "test", "test"); break;
        }

        Assert.Equal(100, profile.GetTrophyCount());
        // The capped total must also be in the saved file, not just in memory.
        Assert.Equal(100, SaveJson.Deserialize<PlayerProfileDataObject>(world.FileText(PlayerProfileManager.PELLAM_SAVE_FILE_NAME))!.Trophies);
        // The cap limits what the player receives and must not shrink the reward record itself,
        // which later grants read again.
        Assert.Equal(10, MetaWorld.Records.GetRewardConfig(RewardIds.DailyMission1)!.trophies);
    }
}
