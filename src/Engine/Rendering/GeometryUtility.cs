namespace Quenthorn.Engine;

/// <summary>View-volume helpers: a camera's six frustum planes and the box-against-planes test.</summary>
public static class GeometryUtility
{
    public const int FRUSTUM_PLANE_COUNT = 6;

    /// <summary>The planes in the order left, right, bottom, top, near, far; every normal points inwards.</summary>
    public static Plane[] CalculateFrustumPlanes(Camera camera)
    {
        var planes = new Plane[FRUSTUM_PLANE_COUNT];
        CalculateFrustumPlanes(camera, planes);
        return planes;
    }

    /// <summary>Fills <paramref name="planes"/> (at least six entries) without allocating.</summary>
    public static void CalculateFrustumPlanes(Camera camera, Plane[] planes)
    {
        ArgumentNullException.ThrowIfNull(camera);
        CalculateFrustumPlanes(camera.worldToCameraMatrix * camera.projectionMatrix, planes);
    }

    /// <summary>Planes of a world-to-clip matrix in row-vector form (clip depth from -1 to 1).</summary>
    public static void CalculateFrustumPlanes(Matrix4x4 worldToClip, Plane[] planes)
    {
        ArgumentNullException.ThrowIfNull(planes);
        if (planes.Length < FRUSTUM_PLANE_COUNT) throw new ArgumentException("needs room for six planes", nameof(planes));
        var m = worldToClip;
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        planes[0] = FromCoefficients(w + x);
        planes[1] = FromCoefficients(w - x);
        planes[2] = FromCoefficients(w + y);
        planes[3] = FromCoefficients(w - y);
        planes[4] = FromCoefficients(w + z);
        planes[5] = FromCoefficients(w - z);
    }

    /// <summary>True when the box is inside or crosses every plane (it may still miss a corner region).</summary>
    public static bool TestPlanesAABB(Plane[] planes, Bounds bounds)
    {
        ArgumentNullException.ThrowIfNull(planes);
        Vector3 center = bounds.center, extents = bounds.extents;
        foreach (var plane in planes)
        {
            var n = plane.normal;
            float reach = MathF.Abs(n.X) * extents.X + MathF.Abs(n.Y) * extents.Y + MathF.Abs(n.Z) * extents.Z;
            if (plane.GetDistanceToPoint(center) + reach < 0f) return false;
        }
        return true;
    }

    private static Plane FromCoefficients(Vector4 c)
    {
        float length = new Vector3(c.X, c.Y, c.Z).Length();
        if (length < 1e-12f) return new Plane(Vector3.Zero, 0f);
        return new Plane(new Vector3(c.X, c.Y, c.Z) / length, c.W / length);
    }
}
