/*
 * Holds the settings GameSettingsManager saves; Initialized stays false until the configured
 * defaults have been applied.
 */
namespace Quenthorn.Meta.Economy;

public sealed class GameSettingsDataObject
{
    public bool Initialized { get; set; }
    public bool HapticsEnabled { get; set; } = true;
    public bool SFXEnabled { get; set; } = true;
    public bool MusicEnabled { get; set; } = true;
    public int AverageFps { get; set; }
}
