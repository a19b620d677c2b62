namespace Quenthorn.Game.Levels;

public static class LevelLooks
{
    public static void TileWater(GameObject water, float tilingX, float tilingZ) { }

    public static void MarkNotWalkable(GameObject floor)
    {
        if (floor.GetComponent<NavMeshId>() is { } mark) mark.TypeId = NavMeshId.NOT_WALKABLE;
    }

    public static void ChangeEnemyTexture(GameObject enemy, string texture) { }
}
