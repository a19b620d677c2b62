/*
 * Clips are looked up by name, first as a WAV file in the sounds folder and then as a synthesised
 * preset. The tests place files under AssetPaths.root, load through AudioSystem.clips, and tell
 * the two origins apart by the sample rate.
 */
using Quenthorn.Engine.Assets;
using Quenthorn.Engine.Audio;

namespace Quenthorn.Engine.Tests.Audio;

[Collection("Engine")]
public sealed class AudioClipLibraryTests
{
    [Fact]
    public void WavFile_TakesPrecedenceOverThePreset_AndIsLoadedOnce()
    {
        using var host = TestHost.Create();
        AssetPaths.root = Directory.CreateDirectory(Path.Combine(host.DataFolder, "assets")).FullName;
        Directory.CreateDirectory(AssetPaths.Resolve("sounds"));
        // The file is given 8000 Hz so that it cannot be mistaken for the preset called "coin",
        // which has the synthesiser's rate. No file is written for "shot", so that name must reach
        // its preset.
        File.WriteAllBytes(AssetPaths.Resolve("sounds/coin.wav"), WavFiles.Make(1, 1, 8000, 16, new byte[16]));

        var coin = AudioSystem.clips.Load("coin");

        Assert.Equal(8000, coin!.frequency);
        Assert.Same(coin, AudioSystem.clips.Load("coin"));
        Assert.Equal(SoundSynth.FREQUENCY, AudioSystem.clips.Load("shot")!.frequency);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("sub/shot")]
    [InlineData("no-such-sound")]
    [InlineData("")]
    public void BadOrUnknownNames_GiveNoClipAndOneLogLine(string name)
    {
        using var host = TestHost.Create();

        Assert.Null(AudioSystem.clips.Load(name));
        // The second request also gives null but must not log again, so a sound asked for
        // repeatedly does not flood the log.
        Assert.Null(AudioSystem.clips.Load(name));

        Assert.Single(host.Log, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void BrokenWav_FallsBackToThePreset()
    {
        using var host = TestHost.Create();
        AssetPaths.root = Directory.CreateDirectory(Path.Combine(host.DataFolder, "assets")).FullName;
        Directory.CreateDirectory(AssetPaths.Resolve("sounds"));
        File.WriteAllText(AssetPaths.Resolve("sounds/hit.wav"), "not a wav");

        // The unreadable file costs one warning, and the caller still gets a usable clip.
        Assert.Equal(SoundSynth.FREQUENCY, AudioSystem.clips.Load("hit")!.frequency);
        Assert.Single(host.Log, e => e.Level == LogLevel.Warning);
    }
}
