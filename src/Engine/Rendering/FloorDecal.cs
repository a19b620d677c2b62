namespace Quenthorn.Engine;

/// <summary>
/// A round patch of colour lying on the floor round its object, such as the reach of an aura. It shows only on
/// the floor tiles (level, axis-aligned planes) at its object's height, cut to each tile, so where the floor ends
/// it ends too instead of spilling over the lower water or pits beyond; what stands on the floor covers it.
/// </summary>
public sealed class FloorDecal : Behaviour
{
    /// <summary>How far a tile may lie above or below the decal's object and still carry it.</summary>
    public const float HEIGHT_TOLERANCE = 0.02f;
    private const float FLAT = 1e-4f;
    private const float AXIS_ALIGNED = 0.9999f;

    public Color color { get; set; } = Color.white;
    public float radius { get; set; } = 0.5f;

    internal override void EnableCore() => Rendering.AddFloorDecal(this);

    internal override void DisableCore() => Rendering.RemoveFloorDecal(this);

    private static RenderingModule Rendering => World.Current.GetModule<RenderingModule>();

    /// <summary>
    /// The part of the decal, centred on <paramref name="centre"/>, that lies on <paramref name="tile"/>, whose world
    /// box is <paramref name="tileBounds"/>; false when the tile is out of reach or is no floor tile at that height.
    /// </summary>
    internal bool TryCut(MeshRenderer tile, in Bounds tileBounds, Vector3 centre, out FloorDecalPiece piece)
    {
        piece = default;
        var reach = Rect.MinMaxRect(centre.X - radius, centre.Z - radius, centre.X + radius, centre.Z + radius);
        var area = Rect.MinMaxRect(tileBounds.min.X, tileBounds.min.Z, tileBounds.max.X, tileBounds.max.Z);
        if (!area.Overlaps(reach) || !IsFloorTileAt(tile, tileBounds, centre.Y)) return false;
        var cut = Rect.MinMaxRect(
            MathF.Max(area.xMin, reach.xMin), MathF.Max(area.yMin, reach.yMin),
            MathF.Min(area.xMax, reach.xMax), MathF.Min(area.yMax, reach.yMax));
        float across = 2f * radius;
        var texture = Rect.MinMaxRect(
            (cut.xMin - reach.xMin) / across, (cut.yMin - reach.yMin) / across,
            (cut.xMax - reach.xMin) / across, (cut.yMax - reach.yMin) / across);
        piece = new FloorDecalPiece(cut, tileBounds.max.Y, texture);
        return true;
    }

    // A turned plane's box is larger than the plane, so only planes square to the axes are cut to their box.
    private static bool IsFloorTileAt(MeshRenderer tile, in Bounds tileBounds, float height)
    {
        if (tile.mesh != PrimitiveType.Plane || tileBounds.size.Y > FLAT) return false;
        if (MathF.Abs(tileBounds.max.Y - height) > HEIGHT_TOLERANCE) return false;
        var along = tile.transform.right;
        return MathF.Abs(along.X) >= AXIS_ALIGNED || MathF.Abs(along.Z) >= AXIS_ALIGNED;
    }
}
