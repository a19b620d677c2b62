/*
 * Checks what a hit-scan ray reports: which colliders it hits, in what order, and when it counts
 * as a miss. Block places boxes along the z axis, and FireOnce shoots a new gun from the origin
 * through them and returns a Report. Nothing is stepped, because the shot and its events happen
 * within the call.
 */
using Quenthorn.Game.Weapons.Shooting;

namespace Quenthorn.Game.Tests.Game.Weapons.Shooting;

[Collection("Engine")]
public class GunHitScanTests
{
    private sealed record Report(List<string> Hits, List<Vector3> Misses);

    private static GameObject Block(string name, float z, string layer)
    {
        var block = new GameObject(name) { layer = LayerMask.NameToLayer(layer) };
        block.transform.position = new Vector3(0f, 0f, z);
        // The box is half a unit deep, so it reaches 0.25 before and behind the given z.
        block.AddComponent<BoxCollider>(c => c.size = new Vector3(1f, 1f, 0.5f));
        return block;
    }

    // Fires once along +z from the origin and notes every reported hit by name and every miss by its end point.
    private static Report FireOnce(bool penetrate, float range = 20f)
    {
        var gun = new GameObject("Gun").AddComponent<GunHitScan>(g =>
        {
            g.range = range;
            g._penetrate = penetrate;
            g._layersToHit = ["Enemy", "Wall"];
            g._nonPenetrableLayers = ["Wall"];
        });
        var report = new Report([], []);
        // Both handlers are attached before the shot, since the events are raised during it.
        gun.GunHitSomething += (hit, _) => report.Hits.Add(hit.collider.gameObject.name);
        gun.GunMissed += end => report.Misses.Add(end);
        gun.ShootOnceNoQuestionsAsked(Vector3.UnitZ);
        return report;
    }

    [Fact]
    public void APenetratingRayReportsEveryEnemyNearestFirstUpToTheWall()
    {
        using var host = TestHost.Create();
        // The blocks are created out of order, so the expected Near, Far can only come from
        // sorting by distance. The Player layer is not among the layers to hit and is passed
        // through, while the wall ends the ray without being reported itself.
        Block("Far", 8f, "Enemy");
        Block("Wall", 10f, "Wall");
        Block("Behind the wall", 12f, "Enemy");
        Block("Near", 4f, "Enemy");
        Block("Untouchable", 6f, "Player");

        Report report = FireOnce(penetrate: true);

        Assert.Equal(["Near", "Far"], report.Hits);
        Assert.Empty(report.Misses);
    }

    [Fact]
    public void APenetratingRayStoppedAtOnceByAWallReportsNothingAtAll()
    {
        using var host = TestHost.Create();
        Block("Wall", 3f, "Wall");
        Block("Enemy", 6f, "Enemy");

        Report report = FireOnce(penetrate: true);

        // Being stopped by a wall is neither a hit nor a miss, unlike a ray that meets nothing,
        // which reports its end point.
        Assert.Empty(report.Hits);
        Assert.Empty(report.Misses);
    }

    [Fact]
    public void ARayReportsOnlyItsFirstHitOrAMissAtItsFullRange()
    {
        using var host = TestHost.Create();
        GameObject near = Block("Near", 4f, "Enemy");
        Block("Far", 8f, "Enemy");

        Assert.Equal(["Near"], FireOnce(penetrate: false).Hits);

        // Removed at once, so the next shot cannot meet it. The far block's face is at 7.75,
        // beyond the range of 5.
        Object.DestroyImmediate(near);
        Report outOfReach = FireOnce(penetrate: false, range: 5f);
        Assert.Empty(outOfReach.Hits);
        Assert.Equal([new Vector3(0f, 0f, 5f)], outOfReach.Misses);
    }

    // An enemy pressed against the player holds the muzzle inside its body: the shot still hits it
    // (a ray alone does not see what it starts in), first, and a penetrating one goes on behind it.
    [Theory]
    [InlineData(false, new[] { "Pressed" })]
    [InlineData(true, new[] { "Pressed", "Behind" })]
    public void AnEnemyHoldingTheMuzzleIsHitFirst(bool penetrate, string[] hits)
    {
        using var host = TestHost.Create();
        // This box spans z from -0.15 to 0.35, so the ray starts inside it.
        Block("Pressed", 0.1f, "Enemy");
        Block("Behind", 4f, "Enemy");

        Report report = FireOnce(penetrate);

        Assert.Equal(hits, report.Hits);
        Assert.Empty(report.Misses);
    }

    [Fact]
    public void APenetratingRayThatMeetsNothingIsAMiss()
    {
        using var host = TestHost.Create();
        Assert.Equal([new Vector3(0f, 0f, 20f)], FireOnce(penetrate: true).Misses);
    }

    /// <summary>
    /// Enemy is layer 9 and Wall layer 10, and several names are joined into one mask. A name
    /// without a layer gives bit 31, not an empty mask.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Enemy" }, 1 << 9)]
    [InlineData(new[] { "Enemy", "Wall" }, (1 << 9) | (1 << 10))]
    [InlineData(new[] { "No such layer" }, 1 << 31)]
    public void LayerNamesMakeTheMask(string[] names, int mask) =>
        Assert.Equal(mask, GunHitScan.MaskOf([.. names]));
}
