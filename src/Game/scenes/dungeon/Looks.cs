/*
 * Places named child parts under an owner and sorts whole pieces into navigation layers.
 */
using Quenthorn.Game.Levels;

namespace Quenthorn.Scenes.Dungeon;

// Level pieces are drawn from primitives seen from above.
public static class Looks
{
    public static GameObject Part(GameObject owner, string name, Primitive shape, Color color, Vector3 position, Vector3 scale)
    {
        var part = new GameObject(name);
        // Passing false drops the world pose, so position and scale are relative to the owner.
        part.transform.SetParent(owner.transform, false);
        part.transform.localPosition = position;
        part.transform.localScale = scale;
        return part;
    }

    /// <summary>
    /// Each group other than WALKABLE gets the not-walkable layer.
    /// </summary>
    public static void SetNavLayer(GameObject root, int navGroup) =>
        LevelLooks.SetLayer(root.transform, navGroup == NavMeshId.WALKABLE ? LevelLooks.WALKABLE_LAYER : LevelLooks.NOT_WALKABLE_LAYER);
}
