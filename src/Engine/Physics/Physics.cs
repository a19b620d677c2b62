using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>Physics settings and scene queries. Queries take a layer mask and whether triggers count.</summary>
public static partial class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    static Physics() => StaticReset.Register(ResetSettings);

    /// <summary>Zero by default: the arena is seen from above and everything stays on the ground plane.</summary>
    public static Vector3 gravity { get; set; } = Vector3.Zero;

    /// <summary>Whether queries report triggers when they are asked to follow this setting.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    internal static LayerCollisionMatrix Matrix { get; } = new();

    /// <summary>Stops (or restores) contacts between two layers; queries are not affected.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        Matrix.Ignore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => Matrix.IsIgnored(layer1, layer2);

    /// <summary>
    /// Makes the following queries see every transform as it is now. Without it, queries see the
    /// colliders as of the last fixed step or the frame's first query (new colliders at once).
    /// </summary>
    public static void SyncTransforms() => PhysicsWorld.Current.SyncNow();

    private static void ResetSettings()
    {
        gravity = Vector3.Zero;
        queriesHitTriggers = true;
        Matrix.Clear();
    }
}
