using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Developer label: the average frame rate kept in the settings file.
public sealed class DebugSavedFPS : ScriptBehaviour
{
    public Text? _fpsText;

    private int _shown = int.MinValue;

    protected override void Update()
    {
        if (_fpsText == null) return;
        int fps = GameSettingsManager.IsInitialized && GameSettingsManager.Instance is { } settings ? settings.GetAverageFps() : -1;
        if (fps == _shown) return;
        // Only a changed value makes a new text, so the label allocates nothing frame by frame.
        _shown = fps;
        _fpsText.text = fps < 0 ? "Stored: -" : "Stored: " + fps;
    }
}
