namespace Quenthorn.Engine.Tests.Core;

[Collection("Engine")]
public sealed class TransformTests
{
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParent_KeepsWorldOrLocalPose(bool worldPositionStays)
    {
        using var host = TestHost.Create();
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        parent.rotation = QuaternionMath.Euler(0f, 90f, 0f);
        parent.localScale = new Vector3(2f, 2f, 2f);
        var child = new GameObject("c").transform;
        child.position = new Vector3(1f, 2f, 3f);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays) AssertNear(new Vector3(1f, 2f, 3f), child.position);
        else AssertNear(new Vector3(1f, 2f, 3f), child.localPosition);
        AssertNear(child.position, parent.TransformPoint(child.localPosition));
        AssertNear(child.localPosition, parent.InverseTransformPoint(child.position));
        Assert.Same(parent, child.parent);
        Assert.Equal(0, child.GetSiblingIndex());
    }

    [Fact]
    public void LookAt_PointsForwardAtTheTarget_AndRotateTurnsAroundUp()
    {
        using var host = TestHost.Create();
        var t = new GameObject("t").transform;
        t.LookAt(new Vector3(5f, 0f, 0f));
        AssertNear(Vector3.UnitX, t.forward);
        AssertNear(-Vector3.UnitZ, t.right);
        t.Rotate(new Vector3(0f, 90f, 0f));
        AssertNear(-Vector3.UnitZ, t.forward);
    }

    [Fact]
    public void ParentingUnderADescendant_IsRefused()
    {
        using var host = TestHost.Create();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        a.SetParent(b);
        Assert.Null(a.parent);
        Assert.Single(host.Errors);
    }

    [Fact]
    public void DeactivatingAParent_DeactivatesChildrenInHierarchy_NotSelf()
    {
        using var host = TestHost.Create();
        var a = new GameObject("a");
        var b = new GameObject("b");
        b.transform.SetParent(a.transform);
        a.SetActive(false);
        Assert.True(b.activeSelf);
        Assert.False(b.activeInHierarchy);
        Assert.Null(GameObject.Find("b"));
        a.SetActive(true);
        Assert.True(b.activeInHierarchy);
    }
}
