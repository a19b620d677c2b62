/*
 * Selects whether a scene change is shown plainly or with a crossfade.
 */
namespace Quenthorn.Framework.Scenes;

public enum TransitionType
{
    None = 0,
    Crossfade = 1,
}
