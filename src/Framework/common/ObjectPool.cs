namespace Quenthorn.Framework.Common;

/// <summary>Inactive copies of one template; a copy is free whenever it is not active in the scene,
/// however it was switched off. The pool never forgets or destroys a copy.</summary>
public sealed class ObjectPool
{
    private const int SMALL_POOL_SIZE = 30;
    private const int SMALL_POOL_GROWTH = 2;

    private ObjectTemplate? _seedObject;
    private Transform? _parent;
    private List<GameObject> _pool = [];

    public bool Initialized { get; set; }

    public void InitializePool(ObjectTemplate? seed, int initialSize, Transform? parent)
    {
        if (seed == null) return;
        _seedObject = seed;
        _parent = parent != null ? parent : new GameObject("ObjectPool - " + seed.name).transform;
        _pool = new List<GameObject>(initialSize);
        AddObjectsToPool(initialSize);
        Initialized = true;
    }

    public void AddObjectsToPool(int count)
    {
        if (_seedObject == null)
        {
            Log.Error($"{nameof(ObjectPool)}.{nameof(AddObjectsToPool)}: the pool has no template, no copies are made");
            return;
        }
        for (int i = 0; i < count; i++)
        {
            GameObject copy = Object.Instantiate(_seedObject, _parent);
            copy.SetActive(false);
            _pool.Add(copy);
        }
    }

    /// <summary>A free copy, the pool grown when none is; nothing from a pool without a template.</summary>
    public GameObject? AcquireObject()
    {
        foreach (GameObject copy in _pool)
        {
            // A copy destroyed with its scene is skipped, not handed out.
            if (copy == null || copy.activeInHierarchy) continue;
            copy.SetActive(true);
            return copy;
        }
        if (_seedObject == null)
        {
            Log.Error($"{nameof(ObjectPool)}.{nameof(AcquireObject)}: the pool has no template, nothing is taken");
            return null;
        }
        AddObjectsToPool(_pool.Count < SMALL_POOL_SIZE ? SMALL_POOL_GROWTH : _pool.Count / 10);
        GameObject added = _pool[^1];
        added.SetActive(true);
        return added;
    }

    public void ReturnObject(GameObject pooled) => pooled.SetActive(false);

    /// <summary>Every copy back at once, those still in use included.</summary>
    public void ReturnAll()
    {
        foreach (GameObject copy in _pool)
            if (copy != null) copy.SetActive(false);
    }

    public int Count() => _pool.Count;
}
