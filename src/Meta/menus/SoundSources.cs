/*
 * Creates an audio source on a game object and sets its volume and pitch around base values. The
 * longer Add builds the source through the shorter one and then calls Vary, which can also be
 * called again on an existing source.
 */
using Quenthorn.Engine.Audio;

namespace Quenthorn.Meta.Menus;

// An audio source with a trigger's settings; volume then pitch vary, in that order.
internal static class SoundSources
{
    public static AudioSource Add(GameObject owner, AudioMixerGroup? output, float volume, float pitch, float spatialBlend,
        float randomVolume, float randomPitch)
    {
        AudioSource source = Add(owner, output, spatialBlend);
        Vary(source, volume, pitch, randomVolume, randomPitch);
        return source;
    }

    /// <summary>
    /// The settings are applied in the callback given to AddComponent, with play on awake turned
    /// off.
    /// </summary>
    public static AudioSource Add(GameObject owner, AudioMixerGroup? output, float spatialBlend) =>
        owner.AddComponent<AudioSource>(created =>
        {
            created.playOnAwake = false;
            created.outputAudioMixerGroup = output;
            created.spatialBlend = spatialBlend;
        });

    /// <summary>
    /// Each call starts from the base values passed in, so repeated calls do not drift. A volume of
    /// 0.8 with a spread of 0.1 lands between 0.7 and 0.9; a spread of 0 leaves the base value.
    /// </summary>
    public static void Vary(AudioSource source, float volume, float pitch, float randomVolume, float randomPitch)
    {
        source.volume = volume + Random.Range(-randomVolume, randomVolume);
        source.pitch = pitch + Random.Range(-randomPitch, randomPitch);
    }
}
