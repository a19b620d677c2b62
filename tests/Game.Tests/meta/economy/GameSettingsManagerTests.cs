/*
 * Tests the settings switches and the frame rate watch of GameSettingsManager in a started
 * MetaWorld. Switch defaults come from the settings record, so that is replaced before the start.
 * The frame rate tests choose the frame length, run frames and read the stored average.
 */
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Tests.Meta.Economy;

[Collection("Engine")]
public class GameSettingsManagerTests
{
    [Fact]
    public void ASwitchTheBuildDoesNotOfferStartsOff()
    {
        using var world = MetaWorld.Start(records =>
        {
            var settings = DefaultSettingsCatalog.CreateGameSettings();
            settings.HapticsUsed = false;
            MetaWorld.Replace(records, settings);
        });
        var settings = GameSettingsManager.Instance!;
        Assert.False(settings.IsHapticsEnabled());
        Assert.True(settings.IsMusicEnabled());
        var heard = new List<bool>();
        GameSettingsManager.OnMusicChanged += heard.Add;
        // Music is already on, yet setting it again still raises the event.
        settings.SetMusicEnabled(true);
        Assert.Equal([true], heard);
        Assert.Contains("\"Initialized\":true", world.FileText(GameSettingsManager.PELLAM_SAVE_FILE_NAME));
    }

    [Theory]
    [InlineData(1.0 / 60, 60)]
    [InlineData(1.0 / 58, 58)]
    public void TheFrameRateIsCountedOverHalfSeconds(double frameSeconds, int expected)
    {
        using var world = MetaWorld.Start();
        world.Host.FrameSeconds = frameSeconds;
        // Spans four half-second windows with some slack. The tolerance of 2 allows for windows
        // that don't end exactly on a frame.
        world.Host.StepSeconds(2.1);
        Assert.InRange(GameSettingsManager.Instance!.GetAverageFps(), expected - 2, expected + 2);
    }

    [Fact]
    public void TheWatchStopsDuringASceneLoad()
    {
        using var world = MetaWorld.Start();
        world.Host.StepSeconds(1.1);
        SceneLoader.Instance!.SetState(SceneLoadingState.LoadingAsync);
        // No measurement can give -1, so it serves as a mark: while it stays, the watch has
        // written nothing.
        GameSettingsManager.Instance!.Data.AverageFps = -1;
        world.Host.StepSeconds(2);
        Assert.Equal(-1, GameSettingsManager.Instance.GetAverageFps());
        SceneLoader.Instance.SetState(SceneLoadingState.Done);
        // After the load a fresh half-second window must fill: 0.4 seconds is too short, and 0.7
        // in total is enough.
        world.Host.StepSeconds(0.4);
        Assert.Equal(-1, GameSettingsManager.Instance.GetAverageFps());
        world.Host.StepSeconds(0.3);
        Assert.NotEqual(-1, GameSettingsManager.Instance.GetAverageFps());
    }
}
