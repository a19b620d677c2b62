namespace Quenthorn.Engine;

/// <summary>
/// A view of the world. Screen points are in pixels with the origin at the bottom left (as
/// <see cref="Input.mousePosition"/>); their z is the distance in world units in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MAIN_CAMERA_TAG = "MainCamera";

    public bool orthographic { get; set; }
    public float orthographicSize { get; set; } = 5f;
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;
    /// <summary>Cameras draw in rising depth; the last one drawn ends up on top.</summary>
    public float depth { get; set; }

    public float aspect => (float)Screen.width / Screen.height;
    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera, else none.</summary>
    public static Camera? main => Rendering.MainCamera;

    public static int allCamerasCount => Rendering.Cameras.Count;

    public static Camera[] allCameras => Rendering.Cameras.ToArray();

    /// <summary>World to camera space with the camera looking down -Z, as the drawing pipeline wants it.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var cameraToWorld = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
            return worldToCamera * Matrix4x4.CreateScale(1f, 1f, -1f);
        }
    }

    /// <summary>Camera space to clip space, depth from -1 (near) to 1 (far), in row-vector form.</summary>
    public Matrix4x4 projectionMatrix =>
        orthographic ? CameraProjection.Orthographic(orthographicSize, aspect, nearClipPlane, farClipPlane)
                     : CameraProjection.Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var viewport = WorldToViewportPoint(position);
        return new Vector3(viewport.X * pixelWidth, viewport.Y * pixelHeight, viewport.Z);
    }

    /// <summary>(0, 0) is the bottom left of the view and (1, 1) the top right; z as for screen points.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var local = Vector3.Transform(position - transform.position, Quaternion.Inverse(transform.rotation));
        var halfSize = HalfViewSize(local.Z);
        if (halfSize.X == 0f || halfSize.Y == 0f) return new Vector3(0.5f, 0.5f, local.Z);
        return new Vector3(0.5f + 0.5f * local.X / halfSize.X, 0.5f + 0.5f * local.Y / halfSize.Y, local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 position) =>
        ViewportToWorldPoint(new Vector3(position.X / pixelWidth, position.Y / pixelHeight, position.Z));

    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var halfSize = HalfViewSize(position.Z);
        var local = new Vector3((position.X * 2f - 1f) * halfSize.X, (position.Y * 2f - 1f) * halfSize.Y, position.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    /// <summary>A ray from the near plane through the screen point, away from the camera.</summary>
    public Ray ScreenPointToRay(Vector3 position)
    {
        var origin = ScreenToWorldPoint(position with { Z = nearClipPlane });
        var direction = orthographic ? transform.forward : origin - transform.position;
        return new Ray(origin, direction);
    }

    internal override void EnableCore() => Rendering.AddCamera(this);

    internal override void DisableCore() => Rendering.RemoveCamera(this);

    /// <summary>Half the height of the view, in world units, at a distance in front of the camera.</summary>
    internal float HalfViewHeight(float distance) =>
        orthographic ? orthographicSize : distance * MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);

    private static RenderingModule Rendering => World.Current.GetModule<RenderingModule>();

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    private Vector2 HalfViewSize(float distance)
    {
        float halfHeight = HalfViewHeight(distance);
        return new Vector2(halfHeight * aspect, halfHeight);
    }
}
