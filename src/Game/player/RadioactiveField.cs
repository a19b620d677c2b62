using System.Collections;
using Quenthorn.Game.Run;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Player;

// An aura round the player that hurts every enemy in reach at a steady pulse.
public sealed class RadioactiveField : ScriptBehaviour
{
    public const string ENEMY_LAYER = "Enemy";

    public GameObject? _effect;
    public float _damagePerSecond = 10f;
    public float _damagePulseInterval = 0.5f;
    public float _radius = 3f;
    public int _enemyLayer;
    public float _damagePerPulse;

    private readonly Collider[] _hits = new Collider[64];
    private Coroutine? _pulse;
    private WaitForSeconds? _wait;

    protected override void Awake()
    {
        _enemyLayer = LayerMask.GetMask(ENEMY_LAYER);
        int powerLevel = PowerProgressionData.GetPlayerPowerLevel(RunData.Instance.LevelDepth);
        _damagePerPulse = _damagePerSecond * powerLevel * _damagePulseInterval;
        _wait = new WaitForSeconds(_damagePulseInterval);
    }

    // Started on every enable: deactivating the object (a player's death) kills its routines, and
    // a start hook would never run again for the revived player.
    protected override void OnEnable()
    {
        if (_effect != null) _effect.SetActive(true);
        StopCoroutine(_pulse);
        _pulse = StartCoroutine(Pulse());
    }

    protected override void OnDisable()
    {
        if (_effect != null) _effect.SetActive(false);
        StopCoroutine(_pulse);
        _pulse = null;
    }

    // Two colliders of one enemy in reach are two hits.
    private IEnumerator Pulse()
    {
        while (true)
        {
            int count = Physics.OverlapSphereNonAlloc(transform.position, _radius, _hits, _enemyLayer);
            for (int i = 0; i < count; i++)
                _hits[i].GetComponent<IDamageable>()?.DealDamage(_damagePerPulse);
            yield return _wait;
        }
    }
}
