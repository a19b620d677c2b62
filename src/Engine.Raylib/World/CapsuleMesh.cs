/*
 * Builds the capsule as stacked rings of vertices from pole to pole and uploads it to the GPU.
 * Create sizes the buffers from the ring and column counts, then has FillRings write positions,
 * normals and texture coordinates and FillIndices join neighbouring rings with triangles. Both
 * fillers rely on the same layout, vertex = ring * columns + column, so a change to one must be
 * matched in the other.
 */
using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>A capsule 2 high and 1 across, centred: a sphere of radius 0.5 cut at its equator and pulled apart by 1.</summary>
internal static class CapsuleMesh
{
    private const int SEGMENTS = 12;
    private const int HALF_RINGS = 4;

    public static unsafe Mesh Create()
    {
        // Each half has HALF_RINGS + 1 rings, both ends included: 10 rings of 13 columns make 130
        // vertices and 9 * 12 * 2 = 216 triangles.
        int rings = 2 * (HALF_RINGS + 1);
        // The extra column repeats the first one's positions with u = 1 instead of 0, so the
        // texture closes without running backwards across the last segment.
        int columns = SEGMENTS + 1;
        var mesh = new Mesh(rings * columns, (rings - 1) * SEGMENTS * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        FillRings(mesh.VerticesAs<Vector3>(), mesh.NormalsAs<Vector3>(), mesh.TexCoordsAs<Vector2>(), rings, columns);
        FillIndices(mesh.IndicesAs<ushort>(), rings, columns);
        Raylib_cs.Raylib.UploadMesh(&mesh, false);
        return mesh;
    }

    private static void FillRings(Span<Vector3> positions, Span<Vector3> normals, Span<Vector2> uvs, int rings, int columns)
    {
        for (int ring = 0; ring < rings; ring++)
        {
            // Rings run from the bottom pole to the top one; the equator comes twice, once per half.
            bool top = ring > HALF_RINGS;
            // Rings 4 and 5 both get step 4, latitude 0, but opposite lifts; the band between them
            // is the straight side.
            int step = top ? ring - 1 : ring;
            float latitude = -MathF.PI / 2f + MathF.PI * step / (2 * HALF_RINGS);
            float lift = top ? 0.5f : -0.5f;
            for (int column = 0; column < columns; column++)
            {
                float longitude = MathF.Tau * column / SEGMENTS;
                var normal = new Vector3(MathF.Cos(latitude) * MathF.Cos(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Sin(longitude));
                int i = ring * columns + column;
                normals[i] = normal;
                positions[i] = normal * 0.5f + new Vector3(0f, lift, 0f);
                uvs[i] = new Vector2((float)column / SEGMENTS, 1f - (float)ring / (rings - 1));
            }
        }
    }

    private static void FillIndices(Span<ushort> indices, int rings, int columns)
    {
        int n = 0;
        for (int ring = 0; ring < rings - 1; ring++)
            for (int column = 0; column < SEGMENTS; column++)
            {
                ushort a = (ushort)(ring * columns + column), b = (ushort)(a + 1);
                ushort c = (ushort)(a + columns), d = (ushort)(c + 1);
                // This order winds counter-clockwise seen from outside; swapping two corners would
                // make back-face culling hide the outer surface.
                indices[n++] = a; indices[n++] = c; indices[n++] = b;
                indices[n++] = b; indices[n++] = c; indices[n++] = d;
            }
    }
}
