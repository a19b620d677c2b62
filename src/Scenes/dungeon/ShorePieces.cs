using Quenthorn.Game.Levels;

namespace Quenthorn.Scenes.Dungeon;

// The water plane and the 46 shore pieces: a sand strip along each land side and a sand
// square in each land corner, so the water's edge reads from above.
public static class ShorePieces
{
    private const float STRIP = 0.22f;
    private const float HEIGHT = 0.01f;

    public static ObjectTemplate[] Create()
    {
        var pieces = new ObjectTemplate[LevelTemplateSet.WATER_TEMPLATES];
        pieces[0] = new ObjectTemplate("WaterPlane", WaterPlane);
        for (int piece = 1; piece < pieces.Length; piece++)
            pieces[piece] = Piece(piece, ShorePieceTable.ShapeOf(piece));
        return pieces;
    }

    // The builder scales the plane to the level and tiles its ripples once per cell and a bit.
    private static void WaterPlane(GameObject root)
    {
        GameObject surface = Looks.Part(root, "Surface", PrimitiveType.Plane, Color.white, new Vector3(0f, -0.1f, 0f), new Vector3(0.1f, 1f, 0.1f));
        surface.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Water")
        {
            mainTexture = Texture2D.FromPattern(TexturePattern.Stripes, 32, 4, LevelPalette.Water, LevelPalette.WaterRipple),
        };
    }

    private static ObjectTemplate Piece(int index, int shape) => new($"Shore{index}", root =>
    {
        Looks.Bank(root);
        float edge = 0.5f - STRIP / 2f;
        if ((shape & 1) != 0) Strip(root, new Vector3(0f, 0f, edge), new Vector3(1f, 1f, STRIP));
        if ((shape & 2) != 0) Strip(root, new Vector3(-edge, 0f, 0f), new Vector3(STRIP, 1f, 1f));
        if ((shape & 4) != 0) Strip(root, new Vector3(edge, 0f, 0f), new Vector3(STRIP, 1f, 1f));
        if ((shape & 8) != 0) Strip(root, new Vector3(0f, 0f, -edge), new Vector3(1f, 1f, STRIP));
        if ((shape & 16) != 0) Strip(root, new Vector3(-edge, 0f, edge), new Vector3(STRIP, 1f, STRIP));
        if ((shape & 32) != 0) Strip(root, new Vector3(edge, 0f, edge), new Vector3(STRIP, 1f, STRIP));
        if ((shape & 64) != 0) Strip(root, new Vector3(-edge, 0f, -edge), new Vector3(STRIP, 1f, STRIP));
        if ((shape & 128) != 0) Strip(root, new Vector3(edge, 0f, -edge), new Vector3(STRIP, 1f, STRIP));
    });

    private static void Strip(GameObject root, Vector3 position, Vector3 scale) =>
        Looks.Part(root, "Sand", PrimitiveType.Cube, LevelPalette.Shore, position + new Vector3(0f, HEIGHT, 0f),
            new Vector3(scale.X, HEIGHT * 2f, scale.Z));
}
