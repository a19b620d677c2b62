namespace Quenthorn.Game.Weapons;

// The hit points every weapon, bullet and area effect talks to, on players and enemies alike.
public interface IDamageable
{
    // (current, change): change is negative for damage, positive for a heal, 0 for a reset.
    event Action<float, float>? HealthChanged;

    float GetCurrentHealth();

    float GetMaxHealth();

    void DealDamage(float dmg);

    void GiveImmunity(float duration);

    void DealLethalDamage();
}
