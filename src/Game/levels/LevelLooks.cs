namespace Quenthorn.Game.Levels;

public static class LevelLooks
{
    public const string WALKABLE_LAYER = "AIWalkable";
    public const string NOT_WALKABLE_LAYER = "AINotWalkable";

    // The water plane gets its own material so its tiling can follow the level's size.
    public static void TileWater(GameObject water, float tilingX, float tilingZ)
    {
        MeshRenderer? surface = water.GetComponentInChildren<MeshRenderer>();
        if (surface == null) return;
        surface.sharedMaterial = new Material(surface.sharedMaterial) { mainTextureScale = new Vector2(tilingX, tilingZ) };
    }

    public static void MarkNotWalkable(GameObject floor)
    {
        SetLayer(floor.transform, NOT_WALKABLE_LAYER);
        if (floor.GetComponent<NavMeshId>() is { } mark) mark.TypeId = NavMeshId.NOT_WALKABLE;
    }

    public static void SetLayer(Transform t, string layerName) => SetLayer(t, LayerMask.NameToLayer(layerName));

    // One new material per enemy, copied from its first renderer, shared by all of its renderers.
    public static void ChangeEnemyTexture(GameObject enemy, Texture2D texture)
    {
        IReadOnlyList<MeshRenderer> renderers = enemy.GetComponent<ILevelEnemy>()?.meshRenderers ?? Array.Empty<MeshRenderer>();
        if (renderers.Count == 0) return;
        var material = new Material(renderers[0].sharedMaterial) { mainTexture = texture };
        foreach (MeshRenderer renderer in renderers)
            renderer.sharedMaterial = material;
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (int i = 0; i < t.childCount; i++)
            SetLayer(t.GetChild(i), layer);
    }
}
