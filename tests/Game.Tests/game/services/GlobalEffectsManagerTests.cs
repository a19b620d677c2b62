/*
 * Checks camera shakes and haptics of GlobalEffectsManager, from single effects up to the saved
 * haptics switch. The shake tests build a camera and a manager through Rig and read the static
 * shake values of CameraShake as time is stepped. The haptics tests ask IsHapticsAvailable under a
 * reservation or with haptics off. StartManagers instead boots the real managers, with a settings
 * file if one is given, to check that the switch survives a restart.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes;

namespace Quenthorn.Game.Tests.Game.Services;

[Collection("Engine")]
public class GlobalEffectsManagerTests
{
    private static (GlobalEffectsManager effects, CameraShake shake) Rig()
    {
        var camera = new GameObject("Camera");
        // A rest position away from zero shows whether a finished shake puts the camera back where
        // it was.
        camera.transform.localPosition = new Vector3(0f, 10f, 0f);
        CameraShake shake = camera.AddComponent<CameraShake>();
        GlobalEffectsManager effects = new GameObject("Effects").AddComponent<GlobalEffectsManager>();
        // Clears the starting shake after the components exist; left running, it would hold back
        // the weaker shakes the tests ask for.
        CameraShake.ResetShake();
        return (effects, shake);
    }

    [Fact]
    public void AWeakerShakeLeavesAStrongerOneRunning()
    {
        using var host = TestHost.Create();
        (GlobalEffectsManager effects, _) = Rig();
        effects.ShakeCamera(ShakeAmount.Big);
        host.StepSeconds(0.4);

        effects.ShakeCamera(ShakeAmount.Small);

        // After 0.4 s the big shake has about 0.6 left in both values. Had the small one taken
        // over, they would have left this range.
        Assert.InRange(CameraShake.shakeDuration, 0.55f, 0.62f);
        Assert.InRange(CameraShake.shakeAmount, 0.55f, 0.62f);
    }

    [Fact]
    public void AStrongerShakeTakesOverAndFadesLinearly()
    {
        using var host = TestHost.Create();
        (GlobalEffectsManager effects, CameraShake shake) = Rig();
        effects.ShakeCamera(0.1f, 0.1f);

        effects.ShakeCamera(ShakeAmount.Huge);
        Assert.Equal((1f, 5f), (CameraShake.shakeDuration, CameraShake.shakeAmount));
        // Strength 5 over 1 s fades by 5 per second, so strength and duration reach zero together.
        Assert.Equal(5f, shake.decreaseFactor);

        host.StepSeconds(1.1);
        Assert.Equal((0f, 0f), (CameraShake.shakeDuration, CameraShake.shakeAmount));
        Assert.Equal(new Vector3(0f, 10f, 0f), shake.transform.localPosition);
    }

    [Fact]
    public void EveryEngineStartsWithTheStartingShake_SoAWeakShakeBeforeTheFirstFrameIsHeldBack()
    {
        CameraShake.shakeAmount = 0f; // what an earlier engine's stopped shake leaves behind
        using var host = TestHost.Create();
        new GameObject("Camera").AddComponent<CameraShake>();
        GlobalEffectsManager effects = new GameObject("Effects").AddComponent<GlobalEffectsManager>();

        // No ResetShake here, unlike in Rig: the starting shake is what has to refuse this one,
        // which is why the duration stays 0.
        effects.ShakeCamera(ShakeAmount.Small);

        Assert.Equal(0f, CameraShake.shakeDuration);
    }

    /// <summary>
    /// Covers None and a number with no enum name; both must leave the duration at the 0 that Rig
    /// set.
    /// </summary>
    [Theory]
    [InlineData(ShakeAmount.None)]
    [InlineData((ShakeAmount)42)]
    public void NoPresetNoShake(ShakeAmount amount)
    {
        using var host = TestHost.Create();
        (GlobalEffectsManager effects, _) = Rig();

        effects.ShakeCamera(amount);

        Assert.Equal(0f, CameraShake.shakeDuration);
    }

    [Fact]
    public void AReservationRunsOutInRealTimeEvenInSlowMotion()
    {
        using var host = TestHost.Create();
        (GlobalEffectsManager effects, _) = Rig();
        GlobalEffectsManager.hapticsEnabled = true;
        // On scaled time, 0.01 s would take 0.1 s to run out at this scale; the few frames stepped
        // below are enough on real time.
        Time.timeScale = 0.1f;
        effects.ReserveHaptics(0.01f, HapticImpact.Medium);

        // Light is below the reserved Medium and is refused, while Heavy outranks it and gets
        // through.
        Assert.False(effects.IsHapticsAvailable(HapticImpact.Light));
        Assert.True(effects.IsHapticsAvailable(HapticImpact.Heavy));
        host.Step(3);

        Assert.True(effects.IsHapticsAvailable(HapticImpact.Light));
    }

    [Fact]
    public void WithHapticsOffNothingIsAvailable()
    {
        using var host = TestHost.Create();
        (GlobalEffectsManager effects, _) = Rig();
        GlobalEffectsManager.hapticsEnabled = false;

        // Even the heaviest impact, with nothing reserved, is refused.
        Assert.False(effects.IsHapticsAvailable(HapticImpact.Heavy));
    }

    private static TestHost StartManagers(string? settingsFile = null)
    {
        var host = TestHost.Create(() =>
        {
            GameScenes.RegisterAll();
            ManagersFixture.Register();
        });
        // The data folder exists once the host is created, and the managers read it when started,
        // so the file has to be copied between the two.
        if (settingsFile != null)
            File.Copy(settingsFile, Path.Combine(host.DataFolder, GameSettingsManager.PELLAM_SAVE_FILE_NAME));
        ManagersFixture.Start(host);
        host.RunUntil(() => GlobalEffectsManager.IsInitialized);
        return host;
    }

    [Fact]
    public void TheHapticsSwitchComesBackFromTheSettingsAfterARestart()
    {
        // GetTempFileName already creates an empty file, so the copy below has to overwrite it.
        string saved = Path.GetTempFileName();
        using (TestHost first = StartManagers())
        {
            GameSettingsManager.Instance!.SetHapticsEnabled(false);
            File.Copy(Path.Combine(first.DataFolder, GameSettingsManager.PELLAM_SAVE_FILE_NAME), saved, overwrite: true);
        }

        using TestHost second = StartManagers(saved);

        // The game record still says haptics are on, so the false values below can only come from
        // the settings file.
        Assert.True(KavriGameManager.Instance!.Record.HapticsEnabled);
        Assert.False(GlobalEffectsManager.hapticsEnabled);
        Assert.False(PlatformServices.haptics.hapticsEnabled);
        File.Delete(saved);
    }
}
