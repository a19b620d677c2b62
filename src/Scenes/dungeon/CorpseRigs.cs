using Quenthorn.Game.Player;

namespace Quenthorn.Scenes.Dungeon;

// A fallen player: a grey body lying flat in the player's colour ring, and a green disc that
// grows as the partner standing on it revives the player.
public static class CorpseRigs
{
    private static readonly Color BODY = Color.FromRgba(120, 120, 130);
    private static readonly Color GAUGE = Color.FromRgba(90, 230, 110);

    public static PlayerCorpse Place(string name, Color ring)
    {
        var root = new GameObject(name);
        Looks.Part(root, "Ring", PrimitiveType.Cylinder, ring, new Vector3(0f, 0.02f, 0f), new Vector3(1.6f, 0.02f, 1.6f));
        GameObject disc = Looks.Part(root, "Gauge", PrimitiveType.Cylinder, GAUGE, new Vector3(0f, 0.04f, 0f), new Vector3(0f, 0.02f, 0f));
        Looks.Part(root, "Body", PrimitiveType.Capsule, BODY, new Vector3(0f, 0.25f, 0f), new Vector3(0.5f, 0.25f, 1.2f));
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        root.AddComponent<SphereCollider>(c => { c.isTrigger = true; c.center = new Vector3(0f, 0.5f, 0f); c.radius = 0.8f; });
        PlayerCorpse corpse = root.AddComponent<PlayerCorpse>(c => c._fillDisc = disc.transform);
        root.SetActive(false);
        return corpse;
    }
}
