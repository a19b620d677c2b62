/*
 * LoadLevel makes two navigation groups under the level parent, parses the code and instantiates
 * the plan of LevelLayout, then sizes the water and the scene's physics floor, bakes, and places
 * the enemies last. Enemies hang directly under the level parent, outside the groups whose
 * children are baked. A code that fails to parse still gets water, floor and bake, but no cells or
 * enemies. EnemyPower and the plan list are static, so they are shared between builds.
 */
namespace Quenthorn.Game.Levels;

// Builds one stage from a level code within one call: cells, water, floor, navigation, enemies.
public static class LevelPrefabCreator
{
    public const string WALKABLE_GROUP = "Walkable";
    public const string NOT_WALKABLE_GROUP = "NotWalkable";
    public const string PHYSICS_FLOOR = "Floor";
    /// <summary>
    /// Cells that hold a single enemy; '6' and '7' stand for packs of four and are handled apart in
    /// LoadEnemies.
    /// </summary>
    private const string ENEMY_CELLS = "12345E";
    /// <summary>
    /// Corners of a square 0.4 wide around the cell's centre: a pack at column 3, row 2 stands at x
    /// 2.8 and 3.2, z -2.2 and -1.8.
    /// </summary>
    private static readonly Vector3[] PACK_OFFSETS =
    {
        new(-0.2f, 0f, -0.2f), new(-0.2f, 0f, 0.2f), new(0.2f, 0f, -0.2f), new(0.2f, 0f, 0.2f),
    };
    // One plan list for every build: a stage's placements are walked once, then the next stage's replace them.
    private static readonly List<CellPlacement> PLACEMENTS = new();

    static LevelPrefabCreator() => StaticReset.Register(() => EnemyPower = 1);

    // The power of the stage's enemies, which picks their looks; the run sets it with each change of its depth.
    public static int EnemyPower { get; set; } = 1;

    public static void LoadLevel(string code, LevelTemplateSet templates, Transform levelParent,
        NavMeshBaker? baker, ILevelEnemyRegistry? registry)
    {
        // Made before the code is parsed, because the bake below needs both surfaces even when no
        // cell is built.
        Dictionary<int, Transform> groups = MakeNavMeshParents(levelParent);
        // The size outlives a bad cell list: "10x8|FF" builds no cells, yet water and floor are
        // sized for 10 by 8.
        LevelGrid? grid = LevelCodeParser.Parse(code, out int width, out int height, out string? error);
        if (grid == null)
            Log.Error($"{nameof(LevelPrefabCreator)}.{nameof(LoadLevel)}: {error} No cells are built from '{Shorten(code)}'.");
        else
            PlaceCells(grid, templates, levelParent, groups);
        // A refused size reads as 0 x 0: the water and the floor still get their smallest size.
        CreateWater(templates, levelParent, width, height);
        PlacePhysicsFloor(width, height);
        if (baker != null)
        {
            // The baker rebuilds the surfaces it has been given so far, so both are added before
            // Bake. MakeGroup puts a surface on each group, hence no null check.
            baker.AddSurface(groups[NavMeshId.WALKABLE].GetComponent<NavMeshSurface>()!);
            baker.AddSurface(groups[NavMeshId.NOT_WALKABLE].GetComponent<NavMeshSurface>()!);
            baker.Bake();
        }
        // After the bake, so that with a baker the navigation mesh is built before an enemy is
        // initialized.
        if (grid != null)
            LoadEnemies(grid, templates, levelParent, registry);
        // Runs once the enemies have been initialized, and also when none were placed.
        registry?.GroupEnemies();
    }

    /// <summary>
    /// Keyed by the same values that NavGroups holds, so ParentOf can use a template's entry
    /// directly as the key; a value other than these two or NO_NAV_GROUP would throw there.
    /// </summary>
    public static Dictionary<int, Transform> MakeNavMeshParents(Transform levelParent) => new()
    {
        [NavMeshId.WALKABLE] = MakeGroup(WALKABLE_GROUP, levelParent, NavMeshId.WALKABLE),
        [NavMeshId.NOT_WALKABLE] = MakeGroup(NOT_WALKABLE_GROUP, levelParent, NavMeshId.NOT_WALKABLE),
    };

    public static void CreateWater(LevelTemplateSet templates, Transform levelParent, int width, int height)
    {
        GameObject water = Object.Instantiate(templates.WaterPellams[0], Vector3.Zero, Quaternion.Identity);
        water.transform.SetParent(levelParent, true);
        Transform t = water.transform;
        // Twice the level's size but at least 100 a side: a 30 by 60 level gets 100 by 120,
        // centred at x 15, z -30. The template keeps its own height and thickness.
        t.localScale = new Vector3(MathF.Max(2 * width, 100), t.localScale.Y, MathF.Max(2 * height, 100));
        t.localPosition = new Vector3(width * 0.5f, t.localPosition.Y, -height * 0.5f);
        LevelLooks.TileWater(water, width * 0.8f, height * 0.8f);
    }

    // In floating point: a level narrower than 7 cells still gets a floor.
    public static void PlacePhysicsFloor(int width, int height)
    {
        // The floor is found in the scene rather than made here, so each build moves and rescales
        // it; a 14 by 21 level gives a scale of 2 by 3. Without one, nothing happens.
        PhysicsFloor? floor = Object.FindObjectOfType<PhysicsFloor>();
        if (floor == null) return;
        floor.transform.localPosition = new Vector3(width * 0.5f, 0f, -height * 0.5f);
        floor.transform.localScale = new Vector3(width / 7f, 1f, height / 7f);
    }

    private static void PlaceCells(LevelGrid grid, LevelTemplateSet templates, Transform levelParent,
        Dictionary<int, Transform> groups)
    {
        // Plan only appends, so without this the previous stage's cells would be built again.
        PLACEMENTS.Clear();
        LevelLayout.Plan(grid, PLACEMENTS);
        foreach (CellPlacement placement in PLACEMENTS)
            Place(placement, templates, levelParent, groups);
    }

    private static void Place(CellPlacement placement, LevelTemplateSet templates, Transform levelParent,
        Dictionary<int, Transform> groups)
    {
        bool isShore = placement.Kind == PlacementKind.Shore;
        // The index means a different array by kind: shore pieces 1 to 46 in WaterPellams, cells
        // and floors in Pellams.
        ObjectTemplate template = isShore ? templates.WaterPellams[placement.TemplateIndex] : templates.Pellams[placement.TemplateIndex];
        GameObject copy = Object.Instantiate(template, new Vector3(placement.X, 0f, placement.Z), Quaternion.Identity);
        copy.transform.SetParent(ParentOf(placement, templates, levelParent, groups), true);
        // Follows the parenting because it edits local position and scale, which SetParent
        // recalculates to keep the world placement.
        Shape(copy.transform, placement);
        if (placement.Kind == PlacementKind.NotWalkableFloor)
            LevelLooks.MarkNotWalkable(copy);
    }

    private static Transform ParentOf(CellPlacement placement, LevelTemplateSet templates,
        Transform levelParent, Dictionary<int, Transform> groups)
    {
        // Shores and floors take the group of their cell's own template (water 6, floor 1).
        int owner = placement.Kind switch
        {
            PlacementKind.Shore => 6,
            PlacementKind.Floor or PlacementKind.NotWalkableFloor => LevelLayout.FLOOR,
            _ => placement.TemplateIndex,
        };
        // The alternate floor tile also reads entry 1, so both tiles of the checkerboard share a
        // group. With no group there, even an obstacle's floor goes to the level parent.
        int group = templates.NavGroups[owner];
        if (group == LevelTemplateSet.NO_NAV_GROUP) return levelParent;
        return placement.Kind == PlacementKind.NotWalkableFloor ? groups[NavMeshId.NOT_WALKABLE] : groups[group];
    }

    private static void Shape(Transform t, CellPlacement placement)
    {
        if (placement.Stretch > 0)
        {
            // A run from column 3 with Stretch 2 covers columns 3 to 5: a scale of 1 becomes 3 and
            // the centre moves from 3 to 4.
            t.localScale += new Vector3(placement.Stretch, 0f, 0f);
            t.localPosition = new Vector3(t.localPosition.X + 0.5f * placement.Stretch, 0f, t.localPosition.Z);
        }
        if (placement.QuarterTurns > 0)
            t.localRotation = QuaternionMath.Euler(0f, 90f * placement.QuarterTurns, 0f);
        // Replaces the whole scale, which loses no stretch because only 'S' cells carry a height
        // and they are never merged. Zero means the template's scale stays.
        if (placement.HeightScale > 0f)
            t.localScale = new Vector3(1f, placement.HeightScale, 1f);
    }

    private static void LoadEnemies(LevelGrid grid, LevelTemplateSet templates, Transform levelParent,
        ILevelEnemyRegistry? registry)
    {
        int power = EnemyPower;
        for (int i = 0; i < grid.Cells.Length; i++)
        {
            char cell = grid.Cells[i];
            // The same mapping as the layout's, column to x and row to -z, so an enemy stands on
            // the floor planned for its cell.
            var at = new Vector3(i % grid.Width, 0f, -(i / grid.Width));
            if (ENEMY_CELLS.Contains(cell))
                PlaceEnemy(LevelCodeParser.TemplateIndexOf(cell), at, power, templates, levelParent, registry);
            else if (cell is '6' or '7')
                foreach (Vector3 offset in PACK_OFFSETS)
                    PlaceEnemy(cell == '6' ? 12 : 11, at + offset, power, templates, levelParent, registry);
        }
    }

    private static void PlaceEnemy(int templateIndex, Vector3 at, int power, LevelTemplateSet templates,
        Transform levelParent, ILevelEnemyRegistry? registry)
    {
        // Only the model uses the shifted index. Textures are looked up by the unshifted one,
        // since they are listed for 11 to 15 alone: template 11 at power 27 is built from template
        // 17 with BatTextures[1].
        int look = EnemyLooks.GetEnemyVisualsBasedOnDifficulty(templateIndex, power);
        GameObject enemy = Object.Instantiate(templates.Pellams[look], at, Quaternion.Identity);
        enemy.transform.SetParent(levelParent, true);
        Texture2D[]? textures = templates.GetCorrectTexturesForEnemyType(templateIndex);
        if (textures != null)
            LevelLooks.ChangeEnemyTexture(enemy, textures[EnemyLooks.TextureIndex(power)]);
        ILevelEnemy? levelEnemy = enemy.GetComponent<ILevelEnemy>();
        // A template without an ILevelEnemy, whatever its cell, stays in the level but is not
        // registered.
        if (levelEnemy == null) return;
        if (registry != null)
            levelEnemy.Initialize(registry);
        else
            levelEnemy.DisableNavigation();
    }

    private static Transform MakeGroup(string name, Transform levelParent, int area)
    {
        var group = new GameObject(name);
        group.transform.SetParent(levelParent, false);
        group.AddComponent<NavMeshSurface>(surface =>
        {
            // Each surface collects only its own group's children, which keeps the two areas apart
            // in the bake.
            surface.collectObjects = CollectObjects.Children;
            // Both layers are needed: MarkNotWalkable moves obstacle floors to the second one, and
            // a mask without it would leave them out.
            surface.layerMask = LayerMask.GetMask(LevelLooks.WALKABLE_LAYER, LevelLooks.NOT_WALKABLE_LAYER);
            surface.defaultArea = area;
        });
        return group.transform;
    }

    private static string Shorten(string code) => code.Length <= 24 ? code : code[..24] + "...";
}
