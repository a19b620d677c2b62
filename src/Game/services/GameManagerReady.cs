namespace Quenthorn.Game.Services;

// The game manager sits above the services: it reports here once it is initialised, and the services that
// start after it (effects, audio) wait for this instead of naming it.
public static class GameManagerReady
{
    static GameManagerReady() => StaticReset.Register(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    public static void Report() => IsInitialized = true;
}
