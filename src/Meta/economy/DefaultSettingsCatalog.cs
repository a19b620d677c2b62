/*
 * Supplies game settings exactly as their class initialises them, overriding nothing.
 */
namespace Quenthorn.Meta.Economy;

public static class DefaultSettingsCatalog
{
    public static GameSettingsScriptable CreateGameSettings() => new();
}
