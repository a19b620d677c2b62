/*
 * Holds a scene's root objects and load state, which SceneSystem updates as it builds, moves and
 * unloads; the handle tells apart scenes that share a name.
 */
namespace Quenthorn.Engine;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    private static int _nextHandle;
    internal readonly List<GameObject> Roots = new();

    internal Scene(string name)
    {
        this.name = name;
        handle = Interlocked.Increment(ref _nextHandle);
    }

    public string name { get; }
    public int handle { get; }
    public bool isLoaded { get; internal set; }
    public int rootCount => Roots.Count;

    internal bool IsUnloading { get; set; }

    public bool IsValid() => isLoaded;

    /// <summary>
    /// Returns a copy, so callers can move or destroy roots while looping over it.
    /// </summary>
    public GameObject[] GetRootGameObjects() => Roots.ToArray();

    public override string ToString() => name;
}
