/*
 * Keeps one pool of nukes and one of blast effects, both filled in Awake. SpawnNuke takes a nuke
 * out, lists it in ActiveNukes and listens for its explosion; OnExplode undoes all three and
 * starts a blast at the same place. The blast returns to its own pool when its DoAfterTime timer
 * fires. LevelDrops calls Init on the nuke after SpawnNuke, which clears the triggered flag that
 * is left alone here.
 */
using System.Collections;
using Quenthorn.Framework.Common;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.PowerUps;

// Hands out pooled nukes and shows their blast where they went off.
public sealed class NukeSpawner : ScriptBehaviour
{
    private const float EFFECT_SECONDS = 5f;
    private static readonly WaitForSeconds OneSecond = new(1f);

    public static readonly List<GameObject> ActiveNukes = new();

    public ObjectTemplate? NukePrefab;
    public ObjectTemplate? NukeEffectPrefab;
    public readonly ObjectPool NukePowerUpPool = new();
    public readonly ObjectPool NukeEffectPool = new();

    private Action<Nuke>? _onExplode;
    private Action<GameObject>? _onEffectDone;

    /// <summary>
    /// Static field initialisers run before this body, so the list already exists when its Clear is
    /// registered.
    /// </summary>
    static NukeSpawner() => StaticReset.Register(ActiveNukes.Clear);

    protected override void Awake()
    {
        // The delegates are made once and kept, so subscribing on each spawn allocates nothing
        // new. SpawnNuke and SpawnEffect rely on Awake having set them.
        _onExplode = OnExplode;
        _onEffectDone = OnEffectDone;
        NukePowerUpPool.InitializePool(NukePrefab, 1, transform);
        NukeEffectPool.InitializePool(NukeEffectPrefab, 1, transform);
    }

    /// <summary>
    /// Drops any SpawnAfterTime still waiting on this component.
    /// </summary>
    protected override void OnDisable() => StopAllCoroutines();

    public GameObject? SpawnNuke(Vector3 position)
    {
        GameObject? nukeObject = NukePowerUpPool.AcquireObject();
        if (nukeObject == null) return null;
        nukeObject.transform.position = position;
        ActiveNukes.Add(nukeObject);
        Nuke? nuke = nukeObject.GetComponent<Nuke>();
        if (nuke != null)
        {
            // A used nuke comes back with Exploded set and would refuse to fire.
            nuke.Exploded = false;
            // Removing a handler that is not there does nothing, so this pair leaves exactly one
            // subscription however often the nuke is reused.
            nuke.OnExplode -= _onExplode;
            nuke.OnExplode += _onExplode;
        }
        return nukeObject;
    }

    public void OnExplode(Nuke nuke)
    {
        // Radius and position are read while the nuke is still out of the pool; it goes back last,
        // when nothing here needs it any more.
        float radius = nuke.ShockwaveRadius;
        nuke.OnExplode -= _onExplode;
        ActiveNukes.Remove(nuke.gameObject);
        GameObject? effect = SpawnEffect(nuke.transform.position);
        if (effect != null) effect.GetComponent<NukeEffectScript>()?.SetShockwaveRadius(radius);
        NukePowerUpPool.ReturnObject(nuke.gameObject);
    }

    public void OnEffectDone(GameObject effect) => NukeEffectPool.ReturnObject(effect);

    public GameObject? SpawnEffect(Vector3 position)
    {
        GameObject? effect = NukeEffectPool.AcquireObject();
        if (effect == null) return null;
        effect.transform.position = position;
        DoAfterTime? timer = effect.GetComponent<DoAfterTime>();
        if (timer != null)
        {
            // OnEffectDone leaves the handler attached, so a reused effect still has it; removing
            // it first keeps to one return per blast.
            timer.Do -= _onEffectDone;
            timer.Do += _onEffectDone;
            timer.SetTime(EFFECT_SECONDS);
        }
        return effect;
    }

    /// <summary>
    /// Counts in whole seconds, so the wait rounds up: 2.5 takes three waits. Zero or less spawns
    /// at once.
    /// </summary>
    public IEnumerator SpawnAfterTime(float time, Vector3 pos)
    {
        while (time > 0f)
        {
            yield return OneSecond;
            time -= 1f;
        }
        SpawnNuke(pos);
    }
}
