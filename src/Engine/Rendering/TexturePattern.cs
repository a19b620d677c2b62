namespace Quenthorn.Engine;

/// <summary>Patterns a texture can be generated from, in two colours.</summary>
public enum TexturePattern
{
    Checkerboard,
    Stripes,
    Dots,
}
