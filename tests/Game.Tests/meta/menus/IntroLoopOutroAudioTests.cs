/*
 * Presses R and then T on an IntroLoopOutroAudio and reads which of its sources plays: with
 * Application.isDebugBuild set, R brings on the loop and T replaces it with the outro, while
 * without it neither key has an effect.
 */
using Quenthorn.Engine.Audio;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class IntroLoopOutroAudioTests
{
    /// <summary>
    /// 44100 mono samples at 44100 Hz make a clip of one second. With playOnAwake off, a source
    /// that plays was started by the script.
    /// </summary>
    private static AudioSource Source(GameObject holder) =>
        holder.AddComponent<AudioSource>(source => (source.playOnAwake, source.clip) = (false, AudioClip.Create("hum", new float[44100], 1, 44100)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHumKeys_StartAndEndTheSound_OnlyWithTheDeveloperTools(bool developerTools)
    {
        using var host = TestHost.Start("Sound", () => SceneRegistry.Register("Sound", _ => { }));
        Application.isDebugBuild = developerTools;
        var holder = new GameObject("Laser");
        var sound = holder.AddComponent<IntroLoopOutroAudio>(s => (s.introAudio, s.loopAudio, s.outroAudio) = (Source(holder), Source(holder), Source(holder)));

        host.Press(Key.R);
        host.Step();
        Assert.Equal(developerTools, sound.loopAudio!.isPlaying);
        host.Press(Key.T);
        host.Step();
        Assert.False(sound.loopAudio.isPlaying);
        Assert.Equal(developerTools, sound.outroAudio!.isPlaying);
    }
}
