using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Meta.Rewards;

/// <summary>One kind of currency in a reward, in the order the popup shows and plays them:
/// its amount in a record, its particle shower, its emit rate and its sound.</summary>
public sealed class RewardKind
{
    public static readonly RewardKind[] InClaimOrder =
    [
        new(ParticleShowerIds.Coins, r => r.coins, amount => Math.Clamp(amount / 60, 10, 350), LootSounds.RewardCoins),
        new(ParticleShowerIds.Gems, r => r.gems, amount => Math.Clamp(amount / 12, 10, 350), LootSounds.RewardDiamond),
        new(ParticleShowerIds.Energy, r => r.energy, amount => Math.Clamp(amount, 1, 100), LootSounds.RewardEnergy),
        new(ParticleShowerIds.Xp, r => r.xp, amount => Math.Clamp(amount, 1, 400), LootSounds.RewardDiamond),
        new(ParticleShowerIds.Trophies, r => r.trophies, amount => Math.Clamp(amount, 1, 400), LootSounds.RewardFinger),
    ];

    private readonly Func<RewardConfigScriptable, int> _amount;
    private readonly Func<int, int> _emitRate;

    private RewardKind(ParticleShowerIds shower, Func<RewardConfigScriptable, int> amount, Func<int, int> emitRate, LootSounds sound)
    {
        Shower = shower;
        _amount = amount;
        _emitRate = emitRate;
        Sound = sound;
    }

    public ParticleShowerIds Shower { get; }
    public LootSounds Sound { get; }

    public int AmountIn(RewardConfigScriptable reward) => _amount(reward);

    /// <summary>Particles per second over the half second of emission.</summary>
    public int EmitRate(int amount) => _emitRate(amount);

    public static RewardKind Of(ParticleShowerIds shower) => Array.Find(InClaimOrder, kind => kind.Shower == shower)
        ?? throw new ArgumentOutOfRangeException(nameof(shower), shower, "no reward kind has this shower");
}
