/*
 * Builds the template set a stage is put together from: ground and obstacle cells, nests,
 * spawners, entry, exit and five kinds of enemy in four looks each, with shore pieces and enemy
 * textures beside them. Create fills two parallel arrays, templates and navigation groups, both
 * read by the same cell index. The indices are a contract with the level builder, so a piece may
 * change its looks but not its number.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Scenes.Dungeon;

// The designer's level pieces, built from primitives (indices as the level builder expects).
public static class LevelTemplates
{
    private const int ENEMY_KINDS = 5;
    private const int NONE = LevelTemplateSet.NO_NAV_GROUP;

    public static LevelTemplateSet Create(bool partnerMarkOnEntry = true)
    {
        var pellams = new ObjectTemplate[LevelTemplateSet.CELL_TEMPLATES];
        var groups = new int[LevelTemplateSet.CELL_TEMPLATES];
        // Writes both arrays at once, so a template can't end up with another cell's navigation
        // group. A repeated index silently replaces the earlier piece.
        void Set(int index, ObjectTemplate template, int group)
        {
            pellams[index] = template;
            groups[index] = group;
        }
        Set(0, Tile("Void", LevelPalette.Void, -0.05f, NavMeshId.NOT_WALKABLE), NavMeshId.NOT_WALKABLE);
        Set(1, Tile("Floor", LevelPalette.FloorLight, 0f, NavMeshId.WALKABLE), NavMeshId.WALKABLE);
        Set(16, Tile("FloorAlt", LevelPalette.FloorDark, 0f, NavMeshId.WALKABLE), NavMeshId.WALKABLE);
        Set(2, CellPieces.Grass(), NavMeshId.WALKABLE);
        Set(3, CellPieces.Stone(), NavMeshId.NOT_WALKABLE);
        Set(4, CellPieces.Block("Rock", LevelPalette.Rock, 1.2f), NavMeshId.NOT_WALKABLE);
        Set(5, CellPieces.Block("Box", LevelPalette.Box, 0.8f), NavMeshId.NOT_WALKABLE);
        Set(6, Water(), NavMeshId.NOT_WALKABLE);
        Set(7, EnemyTemplates.Nest(), NONE);
        Set(8, CellPieces.PowerUpSpawner(), NONE);
        Set(9, CellPieces.Entry(partnerMarkOnEntry), NONE);
        Set(10, CellPieces.Exit(), NONE);
        // The twenty enemies take the slots the cells above leave free: look 0 fills 11 to 15,
        // stopping short of FloorAlt at 16, and looks 1 to 3 fill 17 to 31. The arrays therefore
        // need at least 32 places.
        for (int kind = 0; kind < ENEMY_KINDS; kind++)
            for (int look = 0; look < 4; look++)
                Set(EnemyTemplateIndex(kind, look), EnemyTemplates.ForKind(kind, look), NONE);
        return new LevelTemplateSet
        {
            Pellams = pellams,
            NavGroups = groups,
            WaterPellams = ShorePieces.Create(),
            BatTextures = EnemyTextures(0),
            JellyGhostTextures = EnemyTextures(1),
            MushroomTextures = EnemyTextures(2),
            RobotTextures = EnemyTextures(3),
            SpikeBallTextures = EnemyTextures(4),
        };
    }

    // Looks 2 to 4 of kind k sit at 17 + k, 22 + k and 27 + k.
    private static int EnemyTemplateIndex(int kind, int look) => look == 0 ? 11 + kind : 12 + 5 * look + kind;

    private static ObjectTemplate Water() => new("Water", root =>
    {
        BuildTile(root, LevelPalette.Water, -0.1f, NavMeshId.NOT_WALKABLE);
        // Added after BuildTile has set the tile's layer, so the bank keeps the water layer it is
        // created with.
        Looks.Bank(root);
    });

    private static ObjectTemplate Tile(string name, Color color, float height, int navGroup) =>
        new(name, root => BuildTile(root, color, height, navGroup));

    private static void BuildTile(GameObject root, Color color, float height, int navGroup)
    {
        root.AddComponent<NavMeshId>(m => m.TypeId = navGroup);
        Looks.Part(root, "Top", PrimitiveType.Plane, color, new Vector3(0f, height, 0f), new Vector3(0.1f, 1f, 0.1f));
        Looks.SetNavLayer(root, navGroup);
    }

    // Five textures per kind, one per stage of a look: plain, then ever busier patterns.
    private static Texture2D[] EnemyTextures(int kind)
    {
        Color main = LevelPalette.EnemyKinds[kind];
        // The accent keeps 55% of each channel: the robot's (150, 160, 175) becomes about (83, 88,
        // 96).
        Color accent = Color.Lerp(main, Color.black, 0.45f);
        // The first checkerboard gets one colour twice, which is what makes it plain.
        return new[]
        {
            Texture2D.FromPattern(TexturePattern.Checkerboard, 16, 1, main, main),
            Texture2D.FromPattern(TexturePattern.Dots, 16, 2, main, accent),
            Texture2D.FromPattern(TexturePattern.Stripes, 16, 3, main, accent),
            Texture2D.FromPattern(TexturePattern.Checkerboard, 16, 4, main, accent),
            Texture2D.FromPattern(TexturePattern.Dots, 16, 6, accent, main),
        };
    }
}
