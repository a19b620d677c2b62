/*
 * Moves the player's level, experience, stage and trophies along the configured curves and keeps
 * the results in _profileDataObject. A gain is first tested against the threshold of the current
 * level or stage, then applied, saved and announced. Each announcement has two halves: an event
 * raised at once for logic, and a visual one handed to Enqueue with its particle effect. A
 * level-up ends by granting that level's reward.
 */
using Quenthorn.Framework.Save;
using Quenthorn.Meta.Config;

namespace Quenthorn.Meta.Economy;

// The experience curve (one level per call) and the stage curve (one stage per call).
public sealed partial class PlayerProfileManager
{
    public int GetPlayerExperienceLevelCap() => IsMaxLevel() ? MAX_LEVEL_CAP : Curves.GetXpToReach(GetPlayerLevel() + 1);

    /// <summary>
    /// Levels are indexes into the rows, so with 10 rows level 9 is the last. Infinite leveling has
    /// no last level.
    /// </summary>
    public bool IsMaxLevel() => !Curves.infiniteLeveling && GetPlayerLevel() >= Curves.levels.Count - 1;

    /// <summary>
    /// A float only so that it can return infinity.
    /// </summary>
    public float GetMaxLevel() => Curves.infiniteLeveling ? float.PositiveInfinity : Curves.levels.Count - 1;

    /// <summary>
    /// Not a pure query: it can raise the stored level past zero thresholds, without an event.
    /// ChangeExperience therefore calls it before it looks at the maximum level or the cap.
    /// </summary>
    public bool WillLevelUp(int change)
    {
        // A row whose threshold is 0 is passed at once; the raised level reaches the file with the next write.
        while (!IsMaxLevel() && GetPlayerExperienceLevelCap() == 0) _profileDataObject.PlayerLevel++;
        if (IsMaxLevel()) return false;
        // Added as long so that a huge gain cannot overflow and look negative.
        return (long)GetPlayerExperience() + change >= GetPlayerExperienceLevelCap();
    }

    /// <summary>A level-up and the level's reward are saved as one.</summary>
    public void ChangeExperienceAmount(int change, string from, string fromId) =>
        SaveGameManager.SaveTogetherIfRunning(() => ChangeExperience(change, from, fromId));

    private void ChangeExperience(int change, string from, string fromId)
    {
        int oldExperience = GetPlayerExperience();
        bool levelUp = WillLevelUp(change);
        if (levelUp) RaiseLevel(change, from, fromId);
        else if (IsMaxLevel()) change = 0;
        else _profileDataObject.PlayerExperience += change;
        Save();
        int experience = GetPlayerExperience();
        int cap = GetPlayerExperienceLevelCap();
        // After a level-up, Old plus Change is not New: 900 + 250 against a cap of 1000 leaves
        // 150, reported with Change 250. The cap sent along is already that of the new level. At
        // the maximum level the change is reported as 0.
        var experienceChange = new ValueChange(Old: oldExperience, New: experience, Change: change);
        OnPlayerExperienceUpdated?.Invoke(experienceChange, cap, from, fromId);
        Enqueue(ParticleShowerIds.Xp, () => OnPlayerXpChangedVisuals?.Invoke(experienceChange, cap));
        // Comes last, so the new level and experience are saved and announced before the reward is
        // granted.
        if (levelUp) OpenLevelReward(GetPlayerLevel());
    }

    public void LevelUpNow()
    {
        if (IsMaxLevel()) return;
        // Adds exactly what is missing, so the new level starts at 0. With 1200 experience and a
        // cap of 1000 the change is -200, and the level still rises.
        ChangeExperienceAmount(GetPlayerExperienceLevelCap() - GetPlayerExperience(), "debug", "debug");
    }

    public int GetStageTrophyCap(int stage) => Curves.GetTrophiesToReach(stage);

    public bool WillGetToNextStage(int change)
    {
        int cap = GetStageTrophyCap(GetStage());
        // A cap of -1 means there is no further stage to reach.
        return cap != -1 && (long)GetTrophyCount() + change >= cap;
    }

    /// <summary>What of a trophy gain the cap lets through: all of it without a cap (negative), none
    /// at or above it. Losses pass whole.</summary>
    public int AllowedTrophyGain(int change)
    {
        int max = Curves.maxTrophies;
        // With a cap of 1000 and 950 trophies, a gain of 100 becomes 50.
        return change <= 0 || max < 0 ? change : Math.Clamp(max - GetTrophyCount(), 0, change);
    }

    // Every gain of trophies stops at the cap, whoever grants it.
    public void ChangeTrophyAmount(int change, string from, string fromId)
    {
        // A gain the cap blocks entirely ends here, with no save and no events.
        if (change > 0 && AllowedTrophyGain(change) == 0) return;
        change = AllowedTrophyGain(change);
        int oldTrophies = GetTrophyCount();
        // Judged on the gain left after the cap, and before the trophies are added, since the
        // method adds the change itself.
        bool nextStage = WillGetToNextStage(change);
        _profileDataObject.Trophies += change;
        if (nextStage)
        {
            int oldStage = GetStage();
            // The stage only rises here; losing trophies does not take it back.
            _profileDataObject.StageReached++;
            OnStageUpdated?.Invoke(new ValueChange(Old: oldStage, New: GetStage(), Change: 1), from, fromId);
        }
        Save();
        RaiseTrophies(oldTrophies, from, fromId);
    }

    public void ResetLevel(string from, string fromId)
    {
        int oldLevel = GetPlayerLevel();
        int oldExperience = GetPlayerExperience();
        // The first level after a reset is 1, not 0, so going from level 5 is reported as a change
        // of -4.
        _profileDataObject.PlayerLevel = 1;
        _profileDataObject.PlayerExperience = 0;
        Save();
        var levelChange = new ValueChange(Old: oldLevel, New: 1, Change: 1 - oldLevel);
        OnPlayerLevelUpdated?.Invoke(levelChange, from, fromId);
        Enqueue(ParticleShowerIds.Level, () => OnPlayerLevelUpdatedVisual?.Invoke(levelChange));
        // Read after the level is reset, so listeners get the cap of level 1.
        int cap = GetPlayerExperienceLevelCap();
        var experienceChange = new ValueChange(Old: oldExperience, New: 0, Change: -oldExperience);
        OnPlayerExperienceUpdated?.Invoke(experienceChange, cap, from, fromId);
        Enqueue(ParticleShowerIds.Xp, () => OnPlayerXpChangedVisuals?.Invoke(experienceChange, cap));
    }

    public void ResetStages(string from, string fromId)
    {
        int oldStage = GetStage();
        int oldTrophies = GetTrophyCount();
        _profileDataObject.StageReached = 0;
        _profileDataObject.Trophies = 0;
        Save();
        OnStageUpdated?.Invoke(new ValueChange(Old: oldStage, New: 0, Change: -oldStage), from, fromId);
        RaiseTrophies(oldTrophies, from, fromId);
    }

    /// <summary>
    /// Clears the trophies but keeps the stage, unlike ResetStages.
    /// </summary>
    public void ResetTrophies(string from, string fromId)
    {
        int oldTrophies = GetTrophyCount();
        _profileDataObject.Trophies = 0;
        Save();
        RaiseTrophies(oldTrophies, from, fromId);
    }

    private void RaiseLevel(int change, string from, string fromId)
    {
        int oldLevel = GetPlayerLevel();
        // The surplus stays as experience of the new level, even above its cap.
        _profileDataObject.PlayerExperience = GetPlayerExperience() + change - GetPlayerExperienceLevelCap();
        // Must follow the line above, which needs the cap of the old level.
        _profileDataObject.PlayerLevel = oldLevel + 1;
        var levelChange = new ValueChange(Old: oldLevel, New: GetPlayerLevel(), Change: 1);
        OnPlayerLevelUpdated?.Invoke(levelChange, from, fromId);
        Enqueue(ParticleShowerIds.Level, () => OnPlayerLevelUpdatedVisual?.Invoke(levelChange));
    }

    private void RaiseTrophies(int oldTrophies, string from, string fromId)
    {
        int trophies = GetTrophyCount();
        // Computed from the stored counts, so it shows what really changed; the visual event below
        // carries these same numbers even if it runs later.
        var trophyChange = new ValueChange(Old: oldTrophies, New: trophies, Change: trophies - oldTrophies);
        OnTrophiesUpdated?.Invoke(trophyChange, null, from, fromId);
        Enqueue(ParticleShowerIds.Trophies, () => OnTrophiesUpdatedVisuals?.Invoke(trophyChange, null));
    }

    // The level's reward is granted at once, inside the grant that raised the level.
    private static void OpenLevelReward(int level)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        var reward = wrapper.GetRewardConfig(Curves.GetLevelReward(level));
        // A level without a reward, or with an empty one, raises no OnLevelRewardGiven.
        if (reward == null || reward.IsEmpty()) return;
        var (granted, opened) = Rewards.RewardGrant.Give(reward, "Profile", "LevelUp");
        // Reports the reward and packs that Give returned, not the config looked up above.
        OnLevelRewardGiven?.Invoke(level, granted, opened);
    }
}
