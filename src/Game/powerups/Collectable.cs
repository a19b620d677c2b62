/*
 * Turns a touch into a reward. OnTriggerEnter tells a player's touch from any other, OnCollect
 * hands the kind and amount to that player's PlayerLoadout with the text, effect and sound, and
 * Partner finds the second receiver for health. Whatever touched it, the object is then destroyed,
 * so a touch by something other than a player uses it up without a reward.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// A health, ammunition or points item lying on the stage; any touch removes it, a player's collects it.
public sealed class Collectable : ScriptBehaviour
{
    public CollectableType _type = CollectableType.None;
    public float _amount;
    public string _pickupText = "";
    public ObjectTemplate? _collectedEffectPrefab;
    public bool _collected;

    private PowerUpPickupScript? _pickupTextScript;

    protected override void Awake() => _pickupTextScript = GetComponent<PowerUpPickupScript>();

    protected override void OnTriggerEnter(Collider other)
    {
        // Set only by a player's touch, so a second collider arriving before the object is gone
        // cannot pay out again.
        if (_collected) return;
        if (other.gameObject.layer == LayerMask.NameToLayer(PowerUpBase.PLAYER_LAYER)
            && other.gameObject.GetComponent<PlayerController>() is { } player)
        {
            _collected = true;
            OnCollect(player);
            // Health is shared: the partner is healed too, with its own text, effect and sound.
            if (_type == CollectableType.Health && Partner(player) is { } partner) OnCollect(partner);
        }
        Destroy(gameObject);
    }

    public void OnCollect(PlayerController playerController)
    {
        // Text, effect, loadout and sound are each optional: a missing one is skipped and the rest
        // still happen.
        _pickupTextScript?.SetText(_pickupText);
        if (_collectedEffectPrefab != null) Instantiate(_collectedEffectPrefab, transform.position, transform.rotation);
        playerController.GetComponent<PlayerLoadout>()?.CollectableCollected(_type, _amount);
        KavriGameAudioManager.Instance?.PlayGenericSFX(KavriGameAudioManager.GenericSFX.PickupItem);
    }

    private static PlayerController? Partner(PlayerController collector)
    {
        // Player 1's partner is Player2; any other id gets Player1. Null when that helper, or its
        // controller, is absent, and then only the collector is healed.
        PlayerHelper? partner = collector.GetPlayerHelper().PlayerId == 1 ? PlayerHelper.Player2 : PlayerHelper.Player1;
        return partner == null ? null : partner.PlayerController;
    }
}
