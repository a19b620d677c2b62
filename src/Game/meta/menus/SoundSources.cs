using Quenthorn.Engine.Audio;

namespace Quenthorn.Meta.Menus;

// A temporary audio source with the trigger's settings; volume then pitch vary, in that order.
internal static class SoundSources
{
    public static AudioSource Add(GameObject owner, AudioMixerGroup? output, float volume, float pitch, float spatialBlend,
        float randomVolume, float randomPitch)
    {
        var source = owner.AddComponent<AudioSource>(created =>
        {
            created.playOnAwake = false;
            created.outputAudioMixerGroup = output;
            created.spatialBlend = spatialBlend;
        });
        source.volume = volume + Random.Range(-randomVolume, randomVolume);
        source.pitch = pitch + Random.Range(-randomPitch, randomPitch);
        return source;
    }
}
