/*
 * Synthesizes the gun sounds and hangs them on the audio manager. AddTo walks the shot table and
 * builds one trigger per player for each entry, then one three-part laser per player, each on a
 * child object of the given root. The tones are the same for both players, but each player has
 * separate objects to play them.
 */
using Quenthorn.Engine.Audio;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Menus;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Scenes;

// Each gun's own synthesized shot for both players, and the laser's rising start, hum and falling end.
internal static class WeaponSounds
{
    private static readonly (PlayerSpecificSFX sfx, SynthTone[] tones)[] SHOTS =
    {
        (PlayerSpecificSFX.Pistol, [new(Waveform.Square, 900f, 300f, 0.09f, gain: 0.35f, smoothing: 0.3f)]),
        (PlayerSpecificSFX.MachineGun, [new(Waveform.Square, 650f, 250f, 0.05f, gain: 0.3f, smoothing: 0.4f), new(Waveform.Noise, 0f, 0f, 0.04f, gain: 0.25f, smoothing: 0.5f)]),
        (PlayerSpecificSFX.Shotgun, [new(Waveform.Noise, 0f, 0f, 0.28f, attackSeconds: 0.002f, gain: 0.7f, smoothing: 0.85f)]),
        (PlayerSpecificSFX.Crossbow, [new(Waveform.Triangle, 380f, 1100f, 0.07f, gain: 0.5f), new(Waveform.Sine, 1100f, 800f, 0.1f, gain: 0.3f)]),
    };

    private static readonly SynthTone[] LASER_START = [new(Waveform.Sine, 300f, 1400f, 0.15f, gain: 0.3f)];
    /// <summary>
    /// Holds the 1400 that the start rises to and the end falls from, so the parts meet at one
    /// pitch. The zero attack avoids a fade-in at each repeat of the loop.
    /// </summary>
    private static readonly SynthTone[] LASER_HUM = [new(Waveform.Sine, 1400f, 1400f, 0.5f, attackSeconds: 0f, gain: 0.2f)];
    private static readonly SynthTone[] LASER_END = [new(Waveform.Sine, 1400f, 200f, 0.25f, attackSeconds: 0f, gain: 0.3f)];

    /// <summary>
    /// Adds to the sound lists without clearing them, so a second call would leave two entries per
    /// gun and player.
    /// </summary>
    public static void AddTo(KavriGameAudioManager audio, GameObject root)
    {
        foreach ((PlayerSpecificSFX sfx, SynthTone[] tones) in SHOTS)
        {
            audio.P1Sounds.Add(Shot(root, "P1" + sfx, sfx, tones));
            audio.P2Sounds.Add(Shot(root, "P2" + sfx, sfx, tones));
        }
        audio.P1Laser = Laser(root, "P1Laser");
        audio.P2Laser = Laser(root, "P2Laser");
    }

    private static OneOffSound<PlayerSpecificSFX> Shot(GameObject root, string name, PlayerSpecificSFX sfx, SynthTone[] tones) => new()
    {
        SfxType = sfx,
        AudioTrigger = GameAudioRig.Child(root, name).AddComponent<RandomAudioTrigger>(t =>
        {
            // With a single clip in the array, variation between shots can come only from the
            // pitch setting.
            t.myClips = [SoundSynth.Render(name, tones)];
            t.myRandomPitch = 0.05f;
        }),
    };

    private static IntroLoopOutroAudio Laser(GameObject root, string name)
    {
        GameObject holder = GameAudioRig.Child(root, name);
        return holder.AddComponent<IntroLoopOutroAudio>(l =>
        {
            l.introAudio = Source(holder, SoundSynth.Render(name + "Start", LASER_START));
            l.loopAudio = Source(holder, SoundSynth.Render(name + "Hum", LASER_HUM));
            l.outroAudio = Source(holder, SoundSynth.Render(name + "End", LASER_END));
        });
    }

    /// <summary>
    /// Playing on awake is off because a laser puts three sources on one object, and they would
    /// otherwise all sound at once.
    /// </summary>
    private static AudioSource Source(GameObject holder, AudioClip clip) =>
        holder.AddComponent<AudioSource>(s => { s.playOnAwake = false; s.clip = clip; });
}
