/*
 * Hands each button's change to OnProfile, which runs it on the profile manager and then releases
 * the top-bar visuals it concerns. Without a profile manager nothing happens; without a currency
 * manager the change is still made, but no visuals are released.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Developer buttons on the player's experience, level, trophies and stage, shown on the top bar at once.
public sealed class DebugPlayerProfile : ScriptBehaviour
{
    public const int EXPERIENCE_ADDED = 10;
    public const int TROPHIES_ADDED = 7;

    private static readonly ParticleShowerIds[] Level = [ParticleShowerIds.Xp, ParticleShowerIds.Level];
    private static readonly ParticleShowerIds[] Trophies = [ParticleShowerIds.Trophies];

    public void ResetPlayerExperience() => OnProfile(p => p.ChangeExperienceAmount(-p.GetPlayerExperience(), "debug", "debug"), Level);

    public void AddPlayerExperience() => OnProfile(p => p.ChangeExperienceAmount(EXPERIENCE_ADDED, "debug", "debug"), Level);

    public void ResetPlayerLevel() => OnProfile(p => p.ResetLevel("debug", "debug"), Level);

    public void AddPlayerLevel() => OnProfile(p => p.LevelUpNow(), Level);

    public void AddTrophies() => OnProfile(p => p.ChangeTrophyAmount(TROPHIES_ADDED, "debug", "debug"), Trophies);

    /// <summary>
    /// Adds just the trophies missing to the current stage's cap: with a cap of 100 and 63 held, it
    /// adds 37.
    /// </summary>
    public void AddStage() => OnProfile(p => p.ChangeTrophyAmount(p.GetStageTrophyCap(p.GetStage()) - p.GetTrophyCount(), "debug", "debug"), Trophies);

    public void ResetTrophies() => OnProfile(p => p.ResetTrophies("debug", "debug"), Trophies);

    public void ResetStages() => OnProfile(p => p.ResetStages("debug", "debug"), Trophies);

    private static void OnProfile(Action<PlayerProfileManager> change, ParticleShowerIds[] released)
    {
        PlayerProfileManager? profile = PlayerProfileManager.Instance;
        if (profile == null) return;
        change(profile);
        // Runs after the change, so that visuals queued by it are already there to be released.
        foreach (ParticleShowerIds shower in released) Release(shower);
    }

    private static void Release(ParticleShowerIds shower) => CurrencyManager.Instance?.DequeueVisuals(shower, false);
}
