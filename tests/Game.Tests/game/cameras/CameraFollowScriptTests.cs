/*
 * Checks how the camera rig frames its targets: the zoom for their spread, the lead toward
 * steering humans, the easing over time, and the limits set by the stage's edges and the HUD. The
 * first tests use a bare host and give the rig simple target objects. The later ones go through
 * StageRig, which sets the screen, the HUD share and the stage bounds, lets the view settle, and
 * returns a camera whose viewport coordinates are then compared. In those, y runs from 0 at the
 * bottom to 1 at the top.
 */
using Quenthorn.Game.Cameras;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Cameras;

[Collection("Engine")]
public class CameraFollowScriptTests
{
    /// <summary>
    /// Makes scene objects on the ground plane, so the tests create their host first.
    /// </summary>
    private static List<Transform> Targets(params (float x, float z)[] points) =>
        points.Select(p =>
        {
            var go = new GameObject("target");
            go.transform.position = new Vector3(p.x, 0f, p.z);
            return go.transform;
        }).ToList();

    /// <summary>
    /// The spread is divided by 20 on x and by 12 on z, and the larger share of 10 is added to 8.
    /// For 16 by 0 that is 0.8, giving 16; for 6 by 6 it is 0.3 against 0.5, giving 13. With no
    /// targets the result is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3f, 4f }, 8f)]                       // one target: the closest view
    [InlineData(new[] { 0f, 0f, 16f, 0f }, 8f + 0.8f * 10f)]  // x is the tighter axis
    [InlineData(new[] { 0f, 0f, 6f, 6f }, 8f + 0.5f * 10f)]   // z is the tighter axis
    [InlineData(new float[0], 0f)]
    public void TheViewWidensWithTheTargetsSpreadOnTheTighterAxis(float[] xz, float zoom)
    {
        using var host = TestHost.Create();
        // Attributes cannot hold tuples, so the points come flattened as x, z pairs.
        List<Transform> targets = Targets(Enumerable.Range(0, xz.Length / 2).Select(i => (xz[2 * i], xz[2 * i + 1])).ToArray());

        Assert.Equal(zoom, CameraFollowScript.ZoomFor(targets, 8f, 10f, 20f, 12f, keepAll: true), 4);
    }

    /// <summary>
    /// The lead is ln(1 + n) for n humans steering the same way. Deflections of 0.2 and 1 count
    /// alike, hence ln 3 = 1.0986 for the pair.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f }, 0.6931f)]            // one human: ln 2, whatever the deflection
    [InlineData(new[] { 0.2f, 0f, 1f, 0f }, 1.0986f)]  // two the same way: ln 3
    [InlineData(new[] { 1f, 0f, -1f, 0f }, 0f)]        // opposite ways cancel
    [InlineData(new[] { 0f, 0f }, 0f)]                 // standing adds nothing
    public void TheLeadGrowsWithTheLogOfTheSteeringHumans(float[] xz, float lead)
    {
        using var host = TestHost.Create();
        // With a predict amount of 1 and a very high follow speed, the rig covers its whole way in
        // one step, so its x position is the lead itself.
        var rig = new GameObject("rig").AddComponent<CameraFollowScript>(c => { c.PredictAmount = 1f; c.FollowSpeed = 1000f; });
        rig.AddTarget(Targets((0f, 0f))[0], clearOtherTargets: true);
        host.Step();
        for (int i = 0; i < xz.Length / 2; i++)
            CameraFollowScript.SetPredictionVector(new GameObject($"human{i}"), new Vector3(xz[2 * i], 0f, xz[2 * i + 1]));

        host.Step();

        Assert.Equal(lead, rig.transform.position.X, 3);
    }

    [Fact]
    public void TheRigEasesTowardItsTargetsAndTheViewTowardTheirSpread()
    {
        using var host = TestHost.Create();
        var camera = new GameObject("camera").AddComponent<Camera>(c => { c.orthographic = true; c.farClipPlane = 20f; });
        var rigObject = new GameObject("rig");
        rigObject.transform.position = new Vector3(0f, 20f, -8f);
        camera.transform.SetParent(rigObject.transform, false);
        CameraFollowScript rig = rigObject.AddComponent<CameraFollowScript>(c =>
        {
            c._camera = camera;
            c.PredictTowardsMovement = false;
            c.FollowSpeed = 3f;
        });
        foreach (Transform target in Targets((10f, 0f), (20f, 10f)))
            rig.AddTarget(target, clearOtherTargets: false);

        host.StepSeconds(4.0);

        // The targets' middle is (15, 0, 5). The rig keeps its starting offset of (0, 20, -8) from
        // it, which gives (15, 20, -3).
        Assert.Equal(new Vector3(15f, 20f, -3f), rig.transform.position, new Vector3Tolerance(0.05f));
        Assert.True(camera.orthographicSize > rig.InCameraZoom);
        // Clearing the others leaves one target with no spread, so the view eases back to its
        // closest zoom.
        rig.AddTarget(rig.TargetsToFollow[0], clearOtherTargets: true);
        host.StepSeconds(4.0);
        Assert.Equal(rig.InCameraZoom, camera.orthographicSize, 1);
    }

    // The stage's own rig over a stage of the given corners, with the HUD covering a share of the screen's top.
    private static (CameraFollowScript rig, Camera camera) StageRig(TestHost host, int width, int height, float hudShare,
        Vector2 stageMin, Vector2 stageMax, params (float x, float z)[] players)
    {
        host.Backend.ScreenWidth = width;
        host.Backend.ScreenHeight = height;
        host.Step();
        // The inset is in pixels, so the share is scaled by the height: 0.2 of 720 is 144.
        HudInsets.TopPixels = hudShare * height;
        CameraFollowScript rig = CameraRigs.Place("rig", inZoom: 7.5f, outZoom: 10f, followSpeed: 3f, active: true);
        rig.PredictTowardsMovement = false;
        // The Y of the corner vectors is world z. Corners (0, -40) and (30, 0) give a centre of
        // (15, 0, -20) and a size of (30, 1, 40).
        rig.StageBounds = new Bounds(new Vector3((stageMin.X + stageMax.X) / 2f, 0f, (stageMin.Y + stageMax.Y) / 2f),
            new Vector3(stageMax.X - stageMin.X, 1f, stageMax.Y - stageMin.Y));
        foreach (Transform player in Targets(players))
            rig.AddTarget(player, clearOtherTargets: false);
        // Starts the rig at the first player, so the settling time is not spent on travelling
        // there.
        rig.SnapTo(rig.TargetsToFollow[0].position);
        host.StepSeconds(4.0);
        HudInsets.TopPixels = hudShare * height;
        host.StepSeconds(2.0);
        return (rig, rig.Camera!);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void OnALargeStageThePlayerStandsInTheMiddleOfWhatTheHudLeavesClear(int width, int height)
    {
        using var host = TestHost.Create();
        (_, Camera camera) = StageRig(host, width, height, 0.2f, new Vector2(-50f, -50f), new Vector2(50f, 50f), (10f, -10f));

        Vector3 seen = camera.WorldToViewportPoint(new Vector3(10f, 0f, -10f));
        Assert.Equal(0.5f, seen.X, 2);
        // The HUD covers the top fifth, leaving 0 to 0.8 clear, and the middle of that is 0.4.
        Assert.Equal(0.4f, seen.Y, 2);
    }

    [Fact]
    public void AtTheStagesBottomEdgeTheViewStopsInsteadOfShowingTheWaterBeyond()
    {
        // The player stands half a unit inside the edge at z -40. Centring on them would show far
        // more than the half unit allowed beyond it.
        using var host = TestHost.Create();
        (_, Camera camera) = StageRig(host, 1280, 720, 0.2f, new Vector2(0f, -40f), new Vector2(30f, 0f), (15f, -39.5f));

        // Half a unit of water past the wall at most: the stage's lower edge is near the view's.
        float edge = camera.WorldToViewportPoint(new Vector3(15f, 0f, -40.5f)).Y;
        Assert.InRange(edge, -0.01f, 0.01f);
        // The player must still be in view, and below the HUD that begins at 0.8.
        Assert.InRange(camera.WorldToViewportPoint(new Vector3(15f, 0f, -39.5f)).Y, 0.02f, 0.8f);
    }

    [Fact]
    public void AStageSmallerThanTheViewSitsInTheMiddleOfTheClearPart()
    {
        using var host = TestHost.Create();
        (_, Camera camera) = StageRig(host, 1280, 720, 0.2f, new Vector2(0f, -8f), new Vector2(8f, 0f), (1f, -7f));

        // The 8 by 8 stage has its centre at (4, -4). The player stands near a corner, at (1, -7),
        // and must not pull the view off that centre.
        Vector3 middle = camera.WorldToViewportPoint(new Vector3(4f, 0f, -4f));
        Assert.Equal(0.5f, middle.X, 2);
        Assert.Equal(0.4f, middle.Y, 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    public void TwoPlayersFarApartBothStayInView(int width, int height)
    {
        using var host = TestHost.Create();
        (_, Camera camera) = StageRig(host, width, height, 0.2f, new Vector2(-60f, -60f), new Vector2(60f, 60f), (0f, 0f), (20f, 12f));

        // The stage reaches 60 units each way, so the zoom has to fit both players, with a margin
        // at the sides and below the HUD.
        foreach (Vector3 player in new[] { new Vector3(0f, 0f, 0f), new Vector3(20f, 0f, 12f) })
        {
            Vector3 seen = camera.WorldToViewportPoint(player);
            Assert.InRange(seen.X, 0.05f, 0.95f);
            Assert.InRange(seen.Y, 0.05f, 0.8f);
        }
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Compares the distance between the points, not each axis on its own.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal and equal values must share a hash, which a
        /// constant ensures.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
