/*
 * Objects are appended as they are constructed, and the queries walk the list from the front, so
 * the earliest created match wins. A destroyed object stays listed until NoteDestroyed has been
 * called and Compact runs; until then IsVisible hides it from the queries.
 */
namespace Quenthorn.Engine;

/// <summary>Every live object in creation order, for the Find queries.</summary>
internal sealed class ObjectRegistry
{
    private readonly List<GameObject> _objects = new();
    private bool _hasDestroyed;

    public IReadOnlyList<GameObject> All => _objects;

    public void Add(GameObject go) => _objects.Add(go);

    public void NoteDestroyed() => _hasDestroyed = true;

    public void Compact()
    {
        if (!_hasDestroyed) return;
        // RemoveAll keeps the order of the survivors, which the first-match queries depend on.
        _objects.RemoveAll(o => o.IsDestroyed);
        _hasDestroyed = false;
    }

    public T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var go in _objects)
        {
            if (!IsVisible(go, includeInactive)) continue;
            var found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T[] FindAll<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        // Visibility is judged per object; CollectComponents then adds each matching component, so
        // one object can give several results.
        foreach (var go in _objects)
            if (IsVisible(go, includeInactive)) go.CollectComponents(found);
        return found.ToArray();
    }

    public GameObject? FindByName(string name)
    {
        foreach (var go in _objects)
            if (IsVisible(go, false) && go.name == name) return go;
        return null;
    }

    public GameObject? FindByTag(string tag)
    {
        foreach (var go in _objects)
            if (IsVisible(go, false) && go.tag == tag) return go;
        return null;
    }

    public GameObject[] FindAllByTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var go in _objects)
            if (IsVisible(go, false) && go.tag == tag) found.Add(go);
        return found.ToArray();
    }

    /// <summary>
    /// Destroyed objects are refused even when inactive ones are wanted.
    /// </summary>
    private static bool IsVisible(GameObject go, bool includeInactive) =>
        !go.IsDestroyed && (includeInactive || go.activeInHierarchy);
}
