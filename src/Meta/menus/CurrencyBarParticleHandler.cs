/*
 * Listens to the currency manager's particle event while enabled and passes each burst to the
 * first row with the same shower id.
 */
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Hands each currency particle burst to the shower registered for that counter.
public sealed class CurrencyBarParticleHandler : ScriptBehaviour
{
    public CurrencyParticleReference[] _currencyParticleReferences = [];

    protected override void OnEnable() => CurrencyManager.OnShowCurrencyParticles += ShowCurrencyParticles;

    protected override void OnDisable() => CurrencyManager.OnShowCurrencyParticles -= ShowCurrencyParticles;

    public void ShowCurrencyParticles(ParticleShowerIds id, Vector3 emitLocation, int particlesPerSecond, float emitDuration)
    {
        foreach (var row in _currencyParticleReferences)
        {
            if (row.particleShowerId != id) continue;
            // A shower that is missing or inactive drops the burst quietly.
            if (row.particleShower != null && row.particleShower.gameObject.activeInHierarchy)
                row.particleShower.EmitParticles(emitLocation, particlesPerSecond, emitDuration);
            // The first matching row ends the search even if it emitted nothing, so a second row
            // with the same id is not tried and the error below means that no row matched.
            return;
        }
        Log.Error("Couldn't display particle effect for currency " + id + ". No Particle effect defined");
    }
}
