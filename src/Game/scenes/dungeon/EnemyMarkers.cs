using Quenthorn.Game.Levels;

namespace Quenthorn.Scenes.Dungeon;

// Stand-ins for the enemies until they have bodies: a capsule in the kind's texture that grows
// with each later look, with one crest per look above the first.
public static class EnemyMarkers
{
    public static ObjectTemplate Enemy(string kindName, int kind, int look) => new($"{kindName}{look + 1}", root =>
    {
        float size = 0.5f + 0.1f * look;
        // White, so the kind's texture of the stage shows as it is.
        GameObject body = Looks.Part(root, "Body", PrimitiveType.Capsule, Color.white, new Vector3(0f, size, 0f), new Vector3(size, size, size));
        root.AddComponent<EnemyMarker>(m =>
        {
            m.Kind = kind + 1;
            m.Look = look + 1;
            m.meshRenderers = new[] { body.GetComponent<MeshRenderer>()! };
        });
        for (int crest = 0; crest < look; crest++)
            Looks.Part(root, "Crest", PrimitiveType.Sphere, Color.white,
                new Vector3((crest - (look - 1) / 2f) * 0.2f, 2f * size + 0.1f, 0f), new Vector3(0.12f, 0.12f, 0.12f));
    });

    public static ObjectTemplate Nest() => new("Nest", root =>
    {
        root.AddComponent<EnemyMarker>(m => m.Kind = 0);
        Looks.Part(root, "Mound", PrimitiveType.Sphere, LevelPalette.Nest, new Vector3(0f, 0.2f, 0f), new Vector3(0.9f, 0.4f, 0.9f));
        Looks.Part(root, "Hole", PrimitiveType.Cylinder, LevelPalette.Void, new Vector3(0f, 0.4f, 0f), new Vector3(0.3f, 0.02f, 0.3f));
    });
}
