/*
 * Builds the walls, balls and zones that the physics tests place in their scenes. Only a ball gets
 * a Rigidbody; a wall is a solid box and a zone a trigger box. Call Host first, since the objects
 * need a running engine.
 */
namespace Quenthorn.Engine.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
internal static class PhysicsScene
{
    public static GameObject Wall(string name, Vector3 at, Vector3 size, string layer = "Wall")
    {
        // The layer must be a known name, because NameToLayer answers -1 for others.
        var go = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = at;
        go.AddComponent<BoxCollider>(c => c.size = size);
        return go;
    }

    public static GameObject Ball(string name, Vector3 at, float radius = 0.5f, bool kinematic = false, string layer = "Default")
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = at;
        go.AddComponent<SphereCollider>(c => c.radius = radius);
        go.AddComponent<Rigidbody>(b => b.isKinematic = kinematic);
        return go;
    }

    public static GameObject Zone(string name, Vector3 at, float size = 2f, string layer = "Default")
    {
        var go = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = at;
        go.AddComponent<BoxCollider>(c => { c.size = new Vector3(size); c.isTrigger = true; });
        return go;
    }

    public static TestHost Host()
    {
        var host = TestHost.Create();
        // A frame as long as the fixed time step makes one Step advance the physics by one step,
        // which tests with exact speeds and positions depend on.
        host.FrameSeconds = Time.fixedDeltaTime;
        return host;
    }
}
