using Quenthorn.Framework.Common;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The menu and reward sounds by name; nothing plays while sound effects are switched off.
public sealed class AudioManager : GenericSingleton<AudioManager>
{
    public List<UISound> _uiSounds = new();
    public List<LootSound> _lootSounds = new();

    public void PlayUISFX(UISounds id)
    {
        if (!SoundEffectsOn()) return;
        foreach (var row in _uiSounds.Where(row => row.sfx == id)) Play(row.AudioTrigger);
    }

    public void PlayLootSFX(LootSounds id)
    {
        if (!SoundEffectsOn()) return;
        foreach (var row in _lootSounds.Where(row => row.sfx == id)) Play(row.AudioTrigger);
    }

    // A trigger whose scene has gone compares equal to null.
    private static void Play(AudioTrigger? trigger)
    {
        if (trigger != null) trigger.PlaySound();
    }

    private static bool SoundEffectsOn() => GameSettingsManager.Instance?.IsSFXEnabled() ?? false;
}
