using System.Numerics;

namespace Quenthorn.Engine;

public struct NavMeshHit
{
    public Vector3 position { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }

    /// <summary>The area mask bit of the point found.</summary>
    public int mask { get; set; }
    public bool hit { get; set; }
}
