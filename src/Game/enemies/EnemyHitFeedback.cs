/*
 * Play gives the full feedback of a hit, while PlayHaptics gives the buzz alone for callers that
 * want no shake; both do nothing without a GlobalEffectsManager instance.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Haptics;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Enemies;

// The medium buzz and the short camera shake of an enemy taking a hit or dying.
public static class EnemyHitFeedback
{
    private const float HAPTICS_RESERVE_SECONDS = 0.01f;
    private const float SHAKE_SECONDS = 0.1f;
    private const float SHAKE_MAGNITUDE = 0.1f;

    public static void Play()
    {
        PlayHaptics();
        GlobalEffectsManager.Instance?.ShakeCamera(SHAKE_SECONDS, SHAKE_MAGNITUDE);
    }

    public static void PlayHaptics()
    {
        GlobalEffectsManager? effects = GlobalEffectsManager.Instance;
        // A refusal at medium strength ends here, so no reservation is made for a buzz that is not
        // played.
        if (effects == null || !effects.IsHapticsAvailable(HapticImpact.Medium)) return;
        effects.ReserveHaptics(HAPTICS_RESERVE_SECONDS, HapticImpact.Medium);
        PlatformServices.haptics.PlayPreset(HapticPreset.MediumImpact);
    }
}
