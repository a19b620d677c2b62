/*
 * Holds the game's haptics switch and starts camera shakes. Start-up waits for the game manager
 * and the settings, copies the saved switch, then follows its change event until destruction.
 * Haptic callers ask IsHapticsAvailable and then call ReserveHaptics, both answered by one
 * HapticsReservation that Update counts down. ShakeCamera writes the static state of CameraShake,
 * which does the moving and fading itself.
 */
using System.Collections;
using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Services;

public sealed class GlobalEffectsManager : GenericManager<GlobalEffectsManager>
{
    public static bool hapticsEnabled;

    private readonly HapticsReservation _reservation = new();
    private CameraShake? _cameraShake;

    static GlobalEffectsManager() => StaticReset.Register(() => hapticsEnabled = false);

    // The switch comes from the settings, so it survives a restart, and follows every change of it,
    // whichever settings screen made it.
    protected override IEnumerator InitializeManager()
    {
        // Instance is set before the wait, so callers can reach the manager before its
        // initialisation ends.
        Instance = this;
        yield return WaitFor(() => GameManagerReady.IsInitialized, () => GameSettingsManager.IsInitialized);
        SetHapticsEnabled(GameSettingsManager.Instance!.IsHapticsEnabled());
        GameSettingsManager.OnHapticsChanged += SetHapticsEnabled;
        EndInitialization();
    }

    protected override void OnDestroy() => GameSettingsManager.OnHapticsChanged -= SetHapticsEnabled;

    protected override void Update()
    {
        // Unscaled time lets a reservation run out even while level time is stopped; with haptics
        // off the countdown stands still.
        if (hapticsEnabled)
            _reservation.Tick(Time.unscaledDeltaTime);
    }

    public static void SetHapticsEnabled(bool enabled)
    {
        // The flag answers IsHapticsAvailable and the platform service holds its own copy, so both
        // must change together.
        hapticsEnabled = enabled;
        PlatformServices.haptics.hapticsEnabled = enabled;
    }

    public void ShakeCamera(ShakeAmount amount)
    {
        (float duration, float magnitude) = ShakePresets.Get(amount);
        ShakeCamera(duration, magnitude);
    }

    // A shake never cuts a longer or stronger one short.
    public void ShakeCamera(float duration, float magnitude)
    {
        if (duration <= 0f || magnitude <= 0f) return;
        // These compare with what is left of the running shake, and falling short on either count
        // refuses the new one. FastButBig lasts 0.5 s, so it is refused while a Big shake has more
        // than 0.5 s to go, although it is ten times stronger.
        if (duration < CameraShake.shakeDuration || magnitude < CameraShake.shakeAmount) return;
        if (_cameraShake == null) _cameraShake = FindObjectOfType<CameraShake>();
        if (_cameraShake == null) return;
        // CameraShake lowers the strength by this much per second, so strength and duration reach
        // zero together: magnitude 5 over 1 s loses 5 a second, 0.5 over 5 s loses 0.1.
        _cameraShake.decreaseFactor = magnitude / duration;
        CameraShake.shakeAmount = magnitude;
        CameraShake.shakeDuration = duration;
    }

    public void ResetShake() => CameraShake.ResetShake();

    public bool IsHapticsAvailable(HapticImpact kind) => hapticsEnabled && _reservation.IsAvailable(kind);

    public void ReserveHaptics(float durationSeconds, HapticImpact kind) => _reservation.Reserve(durationSeconds, kind);

    public bool CanOverrideHapticsReservation(HapticImpact kind) => _reservation.CanOverride(kind);
}
