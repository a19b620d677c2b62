namespace Quenthorn.Engine;

/// <summary>How to draw a missing picture: a rounded shape in <paramref name="tint"/> with <paramref name="initials"/> on it.</summary>
/// <param name="cornerRadius">Corner radius as a fraction of the shorter side: 0 square, 0.5 round.</param>
public sealed record SpritePlaceholder(Color tint, string initials, float cornerRadius);
