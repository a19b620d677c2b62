/*
 * Each toggle method asks GameSettingsManager to store the opposite of its present value, then
 * Refresh rewrites the labels from the manager. The popup holds no switch state of its own, so the
 * labels show what the manager reports.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Game.Services;

// The in-game settings popup: haptics, music and sound-effect switches, the version and the terms page.
public sealed class SettingsMenu : ScriptBehaviour
{
    private const string ENABLED = "Enabled";
    private const string DISABLED = "Disabled";

    public Text? _versionNumberText;
    public Text? _hapticsEnabledText;
    /// <summary>
    /// Shows the music switch; sound effects have their own label below.
    /// </summary>
    public Text? _soundsEnabledText;
    public Text? _sfxEnabledText;

    private static GameSettingsManager? Settings => GameSettingsManager.Instance;

    protected override void Start()
    {
        if (_versionNumberText != null) _versionNumberText.text = "Version " + Application.version;
        Refresh();
    }

    public void ToggleHaptics()
    {
        // When Settings is null the argument is not evaluated either, so the inner read cannot
        // fail.
        Settings?.SetHapticsEnabled(!Settings.IsHapticsEnabled());
        Refresh();
    }

    /// <summary>
    /// Flips music only; ToggleSFX handles effects.
    /// </summary>
    public void ToggelSounds()
    {
        Settings?.SetMusicEnabled(!Settings.IsMusicEnabled());
        Refresh();
    }

    public void ToggleSFX()
    {
        Settings?.SetSFXEnabled(!Settings.IsSFXEnabled());
        Refresh();
    }

    public void OpenTermsPage() => Settings?.OpenTOS();

    private void Refresh()
    {
        // Without a settings manager the labels keep the text they had.
        if (Settings == null) return;
        Show(_hapticsEnabledText, Settings.IsHapticsEnabled());
        Show(_soundsEnabledText, Settings.IsMusicEnabled());
        Show(_sfxEnabledText, Settings.IsSFXEnabled());
    }

    private static void Show(Text? label, bool on)
    {
        // A label left unset in the scene is skipped, so a layout may omit one.
        if (label != null) label.text = on ? ENABLED : DISABLED;
    }
}
