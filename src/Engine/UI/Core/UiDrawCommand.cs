namespace Quenthorn.Engine.UI;

/// <summary>
/// One graphic to draw, in screen pixels with the origin at the bottom left: its rectangle, the
/// colour with control tint and group alpha applied, and the clip of the masks above it.
/// </summary>
public readonly record struct UiDrawCommand(
    UiDrawKind kind,
    Graphic graphic,
    Rect screenRect,
    float rotationDegrees,
    float scale,
    Color color,
    bool hasClip,
    Rect clip,
    bool raycastable);
