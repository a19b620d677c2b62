namespace Quenthorn.Engine.Audio;

/// <summary>The running engine's sound: the mixer groups, the clip library and the output device.</summary>
public static class AudioSystem
{
    public static AudioMixer mixer => Module.playback.mixer;
    public static AudioClipLibrary clips => Module.clips;
    public static IAudioDevice device => Module.playback.device;

    /// <summary>Called by the backend when it opens; until then (and headless) sound is silent.</summary>
    public static void UseDevice(IAudioDevice device) => Module.playback.UseDevice(device);

    internal static AudioPlayback playback => Module.playback;

    private static AudioModule Module => World.Current.GetModule<AudioModule>();
}
