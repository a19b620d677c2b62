using System.Numerics;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib;

/// <summary>Line renderers as flat ribbons turned towards the camera, their width and colour blended along the points.</summary>
internal sealed class LinePass
{
    public void Draw(IReadOnlyList<LineRenderer> lines, Camera camera, uint whiteTexture)
    {
        // Read once a pass: the camera's transform is worked out through its parents on every read.
        var eye = new Eye(camera.orthographic, camera.transform.position, -camera.transform.forward);
        QuadBatch.Begin(whiteTexture);
        for (int i = 0; i < lines.Count; i++) AddLine(lines[i], eye);
        QuadBatch.End();
        Rlgl.DrawRenderBatchActive();
    }

    private static void AddLine(LineRenderer line, in Eye eye)
    {
        int count = line.positionCount;
        int segments = line.loop ? count : count - 1;
        if (segments <= 0) return;
        // Each point ends one segment and starts the next: it is carried over, not transformed again.
        var from = line.WorldPoint(0);
        for (int s = 0; s < segments; s++)
        {
            float t0 = (float)s / segments, t1 = (float)(s + 1) / segments;
            var to = line.WorldPoint((s + 1) % count);
            AddSegment(line, eye, from, to, t0, t1);
            from = to;
        }
    }

    private static void AddSegment(LineRenderer line, in Eye eye, Vector3 from, Vector3 to, float t0, float t1)
    {
        var towardsCamera = eye.Orthographic ? eye.Backward : eye.Position - (from + to) * 0.5f;
        var side = VectorMath.Normalized(Vector3.Cross(to - from, towardsCamera));
        if (side == Vector3.Zero) return;
        var w0 = side * (Mathf.Lerp(line.startWidth, line.endWidth, t0) * line.widthMultiplier * 0.5f);
        var w1 = side * (Mathf.Lerp(line.startWidth, line.endWidth, t1) * line.widthMultiplier * 0.5f);
        var c0 = UiColors.From(Color.Lerp(line.startColor, line.endColor, t0));
        var c1 = UiColors.From(Color.Lerp(line.startColor, line.endColor, t1));
        QuadBatch.Add(from - w0, to - w1, to + w1, from + w0, c0, c1);
    }

    /// <summary>Where the camera is and which way its view comes back from.</summary>
    private readonly record struct Eye(bool Orthographic, Vector3 Position, Vector3 Backward);
}
