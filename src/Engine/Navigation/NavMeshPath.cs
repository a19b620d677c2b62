using System.Numerics;

namespace Quenthorn.Engine;

/// <summary>A path as corner points, from the start to the (possibly partial) end.</summary>
public sealed class NavMeshPath
{
    internal readonly List<Vector3> Corners = new();
    private Vector3[]? _cornerCopy;

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A copy of the corners, made again only after the path changes.</summary>
    public Vector3[] corners => _cornerCopy ??= Corners.ToArray();

    /// <summary>Copies as many corners as fit; returns how many were copied.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        ArgumentNullException.ThrowIfNull(results);
        int count = Math.Min(results.Length, Corners.Count);
        Corners.CopyTo(0, results, 0, count);
        return count;
    }

    public void ClearCorners()
    {
        Corners.Clear();
        status = NavMeshPathStatus.PathInvalid;
        Changed();
    }

    internal void CopyFrom(NavMeshPath other)
    {
        Corners.Clear();
        Corners.AddRange(other.Corners);
        status = other.status;
        Changed();
    }

    internal void Changed() => _cornerCopy = null;
}
