using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>What the end screens share about the next game: whether the player can pay for one, and
/// what their play-again button does once the screen is covered.</summary>
public static class EndScreenPlay
{
    /// <summary>The menu's own play button under the screen: it spends the energy, or offers more when short.</summary>
    public static void PressPlay()
    {
        PlayButton? play = Object.FindObjectOfType<PlayButton>();
        if (play != null) play.OnClickPlay(false);
        else Log.Error($"{nameof(EndScreenPlay)}.{nameof(PressPlay)}: no play button in the loaded scenes, no game started");
    }

    /// <summary>After a level-up the level's own reward takes over; without the energy for another game
    /// there is nothing to play again. Call it before the reward is granted: both read the balances then.</summary>
    public static bool MustReturnToMenu(RewardConfigScriptable? reward)
    {
        bool levelUp = PlayerProfileManager.Instance?.WillLevelUp(reward?.xp ?? 0) ?? false;
        return levelUp || TooLittleEnergy();
    }

    // No energy balance at all counts as too little.
    private static bool TooLittleEnergy()
    {
        int? energy = CurrencyManager.Instance?.GetCurrencyAmount(CurrencyIds.Energy);
        int cost = GameWrapper.Instance?.GetScriptableInstance<IntegrationConfigScriptable>()?.EnergyCostForPlaying ?? 0;
        return energy == null || energy < cost;
    }
}
