namespace Quenthorn.Game.Levels;

// What the builder makes a stage of: 32 cell templates (0-15 by alphabet position, 16 the
// alternate floor, 17-31 the later enemy looks), the water plane with 46 shore pieces, and five
// textures per enemy kind.
public sealed class LevelTemplateSet
{
    public const int CELL_TEMPLATES = 32;
    public const int WATER_TEMPLATES = 47;

    public const int NO_NAV_GROUP = -1;

    public ObjectTemplate[] Pellams = Array.Empty<ObjectTemplate>();
    // The NavMeshId mark each cell template carries, or NO_NAV_GROUP; the builder parents by it.
    public int[] NavGroups = Array.Empty<int>();
    public ObjectTemplate[] WaterPellams = Array.Empty<ObjectTemplate>();
    public Texture2D[] JellyGhostTextures = Array.Empty<Texture2D>();
    public Texture2D[] BatTextures = Array.Empty<Texture2D>();
    public Texture2D[] MushroomTextures = Array.Empty<Texture2D>();
    public Texture2D[] SpikeBallTextures = Array.Empty<Texture2D>();
    public Texture2D[] RobotTextures = Array.Empty<Texture2D>();

    // Template 11 is kind 1 (bat), 12 jelly ghost, 13 mushroom, 14 robot, 15 spike ball.
    public Texture2D[]? GetCorrectTexturesForEnemyType(int templateIndex) => templateIndex switch
    {
        11 => BatTextures,
        12 => JellyGhostTextures,
        13 => MushroomTextures,
        14 => RobotTextures,
        15 => SpikeBallTextures,
        _ => null,
    };
}
