using Quenthorn.Game.Player;

namespace Quenthorn.Scenes.Dungeon;

// A fallen player: a grey body lying flat in the player's colour ring, a green disc that grows as
// the partner standing on it revives the player, and over it a red health bar filling back up.
public static class CorpseRigs
{
    private static readonly Color BODY = Color.FromRgba(120, 120, 130);
    private static readonly Color GAUGE = Color.FromRgba(90, 230, 110);
    private static readonly Color BAR_BACK = Color.FromRgba(25, 25, 30);
    private static readonly Color BAR = Color.FromRgba(230, 50, 40);
    // The bar's fill is a fifth of its full length at x scale 1, so the scale runs from 0 to 5.
    private const float BAR_LENGTH = 1.6f;
    private const float BAR_SCALE_AT_FULL = 5f;

    public static PlayerCorpse Place(string name, Color ring)
    {
        var root = new GameObject(name);
        Looks.Part(root, "Ring", PrimitiveType.Cylinder, ring, new Vector3(0f, 0.02f, 0f), new Vector3(1.6f, 0.02f, 1.6f));
        GameObject disc = Looks.Part(root, "Gauge", PrimitiveType.Cylinder, GAUGE, new Vector3(0f, 0.04f, 0f), new Vector3(0f, 0.02f, 0f));
        Looks.Part(root, "Body", PrimitiveType.Capsule, BODY, new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.25f, 1.2f));
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        root.AddComponent<SphereCollider>(c => { c.isTrigger = true; c.center = new Vector3(0f, 0.5f, 0f); c.radius = 0.8f; });
        ReviveVisualizer bar = ReviveBar(root);
        PlayerCorpse corpse = root.AddComponent<PlayerCorpse>(c =>
        {
            c._fillDisc = disc.transform;
            c._reviveVisualizer = bar;
        });
        root.SetActive(false);
        return corpse;
    }

    // High enough to clear the health bar and its text over the partner standing on the corpse; tilted
    // toward the top-down camera, the fill grows rightward from its pivot at the bar's left end.
    private static ReviveVisualizer ReviveBar(GameObject corpse)
    {
        var root = new GameObject("ReviveBar");
        root.transform.SetParent(corpse.transform, false);
        root.transform.localPosition = new Vector3(0f, 4f, 0f);
        root.transform.rotation = QuaternionMath.Euler(60f, 0f, 0f);
        Looks.Part(root, "Back", PrimitiveType.Cube, BAR_BACK, new Vector3(0f, 0f, 0.02f), new Vector3(BAR_LENGTH + 0.08f, 0.26f, 0.02f));
        var pivot = new GameObject("Fill");
        pivot.transform.SetParent(root.transform, false);
        pivot.transform.localPosition = new Vector3(-BAR_LENGTH / 2f, 0f, 0f);
        float unit = BAR_LENGTH / BAR_SCALE_AT_FULL;
        Looks.Part(pivot, "Bar", PrimitiveType.Cube, BAR, new Vector3(unit / 2f, 0f, 0f), new Vector3(unit, 0.18f, 0.03f));
        return root.AddComponent<ReviveVisualizer>(v =>
        {
            v._healthBarTransform = pivot.transform;
            v._healthBarSpriteMaxLength = BAR_SCALE_AT_FULL;
        });
    }
}
