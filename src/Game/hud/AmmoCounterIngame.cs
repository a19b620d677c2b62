/*
 * Polls the player's loadout each frame and rewrites the label only when the count differs from
 * the last one shown. The loadout is looked up again until it exists.
 */
namespace Quenthorn.Game.Hud;

// The rounds over the player's head: infinity while the pistol is held.
public sealed class AmmoCounterIngame : ScriptBehaviour
{
    private const float INFINITE_FONT_SIZE = 7f;
    private const float COUNT_FONT_SIZE = 5f;

    public PlayerID _player;
    public TextMesh? _ammoCounter;

    private Player.PlayerLoadout? _playerController;
    /// <summary>
    /// Starts at a value no ordinary count has, so the first count read is written, even 0 or a
    /// negative one.
    /// </summary>
    private int _shown = int.MinValue;

    protected override void Update()
    {
        if (_playerController == null) _playerController = HudPlayers.Loadout(_player);
        if (_playerController == null || _ammoCounter == null) return;
        int n = _playerController.GetCurrentAmmoCount();
        if (n == _shown) return;
        _shown = n;
        _ammoCounter.text = n < 0 ? "∞" : n.ToString();
        _ammoCounter.fontSize = n < 0 ? INFINITE_FONT_SIZE : COUNT_FONT_SIZE;
    }
}
