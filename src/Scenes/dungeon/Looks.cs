using Quenthorn.Game.Levels;

namespace Quenthorn.Scenes.Dungeon;

// Level pieces are drawn from primitives seen from above; pieces of one colour share a material.
public static class Looks
{
    public const string WATER_LAYER = "Water";

    private static readonly Dictionary<Color, Material> MATERIALS = new();

    static Looks() => StaticReset.Register(MATERIALS.Clear);

    public static GameObject Part(GameObject owner, string name, PrimitiveType shape, Color color, Vector3 position, Vector3 scale)
    {
        GameObject part = Primitives.Create(shape, name);
        part.GetComponent<MeshRenderer>()!.sharedMaterial = MaterialOf(color);
        part.transform.SetParent(owner.transform, false);
        part.transform.localPosition = position;
        part.transform.localScale = scale;
        return part;
    }

    // A water cell holds walkers back with a block on the water layer, which shots and bullets pass over.
    public static void Bank(GameObject waterCell)
    {
        var bank = new GameObject("Bank") { layer = LayerMask.NameToLayer(WATER_LAYER) };
        bank.transform.SetParent(waterCell.transform, false);
        bank.AddComponent<BoxCollider>(c => { c.center = new Vector3(0f, 0.5f, 0f); c.size = Vector3.One; });
    }

    public static void SetNavLayer(GameObject root, int navGroup) =>
        LevelLooks.SetLayer(root.transform, navGroup == NavMeshId.WALKABLE ? LevelLooks.WALKABLE_LAYER : LevelLooks.NOT_WALKABLE_LAYER);

    private static Material MaterialOf(Color color)
    {
        if (!MATERIALS.TryGetValue(color, out Material? material))
            MATERIALS[color] = material = new Material($"Level {color}") { color = color };
        return material;
    }
}
