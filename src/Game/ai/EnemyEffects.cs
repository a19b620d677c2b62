/*
 * Switches an enemy's effect objects on and off by type. SetEffect walks the whole list, so
 * entries sharing a type switch together and a type without an entry changes nothing.
 */
namespace Quenthorn.Game.Ai;

public sealed class EnemyEffects : ScriptBehaviour
{
    public sealed class EffectObjects
    {
        public EnemyEffectType _type;
        public GameObject? _OnEffect;
        public GameObject? _OffEffect;
    }

    public List<EffectObjects> _availableEffects = new();

    public void SetEffect(EnemyEffectType type, bool onOff)
    {
        foreach (EffectObjects effect in _availableEffects)
        {
            if (effect._type != type) continue;
            // Switching off a showing effect plays its off-look, e.g. the thaw after a freeze.
            if (!onOff && effect._OnEffect != null && effect._OnEffect.activeInHierarchy && effect._OffEffect != null)
                effect._OffEffect.SetActive(true);
            // Must come after the off-look test, which needs the on-object still active.
            if (effect._OnEffect != null)
                effect._OnEffect.SetActive(onOff);
        }
    }
}
