/*
 * Builds the audio manager's object with a child object for each music track, the fanfare and the
 * one-off effects made here. Place creates the audio sources first, then hands them to the manager
 * and fills its lists with pairs of effect and trigger; WeaponSounds adds to the same manager and
 * root last.
 */
using Quenthorn.Engine.Audio;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Menus;
using static Quenthorn.Game.Services.KavriGameAudioManager;

namespace Quenthorn.Scenes;

// The game's music and sound effects, synthesized: there are no recorded clips.
internal static class GameAudioRig
{
    /// <summary>
    /// Several effects may name the same preset; each row still gets a child and trigger of its
    /// own.
    /// </summary>
    private static readonly (GenericSFX sfx, string preset)[] GENERIC =
    {
        (GenericSFX.Nuke, "explosion"), (GenericSFX.SpecialItem, "pickup"), (GenericSFX.SpecialItemReadyToUse, "coin"),
        (GenericSFX.PlayerHit, "hit"), (GenericSFX.PlayerDeath, "explosion"), (GenericSFX.PickupItem, "pickup"),
        (GenericSFX.StartLevel, "coin"), (GenericSFX.GenericExplosion, "explosion"),
    };

    public static KavriGameAudioManager Place()
    {
        var root = new GameObject(nameof(KavriGameAudioManager));
        AudioSource menuMusic = Music(root, "MenuMusic", GameTunes.Menu());
        AudioSource gameMusic = Music(root, "GameMusic", GameTunes.Game());
        // Unlike the music, this child stays active, so playOnAwake has to be off or the fanfare
        // would sound as soon as the rig is placed.
        AudioSource fanfare = Child(root, "LevelFunfare").AddComponent<AudioSource>(s => { s.playOnAwake = false; s.clip = GameTunes.Fanfare(); });
        return root.AddComponent<KavriGameAudioManager>(m =>
        {
            m.MenuMusic = menuMusic;
            m.GameMusic = gameMusic;
            m.LevelFunfare = fanfare;
            foreach ((GenericSFX sfx, string preset) in GENERIC)
                m.GenericOneOffSounds.Add(new OneOffSound<GenericSFX> { SfxType = sfx, AudioTrigger = Trigger(root, sfx.ToString(), preset) });
            m.EnemySfxOneOffs.Add(new OneOffSound<EnemySFX> { SfxType = EnemySFX.Splat, AudioTrigger = Trigger(root, "Splat", "hit") });
            m.EnemySfxOneOffs.Add(new OneOffSound<EnemySFX> { SfxType = EnemySFX.Explode, AudioTrigger = Trigger(root, "Explode", "explosion") });
            // Walks the whole enum, so a new UISFX member gets the button sound without an edit
            // here, whereas a new GenericSFX member needs a row in the table.
            foreach (UISFX sfx in Enum.GetValues<UISFX>())
                m.UIOneOffSounds.Add(new OneOffSound<UISFX> { SfxType = sfx, AudioTrigger = Trigger(root, sfx.ToString(), "button") });
            WeaponSounds.AddTo(m, root);
        });
    }

    internal static GameObject Child(GameObject root, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(root.transform);
        return child;
    }

    // Switched on and off by activating the object; the source starts when it becomes active.
    private static AudioSource Music(GameObject root, string name, AudioClip tune)
    {
        GameObject holder = Child(root, name);
        // Has to come before the source is added: on an active object the music could start at
        // once.
        holder.SetActive(false);
        return holder.AddComponent<AudioSource>(s => { s.clip = tune; s.loop = true; s.volume = 0.35f; });
    }

    /// <summary>
    /// Gives the random trigger a single clip, so it has just one to pick from.
    /// </summary>
    private static RandomAudioTrigger Trigger(GameObject root, string name, string preset)
    {
        SoundSynth.TryPreset(preset, out AudioClip clip);
        return Child(root, name).AddComponent<RandomAudioTrigger>(t => t.myClips = new[] { clip });
    }
}
