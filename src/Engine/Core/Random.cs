/*
 * Declares an empty static class, with no members and no state.
 */
namespace Quenthorn.Engine;

public static class Random
{
}
