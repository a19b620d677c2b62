/*
 * Impact strengths that HapticsPlayer.PlayPreset puts into its record.
 */
namespace Quenthorn.Engine.Platform.Haptics;

public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
