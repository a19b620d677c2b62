namespace Quenthorn.Engine.UI;

/// <summary>The shown part of a filled image: a rectangle for bars, a pie slice for radial fills.</summary>
public static class ImageFill
{
    /// <summary>The part of <paramref name="rect"/> a bar fill covers; origin 0 fills from left or bottom, 1 from right or top.</summary>
    public static Rect Bar(Rect rect, Image.FillMethod method, int origin, float amount)
    {
        amount = Mathf.Clamp01(amount);
        if (method == Image.FillMethod.Horizontal)
        {
            float w = rect.width * amount;
            return new Rect(origin == 1 ? rect.xMax - w : rect.x, rect.y, w, rect.height);
        }
        float h = rect.height * amount;
        return new Rect(rect.x, origin == 1 ? rect.yMax - h : rect.y, rect.width, h);
    }

    /// <summary>
    /// The pie slice of a full-circle fill, in degrees counter-clockwise from the +x axis (y up):
    /// it starts at the origin side (bottom, right, top, left) and sweeps clockwise or counter-clockwise.
    /// </summary>
    public static void Radial(int origin, bool clockwise, float amount, out float startDegrees, out float sweepDegrees)
    {
        float originAngle = (origin & 3) switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
        sweepDegrees = 360f * Mathf.Clamp01(amount) * (clockwise ? -1f : 1f);
        startDegrees = originAngle;
    }

    public static bool IsBar(Image.FillMethod method) => method is Image.FillMethod.Horizontal or Image.FillMethod.Vertical;
}
