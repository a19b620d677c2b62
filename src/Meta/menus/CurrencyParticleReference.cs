using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// A counter's particle shower, by the shower id the currency events name.
public sealed class CurrencyParticleReference
{
    public ParticleShowerIds particleShowerId = ParticleShowerIds.None;
    public ParticleShower? particleShower;
}
