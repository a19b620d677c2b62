/*
 * Collects surface transforms in the order added, without filtering out duplicates.
 */
namespace Quenthorn.Game.Levels;

public sealed class NavMeshBaker : ScriptBehaviour
{
    private readonly List<Transform> _surfaces = new();

    public void AddSurface(Transform surface) => _surfaces.Add(surface);

    public void Bake() { }
}
