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

    public void PlaySound()
    {
        if (myClips.Length == 0) return;
        // The clip is drawn before the checks, so the random sequence does not depend on them.
        var clip = myClips[Random.Range(0, myClips.Length)];
        if (this == null || !gameObject.activeInHierarchy) return;
        var source = SoundSources.Add(gameObject, myOutput, myVolume, myPitch, my3DSettings, myRandomVol, myRandomPitch);
        source.clip = clip;
        source.Play();
        Destroy(source, clip.length);
    }
}
