namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class FrustumTests
{
    [Fact]
    public void Planes_ComeLeftRightBottomTopNearFar_FacingInwards()
    {
        using var host = TestHost.Create();
        var planes = GeometryUtility.CalculateFrustumPlanes(CameraTests.TopDownCamera(orthographic: true));
        // Looking down from y = 10 with +Z up the screen: left is -X, bottom is -Z, near is high, far is low.
        Vector3[] inward = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitY];
        for (int i = 0; i < inward.Length; i++)
            Assert.True(Vector3.Dot(inward[i], planes[i].normal) > 0.999f, $"plane {i} faces {planes[i].normal}");
        Assert.Equal(10f - 1000f, planes[5].ClosestPointOnPlane(Vector3.Zero).Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(9.3f, 0f, 0f, 1f, true)]      // crosses the right edge at 8.9
    [InlineData(10.5f, 0f, 0f, 1f, false)]
    [InlineData(0f, 0f, -6f, 1f, false)]     // below the bottom edge at -5
    [InlineData(0f, 11f, 0f, 1f, false)]     // behind the camera
    public void TestPlanesAABB_KeepsBoxesInsideOrCrossing(float x, float y, float z, float size, bool seen)
    {
        using var host = TestHost.Create();
        var planes = GeometryUtility.CalculateFrustumPlanes(CameraTests.TopDownCamera(orthographic: true));
        Assert.Equal(seen, GeometryUtility.TestPlanesAABB(planes, new Bounds(new Vector3(x, y, z), new Vector3(size))));
    }
}
