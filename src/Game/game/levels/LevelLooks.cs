/*
 * Names the walkability layers and puts a layer on an object together with everything below it.
 */
namespace Quenthorn.Game.Levels;

public static class LevelLooks
{
    public const string WALKABLE_LAYER = "AIWalkable";
    public const string NOT_WALKABLE_LAYER = "AINotWalkable";

    public static void TileWater(GameObject water, float tilingX, float tilingZ) { }

    /// <summary>
    /// The layer goes on the whole hierarchy, but only a NavMeshId on the floor object itself is
    /// changed; a floor without one just gets the layer.
    /// </summary>
    public static void MarkNotWalkable(GameObject floor)
    {
        SetLayer(floor.transform, NOT_WALKABLE_LAYER);
        if (floor.GetComponent<NavMeshId>() is { } mark) mark.TypeId = NavMeshId.NOT_WALKABLE;
    }

    public static void SetLayer(Transform t, string layerName) => SetLayer(t, LayerMask.NameToLayer(layerName));

    public static void ChangeEnemyTexture(GameObject enemy, string texture) { }

    /// <summary>
    /// Sets the parent, then recurses into each child; an object without children ends the
    /// recursion.
    /// </summary>
    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (int i = 0; i < t.childCount; i++)
            SetLayer(t.GetChild(i), layer);
    }
}
