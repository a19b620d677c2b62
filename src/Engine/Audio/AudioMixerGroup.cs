/*
 * Scales sound by a gain multiplied up a parent chain fixed at construction, so a parent's change
 * shows at the next read.
 */
namespace Quenthorn.Engine.Audio;

public sealed class AudioMixerGroup
{
    private float _volume = 1f;

    public string name { get; }
    public AudioMixerGroup? parent { get; }

    /// <summary>Linear gain in [0, 1].</summary>
    public float volume
    {
        get => _volume;
        // NaN and infinities keep the old volume; Clamp alone would let NaN through.
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _volume;
    }

    /// <summary>This group's volume times every parent's.</summary>
    public float effectiveVolume => parent == null ? _volume : _volume * parent.effectiveVolume;

    public AudioMixerGroup(string name, AudioMixerGroup? parent = null)
    {
        this.name = name;
        this.parent = parent;
    }
}
