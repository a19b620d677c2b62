/*
 * Checks which music KavriGameAudioManager has on and which sound effects it plays. Start boots
 * the real managers and waits for the audio manager; the tests then change the settings or the
 * in-game flag and look at which music object is active. For effects, Trigger makes sound triggers
 * that are added to the manager's lists, and Sounding tells how often each one was played.
 */
using Quenthorn.Engine.Audio;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Flow;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Game.Tests.Game.Services;

[Collection("Engine")]
public class KavriGameAudioManagerTests
{
    private static TestHost Start()
    {
        var host = TestHost.Create(() =>
        {
            GameScenes.RegisterAll();
            ManagersFixture.Register();
        });
        ManagersFixture.Start(host);
        host.RunUntil(() => KavriGameAudioManager.IsInitialized);
        return host;
    }

    /// <summary>
    /// The clip is set in the creation callback, so the trigger has something to play from the
    /// start; the preset only serves as any valid clip.
    /// </summary>
    private static RandomAudioTrigger Trigger(string name)
    {
        SoundSynth.TryPreset("hit", out AudioClip clip);
        return new GameObject(name).AddComponent<RandomAudioTrigger>(t => t.myClips = new[] { clip });
    }

    /// <summary>
    /// Each play adds an AudioSource to the trigger's object, so the count tells plays apart: 0 for
    /// none, 1 after the first.
    /// </summary>
    private static int Sounding(RandomAudioTrigger trigger) => trigger.GetComponents<AudioSource>().Length;

    [Fact]
    public void MusicFollowsTheSwitchAndTheGameState()
    {
        using TestHost host = Start();
        KavriGameAudioManager audio = KavriGameAudioManager.Instance!;
        Assert.True(audio.MenuMusic!.gameObject.activeSelf);

        GameSettingsManager.Instance!.SetMusicEnabled(false);
        Assert.False(audio.MenuMusic.gameObject.activeSelf);
        // Asking for game music while the switch is off must not make it audible.
        audio.PlayGameMusic();
        Assert.False(audio.GameMusic!.gameObject.activeSelf);

        // The flag decides which music returns when the switch goes back on: game music here, not
        // the menu music that was on before.
        IntegrationManager.Instance!.InGame = true;
        GameSettingsManager.Instance.SetMusicEnabled(true);
        Assert.True(audio.GameMusic.gameObject.activeSelf);
        Assert.False(audio.MenuMusic.gameObject.activeSelf);
    }

    [Fact]
    public void TheMenuMusicComesBack_WhenAGameIsLeftForTheMenus()
    {
        using TestHost host = Start();
        KavriGameAudioManager audio = KavriGameAudioManager.Instance!;
        IntegrationManager.Instance!.InGame = true;
        // Puts the game music on first, so the return to the menus has something to change.
        audio.PlayGameMusic();

        IntegrationManager.Instance.ToMenus();
        host.RunUntil(() => !IntegrationManager.Instance.InGame, 300);

        Assert.True(audio.MenuMusic!.gameObject.activeSelf);
        Assert.False(audio.GameMusic!.gameObject.activeSelf);
    }

    [Fact]
    public void SwitchedOffAndOn_TheManagerStillFollowsTheMusicSwitch()
    {
        using TestHost host = Start();
        KavriGameAudioManager audio = KavriGameAudioManager.Instance!;
        // Whatever the manager lets go of when disabled it must take up again when enabled;
        // otherwise the switch below would not reach it.
        audio.enabled = false;
        audio.enabled = true;

        GameSettingsManager.Instance!.SetMusicEnabled(false);

        Assert.False(audio.MenuMusic!.gameObject.activeSelf);
    }

    [Fact]
    public void EveryEntryOfAValuePlaysAndNothingPlaysWithEffectsOff()
    {
        using TestHost host = Start();
        KavriGameAudioManager audio = KavriGameAudioManager.Instance!;
        RandomAudioTrigger first = Trigger("first"), second = Trigger("second"), other = Trigger("other"), p2 = Trigger("p2");
        audio.GenericOneOffSounds.Add(new OneOffSound<GenericSFX> { SfxType = GenericSFX.Nuke, AudioTrigger = first });
        // Two entries share the Nuke value and both must play; a lookup that stopped at the first
        // would leave this one at 0.
        audio.GenericOneOffSounds.Add(new OneOffSound<GenericSFX> { SfxType = GenericSFX.Nuke, AudioTrigger = second });
        audio.GenericOneOffSounds.Add(new OneOffSound<GenericSFX> { SfxType = GenericSFX.Heal, AudioTrigger = other });
        audio.P2Sounds.Add(new OneOffSound<PlayerSpecificSFX> { SfxType = PlayerSpecificSFX.Pistol, AudioTrigger = p2 });

        audio.PlayGenericSFX(GenericSFX.Nuke);
        // With the source None, the entry in the second player's list is still played.
        audio.PlayPlayerSFX(PlayerSpecificSFX.Pistol, SFXEnumSource.None);
        Assert.Equal((1, 1, 0, 1), (Sounding(first), Sounding(second), Sounding(other), Sounding(p2)));

        GameSettingsManager.Instance!.SetSFXEnabled(false);
        audio.PlayGenericSFX(GenericSFX.Nuke);
        // Still 1 from the earlier play; a second play would have made it 2.
        Assert.Equal(1, Sounding(first));
    }
}
