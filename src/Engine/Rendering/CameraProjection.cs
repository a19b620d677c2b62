/*
 * Builds the view-to-clip matrices that Camera.projectionMatrix chooses between; GeometryUtility
 * relies on their -1 to 1 depth when it extracts frustum planes.
 */
namespace Quenthorn.Engine;

/// <summary>Projection matrices in row-vector form for a camera looking down -Z, clip depth from -1 to 1.</summary>
internal static class CameraProjection
{
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fieldOfViewDegrees * 0.5f * Mathf.Deg2Rad);
        // The -1 makes clip w equal -z, the distance ahead. After the divide, z = -near gives
        // depth -1 and z = -far gives 1.
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far)
    {
        float halfWidth = halfHeight * aspect;
        return new Matrix4x4(
            1f / halfWidth, 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, -2f / (far - near), 0f,
            0f, 0f, -(far + near) / (far - near), 1f);
    }
}
