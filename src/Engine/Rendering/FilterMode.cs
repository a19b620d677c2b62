/*
 * Lists the sampling choices; Point, being zero, is the default value.
 */
namespace Quenthorn.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
}
