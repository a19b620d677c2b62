using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Quenthorn.Engine.Raylib;

/// <summary>Textured quads through raylib's immediate batch; corners go counter-clockwise from the first.</summary>
internal static class QuadBatch
{
    public static void Begin(uint textureId)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
    }

    public static void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(a, 0f, 1f);
        Corner(b, 1f, 1f);
        Corner(c, 1f, 0f);
        Corner(d, 0f, 0f);
    }

    public static void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor first, RlColor second)
    {
        Rlgl.Color4ub(first.R, first.G, first.B, first.A);
        Corner(a, 0f, 1f);
        Rlgl.Color4ub(second.R, second.G, second.B, second.A);
        Corner(b, 1f, 1f);
        Corner(c, 1f, 0f);
        Rlgl.Color4ub(first.R, first.G, first.B, first.A);
        Corner(d, 0f, 0f);
    }

    private static readonly Rect WHOLE_TEXTURE = new(0f, 0f, 1f, 1f);

    /// <summary>A level square showing the whole texture, centred on ground point (<paramref name="x"/>, <paramref name="z"/>).</summary>
    public static void AddFlatSquare(float x, float z, float half, float y, RlColor color) =>
        AddFlat(new Rect(x - half, z - half, 2f * half, 2f * half), y, WHOLE_TEXTURE, color);

    /// <summary>
    /// A level quad at height <paramref name="y"/> over <paramref name="area"/> (its x and y are the ground's x and z),
    /// showing the part <paramref name="texture"/> of the texture, laid out as the whole texture would be.
    /// </summary>
    public static void AddFlat(Rect area, float y, Rect texture, RlColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(new Vector3(area.xMin, y, area.yMin), texture.xMin, 1f - texture.yMin);
        Corner(new Vector3(area.xMax, y, area.yMin), texture.xMax, 1f - texture.yMin);
        Corner(new Vector3(area.xMax, y, area.yMax), texture.xMax, 1f - texture.yMax);
        Corner(new Vector3(area.xMin, y, area.yMax), texture.xMin, 1f - texture.yMax);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
