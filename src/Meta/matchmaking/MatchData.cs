using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.League;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Matchmaking;

// The current match, for the matchmaking reveal, the end screens and the match report. Lives in memory only.
public static class MatchData
{
    public static string? playerName;
    public static string? opponentName;
    public static Nationalities opponentNationality;
    public static ItemIds playerItem1;
    public static ItemIds playerItem2;
    public static ItemIds opponentItem1;
    public static ItemIds opponentItem2;
    public static int opponent1Level;
    public static int opponent2Level;
    public static bool forfeit;
    public static int playerScore;
    public static int opponentScore;
    public static bool playerWon;
    public static bool isHighScore;
    public static RewardIds playerRewardGained;

    static MatchData() => StaticReset.Register(ResetForNewProcess);

    // The opponent's levels and the high-score flag are kept: a two-player run leaves the last one-player flag.
    public static void Clear()
    {
        playerName = "";
        opponentName = "";
        opponentNationality = Nationalities.UNKNOWN;
        playerItem1 = playerItem2 = opponentItem1 = opponentItem2 = ItemIds.None;
        forfeit = false;
        playerScore = 0;
        opponentScore = 0;
        playerWon = false;
        playerRewardGained = RewardIds.None;
    }

    public static void ConstructMatchData()
    {
        Clear();
        TakeEquippedItems();
        if (UsesMatchMaking())
        {
            var pair = GameWrapper.Instance!.GetItemIdsForMatchMaking();
            opponentItem1 = pair[0];
            opponentItem2 = pair[1];
        }
        playerName = PlayerProfileManager.Instance?.GetPlayerName() ?? "";
        opponentNationality = RandomNationality.Draw();
    }

    /// <summary>Refills the record after a one-player run, keeping the opponent the matchmaking screen
    /// met, and decides the match by the two scores: a draw goes to the player, as it goes to blue.</summary>
    public static void ConstructMatchDataAfterRun(int score)
    {
        string? name = opponentName;
        Nationalities nationality = opponentNationality;
        int opponent = opponentScore;
        ConstructMatchData();
        opponentName = name;
        if (nationality != Nationalities.UNKNOWN) opponentNationality = nationality;
        opponentScore = opponent;
        playerScore = score;
        playerWon = playerScore >= opponentScore;
    }

    public static void ConstructMatchDataForP2()
    {
        Clear();
        TakeEquippedItems();
        if (UsesMatchMaking()) DrawTwoPlayerItems();
        playerName = "Blue";
        opponentName = "Red";
        opponentNationality = PlayerProfileManager.Instance?.GetPlayerNationality() ?? Nationalities.UNKNOWN;
    }

    /// <summary>Refills the record after a two-player run with Blue's and Red's scores; a draw goes to Blue.</summary>
    public static void ConstructMatchDataAfterTwoPlayerRun(int blueScore, int redScore)
    {
        ConstructMatchDataForP2();
        playerScore = blueScore;
        opponentScore = redScore;
        playerWon = playerScore >= opponentScore;
    }

    private static void TakeEquippedItems()
    {
        var inventory = InventoryManager.Instance;
        playerItem1 = inventory?.GetEquippedItem(ItemEquipSlot.Slot1) ?? ItemIds.None;
        playerItem2 = inventory?.GetEquippedItem(ItemEquipSlot.Slot2) ?? ItemIds.None;
    }

    // The one-player switch decides here, also for two players.
    private static bool UsesMatchMaking() =>
        GameWrapper.Instance?.GetScriptableInstance<IntegrationConfigScriptable>()?.UseMatchMaking ?? false;

    private static void DrawTwoPlayerItems()
    {
        var unlocked = GameWrapper.Instance!.GetItemIdsFor2P();
        if (unlocked.Count < 2)
        {
            opponentItem1 = playerItem1;
            opponentItem2 = playerItem2;
            return;
        }
        (playerItem1, playerItem2) = DrawPair(unlocked);
        (opponentItem1, opponentItem2) = DrawPair(GameWrapper.Instance.GetItemIdsFor2P());
    }

    private static (ItemIds, ItemIds) DrawPair(List<ItemIds> items)
    {
        var first = TakeRandom(items);
        return (first, TakeRandom(items));
    }

    private static ItemIds TakeRandom(List<ItemIds> items)
    {
        int index = Random.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    private static void ResetForNewProcess()
    {
        Clear();
        playerName = null;
        opponentName = null;
        opponent1Level = 0;
        opponent2Level = 0;
        isHighScore = false;
    }
}
