/*
 * Positions, rotations and scales of nested objects must agree between local and world space, and
 * active state must pass down the hierarchy. The tests build small trees of game objects, change
 * one thing and compare poses, parents or active flags. The last test works out the world matrix
 * from local values alone and holds it against what the transform reports, which catches a cached
 * pose that was not refreshed.
 */
namespace Quenthorn.Engine.Tests.Core;

[Collection("Engine")]
public sealed class TransformTests
{
    /// <summary>
    /// Rotations by 90 degrees leave small rounding errors, so vectors are compared by distance and
    /// not for equality.
    /// </summary>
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
        // The parent is moved, turned and scaled, so local and world position of the child differ
        // and keeping the wrong one would be noticed.
        parent.rotation = QuaternionMath.Euler(0f, 90f, 0f);
        parent.localScale = new Vector3(2f, 2f, 2f);
        var child = new GameObject("c").transform;
        child.position = new Vector3(1f, 2f, 3f);

        child.SetParent(parent, worldPositionStays);

        if (worldPositionStays) AssertNear(new Vector3(1f, 2f, 3f), child.position);
        else AssertNear(new Vector3(1f, 2f, 3f), child.localPosition);
        // These two checks hold in both cases: the parent's transform must lead from local to
        // world position and back again.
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
        // An unturned object looks along +Z with +X to its right. Facing +X is a quarter turn
        // around Y, which moves right to -Z; another quarter turn brings forward there too.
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
        // This would close a loop in the tree. The call logs an error and leaves a without a
        // parent instead of throwing.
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
        // Find skips objects that are inactive in the hierarchy, even when their own flag is still
        // on.
        Assert.Null(GameObject.Find("b"));
        a.SetActive(true);
        Assert.True(b.activeInHierarchy);
    }

    // The world pose read once (so it is cached), then one change somewhere above or at the object.
    [Theory]
    [InlineData("move the root")]
    [InlineData("turn the middle")]
    [InlineData("scale the middle")]
    [InlineData("move the leaf")]
    [InlineData("move the middle under another parent, keeping its local pose")]
    [InlineData("detach the middle from the root")]
    [InlineData("give the middle a rect transform")]
    public void A_cached_world_pose_follows_every_change_above_or_at_the_object(string change)
    {
        using var host = TestHost.Create();
        var root = new GameObject("root").transform;
        var middle = new GameObject("middle").transform;
        var leaf = new GameObject("leaf").transform;
        var other = new GameObject("other").transform;
        other.position = new Vector3(0f, 5f, 0f);
        middle.SetParent(root, false);
        leaf.SetParent(middle, false);
        root.position = new Vector3(1f, 0f, 0f);
        middle.localPosition = new Vector3(0f, 0f, 2f);
        leaf.localPosition = new Vector3(3f, 0f, 0f);
        // Without this read there would be no cached value that could go stale, and the test would
        // pass even if changes did not clear it.
        _ = (leaf.position, leaf.rotation, leaf.lossyScale, leaf.localToWorldMatrix);

        switch (change)
        {
            // The leaf starts at (1,0,0) + (0,0,2) + (3,0,0) = (4,0,2). Moving the root gives
            // (4,4,2). Turning the middle swings the leaf's offset to (0,0,-3), which gives
            // (1,0,-1).
            case "move the root": root.position += new Vector3(0f, 4f, 0f); break;
            case "turn the middle": middle.localRotation = QuaternionMath.Euler(0f, 90f, 0f); break;
            case "scale the middle": middle.localScale = new Vector3(2f, 1f, 1f); break;
            case "move the leaf": leaf.localPosition = new Vector3(-3f, 0f, 0f); break;
            case "move the middle under another parent, keeping its local pose": middle.SetParent(other, false); break;
            case "detach the middle from the root": middle.SetParent(null, false); break;
            case "give the middle a rect transform": middle.gameObject.AddComponent<Quenthorn.Engine.UI.RectTransform>(); break;
        }

        // The parent is read back from the leaf because, once a rect transform has been added, the
        // variable middle need not be the leaf's parent any more.
        Transform middleNow = leaf.parent!;
        // Matrices apply from left to right, so the leaf comes first and the topmost parent last.
        // After detaching there is no parent above the middle, and the identity takes its place.
        Matrix4x4 expected = Local(leaf) * Local(middleNow) * (middleNow.parent is { } top ? Local(top) : Matrix4x4.Identity);
        AssertNear(expected.Translation, leaf.position);
        AssertNear(Vector3.Transform(Vector3.UnitX, expected), leaf.TransformPoint(Vector3.UnitX));
        // A transformed direction also carries the scale, so it is divided by the Z scale to get
        // back to unit length.
        AssertNear(Vector3.TransformNormal(Vector3.UnitZ, expected) / leaf.lossyScale.Z, leaf.forward);
        Assert.Equal(expected, leaf.localToWorldMatrix);
    }

    /// <summary>
    /// Scale applies first, then rotation, then translation. Another order would let the rotation
    /// or the scale act on the offset from the parent.
    /// </summary>
    private static Matrix4x4 Local(Transform t) =>
        Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);
}
