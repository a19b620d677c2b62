/*
 * Chooses whether Transform's Rotate and Translate follow world or own axes.
 */
namespace Quenthorn.Engine;

public enum Space
{
    World,
    Self,
}
