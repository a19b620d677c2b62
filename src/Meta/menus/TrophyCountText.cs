using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The player's trophy count when the trophies popup opens.
public sealed class TrophyCountText : ScriptBehaviour
{
    public Text? _text;

    protected override void Start()
    {
        if (_text != null && PlayerProfileManager.Instance != null) _text.text = PlayerProfileManager.Instance.GetTrophyCount().ToString();
    }
}
