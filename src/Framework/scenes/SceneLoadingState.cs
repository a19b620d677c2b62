/*
 * Numbers the phases of a scene change from None to Done.
 */
namespace Quenthorn.Framework.Scenes;

public enum SceneLoadingState
{
    None = 0,
    TransitioningIn = 1,
    LoadingAsync = 2,
    UnloadingOld = 3,
    TransitioningOut = 4,
    Done = 5,
}
