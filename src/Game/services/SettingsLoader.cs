using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Services;

// Applies the saved haptics switch to the game's effects when the game's scenes start. The switch is
// the one the settings screens save: the game record's own copy is written by nothing, so it would
// switch haptics back on behind a player who turned them off.
public sealed class SettingsLoader : ScriptBehaviour
{
    protected override void Start()
    {
        if (GameSettingsManager.Instance is { } settings) GlobalEffectsManager.SetHapticsEnabled(settings.IsHapticsEnabled());
    }
}
