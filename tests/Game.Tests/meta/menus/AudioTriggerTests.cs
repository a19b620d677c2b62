/*
 * Checks when menu sounds are really played: the repeat lock of a single trigger, the sound
 * effects setting, inactive objects and the toggle sounds. Nothing is listened to; each accepted
 * play leaves an AudioSource on the trigger's object, so the tests count those components.
 * Triggers get their clips in the AddComponent callback, and an AudioManager maps sound ids to
 * triggers through its rows.
 */
using Quenthorn.Engine.Audio;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public class AudioTriggerTests
{
    /// <summary>
    /// 44100 mono samples at 44100 Hz make one second of silence, longer than the gap between two
    /// plays in these tests.
    /// </summary>
    private static AudioClip Clip() => AudioClip.Create("beep", new float[44100], 1, 44100);

    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.15, 2)]
    public void PlaysWithinTheRepeatLockAreDropped(double gapSeconds, int sources)
    {
        using var world = MetaWorld.Start();
        // Frames of 10 ms make the gaps come out as 5 and 15 frames, one on each side of the lock.
        world.Host.FrameSeconds = 0.01;
        var trigger = new GameObject("Trigger").AddComponent<AudioTrigger>(created => created.myClips = [Clip()]);

        trigger.PlaySound();
        world.Host.StepSeconds(gapSeconds);
        trigger.PlaySound();

        Assert.Equal(sources, trigger.GetComponents<AudioSource>().Count());
        Assert.All(trigger.GetComponents<AudioSource>(), source => Assert.Equal((1f, 1f), (source.volume, source.pitch)));
    }

    [Fact]
    public void MenuSoundsPlayOnlyWhileSoundEffectsAreOnAndEveryMatchingRowPlays()
    {
        using var world = MetaWorld.Start();
        var first = new GameObject("A").AddComponent<AudioTrigger>(created => created.myClips = [Clip()]);
        var second = new GameObject("B").AddComponent<AudioTrigger>(created => created.myClips = [Clip()]);
        var manager = new GameObject("Sounds").AddComponent<AudioManager>(created => created._lootSounds =
        [
            new LootSound { sfx = LootSounds.ChestOpen, AudioTrigger = first },
            new LootSound { sfx = LootSounds.ChestOpen, AudioTrigger = second },
        ]);

        // With effects off the call must leave no source behind; the same call after switching
        // them on then reaches both rows, not just the first match.
        GameSettingsManager.Instance!.SetSFXEnabled(false);
        manager.PlayLootSFX(LootSounds.ChestOpen);
        Assert.Empty(first.GetComponents<AudioSource>());
        GameSettingsManager.Instance.SetSFXEnabled(true);
        manager.PlayLootSFX(LootSounds.ChestOpen);
        // No row carries this id, so the call must add no source; the single source on each
        // trigger below proves it.
        manager.PlayLootSFX(LootSounds.RewardCoins);
        Assert.Single(first.GetComponents<AudioSource>());
        Assert.Single(second.GetComponents<AudioSource>());
    }

    [Fact]
    public void ARandomTriggerOnAnInactiveObjectPlaysNothing()
    {
        using var world = MetaWorld.Start();
        var trigger = new GameObject("Random").AddComponent<RandomAudioTrigger>(created => created.myClips = [Clip()]);
        trigger.gameObject.SetActive(false);
        trigger.PlaySound();
        Assert.Empty(trigger.GetComponents<AudioSource>());
    }

    [Fact]
    public void AToggleAlternatesItsSoundsAfterTheStartSilence()
    {
        using var world = MetaWorld.Start();
        world.Host.FrameSeconds = 0.05;
        var negative = new GameObject("Negative").AddComponent<AudioTrigger>(created => created.myClips = [Clip()]);
        var positive = new GameObject("Positive").AddComponent<AudioTrigger>(created => created.myClips = [Clip()]);
        new GameObject("Sounds").AddComponent<AudioManager>(created => created._uiSounds =
        [
            new UISound { sfx = UISounds.ToggleNegative, AudioTrigger = negative },
            new UISound { sfx = UISounds.TogglePositive, AudioTrigger = positive },
        ]);
        var switchObject = new GameObject("Switch");
        var toggle = switchObject.AddComponent<Quenthorn.Engine.UI.Toggle>();
        switchObject.AddComponent<ButtonSound>();
        // Runs a frame so the switch is up before the first flip, while still well inside its
        // silent start.
        world.Host.Step();

        toggle.isOn = !toggle.isOn;                        // inside the first half second: silent
        world.Host.StepSeconds(0.6);
        for (int i = 0; i < 3; i++)
        {
            // The 0.2 second pause is longer than the 0.15 seconds that already let a second play
            // through, so the repeat lock swallows none of these three flips.
            toggle.isOn = !toggle.isOn;
            world.Host.StepSeconds(0.2);
        }

        // Three audible flips alternate negative, positive, negative, giving two sources and one.
        // Had the silent flip played too, the counts would add up to four.
        Assert.Equal(2, negative.GetComponents<AudioSource>().Count());
        Assert.Single(positive.GetComponents<AudioSource>());
    }
}
