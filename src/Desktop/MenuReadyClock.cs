using System.Diagnostics;
using Quenthorn.Engine;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Desktop;

/// <summary>
/// Logs once how long the process took to reach a main menu the player can use: the menu loaded and the
/// crossfade into it uncovering, which lets clicks through. Counted from the start of the process, so
/// runtime start-up and JIT count too.
/// </summary>
internal sealed class MenuReadyClock
{
    private bool _reported;

    public void Check()
    {
        if (_reported || !SceneLoader.InstanceExists || SceneLoader.Instance!.CurrentSceneLoadingState != SceneLoadingState.Done) return;
        if (!SceneManager.GetSceneByName(Splash.MAIN_MENU_SCENE).isLoaded) return;
        _reported = true;
        using var process = Process.GetCurrentProcess();
        double milliseconds = (DateTime.Now - process.StartTime).TotalMilliseconds;
        Log.Info($"Main menu ready {milliseconds:F0} ms after the process started");
    }
}
