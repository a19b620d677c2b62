using Quenthorn.Engine.Audio;

namespace Quenthorn.Meta.Menus;

// Plays one clip at random with a little variation; calls in quick succession overlap.
public sealed class RandomAudioTrigger : ScriptBehaviour
{
    public AudioClip[] myClips = [];
    public AudioMixerGroup? myOutput;
    public float myVolume = 1f;
    public float myPitch = 1f;
    public float my3DSettings;
    public float myRandomVol;
    public float myRandomPitch;

    // A source whose sound has ended plays the next one: a sound played with every shot makes nothing new.
    private readonly List<AudioSource> _sources = [];

    public void PlaySound()
    {
        if (myClips.Length == 0) return;
        // The clip is drawn before the checks, so the random sequence does not depend on them.
        var clip = myClips[Random.Range(0, myClips.Length)];
        if (this == null || !gameObject.activeInHierarchy) return;
        AudioSource source = FreeSource();
        SoundSources.Vary(source, myVolume, myPitch, myRandomVol, myRandomPitch);
        source.clip = clip;
        source.Play();
    }

    private AudioSource FreeSource()
    {
        foreach (AudioSource source in _sources)
            if (source != null && !source.isPlaying) return source;
        AudioSource added = SoundSources.Add(gameObject, myOutput, my3DSettings);
        _sources.Add(added);
        return added;
    }
}
