/*
 * Checks how a FloorDecal is cut against floor tiles: TryCut decides whether a tile carries the
 * decal and, if so, which floor area the piece covers and which part of the picture it shows.
 * Decal makes one at the origin, Tile builds and places a primitive, and the private TryCut passes
 * on the tile's own bounds and the decal's position. The last test follows a decal in and out of
 * the list kept by RenderingModule. The TestHost must be created before either helper runs.
 */
namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class FloorDecalTests
{
    private static FloorDecal Decal(float radius) =>
        new GameObject("Decal").AddComponent<FloorDecal>(d => d.radius = radius);

    // A 1 x 1 tile unless scaled: the plane is 10 x 10.
    private static MeshRenderer Tile(PrimitiveType mesh, Vector3 at, float yaw = 0f, float tilt = 0f, float side = 1f)
    {
        var tile = Primitives.Create(mesh, "Tile");
        tile.transform.position = at;
        tile.transform.rotation = QuaternionMath.Euler(tilt, yaw, 0f);
        // A cube is 1 unit wide, so it takes the side directly; at 0.02 thick its top lies 0.01
        // above its centre.
        tile.transform.localScale = mesh == PrimitiveType.Plane ? new Vector3(side / 10f, 1f, side / 10f) : new Vector3(side, 0.02f, side);
        return tile.GetComponent<MeshRenderer>()!;
    }

    private static bool TryCut(FloorDecal decal, MeshRenderer tile, out FloorDecalPiece piece) =>
        decal.TryCut(tile, tile.bounds, decal.transform.position, out piece);

    /// <summary>
    /// With radius 1 the reach runs from -1 to 1 on X and Z, so the tile at x = 2, spanning 1.5 to
    /// 2.5, misses it. A quarter turn leaves a square tile's edges along the axes, while 45 degrees
    /// does not. A height difference of 0.01 is accepted, one of 0.05 is not.
    /// </summary>
    [Theory]
    [InlineData("a floor tile in reach", PrimitiveType.Plane, 0.5f, 0f, 0.5f, 0f, 0f, true)]
    [InlineData("a tile a hair higher", PrimitiveType.Plane, 0.5f, 0.01f, 0.5f, 0f, 0f, true)]
    [InlineData("a tile turned a quarter", PrimitiveType.Plane, 0.5f, 0f, 0.5f, 90f, 0f, true)]
    [InlineData("a pit beside the floor", PrimitiveType.Plane, 0.5f, -0.05f, 0.5f, 0f, 0f, false)]
    [InlineData("water beside the floor", PrimitiveType.Plane, 0.5f, -0.1f, 0.5f, 0f, 0f, false)]
    [InlineData("a pad lying on the floor", PrimitiveType.Cube, 0.5f, 0.01f, 0.5f, 0f, 0f, false)]
    [InlineData("a tile out of reach", PrimitiveType.Plane, 2f, 0f, 0f, 0f, 0f, false)]
    [InlineData("a tile turned half a quarter", PrimitiveType.Plane, 0.5f, 0f, 0.5f, 45f, 0f, false)]
    [InlineData("a tilted tile", PrimitiveType.Plane, 0.5f, 0f, 0.5f, 0f, 10f, false)]
    public void OnlyLevelFloorTilesAtItsHeightAndInReachCarryIt(string tile, PrimitiveType mesh, float x, float y, float z, float yaw, float tilt, bool carries)
    {
        using var host = TestHost.Create();
        FloorDecal decal = Decal(radius: 1f);

        // Comparing inside Assert.True leaves room for the row's description as the failure
        // message.
        Assert.True(carries == TryCut(decal, Tile(mesh, new Vector3(x, y, z), yaw, tilt), out _), tile);
    }

    // The area is the tile and the reach's overlap; the picture part is where that overlap sits in the reach.
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 0f, 0f, 1f, 1f, 0.5f, 0.5f, 1f, 1f)]
    [InlineData(-1f, 0.5f, 1f, -1f, 0f, -0.5f, 1f, 0f, 0.5f, 0.25f, 1f)]
    [InlineData(0f, 0f, 10f, -1f, -1f, 1f, 1f, 0f, 0f, 1f, 1f)]
    public void APieceCoversOnlyTheTileAndShowsThePartOfTheDiscAboveIt(float x, float z, float side,
        float areaXMin, float areaZMin, float areaXMax, float areaZMax, float uMin, float vMin, float uMax, float vMax)
    {
        using var host = TestHost.Create();
        FloorDecal decal = Decal(radius: 1f);

        // In the second row the tile spans x from -1.5 to -0.5 and is cut to -1 to -0.5. The reach
        // is 2 wide and starts at -1, so that strip is 0 to 0.25 of the picture. In the third row
        // the tile covers the whole reach and shows the full picture.
        Assert.True(TryCut(decal, Tile(PrimitiveType.Plane, new Vector3(x, 0f, z), side: side), out FloorDecalPiece piece));

        Assert.Equal(Rect.MinMaxRect(areaXMin, areaZMin, areaXMax, areaZMax), piece.Area);
        Assert.Equal(Rect.MinMaxRect(uMin, vMin, uMax, vMax), piece.Texture);
        Assert.Equal(0f, piece.Height);
    }

    // The backend draws the decals the world lists, so one switched off (a player's death) must leave the list.
    [Fact]
    public void ADecalIsDrawnOnlyWhileItsObjectIsActiveAndItIsEnabled()
    {
        using var host = TestHost.Create();
        FloorDecal decal = Decal(radius: 1f);
        // Fetched once and checked after each change, so it has to be the live list and not a
        // snapshot.
        var listed = World.Current.GetModule<RenderingModule>().FloorDecals;
        Assert.Equal([decal], listed);

        decal.gameObject.SetActive(false);
        Assert.Empty(listed);
        // Active again before the component is disabled, so the second empty list is due to
        // enabled alone.
        decal.gameObject.SetActive(true);
        decal.enabled = false;
        Assert.Empty(listed);
    }
}
