using Quenthorn.Engine.Audio;

namespace Quenthorn.Meta.Menus;

// A sound that lasts as long as an effect: an intro and a loop together, then an outro.
public sealed class IntroLoopOutroAudio : ScriptBehaviour
{
    public AudioSource? introAudio;
    public AudioSource? loopAudio;
    public AudioSource? outroAudio;

    // Developer keys: only with the developer tools on.
    protected override void Update()
    {
        if (!Application.isDebugBuild) return;
        if (Input.GetKeyDown(Key.R)) PlayIntroLoopSound();
        if (Input.GetKeyDown(Key.T)) PlayLoopStopSound();
        if (Input.GetKeyDown(Key.Y)) StopSound();
    }

    public void PlayIntroLoopSound()
    {
        introAudio!.Play();
        loopAudio!.loop = true;
        loopAudio.Play();
    }

    public void PlayLoopStopSound()
    {
        outroAudio!.Play();
        introAudio!.Stop();
        loopAudio!.Stop();
    }

    public void StopSound()
    {
        if (outroAudio != null) outroAudio.Stop();
        if (introAudio != null) introAudio.Stop();
        if (loopAudio != null) loopAudio.Stop();
    }
}
