/*
 * OnAwake builds an ObjectPool from each entry of _poolInfos and files it under its PoolID.
 * Callers take an object with AcquireObject and must give it back under the same id, since the
 * object itself is not checked. FadeOut and ReturnToPoolAfter return their objects this way.
 */
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Services;

// One pool per kind of short-lived level object, reached by its id.
public sealed class GlobalObjectPool : GenericSingleton<GlobalObjectPool>
{
    public PoolInfo[] _poolInfos = Array.Empty<PoolInfo>();

    private readonly Dictionary<PoolID, ObjectPool> _pools = new();

    protected override void OnAwake()
    {
        foreach (PoolInfo info in _poolInfos)
            MakePool(info);
        // This check must follow the loop above, because it looks for enum values that no entry
        // has filled. A new PoolID value therefore needs an entry too, or an error is logged at
        // start.
        foreach (PoolID id in Enum.GetValues<PoolID>())
            if (!_pools.ContainsKey(id))
                Log.Error($"No objectpool created for {id}. You need to add an entry for it in _poolInfos, or remove if from the Enum");
    }

    // A missing pool was reported at creation; asking it again gets one line and nothing.
    public GameObject? AcquireObject(PoolID id)
    {
        if (_pools.TryGetValue(id, out ObjectPool? pool)) return pool.AcquireObject();
        Log.Error($"{nameof(GlobalObjectPool)}.{nameof(AcquireObject)}: no pool for {id}; nothing is taken");
        return null;
    }

    public void ReturnObject(PoolID id, GameObject pooled)
    {
        // Without a pool the object is only deactivated, so it still leaves the screen.
        if (_pools.TryGetValue(id, out ObjectPool? pool)) pool.ReturnObject(pooled);
        else pooled.SetActive(false);
    }

    /// <summary>Ends every object of the pool still on show.</summary>
    public void ReturnAll(PoolID id)
    {
        if (_pools.TryGetValue(id, out ObjectPool? pool)) pool.ReturnAll();
    }

    private void MakePool(PoolInfo info)
    {
        // The first entry for an id wins: a second Meteorite entry is logged and dropped, along
        // with its prefab and count.
        if (_pools.ContainsKey(info.poolID))
        {
            Log.Error($"Duplicate object pool in GlobalObjectPool for {info.poolID}");
            return;
        }
        // An entry without its own parent gets a new child of this object, named after the id, to
        // keep its copies together.
        Transform parent = info.specifyParent != null ? info.specifyParent : NewParent(info.poolID.ToString());
        var pool = new ObjectPool();
        pool.InitializePool(info.prefab, info.startingObjectCount, parent);
        _pools[info.poolID] = pool;
    }

    private Transform NewParent(string name)
    {
        var parent = new GameObject(name);
        parent.transform.SetParent(transform, false);
        return parent.transform;
    }
}
