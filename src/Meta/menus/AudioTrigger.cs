using Quenthorn.Engine.Audio;

namespace Quenthorn.Meta.Menus;

// Plays one clip at random with a little variation, and ignores further plays for a short lock.
public sealed class AudioTrigger : ScriptBehaviour
{
    public AudioClip[] myClips = [];
    public AudioMixerGroup? myOutput;
    public bool loopAudio;
    public float myVolume = 1f;
    public float myPitch = 1f;
    public float my3DSettings;
    public float myRandomVol;
    public float myRandomPitch;
    public float repeatWait = 0.1f;

    private bool _canPlayAudio = true;

    public void PlaySound()
    {
        if (!_canPlayAudio || myClips.Length == 0) return;
        StartCoroutine(TimeWait());
        var clip = myClips[Random.Range(0, myClips.Length)];
        var source = SoundSources.Add(gameObject, myOutput, myVolume, myPitch, my3DSettings, myRandomVol, myRandomPitch);
        source.loop = loopAudio;
        source.clip = clip;
        source.Play();
        // A looping sound stays with its object; a single one goes when it has finished.
        if (!loopAudio) Destroy(source, clip.length);
    }

    public System.Collections.IEnumerator TimeWait()
    {
        _canPlayAudio = false;
        yield return new WaitForSecondsRealtime(repeatWait);
        _canPlayAudio = true;
    }
}
