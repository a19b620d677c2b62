using Quenthorn.Game.Levels;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Scenes.Dungeon;

[Collection("Engine")]
public class RadioactiveFieldLooksTests
{
    // Floor in the middle, a pit ring (N) on two sides and water (W) on the others.
    private static readonly string[] ROWS = ["NNNWWW", "NFFFWW", "NFFFWW", "NFFFWW", "NNNWWW"];
    private const float STEP = 0.1f;

    // The glow is cut to the floor tiles the builder lays: it never reaches over the pits or the water, and
    // it leaves no floor within its reach bare.
    [Theory]
    [InlineData("in the corner by the pits", 1f, -3f)]
    [InlineData("at the edge by the water", 3f, -2f)]
    public void TheFieldsGlowLiesOnTheFloorWithinItsReachAndNowhereElse(string spot, float x, float z)
    {
        using var host = TestHost.Create();
        RunData.Instance.ResetRunData();
        LevelPrefabCreator.LoadLevel($"{ROWS[0].Length}x{ROWS.Length}|{string.Concat(ROWS)}", LevelTemplates.Create(), new GameObject("Level").transform, null, null);
        var player = new GameObject("Player");
        player.transform.position = new Vector3(x, 0f, z);
        RadioactiveField field = PowerUpTemplates.RadioactiveField(player.transform);
        field.gameObject.SetActive(true);
        FloorDecal glow = field._effect!.GetComponent<FloorDecal>()!;
        Vector3 centre = glow.transform.position;

        var pieces = new List<FloorDecalPiece>();
        foreach (MeshRenderer renderer in Object.FindObjectsOfType<MeshRenderer>())
            if (glow.TryCut(renderer, renderer.bounds, centre, out FloorDecalPiece piece)) pieces.Add(piece);

        Assert.All(pieces, p => Assert.True(LiesOnOneFloorCell(p.Area), $"{spot}: a piece at {p.Area} leaves the floor"));
        for (float px = centre.X - glow.radius + STEP / 2f; px < centre.X + glow.radius; px += STEP)
            for (float pz = centre.Z - glow.radius + STEP / 2f; pz < centre.Z + glow.radius; pz += STEP)
            {
                var point = new Vector2(px, pz);
                bool onFloor = CellAt(point) == 'F';
                Assert.True(onFloor == pieces.Exists(p => p.Area.Contains(point)), $"{spot}: at {point}, floor: {onFloor}");
            }
    }

    // Cells are a unit square round their whole-number place, rows running down -z.
    private static char CellAt(Vector2 point)
    {
        int column = (int)MathF.Round(point.X), row = (int)MathF.Round(-point.Y);
        return row >= 0 && row < ROWS.Length && column >= 0 && column < ROWS[0].Length ? ROWS[row][column] : 'W';
    }

    private static bool LiesOnOneFloorCell(Rect area)
    {
        var cell = new Vector2(MathF.Round(area.center.X), MathF.Round(area.center.Y));
        const float EDGE = 1e-4f;
        return CellAt(cell) == 'F' && area.xMin >= cell.X - 0.5f - EDGE && area.xMax <= cell.X + 0.5f + EDGE
               && area.yMin >= cell.Y - 0.5f - EDGE && area.yMax <= cell.Y + 0.5f + EDGE;
    }
}
