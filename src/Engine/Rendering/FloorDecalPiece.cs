namespace Quenthorn.Engine;

/// <summary>
/// The part of a <see cref="FloorDecal"/> on one floor tile: its area on the ground (x and z), the tile's height,
/// and which part of the decal's round picture it shows (0 to 1 across the decal's square, along x and z).
/// </summary>
internal readonly record struct FloorDecalPiece(Rect Area, float Height, Rect Texture);
