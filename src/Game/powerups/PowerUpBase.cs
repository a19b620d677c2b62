/*
 * Gives power-ups their shared path from touch to effect: OnTriggerEnter checks for a player,
 * raises triggered and calls OnPickup, which by default calls OnUse. Subclasses override OnPickup
 * to keep the player or show text, and OnUse for the effect. The object stays spent until Init
 * lowers triggered.
 */
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.PowerUps;

// A pick-up that acts on the first player to touch it, once per Init.
public class PowerUpBase : ScriptBehaviour
{
    public const string PLAYER_LAYER = "Player";
    private const float ECONOMIST_DURATION_MULTIPLIER = 1.5f;

    public bool triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        // A touch by anything else leaves triggered down, so the pick-up still waits for a player.
        // The controller must sit on the collider's own object.
        if (triggered || other.gameObject.layer != LayerMask.NameToLayer(PLAYER_LAYER)) return;
        PlayerController? player = other.gameObject.GetComponent<PlayerController>();
        if (player == null) return;
        triggered = true;
        OnPickup(player);
    }

    public virtual void Init() => triggered = false;

    public virtual void OnPickup(PlayerController playerController) => OnUse();

    public virtual void OnUse() { }

    public void SetPickupText(string text) => GetComponent<PowerUpPickupScript>()?.SetText(text);

    /// <summary>
    /// Timed power-ups multiply their duration by this: 4 seconds stays 4, or becomes 6 with the
    /// ability.
    /// </summary>
    public static float GetPowerUpDurationMultiplier() =>
        RunData.Instance.AbilityData.HasAbility(AbilityId.BonusEconomist) ? ECONOMIST_DURATION_MULTIPLIER : 1f;
}
