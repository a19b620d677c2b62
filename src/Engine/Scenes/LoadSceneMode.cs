/*
 * Decides whether a load first unloads the loaded scenes or adds to them.
 */
namespace Quenthorn.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
