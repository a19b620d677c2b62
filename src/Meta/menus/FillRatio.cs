namespace Quenthorn.Meta.Menus;

// The share of a bar to fill. A total of 0 or less has no share to give: such a bar shows full, or
// empty when the value is 0 or less too, instead of a NaN or infinite fill.
public static class FillRatio
{
    public static float Of(float value, float total)
    {
        if (total <= 0f) return value <= 0f ? 0f : 1f;
        return value / total;
    }
}
