using Quenthorn.Engine.UI;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Hud;

// The special-weapon button: the rounds left in the run for it, tapped to take it back from the
// pistol; hidden for good when the player has no special weapon.
public sealed class AmmoCounter : ScriptBehaviour
{
    public PlayerID _player;
    public Text? _ammoCounter;

    private PlayerLoadout? _playerController;
    private Button? _btn;
    private int _shown = int.MinValue;

    protected override void Start()
    {
        _btn = GetComponent<Button>();
        if (PlayerLoadout.SpecialWeaponOf(_player == PlayerID.Player2) == WeaponType.Pistol) gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_playerController == null) _playerController = HudPlayers.Loadout(_player);
        if (_playerController == null) return;
        RunData run = RunData.Instance;
        int n = _player == PlayerID.Player1 ? run.p1AmmoCount : run.p2AmmoCount;
        if (n == _shown) return;
        _shown = n;
        if (_ammoCounter != null) _ammoCounter.text = n < 0 ? "0" : n.ToString();
        if (_btn != null) _btn.interactable = n >= 0;
    }

    public void OnClickEquipSpecialWeapon()
    {
        if (_playerController != null) _playerController.EquipSpecialWeapon();
    }
}
