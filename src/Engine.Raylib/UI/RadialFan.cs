using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

using Texture2D = Raylib_cs.Texture2D;

/// <summary>
/// Draws a pie slice of a rectangle (a radial fill) as a triangle fan from the centre to points on the
/// rectangle's edge, textured with the sprite or plain, so square buttons fill to their corners.
/// </summary>
internal static class RadialFan
{
    private const int STEPS_PER_TURN = 72;

    /// <param name="area">Raylib screen rectangle (y down).</param>
    /// <param name="startDegrees">Counter-clockwise from +x with y up, as the engine gives it.</param>
    public static void Draw(Rectangle area, float startDegrees, float sweepDegrees, Raylib_cs.Color tint, Texture2D? texture)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f || area.Width <= 0 || area.Height <= 0) return;
        var centre = new Vector2(area.X + area.Width / 2f, area.Y + area.Height / 2f);
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 360f * STEPS_PER_TURN));
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        var previous = EdgePoint(area, centre, startDegrees);
        for (int i = 1; i <= steps; i++)
        {
            var next = EdgePoint(area, centre, startDegrees + sweepDegrees * i / steps);
            Triangle(area, centre, previous, next);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // Raylib culls clockwise triangles; put each one counter-clockwise on screen.
    private static void Triangle(Rectangle area, Vector2 a, Vector2 b, Vector2 c)
    {
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) (b, c) = (c, b);
        Vertex(area, a);
        Vertex(area, b);
        Vertex(area, c);
    }

    private static void Vertex(Rectangle area, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - area.X) / area.Width, (p.Y - area.Y) / area.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    // Where the ray at this angle (y up) leaves the rectangle.
    private static Vector2 EdgePoint(Rectangle area, Vector2 centre, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), -MathF.Sin(radians));
        float tx = MathF.Abs(direction.X) < 1e-6f ? float.MaxValue : area.Width / 2f / MathF.Abs(direction.X);
        float ty = MathF.Abs(direction.Y) < 1e-6f ? float.MaxValue : area.Height / 2f / MathF.Abs(direction.Y);
        return centre + direction * MathF.Min(tx, ty);
    }
}
