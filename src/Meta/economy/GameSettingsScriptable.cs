/*
 * Configures which feedback features the game uses, their starting state for
 * GameSettingsManager.InitSettings, and the address OpenTOS opens.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class GameSettingsScriptable : ScriptableRecord
{
    public bool MusicUsed = true;
    public bool MusicOn = true;
    public bool SFXUsed = true;
    public bool SFXOn = true;
    public bool HapticsUsed = true;
    public bool HapticsOn = true;
    public string TOSUrl = "https://quenthorn.example/terms-privacy";
}
