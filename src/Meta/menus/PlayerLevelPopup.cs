using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The popup opened from the level counter: the player's level when it opens.
public sealed class PlayerLevelPopup : ScriptBehaviour
{
    public Text? _playerLevelText;

    protected override void Start()
    {
        if (_playerLevelText != null && PlayerProfileManager.Instance != null)
            _playerLevelText.text = PlayerProfileManager.Instance.GetPlayerLevel().ToString();
    }
}
