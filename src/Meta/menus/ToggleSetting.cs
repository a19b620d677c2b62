using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// The icon beside a settings switch: one picture while on, another while off.
public sealed class ToggleSetting : ScriptBehaviour
{
    public Sprite? _enabledSprite;
    public Sprite? _disabledSprite;
    public Image? _toggleIcon;

    public void Toggle(bool newValue)
    {
        if (_toggleIcon != null) _toggleIcon.sprite = newValue ? _enabledSprite : _disabledSprite;
    }
}
