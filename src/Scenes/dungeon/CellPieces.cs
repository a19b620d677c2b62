using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Stage;

namespace Quenthorn.Scenes.Dungeon;

public static class CellPieces
{
    public const string P1_SPAWN_TAG = StagePlayers.P1_SPAWN_TAG;
    public const string P2_SPAWN_TAG = StagePlayers.P2_SPAWN_TAG;
    public const string PORTAL_OPEN = "PortalOpen";
    public const string PORTAL_CLOSED = "PortalClosed";
    public const string PORTAL_ANGEL = "PortalAngel";

    public static ObjectTemplate Grass() => new("Grass", root =>
    {
        root.AddComponent<NavMeshId>(m => m.TypeId = NavMeshId.WALKABLE);
        Looks.Part(root, "Tuft", PrimitiveType.Cube, LevelPalette.Grass, new Vector3(-0.2f, 0.1f, 0.15f), new Vector3(0.22f, 0.2f, 0.22f));
        Looks.Part(root, "Tuft", PrimitiveType.Cube, LevelPalette.Grass, new Vector3(0.18f, 0.12f, -0.12f), new Vector3(0.2f, 0.24f, 0.2f));
        Looks.Part(root, "Tuft", PrimitiveType.Cube, LevelPalette.Grass, new Vector3(0.05f, 0.08f, 0.28f), new Vector3(0.16f, 0.16f, 0.16f));
        Looks.SetNavLayer(root, NavMeshId.WALKABLE);
    });

    public static ObjectTemplate Stone() => new("Stone", root =>
    {
        root.AddComponent<NavMeshId>(m => m.TypeId = NavMeshId.NOT_WALKABLE);
        // Nearly a cell wide: the whole cell is closed to walking, so the stone must read as a blocker.
        Looks.Part(root, "Stone", PrimitiveType.Sphere, LevelPalette.Stone, new Vector3(0f, 0.22f, 0f), new Vector3(0.9f, 0.45f, 0.8f));
        root.AddComponent<SphereCollider>(c => { c.center = new Vector3(0f, 0.22f, 0f); c.radius = 0.42f; });
        Looks.SetNavLayer(root, NavMeshId.NOT_WALKABLE);
    });

    public static ObjectTemplate Block(string name, Color color, float height) => new(name, root =>
    {
        root.AddComponent<NavMeshId>(m => m.TypeId = NavMeshId.NOT_WALKABLE);
        Looks.Part(root, name, PrimitiveType.Cube, color, new Vector3(0f, height / 2f, 0f), new Vector3(1f, height, 1f));
        root.AddComponent<BoxCollider>(c => { c.center = new Vector3(0f, height / 2f, 0f); c.size = new Vector3(1f, height, 1f); });
        Looks.SetNavLayer(root, NavMeshId.NOT_WALKABLE);
    });

    public static ObjectTemplate PowerUpSpawner() => new("PowerUpSpawner", root =>
        Looks.Part(root, "Pad", PrimitiveType.Cube, LevelPalette.PowerUpMark, new Vector3(0f, 0.01f, 0f), new Vector3(0.7f, 0.02f, 0.7f)));

    // The entry is where the players start: player 1 on it, player 2 one cell along +x (a level
    // that places player 2 itself, as the tutorial does, leaves that mark out).
    public static ObjectTemplate Entry(bool partnerMark = true) => new("Entry", root =>
    {
        root.tag = P1_SPAWN_TAG;
        root.AddComponent<EnterScript>();
        Looks.Part(root, "Pad", PrimitiveType.Cube, LevelPalette.EntryMark, new Vector3(0f, 0.01f, 0f), new Vector3(0.9f, 0.02f, 0.9f));
        if (partnerMark) PartnerMark(root, new Vector3(1f, 0.02f, 0f));
    });

    public static void PartnerMark(GameObject owner, Vector3 position) =>
        Looks.Part(owner, P2_SPAWN_TAG, PrimitiveType.Cube, LevelPalette.EntryMark, position, new Vector3(0.6f, 0.02f, 0.6f)).tag = P2_SPAWN_TAG;

    // Both portal looks are built; the exit shows the open one once the stage is cleared.
    public static ObjectTemplate Exit() => new("Exit", root =>
    {
        // A bright raised ring round a dark core, so the goal reads from above among enemies and nests.
        var closed = new GameObject(PORTAL_CLOSED);
        closed.transform.SetParent(root.transform, false);
        Looks.Part(closed, "Ring", PrimitiveType.Cylinder, LevelPalette.PortalClosed, new Vector3(0f, 0.1f, 0f), new Vector3(0.95f, 0.1f, 0.95f));
        Looks.Part(closed, "Core", PrimitiveType.Cylinder, LevelPalette.PortalCore, new Vector3(0f, 0.12f, 0f), new Vector3(0.6f, 0.1f, 0.6f));
        GameObject open = Looks.Part(root, PORTAL_OPEN, PrimitiveType.Cylinder, LevelPalette.PortalOpen, new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 0.6f, 0.8f));
        open.SetActive(false);
        // A gold star over the open portal says an ability will be offered.
        GameObject angel = Looks.Part(root, PORTAL_ANGEL, PrimitiveType.Sphere, LevelPalette.PowerUp, new Vector3(0f, 1.8f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        root.AddComponent<Rigidbody>(r => { r.isKinematic = true; r.useGravity = false; });
        root.AddComponent<BoxCollider>(c => { c.isTrigger = true; c.center = new Vector3(0f, 0.5f, 0f); c.size = new Vector3(0.9f, 1f, 0.9f); });
        root.AddComponent<ExitScript>(e =>
        {
            e._openPortalItems = [open];
            e._closedPortalItems = [closed];
            e._portalAngel = angel;
        });
    });
}
