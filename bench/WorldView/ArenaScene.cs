/*
 * Builds a small arena scene in code: camera, floor, walls, walkers, spark fountains and a path
 * line. Build is the entry point, and the helpers it calls create their objects independently of
 * each other. Cell (x, z) is centred at world position (x, -z), so the floor extends towards
 * negative Z and each helper negates its row. Walker positions come from the engine's random
 * generator, while the rest of the layout is fixed.
 */
namespace Quenthorn.WorldView;

/// <summary>A walled 30 x 30 checkerboard floor seen from above, 200 wandering capsules, labels, sparks and a path line.</summary>
internal static class ArenaScene
{
    public const string NAME = "WorldView";
    public const int SIZE = 30;
    private const int CAPSULES = 200;

    /// <summary>Looks through a perspective camera at 60 degrees instead of the orthographic view.</summary>
    public static bool Perspective { get; set; }

    public static void Build(Scene scene)
    {
        // Reads Perspective once, so the property has to be set before the scene is built.
        AddCamera();
        AddFloor();
        AddWalls();
        for (int i = 0; i < CAPSULES; i++) AddCapsule(i);
        AddSparks(new Vector3(7f, 0.2f, -7f));
        AddSparks(new Vector3(22f, 0.2f, -21f));
        AddPath();
    }

    private static void AddCamera()
    {
        var go = new GameObject("Camera") { tag = Camera.MAIN_CAMERA_TAG };
        // Tile centres run from 0 to 29, which puts the middle at 14.5 and -14.5. Pitched 70
        // degrees down from a height of 30, the view meets the floor about 10.9 further on, so the
        // camera is set back by 11 to look at the middle.
        go.transform.position = new Vector3(SIZE / 2f - 0.5f, 30f, -SIZE / 2f + 0.5f - 11f);
        go.transform.eulerAngles = new Vector3(70f, 0f, 0f);
        go.AddComponent<Camera>(c =>
        {
            c.orthographic = !Perspective;
            c.orthographicSize = 16.5f;
            c.backgroundColor = new Color(0.1f, 0.12f, 0.16f);
        });
    }

    private static void AddFloor()
    {
        var speckle = Texture2D.FromPattern(TexturePattern.Dots, 32, 4, Color.white, new Color(0.85f, 0.85f, 0.85f));
        // Two materials serve all 900 tiles, assigned through sharedMaterial so that tiles of one
        // shade keep using the same one.
        var light = new Material("FloorLight") { color = new Color(0.78f, 0.72f, 0.6f), mainTexture = speckle };
        var dark = new Material("FloorDark") { color = new Color(0.62f, 0.56f, 0.46f), mainTexture = speckle };
        for (int x = 0; x < SIZE; x++)
            for (int z = 0; z < SIZE; z++)
            {
                var tile = Part(PrimitiveType.Cube, new Vector3(x, -0.05f, -z), new Vector3(1f, 0.1f, 1f));
                tile.GetComponent<Renderer>()!.sharedMaterial = (x + z) % 2 == 0 ? light : dark;
            }
    }

    private static void AddWalls()
    {
        var stone = new Material("Wall") { color = new Color(0.45f, 0.47f, 0.52f) };
        // The two long rows run from -1 to 30 and include the corners. The side columns skip both
        // ends, so no corner block is placed twice; that makes 124 border blocks.
        for (int i = -1; i <= SIZE; i++)
        {
            Wall(stone, new Vector3(i, 0.5f, 1f));
            Wall(stone, new Vector3(i, 0.5f, -SIZE));
            if (i < 0 || i == SIZE) continue;
            Wall(stone, new Vector3(-1f, 0.5f, -i));
            Wall(stone, new Vector3(SIZE, 0.5f, -i));
        }
        // A short inner wall of six blocks, from x = 12 to 17.
        for (int i = 0; i < 6; i++) Wall(stone, new Vector3(12f + i, 0.5f, -10f));
    }

    private static void Wall(Material stone, Vector3 position) =>
        Part(PrimitiveType.Cube, position, Vector3.One).GetComponent<Renderer>()!.sharedMaterial = stone;

    private static void AddCapsule(int index)
    {
        var root = new GameObject($"Walker{index}");
        // Both coordinates stay between 1 and 28 in size, so walkers start at least one tile in
        // from the edge tiles' centres.
        root.transform.position = new Vector3(Random.Range(1f, SIZE - 2f), 0f, -Random.Range(1f, SIZE - 2f));
        var body = Part(PrimitiveType.Capsule, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 0.5f, 0.6f));
        // Passing false keeps the local values, so the position given to Part becomes an offset
        // from the root.
        body.transform.SetParent(root.transform, false);
        // The cast to float matters: integer division would give 0 for each index and paint all
        // capsules red. Index 100 gives 0.5, halfway to blue.
        body.GetComponent<Renderer>()!.material.color = Color.Lerp(new Color(0.9f, 0.3f, 0.25f), new Color(0.3f, 0.5f, 0.95f), index / (float)CAPSULES);
        root.AddComponent<Animator>();
        root.AddComponent<Walker>(w => w.ArenaSize = SIZE);
        if (index % 20 == 0) AddLabel(root, index);
    }

    private static void AddLabel(GameObject owner, int index)
    {
        var label = new GameObject("Label");
        label.transform.SetParent(owner.transform, false);
        label.transform.localPosition = new Vector3(0f, 1.6f, 0f);
        label.AddComponent<TextMesh>(t =>
        {
            // Only multiples of 20 get here, so the ten labels read -12, -32 and so on to -192.
            t.text = $"-{index + 12}";
            t.fontSize = 6f;
            t.color = new Color(1f, 0.9f, 0.3f);
            t.outlineWidth = 0.08f;
            t.sortingOrder = 99;
        });
    }

    private static void AddSparks(Vector3 position)
    {
        var go = new GameObject("Sparks");
        go.transform.position = position;
        go.transform.eulerAngles = new Vector3(-90f, 0f, 0f);
        go.AddComponent<ParticleSystem>(p =>
        {
            p.main.startLifetime = 1.2f;
            p.main.startSpeed = 4f;
            p.main.startSize = 0.35f;
            p.main.gravityModifier = 0.6f;
            p.main.startColor = new Color(1f, 0.6f, 0.2f);
            p.main.simulationSpace = ParticleSystemSimulationSpace.World;
            // At 40 a second and a lifetime of 1.2 seconds, each system settles at about 48 live
            // particles.
            p.emission.rateOverTime = 40f;
            p.sizeOverLifetime.enabled = true;
        });
    }

    private static void AddPath()
    {
        var go = new GameObject("Path");
        go.AddComponent<LineRenderer>(l =>
        {
            // The count comes first, since it makes room for the four points set below. They lie
            // 0.05 above the floor's top, which keeps the line from coinciding with the tiles.
            l.positionCount = 4;
            l.SetPosition(0, new Vector3(2f, 0.05f, -27f));
            l.SetPosition(1, new Vector3(10f, 0.05f, -24f));
            l.SetPosition(2, new Vector3(14f, 0.05f, -15f));
            l.SetPosition(3, new Vector3(26f, 0.05f, -12f));
            l.startWidth = 0.3f;
            l.endWidth = 0.1f;
            l.startColor = new Color(0.3f, 1f, 0.5f);
            l.endColor = new Color(0.3f, 1f, 0.5f, 0.2f);
        });
    }

    private static GameObject Part(PrimitiveType type, Vector3 position, Vector3 scale)
    {
        var go = Primitives.Create(type);
        go.transform.position = position;
        go.transform.localScale = scale;
        return go;
    }
}
