/*
 * Checks Camera's conversions between world points, screen points and rays, both against each
 * other and against numbers worked by hand. Those numbers rest on a view of 1280 x 720 pixels and
 * an orthographic half height of 5 units. TopDownCamera looks straight down, so its results are
 * easy to predict; TiltedCamera is turned about two axes, so a mixed-up axis or sign would show.
 * The TestHost must exist before either helper creates its GameObject.
 */
namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class CameraTests
{
    [Theory]
    [InlineData(true, 0f, 0f, 0f)]
    [InlineData(true, 3.5f, 0f, -2f)]
    [InlineData(true, -7f, 1.5f, 4f)]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(false, 6f, 0f, -3f)]
    [InlineData(false, -2f, 2f, 5f)]
    public void ScreenPoint_RoundTripsToTheSameWorldPoint(bool orthographic, float x, float y, float z)
    {
        using var host = TestHost.Create();
        var camera = TiltedCamera(orthographic);
        var world = new Vector3(x, y, z);
        var screen = camera.WorldToScreenPoint(world);
        // The round trip works because the screen point's Z carries the depth; a pixel position
        // alone would fit a whole line of world points.
        AssertNear(world, camera.ScreenToWorldPoint(screen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TopDownView_ShowsPlusXToTheRightAndPlusZUpTheScreen(bool orthographic)
    {
        using var host = TestHost.Create();
        var camera = TopDownCamera(orthographic);
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        // Z is the distance in front of the camera, here 10 because it hangs at y = 10 above the
        // origin.
        AssertNear(new Vector3(640f, 360f, 10f), centre);
        // The extra pixel keeps rounding noise from passing as movement in the right direction.
        Assert.True(camera.WorldToScreenPoint(Vector3.UnitX).X > centre.X + 1f);
        Assert.True(camera.WorldToScreenPoint(Vector3.UnitZ).Y > centre.Y + 1f);
    }

    [Fact]
    public void OrthographicSize_IsHalfTheViewHeight()
    {
        using var host = TestHost.Create();
        var camera = TopDownCamera(orthographic: true);
        // 5 units fill half of 720 pixels, so one unit is 72 pixels and z = 5 lands at 360 + 360 =
        // 720. Sideways the half width is 5 x 1280 / 720, about 8.89 units, which lands at 640 +
        // 640 = 1280.
        Assert.Equal(720f, camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f)).Y, 3);
        Assert.Equal(1280f, camera.WorldToScreenPoint(new Vector3(5f * 1280f / 720f, 0f, 0f)).X, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawingMatrices_PutAPointWhereWorldToScreenPointSays(bool orthographic)
    {
        using var host = TestHost.Create();
        var camera = TiltedCamera(orthographic);
        var world = new Vector3(2f, 0.5f, -1f);
        // System.Numerics multiplies row vectors, so the view matrix comes before the projection.
        // Dividing by W gives -1 to 1, which the next lines map to pixels: 0 becomes 640 across
        // and 360 up.
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.worldToCameraMatrix * camera.projectionMatrix);
        var expected = camera.WorldToScreenPoint(world);
        Assert.Equal(expected.X, (clip.X / clip.W + 1f) * 0.5f * 1280f, 2);
        Assert.Equal(expected.Y, (clip.Y / clip.W + 1f) * 0.5f * 720f, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenPointToRay_ReachesTheWorldPointUnderThePixel(bool orthographic)
    {
        using var host = TestHost.Create();
        var camera = TiltedCamera(orthographic);
        // The target lies on y = 0, so the ray through its pixel must meet that plane at the
        // target itself.
        var target = new Vector3(3f, 0f, -2f);
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(target));
        Assert.True(new Plane(Vector3.UnitY, 0f).Raycast(ray, out float enter));
        AssertNear(target, ray.GetPoint(enter));
    }

    [Fact]
    public void Main_PrefersTheEnabledCameraTaggedMainCamera()
    {
        using var host = TestHost.Create();
        Assert.Null(Camera.main);
        var first = new GameObject("first").AddComponent<Camera>();
        // The tagged camera is made second, so it cannot win merely by being first. Once disabled
        // it drops out of both the choice and the count, and the untagged one takes over.
        var tagged = new GameObject("tagged") { tag = Camera.MAIN_CAMERA_TAG }.AddComponent<Camera>();
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        Assert.Same(first, Camera.main);
        Assert.Equal(1, Camera.allCamerasCount);
    }

    /// <summary>
    /// Internal rather than private because FrustumTests builds its planes from the same view.
    /// </summary>
    internal static Camera TopDownCamera(bool orthographic)
    {
        var go = new GameObject("camera") { tag = Camera.MAIN_CAMERA_TAG };
        go.transform.position = new Vector3(0f, 10f, 0f);
        // A pitch of 90 degrees points the camera straight down, leaving +Z as up on the screen.
        go.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        return go.AddComponent<Camera>(c => c.orthographic = orthographic);
    }

    private static Camera TiltedCamera(bool orthographic)
    {
        var go = new GameObject("camera");
        go.transform.position = new Vector3(1f, 12f, -8f);
        go.transform.eulerAngles = new Vector3(55f, 20f, 0f);
        return go.AddComponent<Camera>(c => c.orthographic = orthographic);
    }

    /// <summary>
    /// Compares by distance, since matrix arithmetic in floats does not return the exact input.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
