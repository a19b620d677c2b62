/*
 * An AudioSource should start, restart and stop its voices in step with its own state and that of
 * its object. The tests build a source on a game object, drive it through activation, play calls
 * or destruction, and then count the voices in AudioSystem.playback. The settings are given in the
 * AddComponent callback, because it runs before the component wakes and could start playing.
 */
using Quenthorn.Engine.Audio;

namespace Quenthorn.Engine.Tests.Audio;

[Collection("Engine")]
public sealed class AudioSourceTests
{
    /// <summary>
    /// 100 samples at 100 Hz make a clip of exactly one second.
    /// </summary>
    private static readonly AudioClip Second = AudioClip.Create("second", new float[100], 1, 100);

    [Fact]
    public void PlayOnAwake_StartsWhenTheObjectBecomesActive_AndDeactivationStops()
    {
        using var host = TestHost.Create();
        var music = new GameObject("music");
        music.SetActive(false);
        var source = music.AddComponent<AudioSource>(s => { s.clip = Second; s.loop = true; });
        // Adding the component to an inactive object must not start the clip; that waits for
        // activation.
        Assert.False(source.isPlaying);

        music.SetActive(true);
        Assert.True(source.isPlaying);
        music.SetActive(false);
        Assert.Equal(0, AudioSystem.playback.voiceCount);
    }

    [Fact]
    public void OneShots_OverlapAndEndOnTheirOwn_WhilePlayRestartsTheClip()
    {
        using var host = TestHost.Create();
        // With playOnAwake left on, the source would start a voice by itself and upset the count
        // below.
        var source = new GameObject("gun").AddComponent<AudioSource>(s => { s.clip = Second; s.playOnAwake = false; });

        source.PlayOneShot(Second);
        source.PlayOneShot(Second, 0.5f);
        source.Play();
        source.Play();
        // The two one-shots keep a voice each, while the second Play replaces the voice of the
        // first: 2 + 1 = 3.
        Assert.Equal(3, AudioSystem.playback.voiceCount);

        host.StepSeconds(1.05);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void DisabledSource_PlaysNothing()
    {
        using var host = TestHost.Create();
        var source = new GameObject("off").AddComponent<AudioSource>(s => { s.clip = Second; s.enabled = false; });

        source.Play();
        source.PlayOneShot(Second);

        Assert.Equal(0, AudioSystem.playback.voiceCount);
    }

    [Fact]
    public void DestroyedObject_StopsItsSounds()
    {
        using var host = TestHost.Create();
        var go = new GameObject("boom");
        go.AddComponent<AudioSource>(s => { s.clip = Second; s.loop = true; });

        Object.Destroy(go);
        // Destroy takes effect at the end of a frame, so the looping voice is only gone after a
        // step.
        host.Step();

        Assert.Equal(0, AudioSystem.playback.voiceCount);
    }
}
