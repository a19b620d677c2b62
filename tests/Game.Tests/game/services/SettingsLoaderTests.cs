/*
 * Checks that loading the game scenes pushes the saved haptics switch to both the effects manager
 * and the platform's haptics.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Game.Services;

// The game's scenes apply the saved haptics switch, whatever the effects held before.
[Collection("Engine")]
public class SettingsLoaderTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameScenesApplyTheSavedHapticsSwitch(bool saved)
    {
        using TestHost host = RunFixture.StartFromGameSetup(() =>
        {
            GameSettingsManager.Instance!.SetHapticsEnabled(saved);
            // Set second and to the opposite value, so the effects enter the scenes wrong and only
            // applying the saved switch can make the checks pass.
            GlobalEffectsManager.SetHapticsEnabled(!saved);
        });
        host.RunUntil(() => StagePlay.GameStarted);

        Assert.Equal(saved, GlobalEffectsManager.hapticsEnabled);
        Assert.Equal(saved, PlatformServices.haptics.hapticsEnabled);
    }
}
