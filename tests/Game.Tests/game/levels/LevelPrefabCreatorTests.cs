/*
 * Builds small levels from codes through LevelPrefabCreator.LoadLevel and inspects the resulting
 * tiles, water plane, enemies, physics floor and nav grid. Tests create a TestHost before any
 * GameObject and dispose it at the end. Build then resets RunData, sets the stage and loads the
 * level under a new parent. Tiles are looked up through named groups below that parent, enemies
 * through a search of the whole scene.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Levels;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Levels;

[Collection("Engine")]
public class LevelPrefabCreatorTests
{
    /// <summary>
    /// The texture test compares by reference, so the enemies and the expected textures must come
    /// from this one set.
    /// </summary>
    private static readonly LevelTemplateSet TEMPLATES = LevelTemplates.Create();

    private static GameObject Build(string code, int stage = 1)
    {
        RunData.Instance.ResetRunData();
        // The depth must be set before LoadLevel, because enemies take their look and texture from
        // the stage while the level is built.
        RunData.Instance.LevelDepth = stage;
        var parent = new GameObject("Level");
        LevelPrefabCreator.LoadLevel(code, TEMPLATES, parent.transform, null, null);
        return parent;
    }

    private static Transform Group(GameObject parent, string name) => parent.transform.Find(name)!;

    /// <summary>
    /// Yields children in sibling order, so the tests can also assert the order in which pieces
    /// were added.
    /// </summary>
    private static IEnumerable<Transform> Children(Transform t) =>
        Enumerable.Range(0, t.childCount).Select(t.GetChild);

    [Fact]
    public void ARunOfRocksBecomesOneStretchedRock()
    {
        using var host = TestHost.Create();
        GameObject level = Build("4x1|RRRB");

        Transform[] blocks = Children(Group(level, LevelPrefabCreator.NOT_WALKABLE_GROUP)).ToArray();

        Assert.Equal(new[] { "Rock", "Box" }, blocks.Select(b => b.name));
        // Three rocks in columns 0 to 2 become one block of X scale 3, centred at (0 + 2) / 2 = 1,
        // and the box keeps its own column, 3.
        Assert.Equal(new Vector3(3f, 1f, 1f), blocks[0].localScale);
        Assert.Equal(1f, blocks[0].localPosition.X);
        Assert.Equal(3f, blocks[1].position.X);
    }

    [Fact]
    public void StonesStandOnNotWalkableFloorAndOtherCellsOnWalkableFloor()
    {
        using var host = TestHost.Create();
        GameObject level = Build("3x1|SGF");

        Transform[] notWalkable = Children(Group(level, LevelPrefabCreator.NOT_WALKABLE_GROUP)).ToArray();
        Transform[] walkable = Children(Group(level, LevelPrefabCreator.WALKABLE_GROUP)).ToArray();

        // Width 3 is odd, so the checkerboard starts with FloorAlt: it lies under the stone in
        // column 0 and again in column 2, with Floor under the grass between them.
        Assert.Equal(new[] { "Stone", "FloorAlt" }, notWalkable.Select(t => t.name));
        Assert.Equal(NavMeshId.NOT_WALKABLE, notWalkable[1].GetComponent<NavMeshId>()!.TypeId);
        Assert.InRange(notWalkable[0].localScale.Y, 1f, 1.25f);
        Assert.Equal(new[] { "Grass", "Floor", "FloorAlt" }, walkable.Select(t => t.name));
    }

    [Fact]
    public void AWaterCellAloneGetsNoShoreAndTheWaterPlaneCoversAHundredUnits()
    {
        using var host = TestHost.Create();
        GameObject level = Build("1x1|W");

        Transform water = level.transform.Find("WaterPlane")!;

        Assert.Empty(Children(Group(level, LevelPrefabCreator.NOT_WALKABLE_GROUP)));
        Assert.Equal(new Vector3(100f, 1f, 100f), water.localScale);
        // The plane is centred on the level, at half its width along X and minus half its height
        // along Z, because rows run towards negative Z.
        Assert.Equal(new Vector3(0.5f, 0f, -0.5f), water.localPosition);
    }

    /// <summary>
    /// The three codes fail on cell count, on an unknown character and on the size header. In each
    /// case the groups and the water plane must still exist, so only the cells and enemies are left
    /// out.
    /// </summary>
    [Theory]
    [InlineData("2x2|FF1", "Invalid levelData length. Length should be 4, but it is 3.")]
    [InlineData("3x1|F1?", "unknown character '?'")]
    [InlineData("2by1|F1", "is not WxH")]
    public void ABadCodeLogsOnceAndBuildsNoCellsOrEnemies(string code, string reason)
    {
        using var host = TestHost.Create();
        GameObject level = Build(code);

        // The predicate makes this count only errors that hold the reason, exactly one of them.
        Assert.Single(host.Errors, e => e.Message.Contains(reason));
        Assert.Empty(Children(Group(level, LevelPrefabCreator.WALKABLE_GROUP)));
        Assert.Empty(Object.FindObjectsOfType<EnemyAI>());
        Assert.NotNull(level.transform.Find("WaterPlane"));
    }

    /// <summary>
    /// Stages 11 and 12 stand on both sides of a change of look, Bat3 to Bat4, so a shift of that
    /// boundary by one stage fails.
    /// </summary>
    [Theory]
    [InlineData("1x1|6", 1, typeof(EnemyAIGhostJelly), "JellyGhost1")]
    [InlineData("1x1|7", 7, typeof(EnemyAIBat), "Bat2")]
    [InlineData("1x1|7", 11, typeof(EnemyAIBat), "Bat3")]
    [InlineData("1x1|7", 12, typeof(EnemyAIBat), "Bat4")]
    public void PacksOfFourTakeTheLookOfTheStage(string code, int stage, Type kind, string look)
    {
        using var host = TestHost.Create();
        Build(code, stage);

        EnemyAI[] pack = Object.FindObjectsOfType<EnemyAI>();

        Assert.Equal(4, pack.Length);
        Assert.All(pack, m => Assert.Equal((kind, look), (m.GetType(), m.name)));
        // The four stand 0.2 to each side of the cell's centre at the origin. The comparison is
        // ordered, with Z changing faster than X, and rounding to three places absorbs float
        // error.
        Assert.Equal(new[] { (-0.2f, -0.2f), (-0.2f, 0.2f), (0.2f, -0.2f), (0.2f, 0.2f) },
            pack.Select(m => (MathF.Round(m.transform.position.X, 3), MathF.Round(m.transform.position.Z, 3))));
    }

    [Theory]
    [InlineData(5, 5f / 7f)]
    [InlineData(14, 2f)]
    public void ThePhysicsFloorCoversTheLevel(int width, float scaleX)
    {
        using var host = TestHost.Create();
        // The physics floor has to stand in the scene before Build, since LoadLevel fits an
        // existing one to the level.
        var floor = new GameObject(LevelPrefabCreator.PHYSICS_FLOOR);
        floor.AddComponent<PhysicsFloor>();

        Build($"{width}x1|{new string('F', width)}");

        // The scale is the level's size divided by 7 on each axis: a width of 14 gives 2, and the
        // single row gives 1/7.
        Assert.Equal(new Vector3(scaleX, 1f, 1f / 7f), floor.transform.localScale);
        Assert.Equal(new Vector3(width * 0.5f, 0f, -0.5f), floor.transform.localPosition);
    }

    [Fact]
    public void WithoutAPhysicsFloor_NoFloorTileIsMovedOrShrunk()
    {
        using var host = TestHost.Create();
        GameObject level = Build("14x1|FFFFFFFFFFFFFF");

        Transform[] tiles = Children(Group(level, LevelPrefabCreator.WALKABLE_GROUP)).Where(t => t.name == "Floor").ToArray();

        // Without this check an empty list would let the next assertion pass without testing
        // anything.
        Assert.NotEmpty(tiles);
        // This is the scale a physics floor would get for a 14x1 level, so a tile that has it was
        // mistaken for the floor.
        Assert.DoesNotContain(tiles, t => t.localScale == new Vector3(2f, 1f, 1f / 7f));
    }

    [Theory]
    [InlineData("1x1|1", 1, 0)]
    [InlineData("1x1|1", 7, 1)]
    [InlineData("1x1|4", 5, 4)]
    [InlineData("1x1|4", 11, 0)]
    public void EnemiesTakeTheTextureOfTheStage(string code, int stage, int texture)
    {
        using var host = TestHost.Create();
        Build(code, stage);

        EnemyAI enemy = Object.FindObjectOfType<EnemyAI>()!;
        // The code has one cell, so its last character is the enemy, and that character's template
        // index selects the texture set.
        Texture2D[] set = TEMPLATES.GetCorrectTexturesForEnemyType(LevelCodeParser.TemplateIndexOf(code[^1]))!;

        Assert.Same(set[texture], enemy.meshRenderers[0].sharedMaterial.mainTexture);
    }

    [Fact]
    public void NestsKeepTheirLook()
    {
        using var host = TestHost.Create();
        Build("1x1|E", 7);

        EnemyAIStationary nest = Object.FindObjectOfType<EnemyAIStationary>()!;

        // Stage 7 gives enemy 1 another texture, but a nest must keep a null main texture there.
        Assert.Null(nest.meshRenderers[0].sharedMaterial.mainTexture);
    }

    [Fact]
    public void TheBuiltStageBakesANavGridThatGoesRoundStonesAndRocks()
    {
        using var host = TestHost.Create();
        RunData.Instance.ResetRunData();
        var parent = new GameObject("Level");
        var baker = new GameObject("Baker").AddComponent<NavMeshBaker>();

        // The rows are FFFF, FSRF and FFFF, so the stone and the rock block columns 1 and 2 of the
        // middle row, at Z -1.
        LevelPrefabCreator.LoadLevel("4x3|FFFFFSRFFFFF", TEMPLATES, parent.transform, baker, null);

        const int walkable = 1;
        // The radius of 0.01 keeps a sample from snapping to a neighbouring cell, so each result
        // speaks for its own cell.
        Assert.True(NavMesh.SamplePosition(new Vector3(0f, 0f, -1f), out _, 0.01f, walkable));
        Assert.False(NavMesh.SamplePosition(new Vector3(1f, 0f, -1f), out _, 0.01f, walkable)); // stone on its floor
        Assert.False(NavMesh.SamplePosition(new Vector3(2f, 0f, -1f), out _, 0.01f, walkable)); // rock, no floor
        var path = new NavMeshPath();
        Assert.True(NavMesh.CalculatePath(new Vector3(0f, 0f, -1f), new Vector3(3f, 0f, -1f), walkable, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        // The straight line between the two ends stays at Z -1 and runs through both blocks. A
        // corner more than 0.4 away from that line shows that the path went round them.
        Assert.Contains(path.corners, c => MathF.Abs(c.Z + 1f) > 0.4f);
    }
}
