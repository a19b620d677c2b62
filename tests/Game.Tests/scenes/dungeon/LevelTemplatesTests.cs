using Quenthorn.Game.Levels;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Scenes.Dungeon;

[Collection("Engine")]
public class LevelTemplatesTests
{
    // A missing template would only show when a code first uses its character.
    [Fact]
    public void EveryCellTemplateAndEveryShorePieceBuilds()
    {
        using var host = TestHost.Create();
        LevelTemplateSet set = LevelTemplates.Create();

        Assert.Equal((32, 47), (set.Pellams.Length, set.WaterPellams.Length));
        Assert.All(set.Pellams.Concat(set.WaterPellams), t => Assert.NotNull(Object.Instantiate(t, Vector3.Zero, Quaternion.Identity)));
        Assert.Empty(host.Errors);
    }

    // Each shore piece draws a sand strip for each land side and a sand square for each land corner.
    [Fact]
    public void EachShorePieceDrawsItsOwnLandSidesAndCorners()
    {
        using var host = TestHost.Create();
        ObjectTemplate[] pieces = ShorePieces.Create();

        for (int piece = 1; piece < pieces.Length; piece++)
        {
            GameObject copy = Object.Instantiate(pieces[piece], Vector3.Zero, Quaternion.Identity);
            Assert.Equal(BitOperations.PopCount((uint)ShorePieceTable.ShapeOf(piece)), copy.GetComponentsInChildren<MeshRenderer>().Length);
            Assert.NotNull(copy.GetComponentInChildren<BoxCollider>());
        }
        Assert.Equal(46, Enumerable.Range(1, 46).Select(ShorePieceTable.ShapeOf).Distinct().Count());
    }

    // The power-up pad and the start marks do nothing when walked over, so none of them is round like
    // the coins, health and ammunition a player picks up.
    [Fact]
    public void FloorMarksNobodyTakesAreNotRoundLikeThePickUps()
    {
        using var host = TestHost.Create();
        GameObject[] marks = { Object.Instantiate(CellPieces.PowerUpSpawner()), Object.Instantiate(CellPieces.Entry()) };
        GameObject[] pickups = PickupTemplates.Collectables().collectableItems.Select(i => Object.Instantiate(i.prefab!)).ToArray();

        Assert.All(marks.SelectMany(m => m.GetComponentsInChildren<MeshRenderer>()), r => Assert.Equal(PrimitiveType.Cube, r.mesh));
        Assert.All(pickups, p => Assert.Contains(p.GetComponentsInChildren<MeshRenderer>(), r => r.mesh == PrimitiveType.Cylinder));
    }
}
