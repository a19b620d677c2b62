/*
 * Makes one claim in a first engine, copies its data folder straight away, then starts a second
 * engine on the copy and tries the same claim again. The theory passes a claim's name to Claim,
 * which sets the reward up, takes it and returns the coins its record promises, and to ClaimAgain,
 * which repeats or checks it after the restart. The managers are reached through static accessors,
 * so a balance belongs to whichever engine is running when it is read, and the first must be
 * disposed before the second starts.
 */
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Matchmaking;
using Quenthorn.Meta.Menus;
using Quenthorn.Meta.Rewards;
using Quenthorn.Game.Tests.Meta.Rewards;
using Quenthorn.Scenes.Rewards;
using Status = Quenthorn.Meta.Economy.DailyQuestManager.DailyQuestRewardStatus;

namespace Quenthorn.Game.Tests.Meta;

// A claim is on disk the moment it is made: the game started again on the folder left right after it
// neither has the reward to claim again nor lost what it paid.
[Collection("Engine")]
public class ClaimsSurviveARestartTests
{
    /// <summary>
    /// Both starts use this one-quest catalogue, so "win" and status index 0 mean the same quest
    /// before and after the restart. A cap of 1 lets a single progression step complete it.
    /// </summary>
    private static readonly Action<Quenthorn.Meta.Config.GameWrapper> OneQuest = records =>
    {
        var quests = DefaultDailyQuestCatalog.CreateDailyQuestsConfig();
        quests.DailyQuests = [new() { Id = "win", progressionId = ProgressionIds.CustomProgression1, ProgressionCap = 1, RewardId = RewardIds.DailyMission1 }];
        MetaWorld.Replace(records, quests);
    };

    private static int Coins => MetaWorld.Currencies.GetCurrencyAmount(CurrencyIds.Coin)!.Value;

    [Theory]
    [InlineData("season reward")]
    [InlineData("quest")]
    [InlineData("level-up")]
    [InlineData("match end")]
    public void AClaimIsPaidOnceAndGoneAfterARestart(string claim)
    {
        int paidCoins;
        int coinsAfter;
        SavedFolder saved;
        using (var world = RewardScreens.Start(OneQuest))
        {
            int before = Coins;
            paidCoins = Claim(world, claim);
            coinsAfter = Coins;
            // Ties the promised amount to the real balance: a claim that paid nothing or paid
            // twice fails here, before the restart is tested.
            Assert.Equal(before + paidCoins, coinsAfter);
            saved = SavedFolder.CopyOf(world);
        }
        using (saved)
        using (var world = RewardScreens.Start(OneQuest, saved.Path))
        {
            // Equal before the second attempt means the payment was loaded from disk; equal after
            // it means the reward was not paid again.
            Assert.Equal(coinsAfter, Coins);
            ClaimAgain(world, claim);
            Assert.Equal(coinsAfter, Coins);
        }
    }

    private static int Claim(MetaWorld world, string claim)
    {
        switch (claim)
        {
            case "season reward":
                var data = MetaWorld.League.GetLeagueData();
                // The reward is planted in the league data and saved first, so the copy holds a
                // cleared reward only if the claim itself wrote that.
                data.PlayerReward = MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardFarm2)!;
                MetaWorld.League.SaveLeagueData();
                PlacementReward.Claim(RewardOpener());
                world.Host.Step(3);
                return MetaWorld.Records.GetRewardConfig(RewardIds.LeagueRewardFarm2)!.coins;
            case "quest":
                MetaWorld.Quests.DebugReset();
                MetaWorld.Progression.UpdateProgression(ProgressionIds.CustomProgression1, 1, "debug", "debug");
                MetaWorld.Quests.ClaimQuest("win", "UI", "Claim");
                return MetaWorld.Records.GetRewardConfig(RewardIds.DailyMission1)!.coins;
            case "level-up":
                // Profiles begin at level 1, so one level-up pays the PlayerLevel2 reward, and
                // ClaimAgain expects level 2.
                MetaWorld.Profile.LevelUpNow();
                return MetaWorld.Records.GetRewardConfig(RewardIds.PlayerLevel2)!.coins;
            default:
                SceneRegistry.Register(MatchEndScene.NAME, MatchEndScene.Build);
                PlayModeSwitch.selectedPlayModeIs1P = true;
                // Set before the scene loads, so the match end scene finds a reward waiting when
                // it is built.
                MatchData.playerRewardGained = RewardIds.MatchReward1;
                SceneManager.LoadScene(MatchEndScene.NAME, LoadSceneMode.Additive);
                world.Host.StepSeconds(0.5);
                return MetaWorld.Records.GetRewardConfig(RewardIds.MatchReward1)!.coins;
        }
    }

    private static void ClaimAgain(MetaWorld world, string claim)
    {
        switch (claim)
        {
            case "season reward":
                Assert.Null(MetaWorld.League.GetLeagueData().PlayerReward);
                PlacementReward.Claim(RewardOpener());
                break;
            case "quest":
                Assert.Equal(Status.Claimed, MetaWorld.Quests.GetQuestStatuses()[0]);
                MetaWorld.Quests.ClaimQuest("win", "UI", "Claim");
                break;
            case "level-up":
                Assert.Equal(2, MetaWorld.Profile.GetPlayerLevel());
                break;
            default:
                // The match record lives in memory: a new process has no match to reward.
                Assert.Equal(RewardIds.None, MatchData.playerRewardGained);
                break;
        }
        // Gives a late payment frames to land before the caller compares the balance again.
        world.Host.Step(3);
    }

    private static PopupOpener RewardOpener() =>
        new GameObject("SeasonRewardOpener").AddComponent<PopupOpener>(o => o.popupGameobject = RewardPopupTemplate.Create());
}
